namespace Homeground.Game.TableTennis.Match.Players;

public sealed partial class Player
{
    // An armed stroke fires while the ball is between these depths.
    private const float HittingZoneStart = 7.5f;
    private const float HittingZoneEnd = 10.5f;
    private const float LateBeyond = 11;
    private const float ServeReturnForce = 1;

    /// <summary>Whether a stroke has just been played, so that no other can be yet.</summary>
    private bool justShoot;
    private bool isPlayerServing;
    private bool fastshoot;
    private bool upshot;
    private Stroke played = Stroke.Slice;
    private Vector3 direction;

    /// <summary>The stroke that was last asked for and is waiting for the ball. It waits into the next rally if it must.</summary>
    /// <remarks>A serve of the human's own holds it back, until a stroke is asked for again.</remarks>
    public Stroke? Armed { get => isPlayerServing ? null : field; private set; }

    /// <summary>Whether a stroke would be accepted now.</summary>
    public bool CanArm => LiveBall is { playerHit: false } && !justShoot && !gamemanager.resetting && !gamemanager.isplayertoserve;

    /// <summary>Readies a stroke, which fires by itself when the ball arrives. The extra force of repeated requests adds up.</summary>
    public void Arm(Stroke stroke)
    {
        if (!CanArm)
            return;
        anim.SetNumber("HitSpeed", stroke.HitSpeed);
        isPlayerServing = false;
        force += stroke.ExtraForce;
        fastshoot |= stroke == Stroke.Fast;
        upshot |= stroke == Stroke.Lift;
        Armed = stroke;
    }

    protected override void OnPhysicsStep()
    {
        if (gamemanager.isstopGame || LiveBall is not { } ball)
        {
            shouldHitBall = false;
            return;
        }

        if (shouldHitBall)
            SendAway(ball);
        var isReady = isActive && Armed is not null && !justShoot && !gamemanager.playerBoardTrigger;
        if (isReady && !ball.playerHit && ball.Node.Position.Z is > HittingZoneStart and < HittingZoneEnd)
            Hit(ball);
    }

    private void Hit(Ball ball)
    {
        (played, Armed, justShoot) = (Armed!, null, true);
        PlaySwing();
        if (gamemanager.shoulPlayerHitPower)
            force += ServeReturnForce;
        gamemanager.shoulPlayerHitPower = false;
        PlayHitSound();
        After(0.7f, () => justShoot = false);
        PassTurnSoon(ball);
    }

    /// <summary>The moment of the swing at which the racket meets the ball.</summary>
    private void AnimHit(Ball ball)
    {
        ball.playerHit = true;
        var aim = AimPoint(AimHeight(ball) + TakeRise());
        direction = DirectionTo(aim, ball);
        SendRunning(gamemanager.opponent, aim);
        SendRunning(gamemanager.opponent2, aim);
        shouldHitBall = true;
        Start(ResetPostion());
    }

    private float TakeRise()
    {
        var rise = upshot ? Stroke.Lift.Rise : fastshoot ? Stroke.Fast.Rise : 0;
        upshot = fastshoot = false;
        return rise;
    }

    private void SendAway(Ball ball)
    {
        shouldHitBall = false;
        if (IsBeatenBySpin(gamemanager.OppnonetSwing, ball))
            return;
        ball.MeetRacket(played, force * direction);
        force = DefaultForce;
        if (ball.Node.Position.Z > LateBeyond)
            Start(SayLate());
        gamemanager.Challenge?.StartTrackingBall();
    }

    private IEnumerable<Wait> SayLate()
    {
        var label = References.instructiontext;
        (label.Text, label.Node.Active) = ("LATE", true);
        yield return Wait.Seconds(1);
        label.Node.Active = false;
    }
}
