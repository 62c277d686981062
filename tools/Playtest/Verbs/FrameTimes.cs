namespace Homeground.Playtest.Verbs;

/// <summary>
/// The time of every picture in a run, by the phase of the game it fell in. A picture that a scene's load comes before is
/// kept apart, since a player sees a load as a wait and not as a stutter.
/// </summary>
public sealed class FrameTimes
{
    private const double Percentile = 0.95;

    private readonly List<(double Milliseconds, string Phase)> pictures = [];
    private readonly List<double> loads = [];

    public int Count => pictures.Count;

    /// <summary>The slowest picture outside a load, or nothing before the first.</summary>
    public (double Milliseconds, string Phase) Worst => pictures.Count == 0 ? default : pictures.MaxBy(picture => picture.Milliseconds);

    public IReadOnlyList<double> Loads => loads;

    public void Add(double milliseconds, string phase, bool isLoad)
    {
        if (isLoad)
            loads.Add(milliseconds);
        else
            pictures.Add((milliseconds, phase));
    }

    /// <summary>The mean, the 95th percentile and the worst, in milliseconds, of all the pictures outside a load.</summary>
    public Summary Overall() => Summarise(pictures.Select(picture => picture.Milliseconds));

    /// <summary>The same figures for each phase, in the order the phases first came.</summary>
    public IEnumerable<(string Phase, Summary Figures)> ByPhase() =>
        pictures.GroupBy(picture => picture.Phase).Select(phase => (phase.Key, Summarise(phase.Select(picture => picture.Milliseconds))));

    private static Summary Summarise(IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        if (sorted.Length == 0)
            return new Summary(0, 0, 0, 0);
        var rank = Math.Max(0, (int)Math.Ceiling(sorted.Length * Percentile) - 1);
        return new Summary(sorted.Length, Math.Round(sorted.Average(), 1), Math.Round(sorted[rank], 1), Math.Round(sorted[^1], 1));
    }

    public readonly record struct Summary(int Pictures, double MeanMs, double P95Ms, double WorstMs);
}
