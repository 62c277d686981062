using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Match;

/// <summary>The football match controller: the two squads, the ball, possession, and the footballer that the human steers.</summary>
public sealed partial class MatchManager : Component
{
    public const string JoystickName = "General";

    /// <summary>The goalkeeper's place in a team. The outfield players follow him.</summary>
    public const int Keeper = 0;

    public static MatchManager? instance => Published.Find<MatchManager>();

    public required IReadOnlyList<PlayerManager> HomeTeamPlayers { get; init; }

    public required IReadOnlyList<PlayerManager> AwayTeamPlayers { get; init; }

    public required BallController Ball { get; init; }

    public required Node HomeBanchTransform { get; init; }

    public required Node AwayBanchTransform { get; init; }

    public required Node ExitTransform { get; init; }

    /// <summary>The points that shots at the home goal aim for. The first is the one that distances are measured to.</summary>
    public required IReadOnlyList<Node> HomeGoalTransform { get; init; }

    /// <summary>The same points of the away goal.</summary>
    public required IReadOnlyList<Node> AwayGoalTransform { get; init; }

    /// <summary>The line-up's spots: eleven for the home team, then eleven for the away team.</summary>
    public required IReadOnlyList<Node> PerfiladosTransform { get; init; }

    /// <summary>The team photograph's spots.</summary>
    public required IReadOnlyList<Node> FotoTransform { get; init; }

    public Node BallTransform => Ball.Node;

    public IEnumerable<PlayerManager> AllPlayers => HomeTeamPlayers.Concat(AwayTeamPlayers);

    public Joystick joystick => field ??= Joystick.Named(JoystickName);

    public bool PlayingMatch { get; set; }

    /// <summary>Whether the home team is in possession.</summary>
    public bool IsHomeBall { get; set; }

    /// <summary>Whether the footballers are walking to the benches.</summary>
    public bool GoToBanch { get; set; }

    public bool GoToExit { get; set; }

    /// <summary>Whether the human plays the home team, as he does from the start of every match.</summary>
    public bool IsPlayerHome { get; set; }

    /// <summary>Whether a goalkeeper holds the ball, or has only just thrown it.</summary>
    public bool IsGoalkeeperBall { get; set; }

    public bool IsBallInPlay => !IsBallExit && !IsGoalkeeperBall;

    /// <summary>Whether the ball may be played at all: in open play or in the shoot-out, not while the whistle has stopped play.</summary>
    public bool IsPlayOn => PlayingMatch || IsPenaltyShooting;

    public PlayerManager? LastPlayerTouch { get; set; }

    public PlayerManager? HomeLastPlayerTouch { get; set; }

    public PlayerManager? AwayLastPlayerTouch { get; set; }

    /// <summary>The footballer who made the last pass.</summary>
    public PlayerManager? LastPlayerPosse { get; set; }

    /// <summary>Above 1 while whoever has the ball for the home team is a giant.</summary>
    public float HomePlayersizeBoost { get; set; } = 1;

    public float AwayPlayersizeBoost { get; set; } = 1;

    private GamplayManager gameController => Run.Get<GamplayManager>();

    private UiHander guiManager => Run.Get<UiHander>();

    public IReadOnlyList<PlayerManager> Team(bool homeTeam) => homeTeam ? HomeTeamPlayers : AwayTeamPlayers;

    public IReadOnlyList<Node> GoalAttackedBy(bool homeTeam) => homeTeam ? AwayGoalTransform : HomeGoalTransform;

    public void RunMatch()
    {
        PlayingMatch = true;
        UpdateSelectedPlayer(changePlayer: false);
    }

    public void StopMatch() => PlayingMatch = false;

    public void ShowPlayers(bool shown)
    {
        foreach (var player in AllPlayers)
            player.Node.Active = shown;
    }

    public void ShowControls()
    {
        guiManager.EnablePanel(HudPanel.Controls);
        joystick.Enabled = true;
        joystick.Recentre();
    }

    public void HideControls()
    {
        guiManager.DisablePanel(HudPanel.Controls);
        joystick.Enabled = false;
    }

    /// <summary>Forgets what the last match left behind, for the next round of a tournament.</summary>
    public void ClearLastMatch()
    {
        GoToBanch = GoToExit = IsHomeBall = false;
        isInpenlaty = IsBallinGoaldKeeperHand = false;
        LastPlayerPosse = null;
        Ball.JustCollide = false;
        Ball.PlaceAt(CentreSpot);
    }

    protected override void OnCreate()
    {
        Publish();
        Start(StartUp());
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Frames(3);
        joystick.Enabled = false;
        Start(UpdateClosestOpponent());
    }
}
