/*
 * Paints the parts of the lucky wheel as separate sprites, so that the face can turn under a fixed
 * rim and the lights can turn over it. Face, rim and lights are drawn on the same 200 by 200
 * square around the centre (100, 100), and they line up only if all keep to it. ForBulbs places
 * the bulbs for both the rim and the lights, and Emblem stacks the three into one picture.
 */
namespace Homeground.Content.Scenes.Rewards.Wheel;

/// <summary>The painted parts of the lucky wheel.</summary>
internal static class WheelArt
{
    /// <summary>
    /// Keep this even: with an odd count, lighting every second bulb would leave two lit neighbours
    /// where the ring closes.
    /// </summary>
    private const int BulbCount = 24;

    /// <summary>The colour of each piece, clockwise from the top.</summary>
    public static IReadOnlyList<Tone> PieceTones { get; } = [Tone.Quiet, Tone.Blue, Tone.Violet, Tone.Red, Tone.Green, Tone.Orange];

    public static PaintedSprite Face { get; } = PaintedSprite.Fitted("Face", 200, 200, sketch =>
    {
        var sweep = 360f / PieceTones.Count;
        foreach (var (i, tone) in PieceTones.Index())
        {
            var ink = Ink.Radial(100, 100, 100, tone.Bottom.Darker(0.4f), tone.Bottom, tone.Top, tone.Bottom);
            // The half step back centres a piece on its angle. With six tones the sweep is 60
            // degrees, so piece 0 runs from -30 to 30 around the top and piece 3 is centred at
            // 180.
            sketch.Arc(100, 100, 100, (i - 0.5f) * sweep, sweep, ink);
        }
    });

    public static PaintedSprite Rim { get; } = PaintedSprite.Fitted("Rim", 200, 200, sketch =>
    {
        var gold = Ink.Linear(40, 0, 160, 200, Theme.Gold.Lighter(0.6f), Theme.Gold, Theme.Orange.Darker(0.2f), Theme.Gold);
        sketch.Circle(100, 100, 88, Ink.Soft(Ink.Stroke(Theme.Shade.WithAlpha(0.6f), 4), 1.5f));
        sketch.Circle(100, 100, 94, Ink.Stroke(gold, 11));
        sketch.Circle(100, 100, 94, Ink.Stroke(Color.Rgb(0x7A1F2E), 7));
        // These are the unlit bulbs, all 24 of them. Lights paints larger, bright ones over every
        // second place.
        ForBulbs(1, bulb => sketch.Circle(bulb.X, bulb.Y, 2.2f, Theme.Gold.Darker(0.25f)));
        sketch.Circle(100, 101.5f, 19, Ink.Soft(Theme.Shade.WithAlpha(0.6f), 2));
        sketch.Circle(100, 100, 18, gold);
        sketch.Circle(100, 100, 15, Theme.Navy);
        Brand.Crest.PaintInto(sketch, 88, 88, 24, 24);
    });

    /// <summary>Every second bulb of the rim, lit. A turn of <see cref="BulbStep"/> lights the others.</summary>
    public static PaintedSprite Lights { get; } = PaintedSprite.Fitted("Lights", 200, 200, sketch => ForBulbs(2, bulb =>
    {
        sketch.Circle(bulb.X, bulb.Y, 3.6f, Ink.Soft(Theme.Gold, 1.2f));
        sketch.Circle(bulb.X, bulb.Y, 2.3f, Color.White);
    }));

    /// <summary>The whole wheel, for other screens to point to it.</summary>
    public static PaintedSprite Emblem { get; } = PaintedSprite.Fitted("Wheel", 200, 200, sketch =>
    {
        // The face is drawn at 180 of 200 so that the rim surrounds it, close to the ratio of 484
        // to 540 on the wheel screen.
        Face.PaintInto(sketch, 10, 10, 180, 180);
        Rim.PaintInto(sketch, 0, 0, 200, 200);
        Lights.PaintInto(sketch, 0, 0, 200, 200);
    });

    public static float BulbStep => 360f / BulbCount;

    public static PaintedSprite Pointer { get; } = PaintedSprite.Fitted("Pointer", 40, 52, sketch =>
    {
        const string Tooth = "M4 10H36L20 47Z";
        // The order makes the outline: the wide navy stroke goes first, the thinner white one
        // covers its middle, and the fills hide the inner half of both. The last path darkens the
        // right half, from x = 20.
        sketch.Path(Tooth, Ink.Stroke(Theme.Navy, 7));
        sketch.Path(Tooth, Ink.Stroke(Color.White, 3));
        sketch.Path(Tooth, Tone.Main.Top);
        sketch.Path("M20 10H36L20 47Z", Tone.Main.Bottom);
    });

    public static PaintedSprite NoPrize { get; } = PaintedSprite.Fitted("No prize", 100, 100, sketch =>
    {
        sketch.Circle(50, 50, 38, Ink.Vertical(12, 88, Color.Rgb(0xDCE6FA), Theme.Mist.Darker(0.15f)));
        sketch.BothSides(side => side.Oval(37, 43, 4, 6, Theme.Navy));
        sketch.Path("M35 69Q50 57 65 69", Ink.Stroke(Theme.Navy, 5));
    });

    private static void ForBulbs(int step, Action<Vector2> paint)
    {
        // Bulb 0 is at the top, (100, 6), and bulb 6 at the right, (194, 100). The minus before
        // the cosine is needed because y grows downwards in the sketch.
        for (var i = 0; i < BulbCount; i += step)
            paint(new Vector2(100) + 94 * new Vector2(MathF.Sin(i * MathF.Tau / BulbCount), -MathF.Cos(i * MathF.Tau / BulbCount)));
    }
}
