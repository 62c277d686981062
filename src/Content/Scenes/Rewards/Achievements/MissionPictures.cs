/*
 * Paints three pictures on one common ground of 360 by 240. Each property passes its own drawing
 * to Ground, which lays down sky, stands and striped turf before running it, so the drawing always
 * comes out on top. Later strokes cover earlier ones throughout, which makes the order of calls
 * part of the picture.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;

namespace Homeground.Content.Scenes.Rewards.Achievements;

/// <summary>The illustrations of the three missions.</summary>
internal static class MissionPictures
{
    private const float Width = 360;
    private const float Height = 240;
    private const float Horizon = 132;

    /// <summary>
    /// Static members are initialised in the order of the text, so this stays above the pictures
    /// that draw with it.
    /// </summary>
    private static readonly Ink Chalk = Ink.Stroke(Color.White.WithAlpha(0.8f), 2.5f);

    public static PaintedSprite KickOff { get; } = Ground("Kick-off", Theme.Blue, sketch =>
    {
        sketch.Oval(180, 196, 128, 30, Chalk);
        // Yields "M180 134V240", the halfway line from just below the horizon to the lower edge.
        sketch.Path($"M180 {Horizon + 2}V{Height}", Chalk);
        sketch.Oval(186, 204, 44, 9, Ink.Soft(Theme.Shade.WithAlpha(0.6f), 3));
        Ball(sketch, 180, 160, 92);
    });

    public static PaintedSprite Penalty { get; } = Ground("Penalty", Theme.Red, sketch =>
    {
        const string Mouth = "M62 166V62H298V166";
        sketch.Path(Mouth, Theme.Navy.WithAlpha(0.55f));
        for (var x = 74; x < 298; x += 12)
            sketch.Line(x, 62, x, 160, 0.8f, Color.White.WithAlpha(0.45f));
        for (var y = 74; y < 166; y += 12)
            sketch.Line(62, y, 298, y, 0.8f, Color.White.WithAlpha(0.45f));
        sketch.Path("M0 167H360M36 167L8 196H352L324 167", Chalk);
        // The same outline as the dark fill, stroked after the net so that the white frame covers
        // the ends of its lines.
        sketch.Path(Mouth, Ink.Stroke(Color.White, 6));
        sketch.Oval(150, 222, 12, 4, Color.White);
        // Clear at the penalty spot and full gold near the ball, which is painted last and hides
        // the wide end.
        var trail = Ink.Linear(150, 220, 250, 100, Theme.Gold.WithAlpha(0), Theme.Gold);
        sketch.Path("M150 220Q176 130 240 80L268 116Q196 152 150 220Z", trail);
        Ball(sketch, 256, 96, 50);
    });

    public static PaintedSprite Victory { get; } = Ground("Victory", Theme.Violet, sketch =>
    {
        Shapes.Rays.PaintInto(sketch, 50, -30, 260, 260);
        sketch.Oval(180, 214, 56, 9, Ink.Soft(Theme.Shade.WithAlpha(0.6f), 3));
        Honours.Cup.PaintInto(sketch, 100, 32, 160, 192);
        Ball(sketch, 246, 200, 44);
    });

    /// <summary>
    /// Takes the ball's centre, whereas PaintInto wants the top left corner: centre (180, 160) at
    /// size 92 starts at (134, 114). The cast throws if the first skin's picture is not a
    /// PaintedSprite.
    /// </summary>
    private static void Ball(Sketch sketch, float x, float y, float size) =>
        ((PaintedSprite)BallSkins.All[0].Picture).PaintInto(sketch, x - size / 2, y - size / 2, size, size);

    private static PaintedSprite Ground(string name, Color sky, Action<Sketch> paint) =>
        PaintedSprite.Covering(name, Width, Height, 14, sketch =>
        {
            sketch.Fill(Ink.Vertical(0, Horizon, sky.Mix(Theme.Navy, 0.65f), sky));
            Stands(sketch);
            var top = Horizon;
            // Stripes widen towards the viewer by 4 each time: they start at 132, 140, 152, 168,
            // 188 and 212, and the next would be at 240, where the loop ends. Each is drawn at
            // full height and the next one covers its lower part.
            for (var stripe = 0; top < Height; top += 8 + 4 * stripe++)
                sketch.Rect(0, top, Width, Height, Color.Rgb(stripe % 2 == 0 ? 0x3E9B35u : 0x4BAD3Fu));
            paint(sketch);
        });

    private static void Stands(Sketch sketch)
    {
        const string Bowl = "M0 58Q180 96 360 58V132H0Z";
        sketch.BothSides(side =>
        {
            side.Line(34, 30, 34, 70, 3, Theme.Navy);
            Shapes.Glow.PaintInto(side, 0, -10, 68, 68);
            side.Round(20, 16, 28, 15, 3, Color.White);
        });
        // Painted after the floodlights, so the bowl hides the feet of their posts.
        sketch.Path(Bowl, Theme.Navy);
        sketch.Clipped(Bowl, stands =>
        {
            // Made anew with the same number at each painting, so that the crowd keeps its
            // colours.
            var dice = new Dice(7);
            for (var y = 60; y < 122; y += 7)
            {
                // Rows are 7 apart, so y is even and odd by turns, and odd rows start 3 further
                // right: 0 at y = 60, 3 at y = 67. This staggers the heads.
                for (var x = y % 2 * 3; x < Width; x += 7)
                    stands.Circle(x, y, 2.4f, dice.Pick([Theme.Gold, Theme.Cyan, Theme.Red, Color.White, Theme.Blue]).WithAlpha(0.5f));
            }
        });
        // Runs from 123 to 132 and so closes the gap down to the horizon, where the turf begins.
        sketch.Rect(0, 123, Width, 9, Ink.Linear(0, 0, Width, 0, Theme.Lime, Theme.Cyan, Theme.Lime));
    }
}
