namespace Homeground.Content.Art.Football;

/// <summary>A goal. It stands on the middle of its goal line with the net toward its own +z, so scaling its node resizes it all.</summary>
public static class Goal
{
    internal const float Side = Pitch.GoalWidth / 2 + PostRadius;

    /// <summary>The roof falls toward the back, so that no ball stays on it.</summary>
    internal const float BackTop = Top - 0.55f;

    private const float PostRadius = 0.14f;
    private const float Top = Pitch.GoalHeight + PostRadius;
    private const float Depth = Pitch.GoalDepth;
    private const float NetThickness = 0.24f;
    private const float MeshSize = 0.42f;

    /// <summary>How far behind the line the trigger begins: about a ball's width.</summary>
    private const float TriggerInset = 0.55f;

    /// <summary>More than white, so that the frame stands out from the crowd on its shaded side too.</summary>
    private static readonly Color BrightPaint = new(1.4f, 1.38f, 1.35f);

    private static readonly Texture Knot = PaintedSprite.Texture("Net", 32, 32, sketch =>
    {
        sketch.Fill(Color.White.WithAlpha(0.04f));
        sketch.Path("M0 16H32M16 0V32", Ink.Stroke(Color.White.WithAlpha(0.85f), 2.6f));
    }) with
    { Repeats = true };

    private static readonly Mesh FrameMesh = MeshBuilder.Build(mesh => mesh.BothSides(side =>
    {
        side.In(Color.White).Rod(new(Side, 0, 0), new(Side, Top, 0), PostRadius, 12).Rod(new(0, Top, 0), new(Side, Top, 0), PostRadius, 12)
            .Sphere(new(Side, Top, 0), PostRadius, 10);
        Vector3[] stay = [new(Side, Top, 0), new(Side, BackTop, Depth), new(Side, 0.05f, Depth), new(Side, 0.05f, 0)];
        side.In(Color.Rgb(0xC9D2E3)).Rod(stay[2], stay[2] with { X = 0 }, 0.05f, 5);
        foreach (var (from, to) in stay.Zip(stay.Skip(1)))
            side.Rod(from, to, 0.05f, 5);
    }));

    private static readonly Mesh NetMesh = MeshBuilder.Build(mesh =>
    {
        Weave(mesh, 2 * Side, Depth, 8, (u, v) => new((2 * u - 1) * Side, float.Lerp(Top, BackTop, v) - 0.2f * Sag(u, v), v * Depth));
        mesh.BothSides(_ => Weave(mesh, Depth, Top, 8, (u, v) => new(Side, float.Lerp(Top, BackTop, u) * (1 - v), u * Depth)));

        static float Sag(float u, float v) => Ease.Swell(u) * Ease.Swell(v);
    });

    /// <summary>A goal that is only seen.</summary>
    public static Node Scenery(bool isHome) => Scenery(isHome, out _);

    /// <summary>A goal that stops the ball.</summary>
    /// <param name="isHome">Whether the home team defends it.</param>
    /// <param name="netLayer">The layer of the trigger inside the net.</param>
    /// <param name="frameListener">Makes the component that hears the ball strike a post or the bar.</param>
    public static Node Build(bool isHome, int netLayer, Func<Component> frameListener)
    {
        const float Middle = Depth / 2 + PostRadius;
        var slope = float.RadiansToDegrees(MathF.Atan2(Top - BackTop, Depth));
        var inside = new BoxVolume(Pitch.GoalWidth - 0.4f, BackTop - 0.5f, Depth - TriggerInset) { IsTrigger = true };
        var mouth = new BoxVolume(Pitch.GoalWidth - 0.4f, Top - 0.6f, 0.2f) { IsTrigger = true };
        return Scenery(isHome, out var backSheet).With(
            Bar(Top).At(-Side, Top / 2, 0),
            Bar(Top).At(Side, Top / 2, 0),
            Bar(2 * Side).At(0, Top, 0).Turned(roll: 90),
            Net(NetThickness, Top - 0.3f, Depth).At(-Side, Top / 2 - 0.15f, Middle),
            Net(NetThickness, Top - 0.3f, Depth).At(Side, Top / 2 - 0.15f, Middle),
            Net(2 * Side, BackTop, NetThickness).At(0, BackTop / 2, Depth + NetThickness / 2).Having(new BackNet { Sheet = backSheet }),
            Net(2 * Side, NetThickness, Depth).At(0, (Top + BackTop) / 2, Middle).Turned(pitch: slope),
            new Node("Inside").OnLayer(netLayer).At(0, inside.Size.Y / 2, (Depth + TriggerInset) / 2).Having(inside),
            new Node("Mouth").OnLayer(netLayer).At(0, mouth.Size.Y / 2, TriggerInset + 0.1f).Having(mouth));

        Node Bar(float length) => new Node("Frame").Having(new CapsuleVolume(PostRadius, length) { Bounce = 0.6f }, frameListener());

        static Node Net(float x, float y, float z) => new Node("Net").Having(new BoxVolume(x, y, z) { Bounce = 0.04f, Friction = 0.8f });
    }

    /// <summary>Adds a sheet of netting, whose knots keep their size whatever its own.</summary>
    internal static void Weave(MeshBuilder mesh, float width, float height, int columns, Func<float, float, Vector3> point)
    {
        mesh.Finish = vertex => vertex with { Uv = vertex.Uv * new Vector2(width, height) / MeshSize };
        mesh.Surface(columns, 4, point);
    }

    private static Node Scenery(bool isHome, out Model backSheet)
    {
        var net = new Coating { Texture = Knot, Blending = Blending.Alpha, IsUnlit = true, IsTwoSided = true };
        var goal = new Node(isHome ? "Home goal" : "Away goal")
            .At(isHome ? -Pitch.HalfLength : Pitch.HalfLength, 0, 0).Turned(yaw: isHome ? -90 : 90)
            .Having(
                new Model(FrameMesh, new Coating { Color = BrightPaint, Gloss = 0.3f }) { CastsShadow = true },
                new Model(NetMesh, net))
            .With(backSheet = BackNet.BuildSheet(net));

        // The net thins as the camera nears it, so that a keeper is not watched through a cage.
        return goal.Having(new EveryFrame(() =>
        {
            var distance = Vector3.Distance(Camera.Main?.Node.Position ?? default, goal.Position);
            net.Color = Color.White.WithAlpha(float.Lerp(0.28f, 1, Curves.Step(distance, 10, 18)));
        }));
    }
}
