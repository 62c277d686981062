namespace Homeground.Game.Rewards.Achievements;

/// <summary>The missions panel. Football matches complete the missions in order, and each pays once when the panel opens.</summary>
public sealed class DailyMissionManager : RewardPanel
{
    /// <summary>Each mission's "done" mark.</summary>
    public required IReadOnlyList<Node> donetask { get; init; }

    public required IReadOnlyList<int> taskCoinsReward { get; init; }
    public required IReadOnlyList<int> taskGemReward { get; init; }

    /// <summary>Each mission's effect, shown as it pays.</summary>
    public required IReadOnlyList<Node> PayAnimations { get; init; }

    protected override void OnCreate()
    {
        var completed = Math.Min(Prefs.GetInt(PrefKeys.Dailytask), donetask.Count);
        for (var i = 0; i < completed; i++)
        {
            donetask[i].Active = true;
            if (i == Prefs.GetInt(PrefKeys.GotReward))
                Pay(i);
        }
    }

    private void Pay(int mission)
    {
        Prefs.SetInt(PrefKeys.GotReward, mission + 1);
        Prefs.Add(PrefKeys.Coins, taskCoinsReward[mission]);
        Prefs.Add(PrefKeys.Gems, taskGemReward[mission]);
        PayAnimations[mission].Active = true;
    }
}
