namespace Homeground.Game.Football.Penalties;

/// <summary>The shoot-out's aim arrow, which the joystick turns. It holds its aim while the joystick is off for the run-up.</summary>
public sealed class FootballShootArrow : Component
{
    private const float TowardHomeGoal = -90;

    /// <summary>A mouse has to let go of the joystick to reach the kick button, so its aim is kept.</summary>
    private bool keepsAim;

    public required Joystick joystic { get; init; }

    /// <summary>The degrees that a full push turns it aside.</summary>
    public float horizontal_clamp { get; init; } = 90;

    /// <summary>The degrees that a full push lifts it.</summary>
    public float vertical_clamp { get; init; } = 50;

    protected override void OnFrame()
    {
        keepsAim = joystic.Enabled && joystic.Axes == default && (keepsAim || Pointer.WasReleased);
        if (joystic.Enabled && !keepsAim)
            Node.Angles = new(-MathF.Max(0, joystic.Vertical) * vertical_clamp, joystic.Horizontal * horizontal_clamp + TowardHomeGoal, 0);
    }
}
