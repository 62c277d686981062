namespace Homeground.Content.Art.Meshes;

/// <summary>Smooth curves through tables of values.</summary>
public static class Curves
{
    /// <summary>
    /// The value a share of the way from <paramref name="from"/> to <paramref name="to"/>, on a curve that flows on from
    /// its neighbours and never overshoots.
    /// </summary>
    public static float Through(float before, float from, float to, float after, float share)
    {
        var rise = to - from;
        var (leaving, arriving) = (Slope(from - before, rise), Slope(rise, after - to));
        return from + share * (leaving + share * (3 * rise - 2 * leaving - arriving + share * (leaving + arriving - 2 * rise)));

        static float Slope(float a, float b) => a == 0 ? b * 0.5f : b == 0 ? a * 0.5f : a * b < 0 ? 0 : 2 * a * b / (a + b);
    }

    /// <summary>The value at x in a table sorted by x, which holds its ends beyond them.</summary>
    public static float At(float x, params ReadOnlySpan<(float X, float Y)> table)
    {
        var i = 0;
        while (i < table.Length - 2 && x > table[i + 1].X)
            i++;
        return float.Lerp(table[i].Y, table[i + 1].Y, Step(x, table[i].X, table[i + 1].X));
    }

    /// <summary>Rises smoothly from 0 to 1 as x goes from one value to another.</summary>
    public static float Step(float x, float from, float to) => Maths.ShareOf(x, from, to) is var t ? t * t * (3 - 2 * t) : 0;
}
