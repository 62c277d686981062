namespace Homeground.Stage.Widgets;

public sealed partial class UiSystem
{
    /// <summary>
    /// The controls and the texts that the player has the use of now, in the layers that count: what lies under a pop-up or
    /// a page that fills the screen does not, since the player cannot get at it then.
    /// </summary>
    public List<Widget> InUse(Vector2 screen, Func<Canvas, bool> counts)
    {
        var widgets = Layers().Where(counts).SelectMany(layer => InPlace(layer.Node))
            .SelectMany(node => node.Components).OfType<Widget>().ToList();
        return
        [
            .. widgets.Skip(widgets.FindLastIndex(widget => widget is Blocker && widget.Box.Size == screen))
                .Where(widget => widget.IsRunning && widget is (Control and not (Blocker or ScrollView)) or Label { Text.Length: > 0 }),
        ];
    }

    /// <summary>The part of a widget's box that nothing above it clips away, a unit smaller all round.</summary>
    public static Rect Seen(Node widget)
    {
        var (least, most) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
        for (var node = widget; node?.Box is { } box; node = node.Parent)
        {
            if (node != widget && !box.Clips)
                continue;
            var half = box.Size * Vector2.Abs(node.Scale.XY()) / 2 - Vector2.One;
            (least, most) = (Vector2.Max(least, box.ScreenCentre - half), Vector2.Min(most, box.ScreenCentre + half));
        }
        return new Rect(least, most - least);
    }

    private static IEnumerable<Node> InPlace(Node owner) => owner.Children.Where(IsInPlace).SelectMany(InPlace).Prepend(owner);
}
