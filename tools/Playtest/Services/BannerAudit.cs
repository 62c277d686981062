using Homeground.Content.Art.Kit;
using Homeground.Content.Scenes.Services;
using Homeground.Game.Services.Platform;

namespace Homeground.Playtest.Services;

/// <summary>Finds the controls and texts that a banner lies over.</summary>
public static class BannerAudit
{
    public static IEnumerable<BannerSize> Showing(Run run) => Enum.GetValues<BannerSize>().Where(size => CardOf(run, size) is not null);

    /// <summary>One line for each. What is under a pop-up or a page does not count, since the player has no use for it then.</summary>
    public static List<string> Covered(Run run)
    {
        var isVeiled = run.Ui.Layers().Any(layer => layer.SortOrder > UiOrder.Banner && layer.Node.Children[0].Box!.Alpha > 0.5f);
        if (isVeiled || !Showing(run).Any())
            return [];

        var layers = run.Ui.Layers().Where(layer => layer.SortOrder < UiOrder.Banner).Select(InPlace).ToList();
        var widgets = layers.SelectMany(nodes => nodes).SelectMany(node => node.Components).OfType<Widget>().ToList();
        var inUse = widgets.Skip(widgets.FindLastIndex(widget => widget is Blocker && widget.Box.Size == run.Display.Size))
            .Where(widget => widget is (Control and not (Blocker or ScrollView)) or Label { Text.Length: > 0 }).ToList();
        return
        [
            .. from size in Showing(run)
               let banner = OnScreen(CardOf(run, size)!)
               from widget in inUse
               where widget.IsRunning && OnScreen(widget.Node) is { Size: { X: > 0, Y: > 0 } } seen && seen.Overlaps(banner)
               select $"the {size} banner covers {(widget as Label)?.Text} {widget.Node.Path}",
        ];
    }

    private static Node? CardOf(Run run, BannerSize size) =>
        run.Ui.Layers().FirstOrDefault(layer => layer.Node.Name == BannerCard.NameOf(size))?.Node.Children[0];

    private static IEnumerable<Node> InPlace(INodeOwner owner) =>
        owner.Node.Children.Where(UiSystem.IsInPlace).SelectMany(InPlace).Prepend(owner.Node);

    /// <summary>The part of a widget's box that nothing above it clips away, a unit smaller all round.</summary>
    private static Rect OnScreen(Node widget)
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
}
