namespace Homeground.Game.Competitions.Challenges;

/// <summary>The menu's list of target challenges.</summary>
public sealed class ChallengeManager : Component
{
    /// <summary>Whether the next match scene runs a challenge.</summary>
    public static bool isChallenges
    {
        get => Run.Current.State<Intent>().IsChallenge;
        set => Run.Current.State<Intent>().IsChallenge = value;
    }

    private sealed class Intent
    {
        public bool IsChallenge { get; set; }
    }
}
