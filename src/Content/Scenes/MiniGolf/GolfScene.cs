/*
 * Puts together the playable scene: one Rules node carries the manager, its UI link, the putter,
 * the marshal and the sounds, while course, effects, HUD and score board are nodes of their own.
 * The order of building follows the dependencies. HUD and board come first because _Game_UI takes
 * their controls, the marshal needs manager and putter, and the effects need the marshal. From
 * then on the HUD and the board read the manager each frame, and the effects listen to the
 * marshal's events and follow the current ball.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Art.MiniGolf;
using Homeground.Game.Carrom.Shots;
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Scenes.MiniGolf;

/// <summary>The scene in which a mini-golf course is played.</summary>
public static class GolfScene
{
    private const float LongestArrow = 2;

    public static SceneDefinition Definition { get; } = new(SceneDefinition.Unnumbered, GolfScenes.Game, Build);

    private static void Build(Node root)
    {
        var (rules, hud, board) = (new Node("Rules"), new GolfHud(), new ScoreBoard());
        // _Game_UI is created inside this initialiser, so the manager has its ui from the start.
        // Course names and course templates are both drawn from Courses.All in the same order, so
        // an index picks the same course in either.
        var manager = rules.Add(new _Game_Manager
        {
            ui = rules.Add(new _Game_UI
            {
                holeScoreText = hud.HoleScore,
                playerTurnText = hud.Turn,
                playerNameTags = hud.NameTags,
                scoreBoard = board.Panel,
                playerScores = board.Rows,
            }),
            courseParent = root.Attach(new Node("Course")),
            CourseNames = [.. Courses.All.Select(course => course.Name)],
            Courses = [.. Courses.All.Select((course, i) => new Template($"Course_{i + 1}", () => CourseObjects.Course(course)))],
            BallTemplate = new Template<_ball_disc>("Ball", CourseObjects.Ball),
            ballObj = CourseObjects.Ball(),
            ObjectBall = new Vector3(-_Game_Manager.HoleSpacing, 0, 0),
        });
        var putter = rules.Add(new Putter { Lines = root.Attach(AimArt.Lines(Theme.Gold, order: 1, thickness: 1.9f)) });
        putter.Lines.LongestPull = LongestArrow;
        var marshal = rules.Add(new Marshal { Manager = manager, Putter = putter, Sounds = AddSounds(rules) });
        hud.Follow(manager, putter);
        board.Follow(manager);
        root.With(CourseObjects.View(new Vector3(0, -10.5f, -16), new Vector3(0, 0.1f, 0)), rules, Effects(marshal), hud.Root, board.Panel);
    }

    /// <summary>
    /// All parts share the node passed in. The pocketing speaker gets no sound here, unlike the
    /// other two. The fanfare on ResultAudioSource is what ScoreBoard plays when a course is
    /// complete.
    /// </summary>
    private static _Sound_cntrol AddSounds(Node node) => node.Add(new _Sound_cntrol
    {
        Coin_Coin_Collision = GolfSounds.Bumper,
        Coin_wall_Collision = CarromSounds.Cushion,
        PockecSound = GolfSounds.Cup,
        FaultSound = GolfSounds.Splash,
        CollisionAudioSource = node.Add(new Speaker { Sound = GolfSounds.Putt }),
        pockingSoundAudioSource = node.Add(new Speaker()),
        ResultAudioSource = node.Add(new Speaker { Sound = UiSounds.Fanfare }),
    });

    /// <summary>
    /// Two kinds of effect: confetti and spray are thrown once per event, while halo and trail are
    /// moved every frame.
    /// </summary>
    private static Node Effects(Marshal marshal)
    {
        var confetti = new Node("Confetti").Add(new Particles
        {
            Seconds = 1.3f,
            Velocity = new Vector3(0, 0, -5),
            Scatter = 5,
            Drag = 3,
            Gravity = 1.5f,
            StartSize = 0.15f,
            EndSize = 0.12f,
            Tumbles = true,
            Colors = [Theme.Gold, Theme.Pink, Theme.Cyan, Color.White, Theme.Red],
        });
        var spray = new Node("Spray").Add(new Particles
        {
            Seconds = 0.7f,
            Velocity = new Vector3(0, 0, -2),
            Scatter = 3,
            Drag = 4,
            StartSize = 0.3f,
            EndSize = 0.1f,
            Colors = [Color.White, Theme.Cyan],
            Coating = Cards.Sparks(),
        });
        // The emitter is moved to the place before it throws, so one node serves for every ball
        // holed; the spray below works alike.
        marshal.Holed += place => confetti.At(place).Throw(70);
        marshal.Splashed += place => spray.At(place).Throw(36);

        var halo = Cards.Of(AimArt.Halo, 0.72f, order: 0, Theme.Gold).Turning(4);
        var trail = new Node("Trail").Add(new Trail { Width = 0.2f, Seconds = 0.2f, Color = Color.White.WithAlpha(0.45f) });
        return new Node("Effects").With(confetti, spray, halo, trail).Having(new EveryFrame(() =>
        {
            // Read afresh each frame, so halo and trail change over by themselves when another
            // ball becomes current. There must be a current ball from the first frame on, as null
            // is not handled.
            var ball = marshal.Manager.curBall!;
            (halo.Enabled, trail.Enabled) = (marshal.Putter.Ball is not null, ball.rig.Enabled);
            halo.Node.Position = ball.Node.Position;
            halo.Node.Snap();
            // The camera stands at z = -16, so negative z points towards it. One radius that way
            // puts the trail at the ball's near side and not at its centre.
            trail.Node.Position = ball.Node.Position - Vector3.UnitZ * GolfProps.BallRadius;
        }));
    }
}
