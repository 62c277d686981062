namespace Homeground.Stage.Input;

/// <summary>Something the player did. Positions are in UI units, from the bottom left corner of the screen.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    /// <summary>A turn of the wheel; positive notches are away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsDown, bool IsRepeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
