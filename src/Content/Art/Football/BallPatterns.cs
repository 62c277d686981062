namespace Homeground.Content.Art.Football;

/// <summary>Designs on a sphere. Each answers, for a direction, how much of the first and of the second ink lies there.</summary>
internal static class BallPatterns
{
    private const float Golden = 1.618034f;

    private static readonly Vector3[] Pentagons = [.. Cycled(0, 1, Golden)];
    private static readonly Vector3[] Hexagons = [.. Cycled(1, 1, 1).Concat(Cycled(0, Golden, 1 / Golden)).Distinct()];

    /// <summary>Twelve pentagons in the first ink, and the seams of all the panels in the second.</summary>
    public static Vector2 Panels(Vector3 at)
    {
        var (hexagon, next) = NearestTwo(Hexagons, at);
        var lead = NearestTwo(Pentagons, at).First * 0.974f - hexagon;
        return new(Inside(lead * 2), Inside(0.012f - MathF.Min(MathF.Abs(lead), lead > 0 ? 1 : hexagon - next) * 2));
    }

    public static Vector2 Stars(Vector3 at)
    {
        var centre = Pentagons.MaxBy(pentagon => Vector3.Dot(pentagon, at));
        var toPoint = Tangent(Pentagons.First(other => Vector3.Dot(other, centre) is > 0.4f and < 0.5f));
        var offset = Tangent(at);
        var turn = MathF.Abs(MathF.IEEERemainder(float.DegreesToRadians(Maths.Angle(offset, toPoint)), MathF.Tau / 5));
        var depth = 0.16f - offset.Length() * MathF.Sin(turn + 0.42f);
        return new(Inside(depth), Inside(depth - 0.07f));

        Vector3 Tangent(Vector3 direction) => direction - centre * Vector3.Dot(direction, centre);
    }

    public static Vector2 Spots(Vector3 at) => MathF.Acos(MathF.Min(1, NearestTwo(Pentagons, at).First)) is var angle
        ? new(Inside(0.4f - angle), Inside(0.22f - angle))
        : default;

    /// <summary>Three bands round the ball, at right angles.</summary>
    public static Vector2 Orbits(Vector3 at) => MathF.Min(MathF.Abs(at.X), MathF.Min(MathF.Abs(at.Y), MathF.Abs(at.Z))) is var gap
        ? new(Inside(0.16f - gap), Inside(0.05f - gap))
        : default;

    public static Vector2 Swirl(Vector3 at) => MathF.Sin(MathF.Atan2(at.X, at.Z) * 3 + at.Y * 4.5f) is var wave
        ? new(Inside((wave - 0.2f) * 0.25f), Inside((-wave - 0.8f) * 0.35f))
        : default;

    /// <summary>Cracks in the first ink, hottest along their middle.</summary>
    public static Vector2 Embers(Vector3 at)
    {
        var wobble = new Vector3(MathF.Sin(at.Y * 9), MathF.Sin(at.Z * 9), MathF.Sin(at.X * 9)) * 0.07f;
        var (first, second) = NearestTwo(Hexagons, (at + wobble).Unit());
        return new(Curves.Step(first - second, 0.15f, 0.02f), Curves.Step(first - second, 0.045f, 0.01f));
    }

    /// <summary>Softens an edge over about a pixel of the finest texture.</summary>
    private static float Inside(float depth) => Curves.Step(depth, -0.007f, 0.007f);

    private static (float First, float Second) NearestTwo(Vector3[] centres, Vector3 at)
    {
        var (first, second) = (-1f, -1f);
        foreach (var centre in centres)
        {
            var nearness = Vector3.Dot(centre, at);
            (first, second) = (MathF.Max(first, nearness), MathF.Max(second, MathF.Min(first, nearness)));
        }

        return (first, second);
    }

    private static IEnumerable<Vector3> Cycled(float a, float b, float c) =>
        from x in new[] { a, -a }.Distinct()
        from y in new[] { b, -b }
        from z in new[] { c, -c }
        from corner in new Vector3[] { new(x, y, z), new(y, z, x), new(z, x, y) }
        select corner.Unit();
}
