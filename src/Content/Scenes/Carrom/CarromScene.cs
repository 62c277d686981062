/*
 * Assembles a playable carrom board in code for a match against the computer, a match for two or a
 * lone practice. Each scene definition makes a new CarromScene and runs Build, which puts the game
 * scripts on the rules node, the HUD on around and the pop-ups on panels, then attaches them all
 * to the root. The match is made first because the screen needs it, and the screen before the
 * contest or practice parts, which need it in turn. The scripts find each other's objects through
 * the properties set here.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Shell;
using Homeground.Game.Carrom.Computer;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>A carrom board with its HUD, wired for one of the three modes.</summary>
public sealed class CarromScene
{
    /// <summary>
    /// Applies to the two contest modes; practice adds no timer.
    /// </summary>
    private const float TurnSeconds = 20;

    private readonly CarromMode mode;
    private readonly CarromTable table = new();
    private readonly Node rules = new("Rules");
    private readonly Canvas hud = Ui.Layer("HUD", UiOrder.Hud);

    /// <summary>What the HUD lays out around the board, which needs the whole reference width beside it.</summary>
    private readonly Node around = Ui.Across(Display.Reference.X);
    /// <summary>
    /// Kept outside hud, which fades to nothing when the result panel opens and would take the
    /// pop-ups with it.
    /// </summary>
    private readonly Node panels = new("Panels");
    private readonly PlayerCard white;
    private readonly PlayerCard black;

    private CarromScene(CarromMode mode)
    {
        // Both cards are built in every mode because AddScreen hands their labels and pictures to
        // the screen, but only AddContest puts them on view.
        var prefs = Run.Current.Prefs;
        this.mode = mode;
        white = new PlayerCard(isWhite: true, prefs.GetItem(PrefKeys.PlayerProfileDp, Avatars.All));
        // Only a match against the computer has a stored opponent; the other modes use a fixed
        // picture.
        var rival = IsAgainstComputer ? prefs.GetItem(PrefKeys.OpponentIndex, Rivals.Pictures) : Rivals.Pictures[1];
        black = new PlayerCard(isWhite: false, rival);
    }

    public static SceneDefinition AgainstComputer { get; } = Define(SceneNumbers.Match, "Carrom", CarromMode.AgainstComputer);
    public static SceneDefinition TwoPlayers { get; } = Define(SceneDefinition.Unnumbered, "Carrom for two", CarromMode.TwoPlayers);
    public static SceneDefinition Tutorial { get; } = Define(SceneDefinition.Unnumbered, "Carrom tutorial", CarromMode.Tutorial);

    private bool IsAgainstComputer => mode == CarromMode.AgainstComputer;
    private bool IsTutorial => mode == CarromMode.Tutorial;

    /// <summary>
    /// The lambda makes a new instance at each build, so the nodes held in its fields are not
    /// shared between two loads of a scene.
    /// </summary>
    private static SceneDefinition Define(int number, string name, CarromMode mode) =>
        new(number, name, root => new CarromScene(mode).Build(root));

    private void Build(Node root)
    {
        var match = AddMatch();
        var screen = AddScreen(match);
        AddShooters();
        AddSounds();
        if (IsTutorial)
            AddPractice(screen);
        else
            AddContest(match, screen);
        around.With(
            screen.TurnPopup,
            Ui.IconButton("Exit", Icon.ExitToApp).At(Anchor.TopLeft, 30, -18).Keyed(Key.Escape).OnClick(screen.ShowExit));
        root.With(table.Root, rules, hud.With(around), panels);
    }

    /// <summary>
    /// Besides the script, this adds the sliders to around. Black gets a slider and break point
    /// only when a second person plays; otherwise BlackBreakPoint is null. The nested Add calls run
    /// before the outer one, so the break points join rules ahead of _Play_Controls.
    /// </summary>
    private _Play_Controls AddMatch() => rules.Add(new _Play_Controls
    {
        IsAI = IsAgainstComputer,
        Istutorial = IsTutorial,
        Striker = table.Striker.Node,
        StrikerSkins = CarromPieces.Strikers,
        WhiteBreakPoint = rules.Add(new _Brk_Point { _ball_disc = table.Striker, slidr = AddSlider(isWhite: true) }),
        BlackBreakPoint = mode == CarromMode.TwoPlayers
            ? rules.Add(new _Brk_Pnt_Black { _ball_disc = table.Striker, slidr = AddSlider(isWhite: false) })
            : null,
        WhiteBreakPointPosition = table.WhiteSpot,
        BlackBreakPointPosition = table.BlackSpot,
        CenterPoint = table.Centre,
        WhiteDiscs = table.WhiteDiscs,
        BlackDiscs = table.BlackDiscs,
    });

    private Slider AddSlider(bool isWhite) => around.Attach(CarromHud.Slider(isWhite));

    private _Gameplay_UI AddScreen(_Play_Controls match)
    {
        var result = new ResultDialog(IsAgainstComputer);
        var loading = LoadingOverlay.Build(emblem: BoardSkin.All[0].Picture).Inactive();
        loading.SetShown(true);
        // The order of some lines matters, as an initialiser runs from top to bottom: TurnPopup
        // fills turnText before PlyersTurnText takes it, and InternetAlertPanel fills countdown
        // before WaitText does. The panels are also attached in the order written here.
        return rules.Add(new _Gameplay_UI
        {
            _carromMAnger = match,
            OwnScene = mode switch { CarromMode.AgainstComputer => AgainstComputer, CarromMode.TwoPlayers => TwoPlayers, _ => Tutorial },
            TurnPopup = CarromHud.TurnPopup(out var turnText),
            PlyersTurnText = turnText,
            MyPlayerNameText = white.Name,
            OtherPlayerNameText = black.Name,
            MyPlayer_ProfilePic = white.Portrait,
            OtherPlayer_ProfilePic = black.Portrait,
            myScoreText = white.Pocketed,
            OtherScoreText = black.Pocketed,
            CounterWText = white.Points,
            CounterBText = black.Points,
            My_Player_Queen = white.Queen,
            Other_Player_Queen = black.Queen,
            StandardCarromAssets = Ui.Group("Standard scoring").With(white.Standard, black.Standard, CarromHud.StandardRules()),
            CounterAssets = Ui.Group("Counter scoring").With(white.Counter, black.Counter, CarromHud.CounterRules()),
            BoardSpriteRender = table.BoardCard,
            BoardSprites = [.. BoardSkin.All.Select(skin => skin.Picture)],
            BGSpriteRendere = table.Cloth,
            BackgroundTints = CarromPieces.ClothTints,
            exitPanel = panels.Attach(CarromDialogs.Exit(losesFee: IsAgainstComputer)),
            LoadingPanel = panels.Attach(loading.Node),
            ToturialPanel = panels.Attach(CarromDialogs.Tutorial()),
            InternetAlertPanel = panels.Attach(CarromDialogs.ConnectionAlert(out var countdown)),
            WaitText = countdown,
            InternetLostPanel = panels.Attach(CarromDialogs.ConnectionLost()),
            AgainMatchingPanel = panels.Attach(CarromDialogs.Rematching()),
            ResultPanel = panels.Attach(result.Panel),
            R_myPlayerName = result.White.Name,
            R_otherName = result.Black.Name,
            R_mypic = result.White.Portrait,
            R_Otherpic = result.Black.Portrait,
            R_PrizeText = result.Coins,
            MyPlayer_ResultAnimator = result.White.Animator,
            OtherPlayer_ResultAnimator = result.Black.Animator,
            DoubleRewardVideoButton = result.Double,
            button_rematch = result.Rematch,
            MyRequest = result.MyRequest,
            OpponentRequest = result.OpponentRequest,
            quitRequestPanel = result.Refusal,
        });
    }

    /// <summary>
    /// Adds the means of shooting: the overlap sensor on the striker, the player's input in every
    /// mode, and the computer's scripts when it plays Black. Despite its name,
    /// _Ball_CollideDetection_AI serves the tutorial, and a match against the computer uses
    /// _Ball_Collide_Detection.
    /// </summary>
    private void AddShooters()
    {
        // A little smaller than the striker, so that merely touching a piece is not lying on it.
        table.Striker.With(new Node("Overlap").Having(
            new Sensor(Board.StrikerRadius - 0.005f), IsTutorial ? new _Ball_CollideDetection_AI() : new _Ball_Collide_Detection()));
        // Aimtutorial is null outside the tutorial, so the script has to allow for a missing hint.
        rules.Add(new _Input_Controls
        {
            striker = table.Striker,
            Lines = table.Lines,
            PlyerTurnEffect = table.Halo,
            PlayerRedLineEffect = table.Warning,
            PlyerBallCirleEffects = table.PowerCircle,
            Aimtutorial = IsTutorial ? around.Attach(CarromHud.AimHint(table.Striker)) : null,
        });
        if (!IsAgainstComputer)
            return;
        // The computer has aiming lines of its own in cyan, drawn at the same order as the
        // player's, but shares the halo and the warning with _Input_Controls. A change to either
        // effect therefore shows in both sides' turns.
        var computer = rules.Add(new _AI_Controls
        {
            striker = table.Striker,
            Lines = table.Root.Attach(AimArt.Lines(Theme.Cyan, table.Lines.ArrowLineRendere.Order)),
            PlyerTurnEffect = table.Halo,
            PlayerRedLineEffect = table.Warning,
            AiDisc = [.. table.BlackDiscs, table.Queen, .. table.WhiteDiscs],
            Queen = table.Queen,
        });
        rules.Add(new _AI_Play { AiControls = computer });
    }

    /// <summary>
    /// Three separate speakers let the slide, pocketing and result sounds be controlled apart. The
    /// pocketing speaker starts with no sound assigned.
    /// </summary>
    private void AddSounds() => rules.Add(new _Sound_cntrol
    {
        Coin_Coin_Collision = CarromSounds.Clack,
        Coin_wall_Collision = CarromSounds.Cushion,
        PockecSound = CarromSounds.Drop,
        FaultSound = UiSounds.Failure,
        CollisionAudioSource = rules.Add(new Speaker { Sound = CarromSounds.Slide }),
        pockingSoundAudioSource = rules.Add(new Speaker()),
        ResultAudioSource = rules.Add(new Speaker { Sound = CarromSounds.Result }),
    });

    /// <summary>
    /// Adds what only a contest has: the turn clock, both players' cards, the scoring groups and
    /// the boosts. The timer and sparkle come first because BoostTray.Build passes them to its
    /// scripts, and the sparkle is also placed in around so that it can be seen.
    /// </summary>
    private void AddContest(_Play_Controls match, _Gameplay_UI screen)
    {
        var timer = rules.Add(new _turn_Manager
        {
            TotalTurnTime = TurnSeconds,
            FillP1 = white.TimeBar,
            FillP2 = black.TimeBar,
            BarColor = PlayerCard.TimeBarColor,
        });
        var sparkle = PlayerCard.Sparkle();
        around.With(white.Card, black.Card, sparkle, screen.StandardCarromAssets, screen.CounterAssets,
            BoostTray.Build(table, timer, sparkle, screen));
        // The prize comes from the stored tier, so it is shown only where an entry fee is at
        // stake.
        if (IsAgainstComputer)
            around.With(CarromHud.Prize(Run.Current.Prefs.GetAmount(PrefKeys.PrizeModeSelected)));
        screen.ResultShown += table.Camera.EndLeveltAnim;
        // The cards are refreshed by reading the match each frame, so a change of turn or score
        // needs no event. The HUD's alpha moves gradually to 0 while the result panel is active,
        // and back to 1 if it closes.
        hud.Having(new EveryFrame(() =>
        {
            white.Show(match.WhiteTurn, match.NoOfWhiteDiscPocked);
            black.Show(match.BlackTurn, match.NoOfBlackDiscPocked);
            hud.Box.Alpha = Maths.Approach(hud.Box.Alpha, screen.ResultPanel.Active ? 0 : 1, 0.1f);
        }));
    }

    private void AddPractice(_Gameplay_UI screen)
    {
        // The dialog is built switched off like the other pop-ups, so practice has to open it.
        screen.ToturialPanel.Active = true;
        around.With(CarromHud.PracticeCard(screen.Replay));
        // The striker does not return to its baseline here, so after the first shot the slider has nothing to do.
        var (match, slider) = (screen._carromMAnger, screen._carromMAnger.WhiteBreakPoint);
        // The slider is hidden only when IsBreakPoint is false and ColliderEnabled is true; either
        // of the other conditions brings it back.
        hud.Having(new EveryFrame(() => slider.slidr.Node.Active = slider.IsBreakPoint || !match.ColliderEnabled));
    }
}
