/*
 * Paints the discs, strikers, pocket and cloth of the carrom game. Discs and strikers share Disc,
 * which lays down shadow, rim and body, calls back for the face, and adds the highlight last so
 * that it lies over the face. Piece and Striker supply only colours and that face. BoardSkin
 * paints the pocket into its own picture, while the cloth carries a shadow placed for a board
 * lying at its middle.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Art.Carrom;

/// <summary>The pictures of what lies on and around the carrom board.</summary>
public static class CarromPieces
{
    /// <summary>How much wider a disc's picture is than the disc, to hold its shadow.</summary>
    public const float PictureScale = 1.25f;

    public static PaintedSprite White { get; } = Piece("White disc", Color.Rgb(0xFFFBEF), Color.Rgb(0xC2AE86));
    public static PaintedSprite Black { get; } = Piece("Black disc", Color.Rgb(0x4A4C5C), Color.Rgb(0x111118));
    public static PaintedSprite Queen { get; } = Piece("Queen", Color.Rgb(0xFF4D57), Color.Rgb(0x99101F), Icon.Crown);

    /// <summary>The strikers, in the colours of the ball skins of the same stored index.</summary>
    public static IReadOnlyList<PaintedSprite> Strikers { get; } = [.. BallSkins.All.Select(Striker)];

    public static PaintedSprite Pocket { get; } = PaintedSprite.Fitted("Pocket", 100, 100, sketch =>
    {
        sketch.ClipRound(0, 0, 100, 100, 50);
        sketch.Fill(Ink.Radial(50, 50, 50, Color.Rgb(0x2A2220), Color.Rgb(0x17110F), Color.Rgb(0x040303)));
        var net = Ink.Radial(50, 50, 46, Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0));
        // The diagonals run 100 units across as they go down, so the loop starts at -100 to reach
        // the lower left corner as well.
        for (var x = -100; x < 100; x += 18)
            sketch.BothSides(side => side.Line(x, 0, x + 100, 100, 1.6f, net));
    });

    /// <summary>The cloth under the board, with the board's shadow. It is light enough to take a tint.</summary>
    public static PaintedSprite Cloth { get; } = new("Cloth", sketch => sketch.Stretched(1400, 900, cloth =>
    {
        cloth.Fill(
            Ink.Radial(700, 430, 720, Color.Rgb(0x7C93C4), Color.Rgb(0x4A629A), Color.Rgb(0x24345F), Color.Rgb(0x101A38), Theme.Navy));
        var thread = Ink.Radial(700, 450, 700, Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0));
        for (var x = -900; x < 1400; x += 50)
            cloth.BothSides(side => side.Line(x, 0, x + 900, 900, 1.2f, thread));
        // The shadow's centre is (704, 459) against the cloth's (700, 450), so it shows mostly
        // below the board and a little to the right.
        cloth.Round(500, 256, 408, 406, 24, Ink.Soft(Theme.Shade.WithAlpha(0.75f), 10));
    }));

    /// <summary>The tints of the cloth, by their stored index.</summary>
    public static IReadOnlyList<Color> ClothTints { get; } = Array.ConvertAll(["#FFFFFF", "#6AFF5D", "#995DFF", "#FF8134"], Color.Parse);

    private static PaintedSprite Piece(string name, Color light, Color dark, Icon? emblem = null) => Disc(name, light, dark, sketch =>
    {
        // This gradient runs from dark to light, against that of the disc's body, so the ring
        // looks sunken. The next circle covers all but its outer 4 units.
        var hollow = Ink.Linear(25, 22, 72, 78, dark, light.Mix(dark, 0.25f), light.Lighter(0.2f));
        sketch.Circle(50, 50, 29, hollow);
        sketch.Circle(50, 50, 25, Ink.Linear(25, 22, 72, 78, light.Mix(dark, 0.35f), light));
        if (emblem is { } icon)
        {
            // An emblem takes the place of the centre rings, so the return skips them.
            sketch.Icon(icon, 50, 49, 40, Theme.Gold);
            return;
        }
        sketch.Circle(50, 50, 15, Ink.Stroke(dark.WithAlpha(0.6f), 2.5f));
        sketch.Circle(50, 50, 6, Ink.Linear(45, 44, 55, 56, light.Lighter(0.25f), dark));
    });

    private static PaintedSprite Striker(BallSkin skin, int index) =>
        Disc(skin.Name, skin.Color, skin.Color.Mix(Theme.Navy, 0.35f), sketch =>
        {
            Icon[] emblems = [Icon.StarFourPoints, Icon.Snowflake, Icon.Orbit, Icon.Star, Icon.WhiteBalanceSunny, Icon.Flower,
                Icon.Fan, Icon.LightningBolt, Icon.DiamondStone, Icon.Creation, Icon.Trophy, Icon.Fire];
            sketch.Circle(50, 50, 31, Ink.Stroke(Theme.Gold.Darker(0.1f), 3));
            sketch.Circle(50, 50, 25, Ink.Linear(30, 28, 70, 72, skin.Accent.Lighter(0.2f), skin.Accent.Darker(0.2f)));
            // The index is the skin's place in BallSkins.All. Past the twelve emblems it starts
            // over, so index 12 gets the star of index 0; reordering the skins changes their
            // emblems.
            sketch.Icon(emblems[index % emblems.Length], 50, 50, 38, skin.Color);
        });

    private static PaintedSprite Disc(string name, Color light, Color dark, Action<Sketch> face) =>
        PaintedSprite.Fitted(name, 100, 100, sketch =>
        {
            // 50 / 1.25 = 40, which leaves a margin of 10 units. The shadow needs it: its lower
            // edge is at 54 + 39 = 93, before the blur.
            const float Radius = 50 / PictureScale;
            sketch.Circle(52.5f, 54, Radius - 1, Ink.Soft(Color.Black.WithAlpha(0.5f), 3));
            sketch.Circle(50, 50, Radius, dark.Darker(0.35f));
            // The body is 1.5 units smaller than the rim and half a unit higher, so the dark rim
            // shows 1 unit at the top and 2 at the bottom.
            sketch.Circle(50, 49.5f, Radius - 1.5f, Ink.Linear(22, 18, 78, 84, light.Lighter(0.15f), light, dark));
            face(sketch);
            sketch.Arc(50, 50, Radius - 5, 285, 65, Ink.Soft(Ink.Stroke(Color.White.WithAlpha(0.6f), 3.5f), 1));
        });
}
