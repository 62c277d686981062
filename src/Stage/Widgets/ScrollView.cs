namespace Homeground.Stage.Widgets;

/// <summary>A window onto longer content, moved by dragging, with inertia, and by the wheel.</summary>
public class ScrollView : Control
{
    private const float UnitsPerNotch = 70;
    private const float SpeedKeptPerTick = 0.94f;

    private float? grabbedAt;
    private float offsetLastTick;

    public event Action? DragBegan;

    public event Action? DragEnded;

    /// <summary>The child that moves. It starts at the top, or at the left if the view is horizontal.</summary>
    public required Node Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far it is scrolled from the start, in UI units.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            Content.LocalPosition = IsHorizontal ? new Vector3(-field, 0, 0) : new Vector3(0, field, 0);
        }
    }

    /// <summary>How far it is scrolled, from 0 at the top or left to 1 at the end.</summary>
    public float Progress
    {
        get => Maths.ShareOf(Offset, 0, Range);
        set
        {
            Content.Find<Stack>()?.Arrange();
            (Offset, Velocity) = (value * Range, 0);
        }
    }

    /// <summary>UI units a second toward the end.</summary>
    public float Velocity { get; set; }

    public bool IsDragged => grabbedAt is not null;

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(0, Along(Content.EnsureBox().Size) - Along(Box.Size));

    protected internal override bool KeepsDrags => true;

    /// <summary>Scrolls so that a node of the content is as near the middle as it can be.</summary>
    public void CentreOn(Node item)
    {
        Content.Find<Stack>()?.Arrange();
        (Offset, Velocity) = (OffsetCentring(item), 0);
    }

    protected internal virtual void OnWheel(float notches) => Velocity -= notches * UnitsPerNotch * (1 - SpeedKeptPerTick) / Clock.Step;

    protected override void OnCreate()
    {
        Box.Clips = true;
        var content = Content.EnsureBox();
        content.Anchor = content.Pivot = IsHorizontal ? Anchor.Left : Anchor.Top;
    }

    protected internal override void OnPress(Vector2 point)
    {
        (grabbedAt, Velocity) = (Offset + Travel(point), 0);
        DragBegan?.Invoke();
    }

    protected internal override void OnDrag(Vector2 point) => Offset = grabbedAt - Travel(point) ?? Offset;

    protected internal override void OnRelease(bool isOver)
    {
        grabbedAt = null;
        DragEnded?.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (IsDragged)
            Velocity = float.Lerp(Velocity, (Offset - offsetLastTick) / Clock.Step, 0.4f);
        else
            Coast();
        offsetLastTick = Offset;
    }

    /// <summary>Moves the content for one tick in which nothing holds it.</summary>
    protected virtual void Coast()
    {
        Offset += Velocity * Clock.Step;
        Velocity = MathF.Abs(Velocity) < 1 || Offset <= 0 || Offset >= Range ? 0 : Velocity * SpeedKeptPerTick;
    }

    protected float OffsetCentring(Node item) => Offset + Travel(item.EnsureBox().ScreenCentre) - Travel(Box.ScreenCentre);

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private float Travel(Vector2 screenPoint) => IsHorizontal ? ToLocal(screenPoint).X : -ToLocal(screenPoint).Y;
}
