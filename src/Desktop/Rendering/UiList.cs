namespace Homeground.Desktop.Rendering;

/// <summary>The images and labels that can be seen, from bottom to top, placed in pixels with y up.</summary>
internal sealed class UiList
{
    /// <summary>How far outside its own box a widget may have children or a shadow, in UI units.</summary>
    private const float Overhang = 40;

    private float overhang;

    public List<UiItem> Items { get; } = [];

    /// <summary>Whether an opaque canvas leaves nothing of the world to see.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>The trees built switched off since the last picture, whose pictures are to be painted before they are shown.</summary>
    public IReadOnlyList<Node> ToPaintAhead { get; private set; } = [];

    /// <summary>The trees about to come up since the last picture, whose pictures are to be painted a few at a time.</summary>
    public IReadOnlyList<Node> ToPaintSoon { get; private set; } = [];

    public void Collect(Run run)
    {
        var ahead = run.State<PicturesAhead>();
        (ToPaintAhead, ToPaintSoon) = (ahead.Take(), ahead.TakeSoon());
        Items.Clear();
        HidesWorld = false;
        var scale = run.Display.PixelsPerUnit;
        overhang = Overhang * scale;
        foreach (var layer in run.Ui.Layers())
        {
            var (placement, alpha) = Inherited(layer.Node.Parent);
            if (layer.IsOpaque && alpha * layer.Box.Alpha >= 1)
            {
                Items.Clear();
                HidesWorld = true;
            }
            var isKept = layer.Node.FindAbove<PaintedAhead>() is not null;
            Visit(layer.Node, new UiItem(layer, placement * Matrix3x2.CreateScale(scale), alpha, false, null, isKept));
        }
    }

    private static (Matrix3x2 Placement, float Alpha) Inherited(Node? node)
    {
        if (node?.Box is not { } box)
            return (Matrix3x2.Identity, 1);
        var (placement, alpha) = Inherited(node.Parent);
        return (box.DrawnPlacement * placement, box.Alpha * alpha);
    }

    private static Rect Bounds(Rect rect, Matrix3x2 placement, float margin)
    {
        var (a, b) = (Vector2.Transform(rect.Min, placement), Vector2.Transform(rect.Max, placement));
        return new Rect(Vector2.Min(a, b) - new Vector2(margin), Vector2.Abs(b - a) + new Vector2(2 * margin));
    }

    private void Visit(Node node, UiItem outer)
    {
        var box = node.EnsureBox();
        var item = outer with
        {
            Placement = box.DrawnPlacement * outer.Placement,
            Alpha = outer.Alpha * box.Alpha,
            IsGreyed = outer.IsGreyed || box.IsGreyed,
            IsKept = outer.IsKept || node.Find<PaintedAhead>() is not null,
        };
        if (item.Alpha <= 0.003f || (outer.Clip is { } view && !view.Overlaps(Bounds(box.Rect, item.Placement, overhang))))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget and (Image or Label))
                Items.Add(item with { Widget = widget });
        }

        if (box.Clips)
        {
            var own = Bounds(box.Rect, item.Placement, 0);
            var (min, max) = (Vector2.Max(own.Min, (outer.Clip ?? own).Min), Vector2.Min(own.Max, (outer.Clip ?? own).Max));
            item = item with { Clip = new Rect(min, Vector2.Max(max - min, default)) };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UiSystem.IsInPlace(node.Children[i]))
                Visit(node.Children[i], item);
        }
    }
}

/// <summary>One image or label, with all that it inherits from the widgets above it.</summary>
/// <param name="IsKept">
/// Whether it lies in a tree painted ahead, whose pictures are kept while the scene lasts, those it first shows in play too.
/// </param>
internal readonly record struct UiItem(Widget Widget, Matrix3x2 Placement, float Alpha, bool IsGreyed, Rect? Clip, bool IsKept);
