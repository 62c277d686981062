namespace Homeground.Stage.Drawing;

/// <summary>A band that tapers and fades along the way its node has come.</summary>
public sealed class Trail : QuadSource
{
    /// <summary>A move longer than this in one tick is a placement, which leaves no trail.</summary>
    private const float LongestStep = 3;

    private readonly List<Vector3> points = [];

    public float Seconds { get; init; } = 0.25f;

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public void Clear() => points.Clear();

    public override void Emit(QuadBatch batch, in Matrix4x4 placement)
    {
        if (points.Count < 2)
            return;

        Span<Vector3> drawn = stackalloc Vector3[points.Count];
        points.CopyTo(drawn);
        drawn[0] = placement.Translation;
        batch.AddRibbon(drawn, (Width, Color), (0, Color.WithAlpha(0)));
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnLateFrame()
    {
        var position = Node.Position;
        if (points.Count > 0 && Vector3.Distance(points[0], position) > LongestStep)
            Clear();
        if (Clock.Delta < Clock.Step / 100)
            return;

        points.Insert(0, position);
        if (points.Count > Seconds * Clock.TicksPerSecond)
            points.RemoveAt(points.Count - 1);
    }
}
