namespace Homeground.Content.Art.Kit;

/// <summary>The sprites that the UI kit is made of. The white ones take their colour from an image's tint.</summary>
public static class Shapes
{
    /// <summary>A corner radius that makes a pill of a long box and a circle of a square one.</summary>
    public const float FullyRound = 9999;

    private static readonly Memo<(Tone Tone, float Radius, bool Raised), PaintedSprite> Panels =
        new(key => new("Panel", sketch => PaintPanel(sketch, key.Tone, key.Radius, key.Raised)) { Bleed = key.Raised ? 16 : 0 });

    private static readonly Memo<(float Radius, float Stroke), PaintedSprite> Outlines = new(key => new PaintedSprite("Outline", sketch =>
        sketch.Round(key.Stroke / 2, key.Stroke / 2, sketch.Width - key.Stroke, sketch.Height - key.Stroke, key.Radius,
            Ink.Stroke(Color.White, key.Stroke))));

    private static readonly Memo<Icon, PaintedSprite> Icons = new(icon =>
        PaintedSprite.Fitted(icon.ToString(), 24, 24, sketch => sketch.Icon(icon, 12, 12, 24, Color.White)));

    /// <summary>A white spot that fades to its edge.</summary>
    public static PaintedSprite Glow { get; } = new("Glow", sketch => sketch.Stretched(2, 2, sheet =>
        sheet.Fill(Ink.Radial(1, 1, 1, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.16f),
            Color.White.WithAlpha(0)))));

    /// <summary>White rays from the centre, to turn behind a prize.</summary>
    public static PaintedSprite Rays { get; } = PaintedSprite.Fitted("Rays", 200, 200, sketch =>
    {
        for (var angle = 0; angle < 360; angle += 30)
            sketch.Arc(100, 100, 100, angle, 14,
                Ink.Radial(100, 100, 100, Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)));
    });

    /// <summary>The navy ground of full-screen pages.</summary>
    public static PaintedSprite Backdrop { get; } = new("Backdrop", sketch =>
    {
        var (w, h) = (sketch.Width, sketch.Height);
        sketch.Fill(Ink.Linear(w * 0.3f, 0, w * 0.6f, h, Color.Rgb(0x17336F), Theme.Navy, Color.Rgb(0x070F24)));
        foreach (var (left, width, alpha) in
            new[] { (0.52f, 0.16f, 0.035f), (0.71f, 0.05f, 0.05f), (0.79f, 0.3f, 0.025f), (0.06f, 0.04f, 0.025f) })
        {
            sketch.Polygon(
                [new(w * left + h * 0.3f, 0), new(w * (left + width) + h * 0.3f, 0), new(w * (left + width) - h * 0.1f, h),
                    new(w * left - h * 0.1f, h)],
                Theme.Cyan.WithAlpha(alpha));
        }
    });

    /// <summary>A rounded gradient with a light edge, and a soft shadow if it is raised.</summary>
    public static PaintedSprite Panel(Tone tone, float radius = 14, bool raised = true) => Panels[(tone, radius, raised)];

    /// <summary>A plain white rounded rectangle.</summary>
    public static PaintedSprite Rounded(float radius) => Outlines[(radius, 0)];

    public static PaintedSprite Outline(float radius, float thickness = 3) => Outlines[(radius, thickness)];

    public static PaintedSprite Of(Icon icon) => Icons[icon];

    private static void PaintPanel(Sketch sketch, Tone tone, float radius, bool raised)
    {
        var (w, h) = (sketch.Width, sketch.Height);
        if (raised)
            sketch.Round(1, 4, w - 2, h, radius, Ink.Soft(Theme.Shade.WithAlpha(0.45f), 4));
        sketch.Round(0, 0, w, h, radius, Ink.Linear(w / 2 - h * 0.15f, 0, w / 2 + h * 0.15f, h, tone.Top, tone.Bottom));
        sketch.Round(0.75f, 0.75f, w - 1.5f, h - 1.5f, radius - 0.75f,
            Ink.Stroke(Ink.Vertical(0, h, Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.07f)), 1.5f));
    }
}
