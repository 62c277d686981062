namespace Homeground.Game.Rewards.Leaderboards;

/// <summary>The tabs of the leaderboard panel. A board begins to fill when it is first chosen.</summary>
public sealed class ToggleHandler : RewardPanel
{
    public required IReadOnlyList<Canvas> LeaderBoards { get; init; }
    public int currentLeaderBoard { get; private set; }

    public void SelectLeaderBoard(int i)
    {
        LeaderBoards[currentLeaderBoard].SetShown(false);
        LeaderBoards[i].Node.Active = true;
        LeaderBoards[i].SetShown(true);
        currentLeaderBoard = i;
    }

    public void callSelectLeaderBoard()
    {
        Log.LogDebug("myranleague_{Rank}", Prefs.GetInt(PrefKeys.MyRankLeague));
        SelectLeaderBoard(currentLeaderBoard);
    }

    public override void OnReopened()
    {
        base.OnReopened();
        callSelectLeaderBoard();
    }
}
