namespace Homeground.Content.Scenes.Football.Players;

/// <summary>What is drawn about a footballer: the rings and the arrow that mark the human's, and a contact shadow.</summary>
public static class Markers
{
    /// <summary>Just above the grass and its shadows, measured from the footballer's waist.</summary>
    private const float Ground = -0.95f;

    private static readonly Mesh RingMesh = MeshBuilder.Build(mesh => mesh
        .In(Color.White.WithAlpha(0.2f)).Ring(default, 0, 0.95f)
        .In(Color.White).Ring(default, 0.95f, 1.15f));

    private static readonly Mesh ArrowMesh = MeshBuilder.Build(mesh => mesh
        .In(Theme.Lime.Lighter(0.5f)).Lathe(12, [(0, 0.66f), (0.3f, 0.66f)])
        .In(Theme.Lime).Lathe(12, [(0.3f, 0.66f), (0, 0)]));
    private static readonly Mesh ShadowMesh = MeshBuilder.Build(mesh => mesh.Ring(default, 0, 0.42f, 12));

    /// <summary>The rings for plain control, a shot, a sprint and a pass. The last three have the colours of their buttons.</summary>
    public static Node[] Rings() => [Ring(Theme.Lime), Ring(Tone.Red.Top), Ring(Tone.Orange.Top), Ring(Theme.Cyan)];

    public static Node Arrow() => new Node("Arrow").At(0, 1.95f, 0).Inactive()
        .Having(new Model(ArrowMesh, new Coating { IsUnlit = true }));

    public static Node Shadow() => new Node("Shadow").At(0, Ground - 0.015f, 0).Having(Decal(ShadowMesh, Theme.Shade.WithAlpha(0.16f)));

    private static Node Ring(Color color) => new Node("Ring").At(0, Ground, 0).Inactive().Having(Decal(RingMesh, color));

    private static Model Decal(Mesh mesh, Color color) =>
        new(mesh, new Coating { Color = color, Blending = Blending.Alpha, IsUnlit = true });
}
