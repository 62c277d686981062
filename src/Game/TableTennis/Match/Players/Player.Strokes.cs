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
    private Stroke asked = Stroke.Slice;
    private Stroke played = Stroke.Slice;
    private Vector3 direction;

    /// <summary>Whether a stroke is waiting for the ball. It waits into the next rally if it must.</summary>
    public bool isHitCall { get; private set; }

    /// <summary>The stroke that will fire. A serve of the human's own holds it back, until a stroke is asked for again.</summary>
    public Stroke? Armed => isHitCall && !isPlayerServing ? asked : null;

    /// <summary>Whether a stroke would be accepted now.</summary>
    public bool CanArm => LiveBall is { playerHit: false } && !justShoot && !gamemanager.resetting && !gamemanager.isplayertoserve;

    public void SlicButtonHit() => Arm(Stroke.Slice);

    public void SLICEFast() => Arm(Stroke.Fast);

    public void LeftSwingHit() => Arm(Stroke.LeftSwing);

    public void RightSwingHit() => Arm(Stroke.RightSwing);

    public void UpLiftHit() => Arm(Stroke.Lift);

    /// <summary>Whether the ball is the human's to return, and in the hitting zone.</summary>
    public bool CanHitBall() => isActive && !gamemanager.playerBoardTrigger
        && LiveBall is { playerHit: false, Node.Position.Z: > HittingZoneStart and < HittingZoneEnd };

    /// <summary>Lights the range circle while the ball can be hit.</summary>
    public void CheckBallRange() => rangeCircle.SetFlag("Show", CanHitBall());

    protected override void OnPhysicsStep()
    {
        if (gamemanager.isstopGame || LiveBall is not { } ball)
        {
            shouldHitBall = false;
            return;
        }

        if (shouldHitBall)
            SendAway(ball);
        if (Armed is null || justShoot || !CanHitBall())
            return;

        (played, isHitCall, justShoot) = (asked, false, true);
        Hit();
    }

    /// <summary>Readies a stroke, which fires by itself when the ball arrives. The extra force of repeated requests adds up.</summary>
    private void Arm(Stroke stroke)
    {
        if (!CanArm)
            return;

        anim.SetNumber("HitSpeed", stroke.HitSpeed);
        force += stroke.ExtraForce;
        fastshoot |= stroke == Stroke.Fast;
        upshot |= stroke == Stroke.Lift;
        lastFillAmount = showBar ? References.indicatorFill.Fill : NoServe;
        (asked, isHitCall, isPlayerServing) = (stroke, true, false);
    }

    private void Hit()
    {
        if (lastFillAmount >= 0)
            BeginServe();
        else
            WithLiveBall(BeginStroke);
        After(0.7f, () => justShoot = false);
    }

    private void BeginStroke(Ball ball)
    {
        PlaySwing();
        if (gamemanager.shoulPlayerHitPower)
            force += ServeReturnForce;
        gamemanager.shoulPlayerHitPower = false;
        PlayHitSound();
        PassTurnSoon(ball);
    }

    /// <summary>The moment of the swing at which the racket meets the ball.</summary>
    private void AnimHit(Ball ball)
    {
        ball.SetLastHit(true);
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
