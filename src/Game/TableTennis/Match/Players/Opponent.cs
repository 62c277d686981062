namespace Homeground.Game.TableTennis.Match.Players;

/// <summary>A character that the computer plays: an opponent, or the human's doubles partner.</summary>
public sealed partial class Opponent : Competitor
{
    private const float DoublesHumanDepth = 11.5f;
    private const float ServeAim = 2.6f;
    private const float ServeSpeed = 15;
    private const float ServeDrop = 2;

    private int level;

    public bool isCompanion { get; set; }

    /// <summary>Whether it tracks the ball across the table, rather than run to where the ball was aimed.</summary>
    public bool followBall { get; init; }

    /// <summary>The marker over its head.</summary>
    public required Animator arrow { get; init; }

    public override bool IsOnHumanSide => isCompanion;

    protected override float DoublesSpeedFactor => 1.5f;

    /// <summary>The depth at which the other side waits.</summary>
    private float ReceiverDepth =>
        isCompanion ? Player.DoublesOpponentDepth : gamemanager.isDouble ? DoublesHumanDepth : gamemanager.player.Node.Position.Z;

    public void TriggerArrow() => arrow.Fire("Play");

    /// <summary>Tosses the ball from a spawn point and serves it.</summary>
    public void ServerCall(Node spawnPositionserve)
    {
        if (LiveBall is not { } ball)
            return;
        ball.Node.Position = spawnPositionserve.Position;
        Start(Toss(ball, secondsAloft: 0.66f));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        level = Prefs.GetInt(PrefKeys.Level);
        anim.On(nameof(CallHitanim), CallHitanim);
    }

    protected override void CallServeHitFroomAnim(Ball ball)
    {
        PlayHitSound();
        var aim = new Vector3(isCompanion ? -ServeAim : ServeAim, 0, ReceiverDepth);
        Commit(ball, aim);
        ball.MeetServe(ServeHeight, ServeSpeed * (aim - Node.Position).Unit() - ServeDrop * Vector3.UnitY);
    }

    protected override void PassTurn()
    {
        if (isCompanion)
        {
            gamemanager.SwitchDoublesPlayer();
            gamemanager.cameraMovement.LockX = false;
        }
        else
        {
            gamemanager.SwitchDoublesOpponent();
        }
    }

    protected override bool IsForehand(float offset) => offset > 0;

    protected override Vector3 Stride(Vector3 start)
    {
        var goal = !followBall || LiveBall is not { } ball ? target : ball.playerHit ? start with { X = ball.Node.Position.X } : start;
        return Maths.Approach(start, goal, Clock.Delta * speed);
    }

    /// <summary>Claims the ball for this side, and sends the other side running to where it is aimed.</summary>
    private void Commit(Ball ball, Vector3 aim)
    {
        ball.SetLastHit(isCompanion);
        Competitor? first = isCompanion ? gamemanager.opponent : gamemanager.player;
        first?.SetTarget(aim);
        (isCompanion ? gamemanager.opponent2 : gamemanager.Compainion)?.SetTarget(aim);
        PassTurnSoon(ball);
    }
}
