namespace Homeground.Game.Competitions.Tournament;

/// <summary>The line that leads out of a slot.</summary>
/// <param name="Image">The line itself.</param>
/// <param name="LightUp">Turns it gradually into the player's.</param>
public sealed record BracketLine(Image Image, Motion LightUp);
