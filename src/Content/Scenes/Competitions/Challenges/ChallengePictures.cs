/*
 * Paints the medallions, the target and the small course plans of the challenges in code. Plan
 * looks a challenge up in Plans, whose painter calls PaintPlan. PaintRings draws the rings both
 * for the large Target picture and for the board within a plan.
 */
using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.Competitions.Challenges;

/// <summary>The pictures of the challenge screens.</summary>
internal static class ChallengePictures
{
    private static readonly Memo<Challenge, PaintedSprite> Plans =
        new(challenge => PaintedSprite.Covering("Challenge plan", 200, 150, 14, sketch => PaintPlan(sketch, challenge)));

    public static PaintedSprite Target { get; } = PaintedSprite.Fitted("Target", 100, 100, sketch => PaintRings(sketch, new(50, 50), 48));

    public static PaintedSprite Locked { get; } = Medallion(Icon.Lock, Tone.Quiet);
    public static PaintedSprite Current { get; } = Medallion(Icon.Target, Tone.Gold);
    public static PaintedSprite Done { get; } = Medallion(Icon.CheckBold, Tone.Main);

    /// <summary>The table from the player's end, with the board and the ball's way to it.</summary>
    public static PaintedSprite Plan(Challenge challenge) => Plans[challenge];

    private static PaintedSprite Medallion(Icon icon, Tone tone) => PaintedSprite.Fitted(icon.ToString(), 48, 48, sketch =>
    {
        sketch.Circle(24, 24, 24, Ink.Vertical(0, 48, tone.Top, tone.Bottom));
        sketch.Icon(icon, 24, 24, 28, tone.Ink);
    });

    private static void PaintPlan(Sketch sketch, Challenge challenge)
    {
        sketch.Fill(Ink.Vertical(0, 150, challenge.Lesson.Style.Tone.Bottom.Darker(0.25f), Theme.Navy));
        const string Table = "M66 78H134L178 146H22Z";
        sketch.Path(Table, Theme.Blue);
        sketch.Path(Table + "M100 78V146", Ink.Stroke(Color.White, 1.5f));
        sketch.Rect(46, 95, 108, 7, Theme.Navy.WithAlpha(0.7f));
        sketch.Line(46, 95, 154, 95, 1.5f, Color.White);

        // Scales the board by depth: Z of -5 gives 1, -2 gives 1.21 and -8 gives 0.79. X is
        // subtracted because +x lies on the left, and height is subtracted because y grows
        // downward here. FIRST SHOT, at (1.8, 4.7, -4.5), lands near (77.6, 53.4).
        var nearness = 1 + (challenge.Board.Z + 5) * 0.07f;
        var board = new Vector2(100 - challenge.Board.X * 12 * nearness, 40 + nearness * 16 - (challenge.Board.Y - 4.5f) * 16);
        sketch.Line(board.X, board.Y, board.X, 70 + nearness * 16, 2.5f, Theme.Mist);
        PaintRings(sketch, board, 22 * nearness);

        var stroke = challenge.Lesson.Stroke;
        // Without spin the control point lies halfway across, so the path doesn't swing sideways.
        // With spin it lies on the other side of the middle: a board at x 154 gives 94.5. A
        // greater rise lifts the arc.
        var bend = new Vector2(stroke.Spin == 0 ? (100 + board.X) / 2 : 108 - (board.X - 100) / 4, 60 - stroke.Rise * 7);
        for (var dot = 0; dot < 10; dot++)
        {
            // Dividing by 11 ends the dots at 9/11 of the way, short of the board's centre.
            var t = dot / 11f;
            var place = Vector2.Lerp(Vector2.Lerp(new(100, 134), bend, t), Vector2.Lerp(bend, board, t), t);
            sketch.Circle(place.X, place.Y, dot == 0 ? 6 : 2.6f - t, dot == 0 ? Theme.Gold : Theme.Lime);
        }
    }

    private static void PaintRings(Sketch sketch, Vector2 centre, float radius)
    {
        var colors = PracticeProps.RingColors;
        // Goes from the largest circle to the smallest, since each one covers the middle of the
        // last.
        for (var ring = colors.Count; ring > 0; ring--)
            sketch.Circle(centre.X, centre.Y, radius * ring / colors.Count, colors[ring - 1]);
    }
}
