namespace Homeground.Content.Art.Kit;

/// <summary>Swells the button on its node under the pointer, sinks it when pressed, and dims it while it is disabled.</summary>
public sealed class ButtonFeel : Widget
{
    /// <summary>In UI units, so that a wide tile moves no more than a small button.</summary>
    private const float Swell = 7;

    private Button button = null!;

    protected override void OnCreate() => button = Node.Get<Button>();

    protected override void OnLateFrame()
    {
        var lift = !button.Interactable ? 0 : button.IsHeld ? -1 : button.IsHovered ? 1 : 0;
        var zoom = lift == 0 ? 1 : 1 + lift * Swell / MathF.Max(90, Box.Size.X);
        Box.Emphasis = Maths.Approach(Box.Emphasis, zoom, 0.02f);
        Box.IsGreyed = !button.Interactable;
    }
}
