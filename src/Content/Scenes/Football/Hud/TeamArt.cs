/*
 * Paints the pictures of the football HUD as shared static sprites. Shirts differ by costume, so
 * they come from a memo keyed by it, while the other pictures are one sprite apiece. Fitted
 * sprites are drawn in fixed coordinates, and the rest take their layout from the sketch's own
 * size or stretch over it. The map and the board share one routine for the pitch lines. Later
 * strokes cover earlier ones, so the order of the calls within a picture matters.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Hud;

/// <summary>The pictures of the football HUD. The white and grey ones are tinted with a shirt's colour.</summary>
public static class TeamArt
{
    /// <summary>How much of its tint's light the slab keeps at its middle, under a name.</summary>
    public const float SlabMiddleShade = 0.7f;

    private const string ShirtOutline = "M34 10Q50 22 66 10L95 25L86 47L76 42V93H24V42L14 47L5 25Z";

    private static readonly Memo<Costume, PaintedSprite> Shirts = new(costume => PaintedSprite.Fitted("Shirt", 100, 100, sketch =>
    {
        // A stroke straddles its path: the outer half of the 6 stays as a navy rim, and the fill
        // painted next covers the inner half.
        sketch.Path(ShirtOutline, Ink.Stroke(Theme.Navy, 6));
        sketch.Path(ShirtOutline, costume.Shirt);
        // The pattern is laid out in the torso's box, x 24 to 76 and y 10 to 93. The clip cuts
        // away what would show in the neckline.
        sketch.Clipped(ShirtOutline, shirt =>
            shirt.Within(24, 10, 52, 83, front => Costume.PaintPattern(front, costume.Pattern, costume.Trim)));
        sketch.Path("M34 11Q50 23 66 11", Ink.Stroke(costume.Trim, 4));
        sketch.Path(ShirtOutline, Ink.Stroke(Color.White, 1.5f));
    }));

    /// <summary>The portrait of the computer in an offline match.</summary>
    public static PaintedSprite Computer { get; } = PaintedSprite.Fitted("Computer", 100, 100, sketch =>
    {
        sketch.Circle(50, 50, 50, Ink.Vertical(0, 100, Tone.Red.Top, Tone.Red.Bottom));
        sketch.Icon(Icon.Robot, 50, 47, 64, Color.White);
    });

    /// <summary>A leaning slab behind a side's portrait.</summary>
    public static PaintedSprite Slab { get; } = new("Slab", sketch => sketch.Stretched(100, 100, sheet =>
    {
        sheet.Path("M14 0H100L86 100H0Z", Ink.Vertical(0, 100, Color.White, new Color(0.42f, 0.42f, 0.5f)));
        sheet.Path("M76 0H88L74 100H62Z", Color.Black.WithAlpha(0.1f));
    }));

    /// <summary>A band that fades out toward both sides of the screen.</summary>
    public static PaintedSprite Band { get; } = new("Band", sketch =>
    {
        var (clear, solid) = (Color.White.WithAlpha(0), Color.White.WithAlpha(0.92f));
        // The solid colour is repeated so that the middle stays even and only the ends fade.
        var ink = Ink.Linear(0, 0, sketch.Width, 0, clear, solid, solid, solid, clear);
        sketch.Rect(0, 0, sketch.Width, 4, ink);
        sketch.Rect(0, 10, sketch.Width, sketch.Height - 20, ink);
        sketch.Rect(0, sketch.Height - 4, sketch.Width, 4, ink);
    });

    public static PaintedSprite Arrow { get; } = new("Arrow", sketch =>
    {
        var (tip, middle) = (sketch.Width, sketch.Height / 2);
        // The shaft ends 10 short of the tip, inside the head that begins 14 short of it, so no
        // gap opens and the point stays sharp.
        sketch.Line(0, middle, tip - 10, middle, 3, Theme.Gold);
        sketch.Polygon([new(tip - 14, 0), new(tip, middle), new(tip - 14, sketch.Height)], Theme.Gold);
    });

    /// <summary>
    /// It points right because OutOfViewPointer turns it by an angle measured from the x axis.
    /// </summary>
    public static PaintedSprite Pointer { get; } = PaintedSprite.Fitted("Pointer", 40, 40, sketch =>
    {
        const string Dart = "M8 6L36 20L8 34L14 20Z";
        sketch.Path(Dart, Ink.Stroke(Theme.Navy, 5));
        sketch.Path(Dart, Theme.Lime);
    });

    public static PaintedSprite Map { get; } = new("Map", sketch =>
    {
        // The plate reaches 3 past the sketch on each side, which is why the picture needs its
        // Bleed.
        sketch.Round(-3, -3, sketch.Width + 6, sketch.Height + 6, 6, Theme.Navy.WithAlpha(0.72f));
        PaintLines(sketch, Ink.Stroke(Color.White.WithAlpha(0.4f), 0.5f));
    })
    { Bleed = 4 };

    public static PaintedSprite Board { get; } = new("Board", sketch =>
    {
        sketch.ClipRound(0, 0, sketch.Width, sketch.Height, 12);
        // Each stripe runs on to the right and the next one paints over the rest, so no seams
        // show. At a width of 120, stripe 3 starts at 30.
        for (var stripe = 0; stripe < 12; stripe++)
            sketch.Rect(stripe * sketch.Width / 12, 0, sketch.Width, sketch.Height, Color.Rgb(stripe % 2 == 0 ? 0x2F8F3Cu : 0x2A8236u));
        sketch.Within(10, 10, sketch.Width - 20, sketch.Height - 20, pitch =>
            PaintLines(pitch, Ink.Stroke(Color.White.WithAlpha(0.7f), 0.4f)));
    });

    public static PaintedSprite Shirt(Costume costume) => Shirts[costume];

    /// <summary>
    /// Stretched makes one unit here one unit of the pitch, whatever the picture's size, so the
    /// Pitch constants serve as they are.
    /// </summary>
    private static void PaintLines(Sketch sketch, Ink line) => sketch.Stretched(2 * Pitch.HalfLength, 2 * Pitch.HalfWidth, pitch =>
    {
        pitch.Circle(Pitch.HalfLength, Pitch.HalfWidth, Pitch.CircleRadius, line);
        pitch.BothSides(half =>
        {
            // Each half's outline ends at the halfway line, so the two together draw that line as
            // well as the edges.
            half.Rect(0, 0, Pitch.HalfLength, pitch.Height, line);
            half.Rect(0, Pitch.HalfWidth - Pitch.BoxWidth / 2, Pitch.BoxDepth, Pitch.BoxWidth, line);
            half.Rect(0, Pitch.HalfWidth - Pitch.GoalAreaWidth / 2, Pitch.GoalAreaDepth, Pitch.GoalAreaWidth, line);
        });
    });
}
