namespace Homeground.Content.Art.People;

/// <summary>The head, addressed in degrees: a bearing round from the nose, and an elevation from the level of its centre.</summary>
public static class HeadShape
{
    // The degrees that the face's picture spans.
    private const float FaceWidth = 130;
    private const float FaceHeight = 120;
    private const float FaceTop = 48;

    /// <summary>The corners round and down a medium head: more than its body's share, since a close view looks at the face.</summary>
    private const int MediumHeadSides = 24;
    private const int MediumHeadRows = 18;

    public static Vector3 Centre { get; } = new(0, 1.672f, 0.012f);

    /// <summary>A point of the head, or some way off it.</summary>
    public static Vector3 At(float bearing, float elevation, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(elevation));
        var direction = MeshBuilder.Around(bearing / 360) * MathF.Pow(MathF.Max(cos, 0), 0.8f) + Vector3.UnitY * sin;
        var point = direction * new Vector3(0.122f, 0.155f, 0.132f);

        // The jaw narrows and juts toward the chin.
        var jaw = Curves.Step(elevation, -5, -80);
        point.X *= 1 - 0.2f * jaw;
        point.Z = point.Z * (1 - 0.22f * jaw) + 0.036f * jaw;
        return Centre + point + direction.Unit() * lift;
    }

    /// <summary>
    /// A layer over the head between two bearings, from an upper to a lower edge, which sinks into the skin at its edges.
    /// </summary>
    public static void Layer(
        PartBuilder part, Slot slot, float span, Func<float, float> upper, Func<float, float> lower, Func<float, float, float> thickness) =>
        part.Of(slot, Bone.Head).Surface(part.Detail((int)(span / 3.5f) + 6, (int)(span / 45) * 2 + 2), part.Detail(22, 4), (u, v) =>
        {
            var bearing = (u * 2 - 1) * span;
            var (top, bottom) = (upper(MathF.Abs(bearing)), lower(MathF.Abs(bearing)));
            var elevation = float.Lerp(top, bottom, Ease.InOutSine(v) * 0.5f + v * 0.5f);
            var fullness = (bottom <= -90 ? 1 : Curves.Step(elevation, bottom - 1, bottom + 7))
                * (top >= 90 ? 1 : Curves.Step(elevation, top + 1, top - 7))
                * (span >= 180 ? 1 : Curves.Step(MathF.Abs(bearing), span + 1, span - 6));

            return At(bearing, elevation, thickness(bearing, elevation) * fullness + Clearance(part.Level));
        });

    /// <summary>
    /// How far a layer stands off the head so that the head's corners never poke through its flat faces: the coarser
    /// the meshes, the further. The coarse head is a rough cage, which a thin layer would sink into.
    /// </summary>
    private static float Clearance(FigureDetail level) => level switch
    {
        FigureDetail.Fine => 0.0006f,
        FigureDetail.Medium => 0.002f,
        _ => 0.012f,
    };

    internal static void Add(PartBuilder part)
    {
        var (around, down) = part.Level == FigureDetail.Medium ? (MediumHeadSides, MediumHeadRows) : (part.Detail(36, 8), part.Detail(26, 6));
        part.Of(Slot.Skin, _ => new Skinning((int)Bone.Head, 0, 0, 0), vertex => OnFace(vertex.Uv.X * 360 - 180, 90 - vertex.Uv.Y * 180))
            .Surface(around, down, (u, v) => At(u * 360 - 180, 90 - v * 180));
        if (!part.IsClose)
            return;

        var (sides, skin) = (part.Detail(10, 4), part.Of(Slot.Skin, Bone.Head).In(new Color(1, 0.95f, 0.93f)));
        skin.Placed(At(0, -12, -0.004f), new(-22, 0, 0), nose => nose.Ellipsoid(default, new(0.0125f, 0.028f, 0.016f), sides));
        skin.Ellipsoid(At(0, -17, 0.002f), new(0.02f, 0.0135f, 0.017f), sides);
        skin.BothSides(side =>
            side.Placed(At(-92, -7, 0.004f), new(0, -22, -8), ear => ear.Ellipsoid(default, new(0.012f, 0.033f, 0.023f), sides)));
    }

    private static Vector2 OnFace(float bearing, float elevation) =>
        new(Figure.DecalOffset + 0.5f + bearing / FaceWidth, (FaceTop - elevation) / FaceHeight);
}
