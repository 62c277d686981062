namespace Homeground.Playtest;

/// <summary>Named counts.</summary>
public sealed class Tally
{
    private readonly Dictionary<string, double> counts = [];

    public double this[string name]
    {
        get => counts.GetValueOrDefault(name);
        set => counts[name] = value;
    }

    /// <summary>One count as a share of another; 0 if there was none of the other.</summary>
    public double Ratio(string part, string whole) => this[whole] == 0 ? 0 : this[part] / this[whole];

    public void Add(Tally other)
    {
        foreach (var (name, count) in other.counts)
            this[name] += count;
    }
}
