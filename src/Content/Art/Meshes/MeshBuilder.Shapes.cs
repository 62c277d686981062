namespace Homeground.Content.Art.Meshes;

public sealed partial class MeshBuilder
{
    private static readonly Vector3[] BoxFaces =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];

    /// <summary>The level direction at a share of a turn that starts at +z and runs to the right as seen from outside.</summary>
    public static Vector3 Around(float share) => new(-MathF.Sin(share * MathF.Tau), 0, MathF.Cos(share * MathF.Tau));

    public MeshBuilder Box(Vector3 centre, Vector3 size) => Placed(centre, default, size / 2, _ =>
    {
        foreach (var angles in BoxFaces)
            Placed(default, angles, face => face.Quad(new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1), new(-1, -1, -1)));
    });

    /// <summary>A level rectangle that faces up, with the top of the texture toward +z.</summary>
    public MeshBuilder Floor(Vector3 centre, float width, float depth, Vector2? repeats = null)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        return Quad(centre - x + z, centre + x + z, centre + x - z, centre - x - z, default, repeats);
    }

    /// <summary>A level line of some width, facing up.</summary>
    public MeshBuilder Stripe(Vector3 from, Vector3 to, float width)
    {
        var side = Vector3.Cross(Vector3.UnitY, to - from).Unit() * width / 2;
        return Quad(to - side, to + side, from + side, from - side);
    }

    /// <summary>A level ring or part of one, facing up; with no inner radius, a disc. Degrees run from +z toward -x.</summary>
    public MeshBuilder Ring(Vector3 centre, float inner, float outer, int segments = 32, float from = 0, float sweep = 360) =>
        Surface(segments, 1, (u, v) => centre + Around((from + u * sweep) / 360) * float.Lerp(inner, outer, v));

    /// <summary>A ball or an egg. A texture wraps it like a map of the world.</summary>
    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16) => Surface(sides, Math.Max(3, sides * 2 / 3), (u, v) =>
        centre + (Around(u) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI)) * radii);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 16) => Ellipsoid(centre, new Vector3(radius), sides);

    /// <summary>A closed cylinder, or a cone, between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        var angles = Rotations.ToAngles(Rotations.Between(Vector3.UnitY, to - from));
        return Placed(from, angles, rod => rod.Lathe(sides, [(0, length), (end, length), (radius, 0), (0, 0)]));
    }

    /// <summary>A shape turned about the y axis, from a profile that runs from top to bottom. Its corners stay sharp.</summary>
    public MeshBuilder Lathe(int sides, IReadOnlyList<(float Radius, float Y)> profile)
    {
        foreach (var (upper, lower) in profile.Zip(profile.Skip(1)).Where(pair => pair.First != pair.Second))
            Surface(sides, 1, (u, v) =>
                Around(u) * float.Lerp(upper.Radius, lower.Radius, v) + Vector3.UnitY * float.Lerp(upper.Y, lower.Y, v));
        return this;
    }

    /// <summary>
    /// A smooth skin over level rings that run from top to bottom, or over the stretch of them between two indices.
    /// </summary>
    public MeshBuilder Loft(int sides, int stepsPerRing, IReadOnlyList<LoftRing> rings, int first = 0, int? last = null)
    {
        var spans = (last ?? rings.Count - 1) - first;
        return Surface(sides, spans * stepsPerRing, (u, v) => LoftRing.Along(rings, first + v * spans).At(u));
    }
}
