namespace Homeground.Game.Football.Flow;

/// <summary>A team's colours: the outfield players' with a number on the back, and what its keeper wears over them.</summary>
public sealed record Kit(Func<int, Palette> Numbered, Palette Keeper);
