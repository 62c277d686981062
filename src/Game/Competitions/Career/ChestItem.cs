namespace Homeground.Game.Competitions.Career;

/// <summary>Something that a chest may hold.</summary>
/// <param name="Key">In an ordinary chest, the key prefix of a power; in a jumbo chest, the key that marks the thing as owned.</param>
/// <param name="Name">What the player is told.</param>
/// <param name="Picture">What the player is shown.</param>
public sealed record ChestItem(string Key, string Name, Sprite Picture);
