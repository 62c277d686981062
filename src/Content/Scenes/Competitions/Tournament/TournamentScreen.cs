/*
 * Assembles the bracket, its pop-ups and the gem counter into one hidden screen and connects them
 * to a TournamentManager. Build goes in order of need: the board first, since the pop-ups copy its
 * portrait, then the screen, whose labels and buttons come out as variables, then the manager that
 * receives them, and last the clicks that call the manager. The manager and its speaker sit on the
 * root rather than on the screen, so hiding the screen does not switch them off.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Competitions.Tournament;
using Homeground.Game.Shell.Helpers;

namespace Homeground.Content.Scenes.Competitions.Tournament;

/// <summary>The bracket screen, hidden until a tournament is called. It leaves the top right corner and the foot to banners.</summary>
public static class TournamentScreen
{
    private static readonly Sound Seated = UiSounds.Chime("Seated", 0.05f, 79, 86);

    public static Template<TournamentManager> Template { get; } = new("Tournament", Build);

    /// <summary>
    /// Returns the manager rather than the root node. Each call makes a fresh board, pop-ups and
    /// manager, with nothing shared between them but the static sounds and art.
    /// </summary>
    public static TournamentManager Build()
    {
        var board = new BracketBoard();
        var popUps = new TournamentPopUps(board.Portrait);
        var gems = Ui.Pill(Currencies.Gem, out _).At(Anchor.Top, 0, -24).FadingIn().Inactive();
        // FlyingGems looks this component up on the counter when a gem lands, so it has to stay on
        // the same node that is passed there.
        gems.Having(new playSwayerAnim { SwayerAnim = gems.Punch(0.18f) });
        var screen = Ui.Cover("Bracket", UiOrder.Dialog).Inactive().LaidOutAcross(Display.Reference.X).With(
            Ui.Heading("TOURNAMENT", 44).Aligned(Anchor.Left).Sized(420, 56).At(Anchor.TopLeft, 28, -18).SlidingIn(-24, 0),
            board.Node.At(Anchor.Centre, 0, -36).FadingIn().With(
                Cup().At(Anchor.Centre, 0, 150),
                Ui.Heading("VS", 24, Theme.Lime).Sized(44, 30),
                Prizes().At(Anchor.Centre, 0, -62),
                Ui.Group("Status").Sized(420, 40).At(Anchor.Bottom, 0, 20).Pulsing(0.04f)
                    .With(Ui.Heading("", 30, Theme.Lime).As(out var status)),
                StartButton(out var timer).At(Anchor.Bottom, 0, 4).Inactive().As(out var start)),
            gems,
            FlyingGems(gems.Node).As(out var award),
            popUps.Qualified,
            popUps.Failed,
            popUps.Champion);

        // The bracket hides for a whole match and comes back after it, its pop-ups with it: its pictures are kept meanwhile.
        var root = new Node("Tournament").With(screen).Having(new PaintedAhead());
        // The initialiser runs before the outer Add, so the speaker joins the root ahead of the
        // manager. The start button, the gem counter and the pop-ups are handed over switched off,
        // for the manager to show.
        var manager = root.Add(new TournamentManager
        {
            _tournamentData = board.Data,
            TounamentCanvas = screen.Node,
            TournamentStatusText = status,
            waitTimerText = timer,
            StartMatchButton = start.Node,
            LeaveTournamentButton = popUps.Leave.Node,
            PopUpMatchStatus = popUps.Qualified,
            PopStatementText = popUps.Statement,
            PopFailed = popUps.Failed,
            ChampionPanel = popUps.Champion,
            WinnerText = popUps.Winner,
            GemsContainer = gems.Node,
            AwardGems = award,
            PlayerIconImage = board.Portrait,
            audioSouce = root.Add(new Speaker { Volume = 0.7f }),
            PlayerMatchSound = Seated,
            StartingTournamentSound = UiSounds.Fanfare,
        });
        // These need the manager, so they come last. Leaving after a defeat and going home as
        // champion end in the same call.
        start.OnClick(manager.StartTournamentMatchByButton);
        popUps.Next.OnClick(manager.CallStartMatch);
        popUps.Leave.OnClick(manager.CallLeaveTournament);
        popUps.Home.OnClick(manager.CallLeaveTournament);
        return manager;
    }

    private static Node Cup() => Ui.Group("Cup").Sized(170).With(
        Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.35f)).Sized(270).Spinning(30),
        Ui.Picture(Shapes.Glow, Theme.Cyan.WithAlpha(0.4f)).Sized(170, 80).CentredAt(Anchor.Bottom, 0, 24),
        Ui.Picture(Honours.Cup).Bobbing(0, 6, 3));

    private static Stack Prizes() => Ui.Row(8).With(
        Prize(Currencies.Gem, TournamentManager.ChampionGems),
        Prize(Currencies.Coin, TournamentManager.ChampionCoins)).Scaled(0.8f);

    /// <summary>
    /// Shared with the champion panel, so that a prize looks the same in both places.
    /// </summary>
    internal static Image Prize(Sprite currency, int amount)
    {
        var pill = Ui.Pill(currency, out var label, 108);
        label.Text = $"{amount}";
        return pill;
    }

    /// <summary>
    /// The timer is assigned inside the expression that places it. The title keeps 108 clear on the
    /// right, which holds the 88-wide timer box and its 11 margin with 9 to spare.
    /// </summary>
    private static Button StartButton(out Label timer) =>
        Ui.Pressable("START MATCH", Shapes.Panel(Tone.Main)).Sized(340, 68).Keyed(Key.Enter).PoppingIn().With(
            Ui.Heading("START MATCH", 34, Theme.Navy).Inset(14, 6, 108, 6),
            Ui.Picture(Shapes.Rounded(10), Theme.Navy).Sized(88, 46).At(Anchor.Right, -11).With(timer = Ui.Heading("", 24).Inset(4)));

    /// <summary>Three gems that spring out of a slot, hang there, and fly to the counter.</summary>
    private static Node FlyingGems(Node counter)
    {
        // The group has no size, so the gems' positions are offsets from wherever the group is
        // put.
        var award = Ui.Group("Award").Sized(0).Having(new Speaker { Sound = UiSounds.Coins, Volume = 0.5f });
        return award.With(Enumerable.Range(0, 3).Select(i =>
        {
            var gem = Ui.Picture(Currencies.Gem).Sized(54).Faded(0);
            // The gems hang at (-56, 16), (0, 34) and (56, 16), a shallow arch with the middle one
            // highest.
            var hang = new Vector3((i - 1) * 56, i == 1 ? 34 : 16, 0);
            return gem.Having(new Motion
            {
                Seconds = 2.4f,
                Delay = 0.3f * i,
                Curve = Ease.Linear,
                Apply = t =>
                {
                    // Of the 2.4 seconds, the spring takes the first 0.48, the gem then hangs
                    // until 1.56, and the flight fills the rest. With delays of 0, 0.3 and 0.6 the
                    // last gem lands 3 seconds after the start.
                    var (spring, flight) = (Ease.OutBack(Maths.ShareOf(t, 0, 0.2f)), Ease.InQuad(Maths.ShareOf(t, 0.65f, 1)));
                    // The counter's place is converted to the group's own space on each step, so
                    // the flight still ends on the counter if either has moved. The gem shrinks to
                    // 0.6 of its size on the way and is invisible at both ends of the motion.
                    gem.Node.LocalPosition = Vector3.Lerp(hang * spring, award.ToLocal(counter.EnsureBox().ScreenCentre.WithZ(0)), flight);
                    (gem.Box.Zoom, gem.Box.Alpha) = (spring * (1 - 0.4f * flight), t is > 0 and < 1 ? 1 : 0);
                },
                Completed = () =>
                {
                    // Runs once for each gem, so one award bumps the counter and sounds the coins
                    // three times.
                    counter.Get<playSwayerAnim>().callplaySwayerAnim();
                    award.Get<Speaker>().Play();
                },
            });
        }));
    }
}
