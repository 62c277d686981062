namespace Homeground.Game.Football.Penalties;

/// <summary>The terms of a penalty shoot-out: five kicks a side at the home goal, and no sudden death.</summary>
public static class ShootOut
{
    public const int Kicks = 10;

    // Targets, as points of the home goal.
    public const int KeepersFeet = 0;
    public const int KeepersRight = 2;
    public const int KeepersLeft = 3;
    public const int Centre = 6;

    public static IReadOnlyList<int> ComputerTargets { get; } = [KeepersRight, Centre, KeepersLeft];

    // A kick's marker is also the record of how it went.
    public static Color ToCome => Color.White;

    public static Color Scored => new(0, 1, 0);

    public static Color Missed => new(1, 0, 0);

    /// <summary>Whether all kicks are taken, or one side can no longer draw level.</summary>
    public static bool IsOver(int taken, int home, int away)
    {
        var (homeLeft, awayLeft) = ((Kicks - taken) / 2, (Kicks - taken + 1) / 2);
        return taken == Kicks || homeLeft < away - home || awayLeft < home - away;
    }
}
