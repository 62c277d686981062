/*
 * Assembles the scene parts of one challenge and wires them to a ChallengeGameplay. Build reads
 * the stored index, makes the launcher, board, briefings, countdown and two ending dialogs, and
 * passes them to the run. Only then does it add the scoring rings and the button handlers, which
 * need the run to exist. Two checks on each frame work beside it: one tilts the camera, the other
 * shows or hides the briefings.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Content.Scenes.TableTennis.Tutorial;
using Homeground.Game.Competitions.Challenges;

namespace Homeground.Content.Scenes.Competitions.Challenges;

/// <summary>What a challenge adds to the match scene: the machine, the board, the briefing, the countdown and the two endings.</summary>
public static class ChallengeRun
{
    public static Template<ChallengeGameplay> Template { get; } = new("Challenge", Build);

    private static ChallengeGameplay Build()
    {
        // The index is used directly as a subscript below, so it must lie from 0 to one less than
        // the number of challenges, which is passed along with the key.
        var index = Run.Current.Prefs.GetIndex(PrefKeys.ChallengeIndex, Challenge.All.Count);
        var played = Challenge.All[index];
        var launcher = PracticeGear.Launcher();
        // Makes a marker node for each challenge and not just the one played, so that a position
        // in this array matches the index into Challenge.All.
        Node[] places = [.. Challenge.All.Select(challenge => new Node(challenge.Name).At(challenge.Board))];
        // The marks follow the numeric order of the enum, which by the radii in Ring runs from the
        // middle outward, as the prizes do. They start switched off.
        Node[] marks = [.. Enum.GetValues<TargeParts>().Select(ring => PracticeProps.HitMark((int)ring).Inactive())];

        // A lively bounce carries a ball that strikes a corner on to the net or the floor, which ends the attempt.
        var board = PracticeProps.TargetBoard().With(marks)
            .Having(new BoxVolume(PracticeProps.BoardSide, PracticeProps.BoardSide, PracticeProps.BoardThickness) { Bounce = 0.7f });

        // Both briefings are built at once, and each compares its own swipes value with the stored
        // setting, so at most one is visible.
        var hud = Ui.Layer("Challenge", UiOrder.Hud + 1).With(
            Briefing(index, swipes: false),
            Briefing(index, swipes: true),
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(116).At(Anchor.Centre, 0, -10).PoppingIn().As(out var countdown).With(
                Ui.Heading("", 84, Theme.Lime).Inset(8).As(out var count)));
        // With 12 challenges only index 11 reads FINISH. The label is the only thing that changes
        // here; the button's handler is the same.
        var success = Ending(isWon: true, index == places.Length - 1 ? "FINISH" : "NEXT", out var successTitle, out var next, out var home,
            Ui.Row(16).At(Anchor.Bottom, 0, 112).With(Ui.Pill(Currencies.Coin, out var coins), Ui.Pill(Currencies.Gem, out var gems)));
        var failure = Ending(isWon: false, "RETRY", out var failureTitle, out var retry, out var giveUp,
            Ui.Paragraph($"{played.AimAdvice}, and play {played.Lesson.Style.Caption} once, as soon as the ball is fired.", 18)
                .FullWidth(54, 60).At(Anchor.Bottom, 0, 106));

        var root = new Node("Challenge").With(places).With(launcher, board, hud, success, failure);
        // The run takes finished nodes and labels, so what it refers to has to be built above. The
        // prize lists are the same ones the menu tiles quote.
        var run = root.Add(new ChallengeGameplay
        {
            ballLauncher = launcher,
            TargetBoard = board,
            AllLevelPositions = places,
            TargetSprites = marks,
            CoinsRewards = Challenge.Coins,
            GemsRewards = Challenge.Gems,
            CoinprizeText = coins,
            GemPrizetext = gems,
            ChallengeCompleteText = successTitle,
            ChallengefailedText = failureTitle,
            CountingText = count,
            LaunchingCounting = countdown.Node,
            CompletPanel = success.Node,
            FailedPanel = failure.Node,
            audiosource = root.Add(new Speaker()),
            BoardHitSound = TennisSounds.BoardHit,
            SuccessSound = UiSounds.Success,
            FailedSound = UiSounds.Failure,
        });
        // Each ring holds a reference to the run. Ring value n reaches from n to n + 1 ring widths
        // from the centre, so neighbouring rings meet without a gap.
        board.Having(Enum.GetValues<TargeParts>().Select(ring => Ring(run, ring)));
        root.Add(new EveryFrame(() => KeepInPicture(board)));
        // Going on and trying again share one handler. Nothing here picks the next challenge:
        // Build takes it from the stored index alone.
        next.OnClick(run.Retry);
        retry.OnClick(run.Retry);
        home.OnClick(run.Home);
        giveUp.OnClick(run.Home);
        return run;
    }

    /// <summary>A camera that flies low behind the ball would lose the board over the top of the picture.</summary>
    private static void KeepInPicture(Node board)
    {
        var camera = TennisScene.Manager.cameraMovement;
        // While the camera follows the player its pitch is left alone. It gets 5 when it follows
        // the board and 12 for any other target.
        if (camera.camTarget != TennisScene.Manager.player.Node)
            camera.LookUp(camera.camTarget == board ? 5 : 12);
    }

    /// <summary>The outermost ring also takes a ball that only grazes it.</summary>
    private static Target Ring(ChallengeGameplay run, TargeParts ring) => new()
    {
        gameplaychallnge = run,
        parts = ring,
        InnerRadius = (int)ring * PracticeProps.RingWidth,
        OuterRadius = ((int)ring + 1) * PracticeProps.RingWidth + (ring == TargeParts.white ? Court.BallRadius : 0),
    };

    /// <summary>The advice for one control scheme, shown while that one is chosen and until the ball is struck.</summary>
    private static Node Briefing(int index, bool swipes)
    {
        var (challenge, lesson) = (Challenge.All[index], Challenge.All[index].Lesson);
        var advice = $"{challenge.AimAdvice}. {lesson.Input(swipes)} as the ball is fired.";
        var card = PracticeGear.Advice($"{index + 1}. {challenge.Name}", advice, lesson.Style.Icon, lesson.Style.Tone).Inactive();
        // The check sits on the group around the card, not on the card that it switches off. The
        // pattern also holds when there is no ball, so the advice shows before the first one
        // appears.
        return Ui.Group("Briefing").With(card).Having(new EveryFrame(() => card.Node.Active =
            Run.Current.Prefs.GetFlag(PrefKeys.ControlsType) == swipes && TennisScene.Manager.BallOnCourt is not { playerHit: true }));
    }

    /// <summary>
    /// Builds either ending from the same layout; detail is the part that differs, prize pills
    /// after a hit and advice after a miss. The dialog is returned switched off.
    /// </summary>
    private static Canvas Ending(bool isWon, string onward, out Label title, out Button goOn, out Button home, INodeOwner detail)
    {
        var target = Ui.Picture(ChallengePictures.Target).Sized(130).CentredAt(Anchor.Top, 0, -162).PoppingIn(0.1f).With(
            PracticeGear.Emblem(isWon ? Icon.CheckBold : Icon.CloseThick, isWon ? Tone.Main : Tone.Red, 52)
                .CentredAt(Anchor.BottomRight, -12, 18));
        var dialog = Ui.Dialog("CHALLENGE", 560, 470,
            Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(isWon ? 0.5f : 0)).Sized(250).CentredAt(Anchor.Top, 0, -162).Spinning(20),
            target,
            Ui.Heading(isWon ? "COMPLETE!" : "MISSED", 52, isWon ? Theme.Lime : Tone.Red.Top).FullWidth(62, 30).At(Anchor.Top, 0, -240),
            detail,
            Ui.Row(20).At(Anchor.Bottom, 0, 28).With(
                home = Ui.Button("HOME", Tone.Quiet, Icon.Home).Keyed(Key.Escape),
                goOn = Ui.Button(onward).Keyed(Key.Enter)));
        // The dialog makes its own title label, so it has to be looked up by node name. The run
        // receives it as the text to fill in.
        title = dialog.Node.Descendant("Title").Get<Label>();
        return dialog.Inactive();
    }
}
