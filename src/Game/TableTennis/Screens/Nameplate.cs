namespace Homeground.Game.TableTennis.Screens;

/// <summary>One player's name and portrait on a screen.</summary>
public sealed record Nameplate(Label Name, Image Picture);
