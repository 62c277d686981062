namespace Homeground.Playtest.Endurance;

/// <summary>The saves with which a playtest begins.</summary>
public enum Profile
{
    Empty,
    Advanced,
    Extreme,
}
