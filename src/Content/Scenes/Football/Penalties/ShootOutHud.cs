/*
 * Builds the two canvases of a penalty shoot-out, one for the kick button and one for scores,
 * verdicts and hints, and exposes the controls that the rules drive. The constructor creates
 * everything once; actions that run every frame then bring the picture up to date with the match
 * and the ordinary scoreboard. A marker's tint is shared state: it is set from outside, and Marker
 * reads it back to choose the sign, the brightness and the ring. The match is looked up at each
 * use, because MatchScene creates this object before the match.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Penalties;

namespace Homeground.Content.Scenes.Football.Penalties;

/// <summary>The shoot-out's panels: the kick button, the scores with their ten markers, and the hint of each turn.</summary>
public sealed class ShootOutHud
{
    /// <summary>
    /// Indexed by the kick's number from zero. The slots are null until the constructor's two
    /// SideRow calls fill them through Marker.
    /// </summary>
    private readonly Image[] markers = new Image[ShootOut.Kicks];

    public ShootOutHud()
    {
        Kick = Ui.Layer("Penalty kick", UiOrder.Hud).Inactive().With(
            Ui.ActionButton("KICK", Icon.Soccer, Tone.Red, 140).At(Anchor.BottomRight, -52, 60).PoppingIn().Keyed(Key.K, Key.Space)
                .OnClick(() => Match.ButtonPenaltyClick()));
        Scores = Ui.Layer("Penalty scores", UiOrder.Hud).Inactive().With(
            Ui.Card(Tone.Glass, 16).Sized(456, 108).At(Anchor.TopLeft, 20, -20).SlidingIn(-60, 0).With(
                SideRow(0, HudLabel.ScoreboardHomeName, HudImage.ScoreboardHomeLogo, out var homeGoals).At(Anchor.Top, 0, -7),
                SideRow(1, HudLabel.ScoreboardAwayName, HudImage.ScoreboardAwayLogo, out var awayGoals).At(Anchor.Bottom, 0, 7)),
            Ui.IconButton("Pause", Icon.Pause, Tone.Glass).At(Anchor.TopRight, -20, -20).Keyed(Key.Escape).As(out var pause)
                .OnClick(() => Match.ButtonPauseClick()),
            Verdict("GOAL!", Theme.Lime).As(out var goal),
            Verdict("SAVED!", Theme.Cyan).As(out var saved),
            AttackHint = Hint("YOUR KICK", Theme.Lime, "Aim with the joystick or", "A", "D"),
            DefenceHint = Hint("YOUR SAVE", Theme.Cyan, "Swipe after the whistle, or", "A", "S", "D"));
        (HomeGoals, AwayGoals) = (homeGoals, awayGoals);
        // The action sits on the canvas and not on the verdict labels, because it is what switches
        // those on and off.
        Scores.Having(new EveryFrame(() =>
        {
            // Resuming from a pause would thaw the dive lesson.
            pause.Interactable = Run.Current.Clock.Scale > 0;
            goal.Node.Active = Match.HasKickScored;
            // A save shows while the kick has not scored, the turn is still open and the ball
            // follows a parent. It disappears when the turn closes.
            saved.Node.Active = Match is { HasKickScored: false, IsTurnClosed: false, Ball.FollowParent: true };
        }));
    }

    public Canvas Kick { get; }

    public Canvas Scores { get; }

    public Label HomeGoals { get; }

    public Label AwayGoals { get; }

    public Node AttackHint { get; }

    public Node DefenceHint { get; }

    /// <summary>In the order of the kicks.</summary>
    public IReadOnlyList<Image> Markers => markers;

    private static MatchManager Match => Published.Get<MatchManager>();

    private static Label Verdict(string word, Color color) =>
        Ui.Heading(word, 110, color).Outlined().Sized(400, 130).At(Anchor.Top, 60, -10).PoppingIn().Inactive();

    /// <summary>
    /// The card grows by 30 for each key: two keys make it 464 wide and three make it 494. The text
    /// ends at 158 + 224 = 382, and the width beyond is for the key caps.
    /// </summary>
    private static Node Hint(string title, Color color, string how, params string[] keys) =>
        Ui.Card(Tone.Glass, Shapes.FullyRound).Named(title).Sized(404 + 30 * keys.Length, 52).At(Anchor.Bottom, 0, 24).With(
            Ui.Heading(title, 28, color).Sized(130, 40).At(Anchor.Left, 22),
            Ui.Text(how, 17).Sized(224, 40).At(Anchor.Left, 158),
            Ui.Row(6).At(Anchor.Right, -22).With(keys.Select(Ui.KeyCap))).SlidingIn(0, -40).Inactive().Node;

    /// <summary>
    /// The sides kick in turn, so a row takes every second marker from firstKick on: with ten
    /// kicks, home gets 0, 2, 4, 6, 8 and away 1, 3, 5, 7, 9. The goals label is handed out because
    /// its number is written from outside, unlike the name and the logo.
    /// </summary>
    private Node SideRow(int firstKick, HudLabel name, HudImage logo, out Label goals)
    {
        var row = Ui.Group().FullWidth(46, 10).With(
            Ui.Picture(null).Sized(38).At(Anchor.Left, 2).As(out var portrait),
            Ui.Heading("", 24).Aligned(Anchor.Left).Sized(140, 36).At(Anchor.Left, 48).As(out var caption),
            Ui.Row(6).At(Anchor.Right, -62).With(Enumerable.Range(0, ShootOut.Kicks / 2).Select(turn => Marker(firstKick + 2 * turn))),
            Ui.Picture(Shapes.Panel(Tone.Light, 9, raised: false)).Sized(50, 40).At(Anchor.Right)
                .With(goals = Ui.Heading("0", 32, Theme.Navy)));
        return row.Having(new EveryFrame(() =>
        {
            // Copying every frame means that a name or logo which changes on the scoreboard during
            // the match changes here too.
            var hud = Published.Get<UiHander>();
            (caption.Text, portrait.Sprite) = (hud.labelTexts[name].Text, hud.images[logo].Sprite);
        }));
    }

    /// <summary>The rules colour the marker; a sign on it says the same to those who cannot tell red from green.</summary>
    private Node Marker(int kick)
    {
        // The disc is stored under its kick's number, so whoever colours it through Markers needs
        // no other link to this holder.
        var holder = Ui.Group("Marker").Sized(30).With(
            markers[kick] = Ui.Picture(Shapes.Rounded(Shapes.FullyRound)),
            Ui.Glyph(Icon.CheckBold, 22, Theme.Navy).PoppingIn().As(out var tick),
            Ui.Glyph(Icon.CloseThick, 22).PoppingIn().As(out var cross),
            Ui.Picture(Shapes.Outline(Shapes.FullyRound, 3), Theme.Gold).Pulsing(0.14f, 0.9f).As(out var current));
        return holder.Having(new EveryFrame(() =>
        {
            // The tint stands for the result. A colour other than the three named in ShootOut
            // would give neither a sign nor a ring.
            var tint = markers[kick].Tint;
            (tick.Node.Active, cross.Node.Active) = (tint == ShootOut.Scored, tint == ShootOut.Missed);
            // The fading goes through the box, because a changed alpha in the tint would upset the
            // comparisons with the ShootOut colours.
            markers[kick].Box.Alpha = tint == ShootOut.ToCome ? 0.25f : 0.85f;
            // The ring needs both conditions, so it goes as soon as the result colours the marker,
            // even if PenaltyRound has not moved on yet.
            current.Node.Active = tint == ShootOut.ToCome && Match.PenaltyRound == kick;
        }));
    }
}
