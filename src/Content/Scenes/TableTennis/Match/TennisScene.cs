/*
 * Puts the match together: HUD, camera, manager, characters, court bodies, ball shadow, umpire
 * and, for the bonus scene, its stage. Build creates the HUD and camera first, because Referee and
 * Characters pass their parts on as references. The manager is attached before the characters and
 * the camera, and later callbacks in other classes reach it through Manager, so nothing may use
 * that property before the manager is published. The ball itself is not built here; the manager
 * gets a template for it.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Effects;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The table tennis match scene: all that moves and judges. The arena is loaded on top of it.</summary>
public static class TennisScene
{
    public const int PointsToWin = 5;

    /// <summary>
    /// The human plays at the high end of z and the computers at the low end, so the serves start
    /// from opposite sides in both x and z.
    /// </summary>
    private static readonly Vector3 HumanServe = new(2.2f, 4, 9.9f);
    private static readonly Vector3 ComputerServe = new(-2.2f, 4, -4);

    /// <summary>
    /// The lambda makes a new BonusStage for each build, so no nodes or counts carry over from an
    /// earlier round.
    /// </summary>
    public static SceneDefinition Bonus { get; } = new(SceneDefinition.Unnumbered, "Bonus", root => Build(root, new BonusStage()));

    /// <summary>The running scene's manager, for wiring that acts after the scene has been built.</summary>
    internal static GameManager Manager => Published.Get<GameManager>();

    public static void Build(Node root) => Build(root, null);

    /// <summary>
    /// A null bonus means an ordinary match: the HUD is told so, the manager gets no bonus rules
    /// and no stage is attached.
    /// </summary>
    private static void Build(Node root, BonusStage? bonus)
    {
        // Gravity belongs to the run, not to this scene's nodes, so it is set on each build.
        Run.Current.Physics.Gravity = Court.Gravity;
        var hud = new TennisHud(isBonus: bonus is not null);
        var camera = CameraRig.Build();
        hud.Pause.Root.Attach(StillOfPlay.Build(camera.CameraTransform.GetBelow<Camera>()));
        // The cannons stand at x of 7 and -1, four units either side of the human's spot at x = 3,
        // and are rolled in opposite directions.
        Node[] confetti = [CourtProps.Confetti().At(7, 1, 8).Turned(roll: 12), CourtProps.Confetti().At(-1, 1, 15).Turned(roll: -12)];
        var handler = hud.BuildHandler();
        hud.Scores.OnRefresh(() =>
        {
            // Read before updateit runs, since bringing the scores up to date could change what
            // both conditions report.
            var hasScored = hud.Scores.IsBehind && handler.wonpoint;
            handler.updateit();
            // The |= only ever switches a cannon on; a refresh without a won point leaves one that
            // is already active as it is.
            Array.ForEach(confetti, cannon => cannon.Active |= hasScored);
        });

        // The manager comes first, then the characters that join it, then the camera that follows one of them.
        var manager = root.Attach(new Node("Game manager"));
        manager.Add(Referee(manager, hud, handler, camera, confetti, bonus?.Rules));
        // Makes the ball's textures with the scene's art, as no ball exists to ask for them until
        // the first serve.
        manager.Add(BallLook.Reservation());
        root.With(Characters(hud, camera), camera, hud.Root.Having(handler), CourtBodies.Build(), BallLook.Shadow()).With(confetti);
        root.Attach(CourtProps.Umpire(out var swivel));
        // Only the swivelling part handed out by the prop gets the component, so the rest of the
        // umpire stays still.
        swivel.Add(new RotateReferee());
        if (bonus is not null)
            root.Attach(bonus.Root);
    }

    /// <summary>
    /// Fills in the manager's references and tuning. The node is the manager's own: the aim marker,
    /// serve spots and score viewpoints become its children and the speakers its components, so
    /// they share its life.
    /// </summary>
    private static GameManager Referee(
        Node node, TennisHud hud, Uihandler handler, CameraMovement camera, Node[] confetti, BonusRound? bonus)
    {
        // The coatings are fetched once, and the manager gets the floor, stadium and court of that
        // same set beside the list of colour schemes.
        var (controls, messages, coatings) = (hud.Controls, hud.Messages, CourtCoatings.Current);
        return new GameManager
        {
            pointsToWin = PointsToWin,
            Round = 1,
            Bonus = bonus,
            Toturial = Tutorial.TutorialStartPanel.Template,
            Gameplaychallenge = Competitions.Challenges.ChallengeRun.Template,
            canvas = hud.Root,
            _uihandler = handler,
            cameraMovement = camera,

            colorSchemes = [.. CourtCoatings.Schemes.Select(scheme => new ColorScheme(scheme.Floor, scheme.Background, scheme.Court))],
            floor = coatings.Floor,
            stadium = coatings.Stadium,
            court = coatings.Court,
            confetti = confetti,

            ball = BallLook.Template(messages.Praise),
            target = node.Attach(AimMarker.Build()),
            spawnPos = Spot("Serve", HumanServe),
            opponentSpawnPos = Spot("Opponent's serve", ComputerServe),
            PlayerDoubleBallSpwan = Spot("Doubles serve", HumanServe),
            OpponentDoubleBallSpwn = Spot("Opponents' doubles serve", ComputerServe),

            // Resting players end up beside the table, where they hide neither the ball nor their partner.
            PlayerIdlePosition = [new(-3, 0, 13.4f), new(-5, 0, 12.8f)],
            OpponentIdlePosition = [new(3, 0, -6.6f), new(4.8f, 0, -6.2f)],
            PlayerServePosition = new(-3, 0, 11.5f),
            OpponentServePosition = new(3, 0, -4.8f),
            PlayerScoreCamTarget = node.Attach(CameraRig.OnTheHuman()),
            OpponentScoreTarget = node.Attach(CameraRig.OnTheComputer()),

            joystick = controls.Joystick,
            GameplayButtons = controls.Strokes,
            SwipeInputScript = controls.SwipePanel,
            SercveButton = controls.ServeButton,
            ServeSwipe = controls.ServeSwipe,
            FillServe = controls.ServeClock.Ring,
            ServeClockColor = ServeClock.ColorAt,

            ServeText = messages.YourServe,
            countDown = messages.OpponentCountdown.Animator,
            Opponentpic = messages.OpponentCountdown.Picture,
            countDownpartner = messages.PartnerCountdown.Animator,
            CompanionPic = messages.PartnerCountdown.Picture,
            firstto5 = messages.Opening,
            matchPoint = messages.MatchPoint,
            TieBreak = messages.TieBreak,
            Victory = messages.Victory,
            Defeat = messages.Defeat,

            pausePanel = hud.Pause.Root,
            audioLine = hud.Pause.SoundOff,
            vibrateLine = hud.Pause.VibrationOff,

            scorePointAudio = node.Add(new Speaker { Sound = TennisSounds.PointWon }),
            losePointAudio = node.Add(new Speaker { Sound = TennisSounds.PointLost }),
            matchPointAudio = node.Add(new Speaker { Sound = TennisSounds.MatchPoint }),
            PointCelebration = TennisSounds.Cheer,
            RoundCelebration = TennisSounds.Ovation,
            WinSound = TennisSounds.Win,
            LossSound = TennisSounds.Loss,
        };

        // Gives each serve a node of its own, even where singles and doubles start from the same
        // position, so that one can be moved without the other.
        Node Spot(string name, Vector3 position) => node.Attach(new Node(name).At(position));
    }

    /// <summary>
    /// Hands LoadCharacters the starting spots and template lists. The human's spot is turned 180
    /// degrees to face the computers' end, and the first doubles position reuses it. The references
    /// are read here, once, so the HUD must already be complete: scoreTexts is set only if the
    /// tournament flag is on and the score root is active at this moment, and is null otherwise.
    /// </summary>
    private static Node Characters(TennisHud hud, CameraMovement camera) => new Node("Characters")
        .With(new Node("Human's spot").At(3, 0, 11.59f).Turned(yaw: 180).As(out var human))
        .With(new Node("Opponent's spot").At(-3, 0, -5.2f).As(out var opponent))
        .Having(new LoadCharacters
        {
            playerPosition = human,
            opponentPosition = opponent,
            DoublesPositionPlayer = [human.LocalPosition, new(-3, 0, 11.5f)],
            DoublesPositionOpponent = [new(-3, 0, -4.8f), new(3, 0, -4.8f)],
            PlayerPrefabes = Competitors.Humans,
            companionPrefabes = Competitors.Partners,
            OpponentPrefabes = Competitors.Opponents,
            Opponent2Prefabes = Competitors.SecondOpponents,
            References = new PlayerReferences
            {
                cameraMovement = camera,
                startPanel = hud.Start,
                gamePanel = hud.GamePanel,
                scoreTexts = Run.Current.Prefs.GetFlag(PrefKeys.Tournament) && hud.Scores.Root.Active ? hud.Scores.Root : null,
                matchLabel = hud.MatchLabel,
                instructiontext = hud.Messages.Late,
                indicatorFill = hud.Controls.ServeClock.Ring,
                indicator = hud.Controls.ServeClock.Animator,
                TurnFillImage = hud.Controls.ServeClock.Ring,
                encouragingTexts = hud.Messages.Encouragement.Node,
                FpsCamPos = new(0, -60, 0),
                TpsCamPos = new(0, -96, 0),
            },
        });
}
