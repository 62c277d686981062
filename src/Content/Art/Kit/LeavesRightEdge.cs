namespace Homeground.Content.Art.Kit;

/// <summary>
/// Keeps a centred widget clear of a strip along the screen's right edge, such as a banner's: on a screen too narrow for
/// both it moves left, as far as it must and no further than the left edge's margin.
/// </summary>
public sealed class LeavesRightEdge(float strip) : Component
{
    private const float Margin = 12;

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var (screen, width) = (Run.Display.Size.X, Node.EnsureBox().Size.X);
        var most = screen / 2 - strip - Margin - width / 2;
        var least = Margin + width / 2 - screen / 2;
        Node.LocalPosition = Node.LocalPosition with { X = MathF.Max(least, MathF.Min(0, most)) };
    }
}
