namespace Homeground.Stage;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public int Roll(int least, int most) => most <= least ? least : (int)random.NextInt64(least, most + 1L);

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public int Index(int count) => Roll(0, count - 1);

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    /// <summary>A number in [0, 1).</summary>
    public double Fraction() => random.NextDouble();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    /// <summary>A direction of length 1, any as likely as any other.</summary>
    public Vector3 Direction()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }
}
