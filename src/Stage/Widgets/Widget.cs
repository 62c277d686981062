namespace Homeground.Stage.Widgets;

/// <summary>A component of a node that has a rectangle.</summary>
public abstract class Widget : Component
{
    public Box Box => Node.EnsureBox();

    /// <summary>Whether it is running and no canvas above it is hidden.</summary>
    public bool IsShown => IsRunning && Canvas.AllAbove(Node, static canvas => canvas.Visible);
}
