namespace Homeground.Game.Shell.StartUp;

/// <summary>
/// While saves fail, keeps a badge on every screen that says so, until one gets through. The badge moves to a spot of the
/// screen where it covers no control and no banner covers it.
/// </summary>
public sealed class SaveWarning : Component
{
    /// <summary>How long the badge spells out what is at stake before it shrinks to a reminder.</summary>
    private const float WarningSeconds = 8;

    /// <summary>How often the badge looks whether its spot is still free, as screens and pop-ups come and go.</summary>
    private const float LookSeconds = 0.25f;

    private const float Margin = 10;

    /// <summary>The spots that the badge may take, in order of preference: the corners, where screens keep the fewest controls.</summary>
    private static readonly Vector2[] Spots =
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, Anchor.TopRight, Anchor.BottomRight, Anchor.Top, Anchor.Bottom, Anchor.Right];

    /// <summary>The first message, which says plainly what will happen.</summary>
    public required Node Warning { get; init; }

    /// <summary>What stays on screen after the warning, for as long as saves fail.</summary>
    public required Node Reminder { get; init; }

    /// <summary>The badge's own layer.</summary>
    public required Canvas Layer { get; init; }

    /// <summary>The order of the banners' layers, whose texts the badge keeps clear of as well.</summary>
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

    private void Place(Node badge)
    {
        if (IsClear(badge))
            return;
        foreach (var spot in Spots)
        {
            Put(badge, spot);
            if (IsClear(badge))
                return;
        }
        Put(badge, Spots[0]);
    }

    private static void Put(Node badge, Vector2 spot)
    {
        var box = badge.Box!;
        box.Anchor = box.Pivot = spot;
        badge.LocalPosition = new Vector3((1 - 2 * spot.X) * Margin, (1 - 2 * spot.Y) * Margin, 0);
    }

    private bool IsClear(Node badge)
    {
        var area = UiSystem.Seen(badge);
        var controls = Run.Ui.InUse(Run.Display.Size, layer => layer != Layer).OfType<Control>();
        var banners = Run.Ui.InUse(Run.Display.Size, layer => layer.SortOrder >= BannerOrder);
        return !controls.Concat(banners).Any(widget => UiSystem.Seen(widget.Node).Overlaps(area));
    }
}
