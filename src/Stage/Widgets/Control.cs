namespace Homeground.Stage.Widgets;

/// <summary>A widget that takes the pointer over its box. Images and labels let it through.</summary>
public abstract class Control : Widget
{
    /// <summary>Whether it answers. A control that does not still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Run.Ui.Hovered == this;

    /// <summary>Whether a click on its centre would reach it now.</summary>
    public bool IsReachable => IsRunning && Interactable && Run.Ui.ControlAt(Box.ScreenCentre) == this;

    /// <summary>Whether it keeps a drag that began on it, rather than hand it to a scroll view around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isOver">Whether the pointer came up on the control, with the gesture still its own.</param>
    protected internal virtual void OnRelease(bool isOver) { }

    protected Vector2 ToLocal(Vector2 screenPoint) => Node.ToLocal(screenPoint.WithZ(0)).XY();
}

/// <summary>Keeps the pointer, and so the keys, from whatever lies under it.</summary>
public sealed class Blocker : Control;
