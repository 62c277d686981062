namespace Homeground.Stage.Drawing;

/// <summary>
/// A skinned character, posed by the animator on its node. Its body and the active <see cref="FigurePart"/>s under it
/// are drawn in one call, in the colours of its slots.
/// </summary>
public sealed class Figure(Rig rig) : Drawable
{
    public const int SlotCount = 12;

    private readonly Color[] colors = [.. Enumerable.Repeat(Color.White, SlotCount)];
    private readonly Matrix4x4[] skin = new Matrix4x4[rig.BoneCount];
    private readonly Pose pose = new(rig.BoneCount);

    public Rig Rig => rig;

    public ReadOnlySpan<Color> Colors => colors;

    /// <summary>
    /// A mask over the vertices whose u is below <see cref="DecalOffset"/> / 2, painted in the colour of <see cref="PatternSlot"/>.
    /// </summary>
    public Texture? Pattern { get; set; }

    public int PatternSlot { get; init; }

    /// <summary>A picture, such as a face, over the vertices whose u has <see cref="DecalOffset"/> added.</summary>
    public Texture? Decal { get; set; }

    public static float DecalOffset => 10;

    /// <summary>
    /// Whether it keeps its coarse meshes however near it is, and its sketchy ones from afar: for the members of a crowd.
    /// </summary>
    public bool IsAlwaysCoarse { get; set; }

    /// <summary>Changes the animator's pose before it is used: a reach for the ball, a turn of the head.</summary>
    public Action<Pose>? AdjustPose { get; set; }

    /// <summary>Takes on the colours and pictures that a palette has, and keeps its others.</summary>
    public void Wear(Palette palette)
    {
        foreach (var (slot, color) in palette.Colors)
            colors[slot] = color;
        Pattern = palette.Pattern ?? Pattern;
        Decal = palette.Decal ?? Decal;
    }

    /// <summary>Poses the bones, <paramref name="blend"/> of the way from the previous tick to this one.</summary>
    public ReadOnlySpan<Matrix4x4> Solve(float blend = 1)
    {
        Node.Find<Animator>()?.Sample(pose, blend);
        AdjustPose?.Invoke(pose);
        rig.Solve(pose, skin);
        return skin;
    }

    /// <summary>Where in the world a point of the model at rest is now, if it follows a bone.</summary>
    public Vector3 Locate(int bone, Vector3 pointAtRest) => Node.ToWorld(Vector3.Transform(pointAtRest, Solve()[bone]));
}
