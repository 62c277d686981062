namespace Homeground.Game.TableTennis.Showroom;

/// <summary>The name of a showroom look, and its price in diamonds.</summary>
public sealed record Character(string name, int price);
