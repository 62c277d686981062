namespace Homeground.Game.TableTennis.Match;

/// <summary>The colours of the floor, the surroundings and the table for one match.</summary>
public sealed record ColorScheme(Color floor, Color background, Color court);
