namespace Homeground.Stage.Widgets;

/// <summary>A value from 0 to 1, set by dragging across the box from left to right.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public event Action? Released;

    /// <summary>The knob, whose anchor follows the value.</summary>
    public Node? Handle { get; init; }

    /// <summary>The bar, whose fill follows the value.</summary>
    public Image? Bar { get; init; }

    public bool IsHeld { get; private set; }

    public float Value
    {
        get;
        set
        {
            var earlier = field;
            field = Maths.Saturate(value);
            ShowValue();
            if (field != earlier)
                Changed?.Invoke(field);
        }
    }

    protected internal override bool KeepsDrags => true;

    protected override void OnCreate() => ShowValue();

    protected internal override void OnPress(Vector2 point)
    {
        IsHeld = true;
        OnDrag(point);
    }

    protected internal override void OnDrag(Vector2 point) => Value = Maths.ShareOf(ToLocal(point).X, Box.Rect.Min.X, Box.Rect.Max.X);

    protected internal override void OnRelease(bool isOver)
    {
        IsHeld = false;
        Released?.Invoke();
    }

    private void ShowValue()
    {
        Handle?.EnsureBox().Anchor = new Vector2(Value, 0.5f);
        Bar?.Fill = Value;
    }
}
