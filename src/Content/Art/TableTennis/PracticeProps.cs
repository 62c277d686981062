namespace Homeground.Content.Art.TableTennis;

/// <summary>The equipment of the tutorial and the challenges.</summary>
public static class PracticeProps
{
    /// <summary>The width of each ring of the target board; there are five.</summary>
    public const float RingWidth = 0.24f;
    public const float BoardSide = 2.7f;
    public const float BoardThickness = 0.16f;

    /// <summary>The colours of the rings, from the middle outward.</summary>
    public static IReadOnlyList<Color> RingColors { get; } = [Theme.Gold, Theme.Red, Theme.Blue, Color.Rgb(0x22242E), Color.White];

    private static readonly Mesh Machine = MeshBuilder.Build(mesh =>
    {
        mesh.In(Color.Rgb(0xE9EFFA)).Box(new(0, -0.1f, -1.05f), new(1.3f, 1.05f, 1.4f))
            .In(Theme.Blue).Box(new(0, -0.5f, -1.05f), new(1.38f, 0.3f, 1.48f))
            .In(Theme.Orange).Rod(new(0, -0.08f, -0.4f), new(0, 0.03f, 0.2f), 0.28f, 14, 0.26f)
            .In(Theme.Navy).Rod(new(0, 0.03f, 0.2f), new(0, 0.032f, 0.21f), 0.21f, 12)
            .In(Theme.Blue).Rod(new(0, 0.4f, -1.05f), new(0, 1.15f, -1.05f), 0.3f, 14, 0.75f)
            .In(Color.Rgb(0x39456E)).Rod(new(0, -3.3f, -0.9f), new(0, -0.6f, -0.9f), 0.16f, 8);
        for (var leg = 0; leg < 3; leg++)
            mesh.Rod(new(0, -3.1f, -0.9f), MeshBuilder.Around(leg / 3f) * 1.2f + new Vector3(0, -5, -0.9f), 0.1f, 6);
        for (var ball = 0; ball < 7; ball++)
            mesh.In(Theme.Gold).Sphere(MeshBuilder.Around(ball / 7f) * 0.45f + new Vector3(0, 1.22f, -1.05f), 0.17f, 8);
    });

    private static readonly Mesh Board = MeshBuilder.Build(mesh =>
    {
        mesh.In(Color.Rgb(0xC99456)).Box(default, new(BoardSide, BoardSide, BoardThickness));
        mesh.In(Color.Rgb(0x39456E)).Rod(new(0, -7, -0.2f), new(0, 0, -0.2f), 0.08f, 8);
        mesh.Placed(new(0, 0, BoardThickness / 2 + 0.01f), new(90, 0, 0), face =>
        {
            foreach (var (ring, color) in RingColors.Index())
                face.In(color).Ring(default, ring * RingWidth, (ring + 1) * RingWidth, 40);
        });
    });

    private static readonly Memo<int, Mesh> HitRings = new(ring => MeshBuilder.Build(mesh => mesh.In(Theme.Lime)
        .Placed(new(0, 0, BoardThickness / 2 + 0.02f), new(90, 0, 0), face =>
            face.Ring(default, ring * RingWidth, (ring + 1) * RingWidth, 40))));

    private static readonly Mesh Pointer = MeshBuilder.Build(mesh =>
        mesh.In(Theme.Gold).Lathe(14, [(0, 2.7f), (0.22f, 2.7f), (0.22f, 1.5f), (0.62f, 1.5f), (0, 0)]));

    private static readonly Mesh Spot = MeshBuilder.Build(mesh => mesh.In(Theme.Gold).Ring(new(0, 0.02f, 0), 0.62f, 0.8f));

    /// <summary>A ball machine on a tripod, with its muzzle on the origin, five units above the floor.</summary>
    public static Node Launcher() => new Node("Launcher").Having(new Model(Machine, new Coating { Gloss = 0.3f }) { CastsShadow = true });

    /// <summary>A ringed board on a pole, facing +z.</summary>
    public static Node TargetBoard() => new Node("Target board").Having(new Model(Board, new Coating { Color = new(1.2f, 1.2f, 1.2f) }));

    /// <summary>Makes one ring of the board flash, with a burst of sparks.</summary>
    public static Node HitMark(int ring)
    {
        var flash = new Model(HitRings[ring], new Coating { IsUnlit = true });
        var flicker = new EveryFrame(() => flash.Enabled = Run.Current.Clock.RealTime % 0.3 < 0.2);
        return new Node("Hit mark").Having(flash, flicker, new Particles
        {
            Burst = 50,
            Seconds = 1.4f,
            Velocity = new(0, 2, 1),
            Scatter = 6,
            Gravity = 4,
            Drag = 2,
            StartSize = 0.12f,
            EndSize = 0.1f,
            Tumbles = true,
            Colors = [Theme.Lime, Theme.Gold, Color.White],
        });
    }

    /// <summary>A bobbing arrow over a ring, to stand on the table.</summary>
    public static Node AimArrow()
    {
        var arrow = new Node("Arrow").Having(new Model(Pointer, new Coating { IsUnlit = true }));
        return new Node("Aim arrow").Having(new Model(Spot, new Coating { IsUnlit = true })).With(
            arrow.Having(new EveryFrame(() => arrow.At(0, 0.55f + 0.25f * MathF.Sin((float)Run.Current.Clock.RealTime * 5), 0))));
    }
}
