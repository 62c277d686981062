namespace Homeground.Game.Shell.StartUp;

/// <summary>
/// While saves fail, keeps a badge on every screen that says so, until one gets through. The badge moves to a place on the
/// screen where it covers no control or text and no banner covers it; the corners come first, then the edges, then the rest.
/// </summary>
public sealed class SaveWarning : Component
{
    /// <summary>How long the badge spells out what is at stake before it shrinks to a reminder.</summary>
    private const float WarningSeconds = 8;

    /// <summary>How often the badge looks whether its spot is still free, as screens and pop-ups come and go.</summary>
    private const float LookSeconds = 0.25f;

    /// <summary>The badge's least distance from the edges of the screen.</summary>
    private const float Margin = 10;

    /// <summary>The distance between the places that the badge tries, when its own is taken.</summary>
    private const float GridStep = 20;

    /// <summary>The first message, which says plainly what will happen.</summary>
    public required Node Warning { get; init; }

    /// <summary>What stays on screen after the warning, for as long as saves fail.</summary>
    public required Node Reminder { get; init; }

    /// <summary>The badge's own layer.</summary>
    public required Canvas Layer { get; init; }

    /// <summary>The order of the banners' layers, which the badge keeps clear of as well.</summary>
    public required int BannerOrder { get; init; }

    protected override void OnStart() => Start(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Until(() => Run.Files.IsBehind);
            var warnedUntil = Clock.RealTime + WarningSeconds;
            while (Run.Files.IsBehind)
            {
                var isWarning = Clock.RealTime < warnedUntil;
                (Warning.Active, Reminder.Active) = (isWarning, !isWarning);
                Place(isWarning ? Warning : Reminder);
                yield return Wait.RealSeconds(LookSeconds);
            }
            Warning.Active = Reminder.Active = false;
        }
    }

    /// <summary>Keeps the badge where it is while that is free, and otherwise moves it to the free spot nearest an edge.</summary>
    private void Place(Node badge)
    {
        var obstacles = Obstacles();
        var seen = UiSystem.Seen(badge);
        if (IsClear(seen, obstacles))
            return;

        var size = seen.Size + new Vector2(2);
        var spot = Spots(Run.Display.Size, size).FirstOrDefault(corner => IsClear(new Rect(corner, size), obstacles), new Vector2(Margin));
        var box = badge.Box!;
        box.Anchor = box.Pivot = Anchor.BottomLeft;
        badge.LocalPosition = spot.WithZ(0);
    }

    /// <summary>Places on a grid, nearest an edge first, and among those the lowest and then the leftmost.</summary>
    private static IEnumerable<Vector2> Spots(Vector2 screen, Vector2 size)
    {
        var most = screen - size - new Vector2(Margin);
        return from x in Steps(most.X)
               from y in Steps(most.Y)
               orderby MathF.Min(MathF.Min(x, y) - Margin, MathF.Min(most.X - x, most.Y - y)), y, x
               select new Vector2(x, y);

        static IEnumerable<float> Steps(float most) =>
            Enumerable.Range(0, (int)MathF.Max(0, (most - Margin) / GridStep) + 1).Select(step => Margin + step * GridStep);
    }

    private static bool IsClear(Rect area, List<Rect> obstacles) => !obstacles.Any(area.Overlaps);

    /// <summary>The controls and texts that the player may use, and the banners, which would hide the badge.</summary>
    private List<Rect> Obstacles()
    {
        var controls = Run.Ui.InUse(Run.Display.Size, layer => layer != Layer).Select(widget => widget.Node);
        var banners = Run.Ui.Layers().Where(layer => layer.SortOrder == BannerOrder)
            .SelectMany(layer => layer.Node.Children.Where(UiSystem.IsInPlace));
        return [.. controls.Concat(banners).Select(UiSystem.Seen)];
    }
}
