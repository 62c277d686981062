/*
 * Assembles the match's screens into one tree and hands their parts to the game's UI handler. The
 * constructor builds what depends on the kind of round and stacks it with the parts made by the
 * property initialisers. The handler gets the same labels and pictures that are on display, so a
 * score written through it also sets off the scoreboard's punch, and a new name also reaches the
 * start panel's copy.
 */
using Homeground.Content.Scenes.Competitions.Tournament;
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>Everything that lies over a table tennis match.</summary>
internal sealed class TennisHud
{
    /// <summary>
    /// The scores, controls, pause panel and loading cover are already made by their initialisers
    /// when this body runs. The start panel, messages and game panel must be set before the root is
    /// put together from them.
    /// </summary>
    public TennisHud(bool isBonus)
    {
        // A bonus round keeps its scoreboards, but hidden, so the start panel and the handler can
        // be built the same way in either case.
        Scores.Root.Active = !isBonus;
        Start = StartPanel.Build(isBonus, Scores);
        Messages = new MatchMessages(isBonus ? "HIT THE DIAMONDS" : $"FIRST TO {TennisScene.PointsToWin}");
        GamePanel = Ui.Group("Game panel").With(
            Scores.Root,
            CameraButton());
        // Kept in a variable because the layer is needed twice: in the root, and in the list of
        // what to paint ahead.
        var play = Ui.Layer("Play", UiOrder.Hud);
        Root = Ui.Group("HUD").With(
            play.With(
                Controls.Root,
                Messages.Root,
                GamePanel,
                MatchLabel,
                Start,
                Ui.IconButton("Pause", Icon.Pause, Tone.Glass).At(Anchor.TopRight, -20, -20).Keyed(Key.Escape)
                    .OnClick(() => TennisScene.Manager.Pause())),
            Pause.Root,
            Loading);

        // What comes up as the arena's opening cheer ends, and the scores and banners that come with the first serve, are
        // painted under it.
        var ahead = Run.Current.State<PicturesAhead>();
        foreach (var comingUp in new[] { play.Node, GamePanel, Messages.Opening, Messages.YourServe })
            ahead.PaintSoon(comingUp);
    }

    public Node Root { get; }

    public Node Start { get; }

    public Node GamePanel { get; }

    public MatchMessages Messages { get; }

    public Scoreboards Scores { get; } = new();

    public PlayControls Controls { get; } = new();

    public PausePanel Pause { get; } = new();

    public Label MatchLabel { get; } = Ui.Heading("", 34).Outlined().Aligned(Anchor.Right).Sized(260, 48).At(Anchor.TopRight, -96, -24);

    public Node Loading { get; } = Ui.Cover("Opening", UiOrder.Loading).With(
        Ui.Picture(Shapes.Rays, Theme.Cyan.WithAlpha(0.2f)).Sized(520).At(Anchor.Centre, 0, 60).Spinning(24),
        Ui.Glyph(Icon.TableTennis, 170, Theme.Lime).At(Anchor.Centre, 0, 60).PoppingIn(),
        Ui.Heading("GET READY", 56).Sized(500, 70).At(Anchor.Centre, 0, -86)).Node;

    /// <summary>
    /// In the lists of two, index 0 is singles and index 1 is doubles, so the order must be the
    /// same in each. The companion and second opponent exist only in doubles, so their lists have a
    /// single entry, at index 0.
    /// </summary>
    public Uihandler BuildHandler()
    {
        // The doubles lineup is built with its double flag set, which is what the null-forgiving
        // marks on its companion and second opponent below rely on.
        var (singles, doubles) = (Scores.Singles.Lineup, Scores.Doubles.Lineup);
        return new Uihandler
        {
            singleStates = Scores.Singles.Tween,
            doubleStates = Scores.Doubles.Tween,
            playerNameText = [singles.Player.Name, doubles.Player.Name],
            playerPic = [singles.Player.Picture, doubles.Player.Picture],
            opponentNameText = [singles.Opponent.Name, doubles.Opponent.Name],
            OpponentPic = [singles.Opponent.Picture, doubles.Opponent.Picture],
            companionNameText = [doubles.Companion!.Name],
            companionPic = [doubles.Companion.Picture],
            opponent2NameText = [doubles.Opponent2!.Name],
            Opponent2Pic = [doubles.Opponent2.Picture],
            scoreplayertext = [Scores.Singles.Ours, Scores.Doubles.Ours],
            scoreopponenttext = [Scores.Singles.Theirs, Scores.Doubles.Theirs],
            opponentDpSrites = Rivals.Pictures,
            LoadingPanel = Loading,
            ResultPanel = ResultsScreen.Template,
            TournamentTemplate = TournamentScreen.Template,
        };
    }

    private static Button CameraButton()
    {
        var button = Ui.IconButton("Camera", Icon.Video, Tone.Glass).At(Anchor.TopRight, -92, -20).Keyed(Key.C).Repeatable().FadingIn();
        // This moves whichever child was added last, so adding another child at the end of the
        // chain above would shift that one instead.
        button.Node.Children[^1].CentredAt(Anchor.Bottom, 0, -4);
        return button.OnClick(() => TennisScene.Manager.cameraMovement.SwitchCameraButton());
    }
}
