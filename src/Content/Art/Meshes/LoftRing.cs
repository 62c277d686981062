namespace Homeground.Content.Art.Meshes;

/// <summary>One level, oval cross-section of a lofted shape.</summary>
public readonly record struct LoftRing(float Y, float RadiusX, float RadiusZ, float X = 0, float Z = 0)
{
    /// <summary>The ring at a fractional index, on a smooth curve through all of them.</summary>
    public static LoftRing Along(IReadOnlyList<LoftRing> rings, float index)
    {
        var i = Math.Clamp((int)index, 0, rings.Count - 2);
        var (a, b, c, d) = (rings[Math.Max(i - 1, 0)], rings[i], rings[i + 1], rings[Math.Min(i + 2, rings.Count - 1)]);
        return new LoftRing(Of(r => r.Y), Of(r => r.RadiusX), Of(r => r.RadiusZ), Of(r => r.X), Of(r => r.Z));

        float Of(Func<LoftRing, float> part) => Curves.Through(part(a), part(b), part(c), part(d), index - i);
    }

    public Vector3 At(float shareOfTurn) => new Vector3(X, Y, Z) + MeshBuilder.Around(shareOfTurn) * new Vector3(RadiusX, 0, RadiusZ);
}
