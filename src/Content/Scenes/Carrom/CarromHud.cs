using Homeground.Content.Art.Carrom;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The smaller pieces of the carrom HUD.</summary>
internal static class CarromHud
{
    /// <summary>The height of the middle of the cards under the two players.</summary>
    public const float LowerCardY = -184;

    public const float LowerCardHeight = 244;

    private const float PopupSeconds = 1.5f;

    /// <summary>
    /// The size of the rules' and the practice card's words. The HUD shrinks by a quarter on a 4:3 screen, and this is the
    /// least that still reads there; the rules break onto a second line rather than go any smaller.
    /// </summary>
    private const float SmallPrint = 18;

    private const float RuleSpacing = 48;

    /// <summary>A slider beyond a side's edge of the board, whose knob is in line with the striker.</summary>
    public static Slider Slider(bool isWhite)
    {
        var knob = Ui.Picture(CarromPieces.Strikers[0]).Sized(58);
        var slider = Ui.Group(isWhite ? "White slider" : "Black slider").Sized(BaselineSlider.Travel * CarromTable.UiScale, 56)
            .At(Anchor.Centre, 0, (isWhite ? -1 : 1) * (Board.HalfFrame * CarromTable.UiScale + 33)).FadingIn(0.5f).With(
                Ui.Card(Tone.Glass, Shapes.FullyRound).Inset(-52, 9, -52, 9).With(
                    Ui.Picture(Shapes.Rounded(2), Theme.Hairline).FullWidth(4, 52),
                    Ui.Glyph(Icon.ChevronLeft, 28, Theme.Lime).At(Anchor.Left, 4),
                    Ui.Glyph(Icon.ChevronRight, 28, Theme.Lime).At(Anchor.Right, -4)),
                knob).Add(new Slider { Handle = knob.Node });
        return slider.Having(new EveryFrame(() =>
        {
            slider.Box.IsGreyed = !slider.Interactable;
            knob.Sprite = _Play_Controls.instance!.StrikerSkin;
        }));
    }

    /// <summary>A band across the board that comes and goes each time its node is switched on.</summary>
    public static Node TurnPopup(out Label text)
    {
        var band = Ui.Card(Tone.Glass, Shapes.FullyRound).Named("Turn pop-up").Sized(400, 72).At(Anchor.Centre, 0, 118).Inactive().With(
            Ui.Frame(Shapes.FullyRound),
            text = Ui.Heading("", 42).Inset(30, 6, 30, 6));
        return band.Having(new Motion
        {
            Seconds = PopupSeconds,
            Curve = Ease.Linear,
            PlaysWhenShown = true,
            Apply = t =>
            {
                band.Box.Zoom = float.Lerp(0.7f, 1, Ease.OutBack(Maths.ShareOf(t, 0, 0.18f)));
                band.Box.Alpha = MathF.Min(Maths.ShareOf(t, 0, 0.08f), Maths.ShareOf(t, 1, 0.85f));
            },
        }).Node;
    }

    public static Image LowerCard(string title, float x) =>
        Ui.Card(Tone.Glass, 22).Sized(PlayerCard.Width, LowerCardHeight).At(Anchor.Centre, x, LowerCardY)
            .SlidingIn(MathF.Sign(x) * 80, 0, 0.4f)
            .With(Ui.Heading(title, 22, Theme.Lime).FullWidth(28, 20).At(Anchor.Top, 0, -10));

    public static Image StandardRules() => Rules(
        (CarromPieces.White, "Pocket your six discs first", ""),
        (CarromPieces.White, "Pocket one to shoot again", ""),
        (CarromPieces.Queen, "The queen earns a cover shot", ""),
        (CarromPieces.Strikers[0], "A foul brings a disc back", ""));

    public static Image CounterRules() => Rules(
        (CarromPieces.White, "White disc", $"+{_Play_Controls.WhiteDiscPoints}"),
        (CarromPieces.Black, "Black disc", $"+{_Play_Controls.BlackDiscPoints}"),
        (CarromPieces.Queen, "Queen", $"+{_Play_Controls.QueenPoints}"),
        (CarromPieces.Strikers[0], "Foul", $"{_Play_Controls.FoulPoints}"));

    public static Image Prize(int coins)
    {
        var pill = Ui.Pill(Currencies.Coin, out var amount, 190).At(Anchor.TopRight, -30, -24);
        amount.Text = $"PRIZE  {coins}";
        return pill;
    }

    public static Image PracticeCard(Action reset) =>
        Ui.Card(Tone.Glass, 22).Sized(PlayerCard.Width, 330).At(Anchor.Centre, -PlayerCard.ColumnX).With(
            Ui.Picture(CarromPieces.Queen).Sized(84).At(Anchor.Top, 0, -16),
            Ui.Heading("PRACTICE", 36).FullWidth(44).At(Anchor.Top, 0, -102),
            Ui.Paragraph("No clock and no opponent. Shoot again from wherever the striker stops.", SmallPrint).Inset(22, 150, 22, 96),
            Ui.Button("NEW BOARD", icon: Icon.Refresh).At(Anchor.Bottom, 0, 24).OnClick(reset));

    /// <summary>A hand that shows the drag back from the striker.</summary>
    public static Node AimHint(_ball_disc striker)
    {
        var hint = Ui.Group("Aim hint").Sized(0).FadingIn(0.6f).With(
            Ui.Card(Tone.Main, Shapes.FullyRound).Sized(270, 40).At(Anchor.Centre, 0, 72)
                .With(Ui.Heading("DRAG BACK AND LET GO", 22, Theme.Navy)),
            Ui.Glyph(Icon.HandPointingUp, 60, Theme.Navy).At(Anchor.Centre, 8, -28).With(Ui.Glyph(Icon.HandPointingUp, 52))
                .Bobbing(0, -64, 1.6f));
        return hint.Having(new EveryFrame(() => hint.LocalPosition = striker.Node.Position * CarromTable.UiScale));
    }

    private static Image Rules(params (Sprite Picture, string Text, string Points)[] rules) =>
        LowerCard("HOW TO WIN", PlayerCard.ColumnX).With(
            rules.Select((rule, i) => Ui.Group("Rule").FullWidth(46, 14).At(Anchor.Top, 0, -44 - RuleSpacing * i).With(
                Ui.Picture(rule.Picture).Sized(42).At(Anchor.Left),
                Ui.Text(rule.Text, SmallPrint).Wrapping().Aligned(Anchor.Left).Inset(50, 0, 0, 0),
                Ui.Heading(rule.Points, 28, Theme.Gold).Aligned(Anchor.Right).Inset(0, 0, 10, 0))));
}
