namespace Homeground.Game.TableTennis.Dance;

/// <summary>The name of a series of three matches, and the colour that it is written in.</summary>
public sealed record TournamentTitle(string name, Color textColor);
