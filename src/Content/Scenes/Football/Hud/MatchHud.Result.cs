/*
 * Builds the result screen and hands out the parts that are switched from outside. ResultCard
 * makes one card per side and returns its changeable widgets, which are wired into a ResultPanel
 * on the layer's node. The verdict and the shoot-out score are instead read from the director and
 * the match every frame. The layer is not filed under a panel id, so it is reached through the
 * parts.
 */
using Homeground.Game.Competitions.Career;
using Homeground.Game.Football.Flow;

namespace Homeground.Content.Scenes.Football.Hud;

public sealed partial class MatchHud
{
    private Canvas Result(out (ResultPanel Panel, Node Reply, Node Rematch, Node Career) parts)
    {
        var (home, away) = (ResultCard(isHome: true), ResultCard(isHome: false));
        var tie = Ui.Badge("MATCH TIE", Tone.Blue, 130).At(Anchor.Centre, 0, -40).Inactive();

        // A yes brings the loading screen with it, and must still be read.
        var reply = Ui.Layer("Reply", UiOrder.Loading + 1).Inactive().With(
            Ui.Card(Tone.Light, 18).Sized(230, 52).At(Anchor.Centre, 360, -178).PoppingIn()
                .With(Ui.Text("", 21, Theme.Navy).Inset(12, 4, 12, 4)));
        // The registry is looked up on the click, because Assemble adds the UiHander after the
        // panels have been built.
        var rematch = Ui.Button("REMATCH", Tone.Blue, Icon.Refresh).Sized(230, 62).Keyed(Key.R).OnClick(() => Registry.CallRematch());
        var career = Ui.Button("CAREER", Tone.Violet, Icon.StairsUp).Sized(230, 62)
            .OnClick(() => Director.ContinueCareer(SceneNumbers.Menu));
        // Read once, while the HUD is built. The node is handed out too, so it can still be
        // switched later.
        career.Node.Active = CareerManager.IsCareer;

        var verdict = Ui.Heading("", 76).Outlined().Sized(640, 90).At(Anchor.Centre, 0, 256).SlidingIn(0, 40);
        var shootOut = Ui.Heading("", 22, Theme.Gold).Sized(230, 30).At(Anchor.Centre, 0, -6);
        // The layer and the row of buttons start inactive separately, so the result can be on show
        // before the buttons are.
        var layer = Ui.Layer("Result", UiOrder.Page).Inactive().With(
            Ui.Dimmer(0.55f),
            home.Card,
            away.Card,
            verdict,
            ScoreBox(Echo(HudLabel.ScoreboardHomeGoals, Goals()), Echo(HudLabel.ScoreboardAwayGoals, Goals()))
                .At(Anchor.Centre, 0, 60).PoppingIn(0.2f),
            shootOut,
            GameTitle(20).Sized(220, 26).At(Anchor.Centre, 0, 126),
            tie,
            reply,
            Enter(HudObject.EndOfMatchControls, Ui.Row(16).At(Anchor.Centre, 0, -250).Inactive().PoppingIn().With(
                rematch,
                career,
                Ui.Button("HOME", Tone.Main, Icon.Home).Sized(230, 62).Keyed(Key.Enter, Key.Escape)
                    .OnClick(() => Director.LoadScene(SceneNumbers.Menu)))));
        layer.Having(new EveryFrame(() =>
        {
            // Told from the home side: a lead of 2 is a victory in gold, -1 a defeat and 0 all
            // square, both in white.
            var (director, lead) = (Director, Director.HomeLead);
            (verdict.Text, verdict.Color) = lead > 0 ? ("VICTORY!", Theme.Gold) : (lead < 0 ? "DEFEAT" : "ALL SQUARE", Color.White);
            // Outside a shoot-out the label is emptied, not hidden, so it needs no switch.
            shootOut.Text = match.isInpenlaty ? $"PENALTIES  {director.HomePenaltyScore} - {director.AwayPenaltyScore}" : "";
        }));

        // Holds references to the widgets of both cards, so replacing one in ResultCard means
        // returning the new one from there.
        var panel = layer.Node.Add(new ResultPanel
        {
            HomePlayerWin = home.Win,
            AwayPlayerWin = away.Win,
            MatchTie = tie.Node,
            HomeCompleteNameText = home.Name,
            AwayCompleteNameText = away.Name,
            HomeCompletecoinText = home.Coins,
            AwayCompletecoinText = away.Coins,
            CompleteHomePlayerLogo = home.Logo,
            CompleteAwayPlyerLogo = away.Logo,
        });
        // The tie badge is left out, as just the ResultPanel needs it.
        parts = (panel, reply.Node, rematch.Node, career.Node);
        return layer;
    }

    private static (Node Card, Node Win, Label Name, Label Coins, Image Logo) ResultCard(bool isHome)
    {
        // Mirrors the card. At 330 from the centre and 300 wide it spans 180 to 480, clear of the
        // score box, which ends at 105.
        var side = isHome ? -1 : 1;
        // The calls to As pick the inner widgets out of the chain as it is built. The winner's
        // rays, frame and ribbon share one inactive group, so a single switch shows them together.
        var card = Ui.Card(radius: 24).Sized(300, 330).At(Anchor.Centre, side * 330, 10).SlidingIn(side * 200, 0).With(
            Ui.Group("Winner").Inactive().As(out var win).With(
                Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.6f)).Sized(400).CentredAt(Anchor.Top, 0, -126).Spinning(18),
                Ui.Picture(Shapes.Outline(24, 4), Theme.Gold),
                Ui.Card(Tone.Gold, 14).Sized(190, 46).CentredAt(Anchor.Top).PoppingIn(0.4f).With(
                    Ui.Glyph(Icon.Trophy, 28, Theme.Navy).At(Anchor.Left, 16),
                    Ui.Heading("WINNER", 30, Theme.Navy).Inset(46, 0, 12, 0))),
            Portrait(Ui.Picture(null).As(out var logo), isHome, 164).At(Anchor.Top, 0, -44),
            Ui.Heading("", 36).FullWidth(46, 16).At(Anchor.Top, 0, -212).As(out var name),
            Ui.Pill(Currencies.Coin, out var coins, 150).At(Anchor.Bottom, 0, 20));
        return (card.Node, win, name, coins, logo);
    }
}
