using Homeground.Content.Art.Kit;
using Homeground.Content.Scenes.Services;
using Homeground.Game.Services.Platform;

namespace Homeground.Playtest.Services;

/// <summary>Finds the controls and texts that a banner or the save badge lies over.</summary>
public static class BannerAudit
{
    public const string BadgeLayer = "Save badge";

    public static IEnumerable<BannerSize> Showing(Run run) => Enum.GetValues<BannerSize>().Where(size => CardOf(run, size) is not null);

    /// <summary>One line for each. What is under a pop-up or a page does not count, since the player has no use for it then.</summary>
    public static List<string> Covered(Run run)
    {
        var isVeiled = run.Ui.Layers().Any(layer => layer.SortOrder > UiOrder.Banner && layer.Node.Children[0].Box!.Alpha > 0.5f);
        var covers = Showing(run).Select(size => ($"the {size} banner", CardOf(run, size)!))
            .Concat(Badges(run).Select(badge => ("the save badge", badge))).ToList();
        if (isVeiled || covers.Count == 0)
            return [];

        var inUse = run.Ui.InUse(run.Display.Size, layer => layer.SortOrder < UiOrder.SaveBadge);
        return
        [
            .. from cover in covers
               let area = UiSystem.Seen(cover.Item2)
               from widget in inUse
               where UiSystem.Seen(widget.Node) is { Size: { X: > 0, Y: > 0 } } seen && seen.Overlaps(area)
               select $"{cover.Item1} covers {(widget as Label)?.Text} {widget.Node.Path}",
        ];
    }

    private static Node? CardOf(Run run, BannerSize size) =>
        run.Ui.Layers().FirstOrDefault(layer => layer.Node.Name == BannerCard.NameOf(size))?.Node.Children[0];

    private static IEnumerable<Node> Badges(Run run) =>
        run.Ui.Layers().FirstOrDefault(layer => layer.Node.Name == BadgeLayer)?.Node.Children.Where(UiSystem.IsInPlace) ?? [];
}
