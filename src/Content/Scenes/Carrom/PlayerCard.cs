/*
 * Builds one side's card and keeps hold of the parts that change during a match. The constructor
 * lays out the card and two score displays, Standard and Counter, which share one place over the
 * card's lower well and are not children of Card, so the caller has to place all three. Show then
 * updates the turn frame and the row of discs, while the two figures watch their own text and
 * swell when it changes.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Game.Carrom.Rules;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>One side's card beside the board, with its two score displays, which lie over it in groups of their own.</summary>
internal sealed class PlayerCard
{
    public const float Width = 280;

    /// <summary>From the middle of the screen to the middle of either column.</summary>
    public const float ColumnX = 470;

    private const float CardY = 112;
    private const float ScoreY = 22;

    /// <summary>How much a figure swells when it changes. The points swell less, as their caption lies close beneath them.</summary>
    private const float PocketedPunch = 0.4f;

    private const float PointsPunch = 0.2f;

    private readonly List<Image> slots;
    private readonly Image frame;

    public PlayerCard(bool isWhite, Sprite portrait)
    {
        var (x, disc) = isWhite ? (-ColumnX, CarromPieces.White) : (ColumnX, CarromPieces.Black);
        // One picture for each disc that the side can pocket, in its own colour; Show brightens
        // them from the first onwards.
        slots = [.. Enumerable.Range(0, _Play_Controls.DiscsPerSide).Select(_ => Ui.Picture(disc).Sized(36))];
        // The sign of x makes each card slide in from its own edge of the screen. The fields and
        // properties are assigned inside the expression, so they are set only once it has run.
        Card = Ui.Card(Tone.Glass, 22).Sized(Width, 316).At(Anchor.Centre, x, CardY).SlidingIn(MathF.Sign(x) * 80, 0, 0.3f).With(
            frame = Ui.Frame(22),
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound), Color.White).Sized(108).At(Anchor.Top, 0, -18).With(
                Portrait = Ui.Picture(portrait).Inset(4),
                Ui.Picture(disc).Sized(52).CentredAt(Anchor.BottomRight, -8, 14),
                Queen = Ui.Picture(CarromPieces.Queen).Sized(52).CentredAt(Anchor.BottomLeft, 8, 14).PoppingIn().Inactive().Node),
            Name = Ui.Heading("", 30).FullWidth(38, 20).At(Anchor.Top, 0, -132),
            Ui.Well(Shapes.FullyRound).FullWidth(16, 20).At(Anchor.Top, 0, -174).With(
                TimeBar = Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Inset(3)),
            Ui.Well(14).FullWidth(98, 16).At(Anchor.Bottom, 0, 16)).Node;
        // The bar starts switched off, and nothing in this class switches it on.
        TimeBar.Enabled = false;
        Standard = ScoreArea().With(
            Pocketed = Ui.Heading("0", 46).Aligned(Anchor.Right).Sized(60, 50).At(Anchor.Top, -36, -4),
            Ui.Heading($"/ {_Play_Controls.DiscsPerSide}", 26, Theme.Mist).Aligned(Anchor.Left).Sized(60, 34).At(Anchor.Top, 32, -19),
            Ui.Row(2).At(Anchor.Bottom, 0, 6).With(slots));
        Counter = ScoreArea().With(
            Points = Ui.Heading("0", 62, Theme.Gold).FullWidth(66).At(Anchor.Top, 0, 4),
            Ui.Heading("POINTS", 19, Theme.Mist).FullWidth(24).At(Anchor.Bottom, 0, 4));
        PunchOnChange(Pocketed, PocketedPunch);
        PunchOnChange(Points, PointsPunch);

        // Matches the card's bottom well: the card's lower edge is at 112 - 158 = -46, and the
        // well's middle is 16 + 49 above that, at 19, which is ScoreY - 3. The width of Width - 32
        // is the well's margin of 16 on both sides. Moving or resizing the card means changing
        // these too.
        Node ScoreArea() => Ui.Group("Score").Sized(Width - 32, 98).At(Anchor.Centre, x, ScoreY - 3).FadingIn(0.5f);
    }

    public Node Card { get; }
    public Node Standard { get; }
    public Node Counter { get; }
    public Image Portrait { get; }
    public Node Queen { get; }
    public Label Name { get; }
    public Image TimeBar { get; }
    public Label Pocketed { get; }
    public Label Points { get; }

    /// <summary>
    /// The limits belong to the lower colour: exactly 0.5 is already yellow, and exactly 0.3 is
    /// red.
    /// </summary>
    public static Color TimeBarColor(float share) => share switch
    {
        > 0.5f => new Color(0, 1, 0),
        > 0.3f => new Color(1, 235 / 255f, 4 / 255f),
        _ => new Color(1, 0, 0),
    };

    /// <summary>Stars about the score, for the score boost.</summary>
    public static Node Sparkle() => Ui.Group("Sparkle").Sized(Width - 32, 98).At(Anchor.Centre, -ColumnX, ScoreY - 3).Inactive().With(
        Ui.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.3f)).Pulsing(0.15f),
        Ui.Picture(Shapes.Outline(14), Theme.Gold),
        Ui.Glyph(Icon.Creation, 34, Theme.Gold).At(Anchor.TopLeft, 16, -12).Pulsing(0.3f, 0.8f),
        Ui.Glyph(Icon.Creation, 34, Theme.Gold).At(Anchor.TopRight, -16, -12).Pulsing(0.3f, 1));

    /// <summary>
    /// Each call moves the frame only part of the way towards its goal, so it must be called
    /// repeatedly for the fade to finish. With pocketed at 3, slots 0 to 2 are bright and the rest
    /// dim; a count below zero or above the number of slots does no harm.
    /// </summary>
    public void Show(bool hasTurn, int pocketed)
    {
        frame.Box.Alpha = Maths.Approach(frame.Box.Alpha, hasTurn ? 1 : 0, 0.1f);
        for (var i = 0; i < slots.Count; i++)
            slots[i].Box.Alpha = i < pocketed ? 1 : 0.16f;
    }

    private static void PunchOnChange(Label label, float amount)
    {
        // Remembers the starting text, so the first frame doesn't count as a change.
        var (punch, shown) = (label.Punch(amount), label.Text);
        label.Having(new EveryFrame(() =>
        {
            // Compares text with text, so code that sets a label needn't report it, and writing
            // the same figure again causes no swell.
            if (shown != label.Text)
                punch.Replay();
            shown = label.Text;
        }));
    }
}
