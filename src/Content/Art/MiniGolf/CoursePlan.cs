namespace Homeground.Content.Art.MiniGolf;

/// <summary>A course as it is written down.</summary>
/// <param name="name">What the menu calls it.</param>
/// <param name="season">How it looks.</param>
/// <param name="pars">The par of each hole.</param>
/// <param name="maps">The holes' maps side by side, with a bar between two of them.</param>
public sealed class CoursePlan(string name, Season season, int[] pars, string maps)
{
    public string Name { get; } = name;
    public Season Season { get; } = season;

    public IReadOnlyList<HolePlan> Holes { get; } =
        [.. pars.Select((par, i) =>
            new HolePlan(par, season, [.. maps.ReplaceLineEndings("\n").Split('\n').Select(line => line.Split('|')[i])]))];
}
