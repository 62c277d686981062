namespace Homeground.Stage.Input;

/// <summary>The mouse, as the first touch.</summary>
public sealed class Pointer
{
    /// <summary>In UI units, from the bottom left corner of the screen.</summary>
    public Vector2 Position { get; internal set; } = new(-1, -1);

    public bool IsDown { get; internal set; }

    /// <summary>Whether it went down in this tick.</summary>
    public bool WasPressed { get; internal set; }

    /// <summary>Whether it came up in this tick.</summary>
    public bool WasReleased { get; internal set; }

    /// <summary>Whether the last press landed on a control, and so was not meant for the world.</summary>
    public bool PressedOnUi { get; internal set; }
}
