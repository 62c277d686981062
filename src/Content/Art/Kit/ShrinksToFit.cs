namespace Homeground.Content.Art.Kit;

/// <summary>Shrinks a widget of a fixed size about its own position, just enough that its parent is wide enough for it.</summary>
public sealed class ShrinksToFit : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var room = Node.Parent?.Box?.Size.X ?? Run.Display.Size.X;
        var scale = MathF.Min(1, room / Node.EnsureBox().Size.X);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
