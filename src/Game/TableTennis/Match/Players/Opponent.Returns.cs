namespace Homeground.Game.TableTennis.Match.Players;

public sealed partial class Opponent
{
    private const float ServeReturnForce = 1.3f;
    private const float ServeReturnRise = 1;

    // The depths that rally strokes are aimed at.
    private const float PartnerAimDepth = 0;
    private const float OpponentAimDepth = 8;

    /// <summary>How many returns it has been asked for in this scene.</summary>
    private int shotCount;

    private Vector3 ballVelocityReserve;
    private Stroke shot = Stroke.Slice;
    private float aimX;

    /// <summary>Whether the present swing is to miss.</summary>
    public bool SkipHit { get; private set; }

    private bool fastShot => shot == Stroke.Fast;

    private bool upShot => shot == Stroke.Lift;

    /// <summary>Swings at a ball that has bounced on its half, too late if it is to miss.</summary>
    public void HitCall(Ball ball, float swingSpeed)
    {
        shotCount++;
        anim.Speed = swingSpeed;
        SkipHit = Skill.Misses(level, shotCount, Dice);
        if (SkipHit)
        {
            After(0.4f, JustPlayAnimhit);
            return;
        }

        ballVelocityReserve = ball.rb.Velocity;
        anim.SetFlag("Moving", false);
        JustPlayAnimhit();
    }

    /// <summary>Strikes the ball after a moment, with no swing.</summary>
    public IEnumerable<Wait> CallHit()
    {
        yield return Wait.RealSeconds(0.08f);
        WithLiveBall(HitBall);
    }

    protected override void OnPhysicsStep()
    {
        if (!shouldHitBall)
            return;
        shouldHitBall = false;
        if (LiveBall is not { } ball || IsBeatenBySpin(gamemanager.Hittorque, ball))
            return;
        var aim = new Vector3(aimX, AimHeight(ball) + TakeRise(), isCompanion ? PartnerAimDepth : OpponentAimDepth);
        ball.MeetRacket(shot, DirectionTo(aim, ball) * force);
        force = DefaultForce;
    }

    private void JustPlayAnimhit()
    {
        PlaySwing();
        Start(JustHit());
    }

    /// <summary>Ends the hurry of a swing. After a miss too, or the next serve would be struck early.</summary>
    private IEnumerable<Wait> JustHit()
    {
        yield return Wait.Seconds(0.5f);
        anim.Speed = 1;
    }

    /// <summary>The moment of the swing at which the racket meets the ball.</summary>
    private void CallHitanim()
    {
        var isMiss = SkipHit;
        SkipHit = false;
        if (isMiss || LiveBall is not { } ball)
            return;
        ball.rb.Velocity = ballVelocityReserve;
        HitBall(ball);
        Start(ResetPostion());
    }

    private void HitBall(Ball ball)
    {
        PlayHitSound();
        if (ball.IsOnFire)
            return;
        aimX = Dice.Between(-moveRange, moveRange);
        shot = Skill.ChooseStroke(level, Dice);
        force = DefaultForce + shot.ExtraForce + (gamemanager.shoulOpponentHitPower ? ServeReturnForce : 0);
        if (shot.Spin != 0)
            gamemanager.OppnonetSwing = shot.Spin;
        anim.SetNumber("HitSpeed", shot.HitSpeed);
        Commit(ball, new Vector3(aimX, 0, ReceiverDepth));
        shouldHitBall = ballVelocityReserve != Vector3.Zero;
    }

    /// <summary>A fast or lifted return of serve leaves the serve's boost standing for the next computer stroke.</summary>
    private float TakeRise()
    {
        if (fastShot || upShot || !gamemanager.shoulOpponentHitPower)
            return shot.Rise;
        gamemanager.shoulOpponentHitPower = false;
        return ServeReturnRise;
    }
}
