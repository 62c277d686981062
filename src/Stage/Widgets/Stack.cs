namespace Homeground.Stage.Widgets;

/// <summary>A layout group: it sets its active children out in a row, a column or a grid, and takes their size.</summary>
public sealed class Stack : Widget
{
    /// <summary>How many children go side by side before the next line: 1 for a column.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public float Gap { get; init; }

    public float Padding { get; init; }

    /// <summary>Lays out now, rather than at the end of this tick.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        var (top, width) = (Padding, 0f);
        for (var first = 0; first < children.Count;)
        {
            var (end, line) = MeasureLine(first);
            var left = Padding;
            for (var i = first; i < end; i++)
            {
                if (children[i] is not { Active: true, Box: { } box } child)
                    continue;

                // A column centres its children; other lines begin at the left.
                var size = box.Size;
                (box.Anchor, box.Pivot) = (Columns == 1 ? Anchor.Top : Anchor.TopLeft, Anchor.Centre);
                child.LocalPosition = new Vector3(Columns == 1 ? 0 : left + size.X / 2, -top - line.Y / 2, 0);
                left += size.X + Gap;
            }

            (first, top, width) = (end, top + (line == default ? 0 : line.Y + Gap), MathF.Max(width, line.X));
        }

        // Along an axis on which it stretches with its parent, its children stretch with it instead.
        var fitted = new Vector2(width + 2 * Padding, MathF.Max(top - Gap, Padding) + Padding);
        Box.OwnSize = new Vector2(Box.Stretch.X == 0 ? fitted.X : Box.OwnSize.X, Box.Stretch.Y == 0 ? fitted.Y : Box.OwnSize.Y);
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private (int End, Vector2 Size) MeasureLine(int first)
    {
        var (end, count, line) = (first, 0, Vector2.Zero);
        for (; end < Node.Children.Count && count < Columns; end++)
        {
            if (Node.Children[end] is { Active: true, Box.Size: var size })
                line = new Vector2(line.X + size.X + (count++ > 0 ? Gap : 0), MathF.Max(line.Y, size.Y));
        }
        return (end, line);
    }
}
