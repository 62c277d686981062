/*
 * Routes pointer, wheel, typing and key input to the controls. Press looks up the topmost control
 * and remembers it as held; Drag and Release then act on that control wherever the pointer goes,
 * unless a drag hands the hold to a scroll view. Keys go another way: PressKey records the button
 * that each key holds, so that ReleaseKey lets go of that same one.
 */
namespace Homeground.Stage.Widgets;

public sealed partial class UiSystem
{
    /// <summary>The seconds within which a second click is taken for part of a double click.</summary>
    public const float DoubleClickSeconds = 0.3f;

    private const float DragThreshold = 10;
    private const int TicksBetweenHoverChecks = 10;

    private readonly Dictionary<Key, Button> heldByKey = [];
    private Control? held;
    private Vector2 pressedAt;
    private Vector2 hoveredAt = new(-1, -1);
    private int ticksSinceHoverCheck;
    private double lastClick = double.MinValue;

    /// <summary>Raised for every click, before the button's own listeners.</summary>
    public event Action<Button>? Clicked;

    public Control? Hovered { get; private set; }

    /// <summary>The field that typing goes to, for as long as it can be reached.</summary>
    public TextField? Focused { get => field is { IsReachable: true } ? field : null; internal set; }

    internal List<Button> Buttons { get; } = [];

    internal void Announce(Button button) => Clicked?.Invoke(button);

    internal bool TakeSingleClick(double now)
    {
        // A refused click leaves lastClick alone, so the wait runs from the last accepted click:
        // of clicks at 0, 0.2 and 0.4 seconds, the first and third are taken.
        if (now - lastClick < DoubleClickSeconds)
            return false;
        lastClick = now;
        return true;
    }

    internal void RefreshHover(Vector2 point)
    {
        // A still pointer is looked up again only on every tenth call, which catches controls that
        // move or appear under it.
        if (point == hoveredAt && ++ticksSinceHoverCheck < TicksBetweenHoverChecks)
            return;
        (hoveredAt, ticksSinceHoverCheck) = (point, 0);
        Hovered = point.X < 0 ? null : ControlAt(point);
    }

    internal bool Press(Vector2 point)
    {
        var control = ControlAt(point);
        (held, pressedAt) = (control, point);
        if (control is { Interactable: true })
            control.Call(static (pressed, at) => ((Control)pressed).OnPress(at), point);
        // A control that is not interactable still counts as hit, though it gets no OnPress.
        return control is not null;
    }

    internal void Drag(Vector2 point)
    {
        if (held is { KeepsDrags: false } && Vector2.Distance(point, pressedAt) > DragThreshold
            && held.Node.FindAbove<ScrollView>() is { IsRunning: true, Interactable: true } view)
        {
            LetGo(held, isOver: false);
            held = view;
            // The view is pressed where the pointer first went down, so the OnDrag below also
            // covers the distance spent reaching the threshold.
            view.Call(static (pressed, at) => ((Control)pressed).OnPress(at), pressedAt);
        }

        if (held is { IsRunning: true, Interactable: true })
            held.Call(static (dragged, at) => ((Control)dragged).OnDrag(at), point);
    }

    internal void Release(Vector2 point)
    {
        // The control is first brought to the point of release, which may also pass the hold to a
        // scroll view.
        Drag(point);
        if (held is { } control)
            LetGo(control, ControlAt(point) == control);
        held = null;
    }

    internal void Scroll(Vector2 point, float notches)
    {
        if (ControlAt(point)?.Node.FindAbove<ScrollView>() is { IsRunning: true, Interactable: true } view)
            view.Call(static (scrolled, by) => ((ScrollView)scrolled).OnWheel(by), notches);
    }

    internal void Type(string text) => Focused?.Call(static (field, typed) => ((TextField)field).Type(typed), text);

    internal bool Edit(Key key) => Focused?.Edit(key) ?? false;

    internal void PressKey(Key key)
    {
        // MaxBy keeps the first of equals, so after Reverse the button latest in the list wins
        // within the top layer.
        var pressed = Buttons.Where(button => button.Keys.Contains(key) && !button.IsHeld && button.IsReachable)
            .Reverse()
            .MaxBy(LayerOf);
        if (pressed is null)
            return;
        heldByKey[key] = pressed;
        pressed.Call(static button => ((Button)button).PressByKey());
    }

    internal void ReleaseKey(Key key)
    {
        if (heldByKey.Remove(key, out var button))
            LetGo(button, isOver: false);
    }

    private static void LetGo(Control control, bool isOver)
    {
        if (!control.IsDestroyed)
            control.Call(static (released, over) => ((Control)released).OnRelease(over), isOver);
    }

    private int LayerOf(Button button)
    {
        // Called to refill the shared layers list, which the search then reads; a button under no
        // shown layer gets -1.
        Layers();
        return layers.FindLastIndex(layer => button.Node.IsUnder(layer.Node));
    }
}
