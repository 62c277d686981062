/*
 * Paints two matching lists of treasure, coins and gems, each running from the smallest hoard to
 * the largest. Hoard supplies the shared sheet, shadow and glints, and calls one of the painters
 * between them. Those painters work from back to front, because whatever is painted later covers
 * what is there. Loose pieces go through Scatter, which stamps the currency's own sprite, so Sack
 * and Chest serve coins and gems alike.
 */
namespace Homeground.Content.Art.Prizes;

/// <summary>Pictures of coins and gems in four sizes: a few, a heap, a sack and a chest.</summary>
public static class Hoards
{
    private const float Width = 160;
    private const float Height = 130;

    private static readonly Color Brass = Color.Rgb(0xF2B01E);

    /// <summary>
    /// Each stack is its middle, the height of its lowest coin and its number of coins. The tallest
    /// is listed first in the second picture, so that the shorter ones stand in front of it.
    /// </summary>
    public static IReadOnlyList<PaintedSprite> Coins { get; } =
    [
        Hoard("A few coins", sketch => CoinStacks(sketch, (62, 100, 4), (100, 104, 2))),
        Hoard("Stacks of coins", sketch => CoinStacks(sketch, (80, 92, 8), (44, 102, 5), (116, 102, 6))),
        Hoard("Sack of coins", sketch => Sack(sketch, Currencies.Coin, Color.Rgb(0xD9A05B))),
        Hoard("Chest of coins", sketch => Chest(sketch, Currencies.Coin, Color.Rgb(0xB5502A), Theme.Gold)),
    ];

    /// <summary>
    /// Each gem is its centre, size and turn. The largest comes last, to lie in front of the
    /// others.
    /// </summary>
    public static IReadOnlyList<PaintedSprite> Gems { get; } =
    [
        Hoard("A few gems", sketch => Scatter(sketch, Currencies.Gem, (56, 92, 44, -22), (92, 80, 66, 12))),
        Hoard("Heap of gems", sketch => Scatter(
            sketch, Currencies.Gem, (56, 58, 42, -24), (106, 56, 44, 20), (36, 94, 46, -26), (124, 94, 46, 26), (80, 82, 76, 0))),
        Hoard("Sack of gems", sketch => Sack(sketch, Currencies.Gem, Theme.Violet)),
        Hoard("Chest of gems", sketch => Chest(sketch, Currencies.Gem, Color.Rgb(0x5B34C4), Theme.Cyan)),
    ];

    /// <summary>A four-pointed glint.</summary>
    public static void Glint(Sketch sketch, float x, float y, float radius) => sketch.Path(
        $"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z",
        Color.White);

    /// <summary>
    /// The shadow must be painted before the hoard and the glints after it, or they would be
    /// covered.
    /// </summary>
    private static PaintedSprite Hoard(string name, Action<Sketch> paint) => PaintedSprite.Fitted(name, Width, Height, sketch =>
    {
        sketch.Oval(80, 116, 58, 6, Ink.Soft(Theme.Shade.WithAlpha(0.45f), 3));
        paint(sketch);
        Glint(sketch, 128, 40, 9);
        Glint(sketch, 28, 56, 6);
    });

    private static void CoinStacks(Sketch sketch, params (float X, float Bottom, int Count)[] stacks)
    {
        const float Thickness = 8;
        // The shading spans one coin's width and is made anew for each coin, so that it follows
        // the coin's sideways sway.
        var edge = (float x) => Ink.Linear(x - 24, 0, x + 24, 0, Color.Rgb(0xC97C00), Color.Rgb(0xFFC933), Color.Rgb(0xB86E00));
        foreach (var (middle, bottom, count) in stacks)
        {
            // From the bottom up, since each coin covers most of the one below. A coin's wall
            // reaches 16 below its y and the next coin sits 8 higher, so it ends at y + 8 and
            // leaves a 2-unit lip of the lower face, which reaches y + 10.
            for (var i = 0; i < count; i++)
            {
                // The sine keeps the sway within 2 units either way: coin 0 is centred, coin 1 is
                // about 1.35 to the right and 8 higher.
                var (x, y) = (middle + MathF.Sin(i * 2.4f) * 2, bottom - i * Thickness);
                sketch.Path($"M{x - 24} {y}v6a24 10 0 0 0 48 0v-6Z", edge(x));
                sketch.Oval(x, y, 24, 10, Color.Rgb(0xFFE98A));
                sketch.Oval(x, y, 17, 6.5f, Color.Rgb(0xFBBA24));
            }
        }

        Scatter(sketch, Currencies.Coin, (84, 98, 46, 12));
    }

    private static void Sack(Sketch sketch, PaintedSprite currency, Color cloth)
    {
        sketch.Oval(80, 34, 33, 10, cloth.Darker(0.55f));
        // These lie in the sack's mouth. The collar is painted after them and overlaps what dips
        // below its front edge.
        Scatter(sketch, currency, (66, 26, 28, -20), (95, 25, 28, 18), (80, 20, 30, 0));
        sketch.Path("M60 50C30 66 22 118 80 118C138 118 130 66 100 50Z", Ink.Radial(66, 72, 70, cloth.Lighter(0.25f), cloth.Darker(0.35f)));
        sketch.Path("M46 32Q80 46 114 32L100 53H60Z", Ink.Vertical(32, 53, cloth.Lighter(0.3f), cloth.Darker(0.15f)));
        // The cord covers the seam where the collar, ending at 53, overlaps the body, starting at
        // 50.
        sketch.Path("M59 52Q80 58 101 52M92 55Q102 62 100 72", Ink.Stroke(Brass, 5));
        Scatter(sketch, currency, (78, 88, 38, 0), (32, 108, 28, -20), (126, 106, 32, 16));
    }

    private static void Chest(Sketch sketch, PaintedSprite currency, Color wood, Color light)
    {
        const string Lid = "M32 66L26 24Q27 10 42 10H118Q133 10 134 24L128 66Z";
        const string Body = "M24 68H136L130 112Q129 118 122 118H38Q31 118 30 112Z";
        sketch.Path(Lid, Ink.Vertical(10, 66, wood.Darker(0.3f), wood.Darker(0.6f)));
        sketch.Path(Lid, Ink.Stroke(Brass.Darker(0.12f), 6));
        sketch.Oval(80, 54, 44, 24, Ink.Soft(light.WithAlpha(0.9f), 9));
        Scatter(sketch, currency, (68, 42, 30, -14), (94, 41, 30, 20), (50, 56, 30, -28), (112, 55, 30, 26), (80, 52, 34, 0));
        // The front row is centred about the body's top edge at 68, so the body painted next hides
        // its lower half and the pieces seem to lie inside.
        Scatter(sketch, currency, (38, 68, 26, 12), (64, 66, 28, 24), (98, 66, 28, -18), (123, 68, 26, -10));
        sketch.Path(Body, Ink.Vertical(68, 118, wood.Lighter(0.12f), wood.Darker(0.35f)));
        sketch.Path("M28 89H132M30 103H130", Ink.Stroke(wood.Darker(0.45f), 1.5f));
        // One ink for straps and rim, so that both have the same shade at the same height.
        var metal = Ink.Vertical(66, 118, Brass.Lighter(0.5f), Brass.Darker(0.2f));
        sketch.BothSides(side => side.Path("M38 70H50L52 118H41Z", metal));
        sketch.Round(21, 66, 118, 10, 4, metal);
        sketch.Round(68, 69, 24, 28, 7, Ink.Vertical(69, 97, Brass.Lighter(0.65f), Brass));
        sketch.Path("M80 76a4.5 4.5 0 0 1 2 8.5l1 6h-6l1 -6a4.5 4.5 0 0 1 2 -8.5Z", wood.Darker(0.7f));
        Scatter(sketch, currency, (22, 110, 26, -18), (139, 109, 28, 14));
    }

    private static void Scatter(Sketch sketch, PaintedSprite currency, params (float X, float Y, float Size, float Turn)[] places)
    {
        // PaintInto takes a top left corner, so half the size comes off the centre: (56, 92) at
        // size 44 starts at (34, 70). The turn is about that same centre, which therefore stays
        // put.
        foreach (var (x, y, size, turn) in places)
            sketch.Turned(turn, x, y, turned => currency.PaintInto(turned, x - size / 2, y - size / 2, size, size));
    }
}
