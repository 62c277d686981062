namespace Homeground.Content.Scenes.Football.Powers;

/// <summary>
/// Lays the two halves of a strip side by side where the screen is wide enough for the whole strip, and one above the other
/// where it is not, so that a narrow screen keeps the strip's texts at their size rather than shrinking them.
/// </summary>
/// <param name="first">The half on the left, or on top.</param>
/// <param name="second">The half on the right, or below.</param>
/// <param name="half">The size of each half.</param>
/// <param name="gap">The space between the halves and around them.</param>
public sealed class FoldsInTwo(Node first, Node second, Vector2 half, float gap) : Component
{
    protected override void OnEnable() => Fold();

    protected override void OnLateFrame() => Fold();

    private void Fold()
    {
        var whole = new Vector2(2 * half.X + 3 * gap, half.Y + 2 * gap);
        var folded = (Node.Parent?.Box?.Size.X ?? Run.Display.Size.X) < whole.X;
        Node.EnsureBox().Size = folded ? new Vector2(half.X + 2 * gap, 2 * half.Y + 3 * gap) : whole;
        var apart = folded ? new Vector3(0, (half.Y + gap) / 2, 0) : new Vector3((half.X + gap) / 2, 0, 0);
        first.LocalPosition = folded ? apart : -apart;
        second.LocalPosition = folded ? -apart : apart;
    }
}
