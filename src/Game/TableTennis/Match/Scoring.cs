namespace Homeground.Game.TableTennis.Match;

/// <summary>A match is won with enough points and a lead of two, or by the one point that follows seven all.</summary>
public static class Scoring
{
    public const int SuddenDeathAt = 7;

    private const int WinningLead = 2;

    /// <summary>The standing once a point has been added.</summary>
    public static Standing Judge(int ours, int theirs, int pointsToWin, bool suddenDeath)
    {
        var leader = Math.Max(ours, theirs);
        if (leader >= pointsToWin && Math.Abs(ours - theirs) >= WinningLead)
            return ours > theirs ? Standing.Won : Standing.Lost;
        if (leader >= pointsToWin - 1 && ours == theirs)
            return Standing.Tied;
        if (suddenDeath)
            return ours > theirs ? Standing.WonInSuddenDeath : Standing.LostInSuddenDeath;
        return leader < pointsToWin - 1 ? Standing.Open : Standing.MatchPoint;
    }
}
