using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Players;

/// <summary>One footballer of either team. The human steers the selected one; the same rules drive all the others.</summary>
public sealed partial class PlayerManager : Component
{
    private const float GiantScale = 2.5f;

    private MatchManager matchController = null!;
    private GamplayManager gameController = null!;

    public required bool HomePlayer { get; init; }

    public required bool IsGoalkeeper { get; init; }

    /// <summary>Where he stands for a kick-off.</summary>
    public required Node InitialPosition { get; init; }

    /// <summary>His place while his team has the ball. He leans from it toward the ball.</summary>
    public required Node AttackPosition { get; init; }

    public required Node DefensePosition { get; init; }

    /// <summary>His hands, which a carried ball follows.</summary>
    public required Node GoalkeeperBallParent { get; init; }

    /// <summary>The child under which his model is put.</summary>
    public required Node ModelParent { get; init; }

    public required Node MyShadow { get; init; }

    /// <summary>Units a second. It is scaled down once, when he first appears.</summary>
    public float PlayerSpeed { get; set; } = 4;

    /// <summary>The share of his speed at which he runs to his attacking place.</summary>
    public required float GoToAttackSpeed { get; init; }

    public required float GoToDefenseSpeed { get; init; }

    public Animator playerAnimator { get; private set; } = null!;

    /// <summary>Whether the human steers him.</summary>
    public bool SelectedPlayer { get; set; }

    /// <summary>Whether his next touch is a set piece's pass.</summary>
    public bool PassOnFirstTouch { get; set; }

    /// <summary>Whether he stands still for a throw-in.</summary>
    public bool IsSideExitPlayer { get; set; }

    /// <summary>Whether he holds a scripted pose.</summary>
    public bool IsCelebrating { get; set; }

    /// <summary>Whether he is running up to take a penalty.</summary>
    public bool IsShootingPenalty { get; set; }

    /// <summary>The distance to his nearest marker.</summary>
    public float ClosestOpponent { get; set; }

    /// <summary>The distance to the goal that he attacks.</summary>
    public float DistanceFromGoal { get; set; }

    public float DistanceFromDefenseGoal { get; set; }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    private BallController Ball => matchController.Ball;

    private IReadOnlyList<PlayerManager> Team => matchController.Team(HomePlayer);

    private bool IsOnHumanSide => HomePlayer == matchController.IsPlayerHome;

    private bool HisTeamHasBall => HomePlayer == matchController.IsHomeBall;

    private bool TouchedBallLast => matchController.LastPlayerTouch == this;

    private bool IsGiant => Node.LocalScale.X > 1;

    /// <summary>Puts him on his kick-off spot, facing the centre.</summary>
    public void ResetPlayer()
    {
        Position = InitialPosition.Position;
        Tackled = IsCelebrating = false;

        // A push from the line-up or the bench would carry him off his spot, and the kicker into the ball.
        pushEndsAt = 0;
        playerAnimator.Fire(Moves.Idle);
        LookAlong(-Position.Flat());
    }

    protected override void OnCreate()
    {
        (matchController, gameController) = (Run.Get<MatchManager>(), Run.Get<GamplayManager>());
        playerAnimator = ModelParent.GetBelow<Animator>();
        PlayerSpeed *= HomePlayer || gameController.IsPenaltyMatch ? 0.8f : 0.62f;
    }

    protected override void OnEnable() => StartLoops();

    protected override void OnStart()
    {
        const int ShadowsFromMegabytes = 1200;
        if (Run.Device.MemoryMegabytes < ShadowsFromMegabytes)
            MyShadow.Active = false;
    }

    protected override void OnFrame()
    {
        MeasureVelocity();
        var pace = Animate();
        Move(pace);
    }

    protected override void OnDisable()
    {
        if (Node.IsActiveInScene)
            return;

        // Hiding him ends the routines that would have cleared these.
        Tackled = Tackling = hitting = PassOnFirstTouch = IsSideExitPlayer = false;
        IsGoalkeeperJumping = IsGoalkeeperSideJumping = IsGoalkeeperUpJumping = false;
    }
}
