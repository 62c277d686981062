namespace Homeground.Game.Football.Powers;

/// <summary>The super powers, by their index.</summary>
public enum Power
{
    BigGoal,
    Fireball,
    TinyGoal,
    Giant,
    DoubleScore,
    Wall,

    /// <summary>Ends the computer's power and keeps it from firing another.</summary>
    Jammer,
    ExtraTime,
}
