namespace Homeground.Game.Football.Match;

/// <summary>The physics layers of the football scene.</summary>
public static class PitchLayers
{
    public const int HomePlayer = 8;
    public const int AwayPlayer = 9;
    public const int Touchline = 10;
    public const int HomeNet = 11;
    public const int AwayNet = 12;
    public const int HomeGoalLine = 13;
    public const int AwayGoalLine = 14;

    /// <summary>What cuts the away team's passing lanes: the space about each home footballer.</summary>
    public const int AwayLaneBlocker = 15;

    public const int HomeLaneBlocker = 16;
}
