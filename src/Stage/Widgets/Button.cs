namespace Homeground.Stage.Widgets;

/// <summary>A control that is pressed with the pointer or with a key.</summary>
public class Button : Control
{
    public event Action? Pressed;

    public event Action? Released;

    /// <summary>Raised when the pointer comes up on the button, or as soon as one of its keys goes down.</summary>
    public event Action? Clicked;

    /// <summary>Keys that press it while it could be clicked.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Whether it ignores the second click of a double click, wherever the first one landed.</summary>
    public bool IgnoresDoubleClicks { get; set; } = true;

    public bool IsHeld { get; private set; }

    internal void PressByKey()
    {
        OnPress(Box.ScreenCentre);
        Click();
    }

    protected internal override void OnPress(Vector2 point)
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    protected internal override void OnRelease(bool isOver)
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        Released?.Invoke();
        if (isOver && Interactable && (!IgnoresDoubleClicks || Run.Ui.TakeSingleClick((double)Clock.Frame / Clock.TicksPerSecond)))
            Click();
    }

    protected virtual void Click()
    {
        Run.Ui.Announce(this);
        Clicked?.Invoke();
    }

    protected override void OnEnable() => Run.Ui.Buttons.Add(this);

    protected override void OnDisable() => Run.Ui.Buttons.Remove(this);
}
