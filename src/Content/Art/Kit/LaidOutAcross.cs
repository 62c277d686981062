namespace Homeground.Content.Art.Kit;

/// <summary>
/// Lays a layout out across a given width even where its parent is narrower, and scales it down to fit, for layouts whose
/// rows need all of that width. Where the parent is as wide or wider it simply fills it.
/// </summary>
public sealed class LaidOutAcross(float width) : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var room = Node.Parent?.Box?.Size ?? Run.Display.Size;
        var scale = MathF.Min(1, room.X / width);
        Node.EnsureBox().Size = room / scale;
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
