/*
 * Assembles the football match under a given root. Build makes the places, the ball and the
 * MatchManager with both teams, then hangs the field, goals and players on the root, and adds the
 * HUD, the director and the extras last, because these take what the earlier steps hand out. The
 * same Spots, ball, joystick and ShootOutHud go to several builders, so each is made once and
 * passed on. Director connects a GamplayManager to the HUD, the squads' data and the nodes it
 * attaches to the root.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Scenes.Competitions.Tournament;
using Homeground.Content.Scenes.Football.Hud;
using Homeground.Content.Scenes.Football.Penalties;
using Homeground.Content.Scenes.Football.Players;
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Content.Scenes.Football.Tutorial;
using Homeground.Content.Scenes.Rewards;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Penalties;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Powers;

namespace Homeground.Content.Scenes.Football;

/// <summary>Scene 2 for football: the ball, the goals, both teams, the cameras and the HUD. The ground loads on top of it.</summary>
public static class MatchScene
{
    public static void Build(Node root)
    {
        var run = Run.Current;
        // This is set on the run's physics and not on a node, so it holds for the whole run until
        // something sets it again.
        run.Physics.Gravity = MatchTuning.Gravity;

        // Teams, match and cameras all add their places to this one instance. Places added to
        // another Spots would not be part of the scene.
        var spots = new Spots();
        var ball = Field.Ball();
        // Both are made before the match, which needs the hints and an arrow bound to the
        // joystick. MatchHud gets the same objects later; a second joystick there would not turn
        // the arrow.
        var (joystick, shootOut) = (Ui.Joystick(MatchManager.JoystickName), new ShootOutHud());
        var match = new Node("Match").Add(new MatchManager
        {
            Ball = ball,
            HomeTeamPlayers = Team(spots, isHome: true),
            AwayTeamPlayers = Team(spots, isHome: false),
            HomeBanchTransform = spots.Add(Pitch.HomeBench),
            AwayBanchTransform = spots.Add(Pitch.AwayBench),
            ExitTransform = spots.Add(Pitch.Exit),
            HomeGoalTransform = spots.GoalPoints(isHome: true),
            AwayGoalTransform = spots.GoalPoints(isHome: false),
            CornerTransform = spots.Corners(),
            GoalkickTransform = spots.GoalKicks(),
            CelebrationPositionHome = spots.Celebrations(),
            CelebrationTransform = spots.Ceremony(),
            PerfiladosTransform = spots.LineUp(),
            FotoTransform = spots.Photo(),
            PenaltyShootTransform = spots.Add(Pitch.HomePenaltySpot),
            WaitingSpots = spots.Waiting(),
            arrow = AimArrow.Build(joystick),
            AttackToturial = shootOut.AttackHint,
            DefenceToturial = shootOut.DefenceHint,
        });

        // The goals are handed out here because the template of the powers needs both of them
        // further down.
        root.With(
            spots,
            Field.Bounds(),
            Goal.Build(isHome: true, PitchLayers.HomeNet, () => new TraveObject()).As(out var homeGoal),
            Goal.Build(isHome: false, PitchLayers.AwayNet, () => new TraveObject()).As(out var awayGoal),
            match.arrow,
            match.Having(new PenaltyDefendInput { matchmanger = match }));
        // The players become children of the root, beside the match node and not under it. The
        // match reaches them through its two team arrays.
        root.With(match.AllPlayers).With(ball, Field.BallShadow(ball));
        // This relies on arguments being evaluated from left to right: MatchHud.Build sets hud,
        // which Director reads, and Director's result sets director, which Extras.Build reads.
        // Swapping them would not compile.
        root.With(
            MatchHud.Build(match, joystick, shootOut, out var hud),
            Director(root, spots, ball, hud, PowerRig.Template(homeGoal, awayGoal)).As(out var director),
            Extras.Build(director.RefereePerfilados));
    }

    /// <summary>
    /// A role's index in Formation.Roles becomes the player's number, and the one whose number
    /// equals MatchManager.Keeper is built as goalkeeper. Reordering the roles can therefore put
    /// another role in goal.
    /// </summary>
    private static PlayerManager[] Team(Spots spots, bool isHome) =>
        [.. Formation.Roles.Select((role, number) => Footballer.Build(number, isHome, role, spots))];

    /// <summary>
    /// Cameras, referee, sounds and squad records are attached to the root directly, as a side
    /// effect. Only the director's own node is returned, and the caller must add it.
    /// </summary>
    private static GamplayManager Director(Node root, Spots spots, BallController ball, MatchHud hud, Template<SPowerController> powers)
    {
        // The lessons, the level-up popup, the tournament and the powers are passed as templates,
        // so nothing of them is built here.
        var director = new GamplayManager
        {
            GameTitle = Brand.Title.ToUpperInvariant(),
            AudioSources = Speakers(root),
            cameraSmoothFollow = root.Attach(MatchCameras.Follow(spots, ball.Node)),
            maincamera = root.Attach(MatchCameras.Backdrop()),
            fadoutimage = hud.Fade,
            PowerButton = hud.PowerButton,
            RefereeParent = root.Attach(new Node("Referee").At(-7, 1, 9).Inactive().Add(new RefereeController())),
            RefereePerfilados = root.Attach(Spots.Referees()),
            HomeCharacter = FootballerModels.Home,
            AwayCharacter = FootballerModels.Away,
            Referee = FootballerModels.Referee,
            AllPlayerUnifromTextures = Squads.Kits,
            AllPlayer_Shoes_Textures = Squads.Shoes,
            PlayerBodyType0Materials = Squads.Skins,
            PlayerHairMaterials = Squads.HairColors,
            TeamDataParent = root.Attach(Squads.Records()),
            OpponentDummyTeamList = Rivals.Names,
            OpponentDummyTeamLogoList = Rivals.Pictures,
            myteamLogo = Run.Current.Prefs.GetItem(PrefKeys.PlayerProfileDp, Avatars.All),
            dummyPlayer1Sprite = Portraits.Unknown,
            dummyPlayer2Sprite = TeamArt.Computer,
            _tournamentManager = TournamentScreen.Template,
            LevelUpPrefaeb = LevelUpPopup.Template,
            SuperPowercontroller = powers,
            ToturialAsset = MatchLessons.Template,
            ToturialPenalty = ShootOutLessons.Template,
        };
        return new Node("Director").Add(director);
    }

    /// <summary>
    /// Each sound has a speaker of its own, so the whistle can be heard while the crowd's loop goes
    /// on. Looking up a MatchSound that has no entry here throws.
    /// </summary>
    private static Dictionary<MatchSound, Speaker> Speakers(Node root)
    {
        var node = root.Attach(new Node("Sounds"));
        return new()
        {
            [MatchSound.Music] = node.Add(new Speaker { Sound = FootballSounds.Music, Loops = true, Volume = 0.8f }),
            [MatchSound.Crowd] = node.Add(new Speaker { Sound = FootballSounds.Crowd, Loops = true }),
            [MatchSound.Whistle] = node.Add(new Speaker { Sound = FootballSounds.Whistle }),
            [MatchSound.EndWhistle] = node.Add(new Speaker { Sound = FootballSounds.FinalWhistle }),
            [MatchSound.Kick] = node.Add(new Speaker { Sound = FootballSounds.Kick }),
            [MatchSound.Cheer] = node.Add(new Speaker { Sound = FootballSounds.Cheer }),
            [MatchSound.GoalFrame] = node.Add(new Speaker { Sound = FootballSounds.Frame }),
        };
    }
}
