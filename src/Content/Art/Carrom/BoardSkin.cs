/*
 * Paints the whole carrom board in one of several colour schemes. The constructor stores four
 * colours and hands Paint to a fitted sprite; Paint then works from the bottom layer up, and later
 * layers hide the rough edges of earlier ones. Markings, pockets, frame and corner plates are
 * written for one side or corner only, and FourWays repeats them by quarter turns. Sizes come from
 * Board and BaselineSlider, so the picture follows the measures used in world units.
 */
using Homeground.Game.Carrom.Shots;

namespace Homeground.Content.Art.Carrom;

/// <summary>One finish of the carrom board.</summary>
public sealed class BoardSkin
{
    // The painting is in hundredths of a world unit, about the board's centre.
    private const float Edge = Board.HalfFrame * 100;
    private const float Field = Board.HalfField * 100;
    private const float Baseline = Board.Baseline * 100;
    private const float BaseCircle = Board.PieceRadius * 100;
    /// <summary>
    /// Half the slider's travel in hundredths: Travel * 100 / 2. The baseline runs this far to
    /// either side of the centre, so its length equals the travel.
    /// </summary>
    private const float BaseEnd = BaselineSlider.Travel * 50;

    private readonly Color surface;
    private readonly Color frame;
    private readonly Color lines;
    private readonly Color accent;

    private BoardSkin(string name, uint surface, uint frame, uint lines, uint accent)
    {
        Name = name;
        (this.surface, this.frame, this.lines, this.accent) = (Color.Rgb(surface), Color.Rgb(frame), Color.Rgb(lines), Color.Rgb(accent));
        // The sheet is 400 by 400, and Within moves the origin to its centre at (200, 200). The
        // painting methods rely on this, since FourWays turns about (0, 0).
        Picture = PaintedSprite.Fitted(name, 2 * Edge, 2 * Edge, sketch => sketch.Within(Edge, Edge, Edge, Edge, Paint));
    }

    /// <summary>The finishes, by their stored index.</summary>
    public static IReadOnlyList<BoardSkin> All { get; } =
    [
        new("Maple", 0xEFC98E, 0x6B3517, 0x3A2012, 0xC9302C),
        new("Rosewood", 0xDFA678, 0x4E1518, 0x401512, 0x0F7A63),
        new("Driftwood", 0xC9CFCB, 0x24587A, 0x1C3850, 0xE8792B),
        new("Midnight", 0x6678B0, 0x1B1E33, 0xF6E3A8, 0xE0457B),
    ];

    public string Name { get; }

    public PaintedSprite Picture { get; }

    private static void FourWays(Sketch sketch, Action<Sketch> paint)
    {
        for (var degrees = 0; degrees < 360; degrees += 90)
            sketch.Turned(degrees, 0, 0, paint);
    }

    private static void PaintGrain(Sketch sketch, Color wood, float top, float bottom, int strokes, float strength)
    {
        // The stroke count is also the seed, so a repaint gives the same grain, and a different
        // count changes the whole pattern. Adding or reordering the draws below changes it too.
        var dice = new Dice(strokes);
        for (var i = 0; i < strokes; i++)
        {
            var y = dice.Between(top, bottom);
            // The sine depends on the height, so neighbouring strokes bend alike, and the random
            // part of up to 2 units keeps them from running parallel.
            var sway = 5 * MathF.Sin(y / 31) + dice.Between(-2, 2);
            var ink = (dice.Chance(0.7f) ? wood.Darker(0.5f) : wood.Lighter(0.5f)).WithAlpha(dice.Between(0.2f, 1) * strength);
            sketch.Path($"M{-Edge} {y:F2}C-70 {y + 2 * sway:F2} 50 {y - 2 * sway:F2} {Edge} {y + sway:F2}",
                Ink.Stroke(ink, dice.Between(0.3f, 1.6f)));
        }
    }

    private void Paint(Sketch sketch)
    {
        sketch.ClipRound(-Edge, -Edge, 2 * Edge, 2 * Edge, 22);
        sketch.Rect(-Edge, -Edge, 2 * Edge, 2 * Edge, Ink.Radial(-30, -40, 290, surface.Lighter(0.2f), surface, surface.Darker(0.14f)));
        PaintGrain(sketch, surface, -Field, Field, 220, 0.09f);
        FourWays(sketch, PaintSideMarkings);
        PaintRosette(sketch);
        // This soft shadow straddles the field's edge. The frame is painted later and covers its
        // outer half, so it must stay before PaintFrameSide.
        sketch.Rect(-Field, -Field, 2 * Field, 2 * Field, Ink.Soft(Ink.Stroke(Color.Black.WithAlpha(0.55f), 7), 3.5f));
        FourWays(sketch, PaintPocket);
        FourWays(sketch, PaintFrameSide);
        // The plates come after the frame because they cover the corners where two frame sides
        // meet.
        FourWays(sketch, PaintCornerPlate);
        var sheen = Ink.Linear(
            -Edge, -Edge, Edge, Edge, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.08f), Color.Black.WithAlpha(0.4f));
        // The stroke is 2 wide and its path lies 1 unit inside the edge, with radius 21 instead of
        // 22, so it follows the rounded clip without being cut.
        sketch.Round(1 - Edge, 1 - Edge, 2 * Edge - 2, 2 * Edge - 2, 21, Ink.Stroke(sheen, 2));
    }

    private void PaintSideMarkings(Sketch sketch)
    {
        sketch.Line(-BaseEnd, Baseline - BaseCircle, BaseEnd, Baseline - BaseCircle, 0.9f, lines);
        sketch.Line(-BaseEnd, Baseline + BaseCircle, BaseEnd, Baseline + BaseCircle, 1.8f, lines);
        foreach (var x in new[] { -BaseEnd, BaseEnd })
        {
            sketch.Circle(x, Baseline, BaseCircle, Ink.Stroke(lines, 1.2f));
            sketch.Circle(x, Baseline, BaseCircle - 3.5f, accent.WithAlpha(0.55f));
        }
        sketch.Line(68, 68, 138, 138, 0.9f, lines);
        sketch.Path("M141 141L132.5 137L137 132.5Z", lines);
        // The arc starts at the bottom and sweeps 270 degrees clockwise to the right, which leaves
        // the quarter facing the corner open. Its ends lie at 82 + 19.8 = 101.8, where the two
        // dots below are placed; move them together.
        sketch.Arc(82, 82, 19.8f, 180, 270, Ink.Stroke(lines, 0.9f));
        sketch.Circle(82, 101.8f, 1.8f, accent);
        sketch.Circle(101.8f, 82, 1.8f, accent);
    }

    private void PaintRosette(Sketch sketch)
    {
        sketch.Circle(0, 0, 58, Ink.Stroke(lines, 1.6f));
        sketch.Circle(0, 0, 54.5f, Ink.Stroke(accent, 1));
        for (var point = 0; point < 12; point++)
        {
            // Even points are long and in the accent colour, odd ones short and in the line
            // colour. Point 3, for example, is turned by 90 degrees and reaches 38 units out.
            var (tip, ink) = point % 2 == 0 ? (-52, accent) : (-38, lines);
            sketch.Turned(point * 30, 0, 0, turned =>
            {
                turned.Path($"M0 {tip}L5 -21L0 -13Z", ink.WithAlpha(0.5f));
                turned.Path($"M0 {tip}L-5 -21L0 -13Z", ink.WithAlpha(0.22f));
            });
        }
        sketch.Circle(0, 0, 12, Ink.Stroke(lines, 1));
        sketch.Circle(0, 0, 8, accent.WithAlpha(0.5f));
    }

    private void PaintPocket(Sketch sketch)
    {
        const float Radius = Board.PocketRadius * 100;
        // With a radius of 17.5 the picture spans 140 to 175 and is centred on 157.5, which
        // matches the 1.575 world units of Board.Pockets. A change to one has to be made in the
        // other.
        CarromPieces.Pocket.PaintInto(sketch, Field - 2 * Radius, Field - 2 * Radius, 2 * Radius, 2 * Radius);
        sketch.Circle(Field - Radius, Field - Radius, Radius + 0.4f, Ink.Stroke(surface.Darker(0.45f), 1.2f));
    }

    private void PaintFrameSide(Sketch sketch) =>
        sketch.Clipped($"M{-Field - 0.5f} {Field}H{Field + 0.5f}L{Edge + 0.5f} {Edge}H{-Edge - 0.5f}Z", side =>
        {
            side.Rect(
                -Edge, Field, 2 * Edge, Edge - Field, Ink.Vertical(Field, Edge, frame, frame.Lighter(0.16f), frame, frame.Darker(0.3f)));
            PaintGrain(side, frame, Field, Edge, 26, 0.25f);
            side.Line(-Field, Field + 1, Field, Field + 1, 2, frame.Darker(0.45f));
            side.Line(-Field, Field + 2.6f, Field, Field + 2.6f, 0.8f, frame.Lighter(0.35f));
            foreach (var x in new[] { -80f, 0, 80 })
                side.Polygon([new(x - 5, 188), new(x, 185), new(x + 5, 188), new(x, 191)], Color.Rgb(0xF6E7C4).WithAlpha(0.85f));
        });

    private static void PaintCornerPlate(Sketch sketch)
    {
        // The plate begins at the field's corner, 175, and runs to 201, one unit past the edge,
        // where the clip set in Paint rounds it off.
        const string Plate = "M175 175V150Q186 138 201 146V201H146Q138 186 150 175Z";
        sketch.Path(Plate, Ink.Linear(150, 150, 200, 200, Color.Rgb(0xFFE9A3), Color.Rgb(0xD9A441), Color.Rgb(0x8F5F1B)));
        sketch.Path(Plate, Ink.Stroke(Color.Rgb(0x5E3A0C).WithAlpha(0.7f), 0.8f));
        foreach (var (x, y) in new[] { (187, 156), (156, 187), (186, 186) })
        {
            sketch.Circle(x, y, 2.6f, Color.Rgb(0x7A4E12));
            sketch.Circle(x, y, 1.6f, Color.Rgb(0xF7DA8A));
        }
    }
}
