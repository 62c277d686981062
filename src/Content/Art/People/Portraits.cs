/*
 * Paints round portraits of looks from fixed outlines on a sheet 100 units square. Of reduces its
 * number to an index into Grounds and looks up the sprite by look and index; Paint lays down the
 * circle and background, then PaintBust stacks the outlines from back to front. PaintBust can also
 * be called alone, for a bust without a background. The style methods turn a hair, beard or hat
 * style into an outline, which may be an empty one.
 */
namespace Homeground.Content.Art.People;

/// <summary>Head-and-shoulders pictures of looks.</summary>
public static class Portraits
{
    /// <summary>
    /// Spans 29 to 71 across and 17 to 72 down. The hair, beard, hat and glasses outlines are drawn
    /// to fit it, so a change here means changing them too.
    /// </summary>
    private const string Head = "M50 17C64 17 71 27 71 42C71 59 62 72 50 72C38 72 29 59 29 42C29 27 36 17 50 17Z";
    private const string Shoulders = "M8 104C8 84 24 80 40 75H60C76 80 92 84 92 104Z";
    private const string ShortHair =
        "M28.5 46C23 24 34 12 50 12C66 12 77 24 71.5 46L68.5 37C68 33 66 30 63 28.5C55 30.5 45 30.5 37 28.5C34 30 32 33 31.5 37Z";
    private const string PartedHair = "M28.5 47C22 24 34 11 50 11C66 11 78 24 71.5 47C69 37 62 31 55 25C48 31 33 34 28.5 47Z";
    /// <summary>
    /// The upper edge dips to about 65 in the middle, which leaves the mouth clear, as that ends
    /// near 64 once the face is scaled into the head.
    /// </summary>
    private const string FullBeard = "M29 45C29 66 38 76 50 76C62 76 71 66 71 45C68 54 64 56 60 57C60 68 40 68 40 57C36 56 32 54 29 45Z";

    /// <summary>
    /// Of takes the remainder by this length and drops its sign, so 9 and -9 both choose index 2,
    /// and adding a colour changes which one a number gets.
    /// </summary>
    private static readonly Color[] Grounds =
        [Theme.Cyan, Theme.Gold, Theme.Pink, Theme.Green, Theme.Violet.Lighter(0.25f), Theme.Orange, Theme.Lime];

    /// <summary>
    /// Look is a record, so two looks with equal values share one picture. The key holds the
    /// reduced index, so grounds 0 and 7 share one too.
    /// </summary>
    private static readonly Memo<(Look Look, int Ground), PaintedSprite> Painted =
        new(key => PaintedSprite.Fitted("Portrait", 100, 100, sketch => Paint(sketch, key.Look, Grounds[key.Ground])));

    /// <summary>The picture of nobody in particular.</summary>
    public static PaintedSprite Unknown { get; } = PaintedSprite.Fitted("Unknown portrait", 100, 100, sketch =>
    {
        sketch.ClipRound(0, 0, 100, 100, 50);
        sketch.Fill(Ink.Vertical(0, 100, Tone.Blue.Top, Tone.Blue.Bottom));
        sketch.Path(Head, Color.Rgb(0xCFDDF7));
        sketch.Path(Shoulders, Color.Rgb(0xCFDDF7));
    });

    /// <summary>A round portrait; the number chooses the colour behind it.</summary>
    public static PaintedSprite Of(Look look, int ground = 0) => Painted[(look, Math.Abs(ground % Grounds.Length))];

    private static void Paint(Sketch sketch, Look look, Color ground)
    {
        // The clip comes before anything is painted, since the fill and the shoulders, which run
        // past the sheet, rely on it for their round edge.
        sketch.ClipRound(0, 0, 100, 100, 50);
        sketch.Fill(Ink.Vertical(0, 100, ground.Lighter(0.25f), ground.Darker(0.25f)));
        // Enlarges the bust by a tenth about the middle line, x = 50, so that the shoulders run
        // out under the circle's edge.
        sketch.Within(-5, -1, 110, 110, close => close.Stretched(100, 100, bust => PaintBust(bust, look)));
    }

    /// <summary>Paints the head and shoulders alone, on a sheet 100 units square.</summary>
    public static void PaintBust(Sketch sketch, Look look)
    {
        // From here the order is from back to front: the beard goes under the face so that the
        // mouth stays visible, the moustache over the nose, the glasses over the hair and the hat
        // over everything.
        var (skin, hair) = (look.Skin, Ink.Vertical(5, 60, look.HairColor.Lighter(0.12f), look.HairColor));
        sketch.Path(HairBehind(look.Hair), look.HairColor.Darker(0.15f));
        sketch.Path(Shoulders, look.Costume.Shirt);
        // The neck covers the middle of this oval, which leaves the trim showing as a collar.
        sketch.Oval(50, 77, 14, 9, look.Costume.Trim);
        sketch.Round(41, 60, 18, 22, 9, skin.Darker(0.16f));
        // Painted before the head, which hides the inner part: the ear spans about 25 to 32 and
        // the head begins at 29.
        sketch.BothSides(side => side.Oval(28.5f, 47, 3.6f, 5.5f, skin.Darker(0.08f)));
        sketch.Path(Head, Ink.Linear(35, 20, 68, 70, skin.Lighter(0.08f), skin.Darker(0.06f)));
        sketch.Path(BeardOutline(look.Beard), hair);
        // Maps the face's sheet to x = 26 + 0.48x and y = 23 + 0.55y, so an iris at (32.8, 39.3)
        // lands near (41.7, 44.6), inside the glasses drawn below. Move one and the other must
        // follow.
        sketch.Within(26, 23, 48, 55, face => Faces.Paint(face, look.Face));
        sketch.Path("M47 53.5Q50 56.5 53 53.5", Ink.Stroke(skin.Darker(0.28f), 1.2f));
        if (look.Moustache != MoustacheStyle.None)
            sketch.Path("M42 59Q46 55.6 50 57.2Q54 55.6 58 59", Ink.Stroke(hair, look.Moustache == MoustacheStyle.Thin ? 1.2f : 2.8f));
        sketch.Path(HairInFront(look.Hair), hair);
        if (look.HasGlasses)
            sketch.BothSides(side =>
                side.Path("M50 44H47.5M29.5 43H34M34 41.5Q41 38.5 47.5 41.5Q48 50 41 50Q34 50 34 41.5Z", Ink.Stroke(Theme.Navy, 1.4f)));
        sketch.Path(HatOutline(look.Hat), look.HatColor);
    }

    /// <summary>
    /// A lone move, M0 0, encloses nothing, so styles with no hair behind need no test in
    /// PaintBust.
    /// </summary>
    private static string HairBehind(HairStyle style) => style switch
    {
        HairStyle.Bob => "M50 10C76 10 80 40 79 62Q78 72 64 71H36Q22 72 21 62C20 40 24 10 50 10Z",
        HairStyle.Ponytail => "M62 18C82 10 86 36 82 52Q80 64 73 70Q75 48 66 34Z",
        HairStyle.Bun => "M40 11A10 9 0 1 1 60 11A10 9 0 1 1 40 11Z",
        HairStyle.Curls => "M27 50A8 8 0 0 1 21 36A9 9 0 0 1 25 20A10 10 0 0 1 41 9A11 11 0 0 1 59 9A10 10 0 0 1 75 20A9 9 0 0 1 79 36A8 8 0 0 1 73 50Z",
        _ => "M0 0",
    };

    /// <summary>
    /// Bob, Ponytail and Bun look the same from the front and differ only by HairBehind. A style
    /// with no arm of its own, such as Crop, gets the short hair.
    /// </summary>
    private static string HairInFront(HairStyle style) => style switch
    {
        HairStyle.Bald => "M0 0",
        HairStyle.Buzz => "M29 43C26 25 36 15.5 50 15.5C64 15.5 74 25 71 43C69 32 65 27 50 27C35 27 31 32 29 43Z",
        HairStyle.Quiff => "M28.5 46C23 28 28 18 35 15C38 4 60 2 70 10C76 18 75 32 71.5 46L68 35C66 27 60 25 52 28C44 30 35 26 31.5 37Z",
        HairStyle.Mohawk => "M42 28L41 12L45 13L47 4L50 8L53 4L55 13L59 12L58 28Q50 31 42 28Z",
        HairStyle.Spikes =>
            "M28.5 46L24 26L29 26L27 14L36 17L38 6L46 13L52 3L57 13L66 7L66 17L75 15L72 26L76 27L71.5 46L68 34L63 28Q50 32 37 28L32 34Z",
        HairStyle.Curls => "M28 44C22 22 36 11 50 11C64 11 78 22 72 44A6 6 0 0 1 66 32A7 7 0 0 1 55 28A7 7 0 0 1 45 28A7 7 0 0 1 34 32A6 6 0 0 1 28 44Z",
        HairStyle.Bob or HairStyle.Ponytail or HairStyle.Bun => PartedHair,
        _ => ShortHair,
    };

    /// <summary>
    /// Long adds a second closed outline to the full beard for the hanging part. The last arm draws
    /// the Tuft, and would also draw any style added without an arm.
    /// </summary>
    private static string BeardOutline(BeardStyle style) => style switch
    {
        BeardStyle.None => "M0 0",
        BeardStyle.Full => FullBeard,
        BeardStyle.Long => FullBeard + "M62 70Q58 86 50 87Q42 86 38 70Z",
        BeardStyle.Chinstrap => "M29 45C29 64 39 74 50 74C61 74 71 64 71 45C68 60 60 68 50 68C40 68 32 60 29 45Z",
        BeardStyle.Sideburns => "M29 42Q29 56 36 63Q38 56 33 50ZM71 42Q71 56 64 63Q62 56 67 50Z",
        BeardStyle.Pointed => "M42 66Q50 69 58 66Q56 76 50 82Q44 76 42 66Z",
        BeardStyle.Goatee => "M41 63Q50 70 59 63Q59 75 50 75Q41 75 41 63Z",
        _ => "M47 66.5H53L50 72Z",
    };

    /// <summary>
    /// The last arm serves each hat not named above it, so a new style shows as that plain cap
    /// shape until it has its own.
    /// </summary>
    private static string HatOutline(HatStyle style) => style switch
    {
        HatStyle.None => "M0 0",
        HatStyle.Headband => "M27 28Q50 19 73 28V35Q50 26 27 35Z",
        HatStyle.Cap => "M27 30C27 2 73 2 73 30L77 36Q50 27 23 36Z",
        HatStyle.Bucket => "M29 26C29 3 71 3 71 26L81 37Q50 28 19 37Z",
        _ => "M26 35C24 1 76 1 74 35Q50 27 26 35Z",
    };
}
