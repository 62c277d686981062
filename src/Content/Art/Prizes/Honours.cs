/*
 * Paints the marks of success in two ways. Fixed ones, such as the rosette and the cup, are static
 * sprites, while crests, medals and ribbons vary and are looked up in a Memo by the values that
 * they are painted from. The painters share Polished for metal, Star for jagged edges and
 * PaintWings for feathers. All work from back to front, so wings, tails and handles come before
 * the part that hides their ends.
 */
namespace Homeground.Content.Art.Prizes;

/// <summary>Crests, medals and other marks of success.</summary>
public static class Honours
{
    /// <summary>
    /// The key holds everything that varies in the painting. A new parameter of PaintCrest must
    /// join it, or crests that differ only in that would share a picture.
    /// </summary>
    private static readonly Memo<(Color Metal, int Feathers), PaintedSprite> Crests =
        new(key => PaintedSprite.Fitted("Crest", 160, 130, sketch => PaintCrest(sketch, key.Metal, key.Feathers)));

    private static readonly Memo<(Color Metal, Color Enamel, Icon Icon), PaintedSprite> Medals =
        new(key => PaintedSprite.Fitted("Medal", 100, 120, sketch => PaintMedal(sketch, key.Metal, key.Enamel, key.Icon)));

    private static readonly Memo<Tone, PaintedSprite> Ribbons = new(tone => new PaintedSprite("Ribbon", sketch =>
        sketch.Stretched(520, 96, sheet => PaintRibbon(sheet, tone))));

    /// <summary>
    /// Silver and Bronze must stay above Places, which copies their values while the static
    /// initialisers run in order.
    /// </summary>
    public static Color Bronze { get; } = Color.Rgb(0xE08A4C);
    public static Color Silver { get; } = Color.Rgb(0xC5D2E8);

    /// <summary>The metals of first, second and third place.</summary>
    public static IReadOnlyList<Color> Places { get; } = [Theme.Gold, Silver, Bronze];

    /// <summary>A winged golden rosette, to write a number on.</summary>
    public static PaintedSprite Rosette { get; } = PaintedSprite.Fitted("Rosette", 160, 130, sketch =>
    {
        // The wings go first, so that the star covers their roots.
        PaintWings(sketch, Theme.Gold, 4);
        sketch.Polygon(Star(80, 65, 53, 45, 14), Polished(Theme.Gold, 12, 118));
        sketch.Circle(80, 65, 39, Theme.Gold.Darker(0.35f));
        sketch.Circle(80, 65, 36, Ink.Vertical(29, 101, Tone.Violet.Top, Tone.Violet.Bottom.Darker(0.3f)));
        Hoards.Glint(sketch, 112, 28, 10);
    });

    /// <summary>
    /// The centre is half a unit low because a five-pointed star reaches less far down than up: it
    /// spans about 0.5 to 22.2. The shine runs on to 30, so its darkest end is not reached.
    /// </summary>
    public static PaintedSprite Spark { get; } =
        PaintedSprite.Fitted("Spark", 24, 24, sketch => sketch.Polygon(Star(12, 12.5f, 12, 5.5f, 5), Polished(Theme.Gold, 0, 30)));

    /// <summary>A shield whose wings have more feathers the higher it ranks.</summary>
    public static PaintedSprite Crest(Color metal, int feathers) => Crests[(metal, feathers)];

    public static PaintedSprite Medal(Color metal, Color enamel, Icon icon) => Medals[(metal, enamel, icon)];

    /// <summary>A banner with folded ends, to write a title on.</summary>
    public static PaintedSprite Ribbon(Tone tone) => Ribbons[tone];

    public static PaintedSprite Cup { get; } = PaintedSprite.Fitted("Cup", 100, 120, sketch =>
    {
        // One ink across the bowl's full width, shared by stem, bowl and plaque, so that the light
        // falls on them from the same side.
        var gold = Ink.Linear(22, 0, 78, 0, Theme.Gold.Darker(0.15f), Theme.Gold.Lighter(0.65f), Theme.Gold, Theme.Gold.Darker(0.35f));
        sketch.BothSides(side => side.Path("M25 20H9C7 42 16 52 33 56", Ink.Stroke(Theme.Gold.Darker(0.12f), 6)));
        sketch.Path("M44 66H56Q54 86 66 94H34Q46 86 44 66Z", gold);
        // Painted over the inner ends of the handles and the top of the stem, which starts at 66,
        // above the bowl's foot at 72.
        sketch.Path("M22 10H78C79 46 68 70 50 72C32 70 21 46 22 10Z", gold);
        sketch.Round(18, 6, 64, 8, 4, Theme.Gold.Lighter(0.45f));
        sketch.Icon(Icon.Star, 50, 38, 32, Theme.Gold.Darker(0.28f));
        sketch.Round(26, 93, 48, 21, 4, Ink.Vertical(93, 114, Theme.Slate, Theme.Navy));
        sketch.Round(37, 99, 26, 9, 2, gold);
        Hoards.Glint(sketch, 76, 14, 10);
    });

    private static Ink Polished(Color metal, float top, float bottom) =>
        Ink.Vertical(top, bottom, metal.Lighter(0.6f), metal, metal.Darker(0.35f));

    /// <summary>
    /// Gives two corners for each point, clockwise from straight up, with even ones on the outer
    /// radius and odd ones on the inner. Five points make ten corners, 36 degrees apart.
    /// </summary>
    private static IEnumerable<Vector2> Star(float x, float y, float outer, float inner, int points) =>
        Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(x, y) + Vector2.Transform(new(0, i % 2 == 0 ? -outer : -inner), Matrix3x2.CreateRotation(i * MathF.PI / points)));

    private static void PaintWings(Sketch sketch, Color metal, int feathers) => sketch.BothSides(side =>
    {
        for (var i = 0; i < feathers; i++)
        {
            // Feathers run from the lowest up. Tips rise by 15 and roots by only 8, which fans
            // them out. The first tip is at (27, 92) and the sixth at (4, 17); a seventh would
            // fall at x = -0.6, off the sheet. None at all leaves a bare shield.
            var (tip, root) = (new Vector2(27 - i * 4.6f, 92 - i * 15), new Vector2(58, 98 - i * 8));
            side.Path(
                $"M{root.X} {root.Y}Q{tip.X + 2} {tip.Y + 22} {tip.X} {tip.Y}Q{tip.X + 22} {tip.Y + 2} {root.X} {root.Y - 20}Z",
                Ink.Linear(tip.X, tip.Y, root.X - 8, root.Y, metal.Lighter(0.55f), metal.Darker(0.4f)));
        }
    });

    private static void PaintCrest(Sketch sketch, Color metal, int feathers)
    {
        const string Field = "M80 17Q96 26 113 26V66C113 88 98 104 80 114C62 104 47 88 47 66V26Q64 26 80 17Z";
        PaintWings(sketch, metal, feathers);
        sketch.Path("M80 7Q98 19 121 18V66C121 92 103 112 80 124C57 112 39 92 39 66V18Q62 19 80 7Z", Polished(metal, 7, 124));
        sketch.Path(Field, Ink.Vertical(17, 114, metal.Mix(Theme.Navy, 0.5f), metal.Mix(Theme.Navy, 0.85f)));
        // Lightens the field's left half, from 40 to 80. The clip trims the plain rectangle to the
        // shield's outline.
        sketch.Clipped(Field, field => field.Rect(40, 0, 40, 130, Color.White.WithAlpha(0.08f)));
        sketch.Icon(Icon.Trophy, 80, 70, 52, Polished(metal, 0, 30));
        sketch.Icon(Icon.Star, 80, 36, 18, metal.Lighter(0.6f));
        Hoards.Glint(sketch, 118, 21, 9);
    }

    /// <summary>
    /// The ribbon tails start at 70, behind the disc, which reaches down to 94 and hides their
    /// tops.
    /// </summary>
    private static void PaintMedal(Sketch sketch, Color metal, Color enamel, Icon icon)
    {
        sketch.BothSides(side =>
        {
            side.Path("M28 70L14 108L30 104L38 118L52 80Z", Ink.Vertical(70, 118, enamel.Darker(0.5f), enamel));
            side.Path("M39 78L29 104", Ink.Stroke(Color.White.WithAlpha(0.55f), 3));
        });
        sketch.Polygon(Star(50, 48, 46, 40, 16), Polished(metal, 2, 94));
        // This disc is 2.5 wider in radius than the enamel, which leaves a dark ring around it.
        sketch.Circle(50, 48, 34, metal.Darker(0.4f));
        sketch.Circle(50, 48, 31.5f, Ink.Vertical(17, 79, enamel.Lighter(0.15f), enamel.Darker(0.4f)));
        sketch.Icon(icon, 50, 48, 42, Color.White);
    }

    private static void PaintRibbon(Sketch sketch, Tone tone)
    {
        sketch.BothSides(side =>
        {
            side.Path("M0 26H80V96H0L24 61Z", Ink.Vertical(26, 96, tone.Bottom, tone.Bottom.Darker(0.25f)));
            // The shaded fold joins the tail to the band. It starts at 76, just under the band's
            // lower edge at 78, so no gap shows.
            side.Path("M46 76H80V96Z", tone.Bottom.Darker(0.6f));
        });
        sketch.Round(46, 0, 428, 78, 5, Ink.Vertical(0, 78, tone.Top, tone.Bottom));
        sketch.Path("M56 7H464M56 71H464", Ink.Stroke(Color.White.WithAlpha(0.4f), 1.5f));
    }
}
