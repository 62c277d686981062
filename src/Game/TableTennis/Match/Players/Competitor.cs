using Homeground.Game.TableTennis.Match.Effects;

namespace Homeground.Game.TableTennis.Match.Players;

/// <summary>What the human's character and the computer's have in common: running to the ball, tossing and swinging.</summary>
public abstract partial class Competitor : Component
{
    /// <summary>The height from which a serve leaves.</summary>
    protected const float ServeHeight = 4;

    /// <summary>How far the ball may be to the side when a stroke meets side spin.</summary>
    private const float ReachAgainstSpin = 1.6f;
    private const float TossSpeed = 15;

    /// <summary>The speed with which the ball leaves the next stroke.</summary>
    public required float force { get; set; }

    /// <summary>How far to either side a stroke can be aimed.</summary>
    public required float moveRange { get; init; }

    public required Animator anim { get; init; }

    public required Speaker hitAudio { get; init; }

    public required RandomPitch randomPitch { get; init; }

    /// <summary>Whether the side's next stroke is this player's; always so in singles.</summary>
    public bool isActive { get; set; }

    /// <summary>The ball of the rally.</summary>
    public Ball? ballScript { get; set; }

    /// <summary>The rally's ball, until the rally is decided.</summary>
    public Ball? LiveBall => ballScript is { IsLive: true } ? ballScript : null;

    public abstract bool IsOnHumanSide { get; }

    protected static GameManager gamemanager => GameManager.Current;

    protected float DefaultForce { get; private set; }

    /// <summary>Whether the racket has met the ball, which the next physics step sends away.</summary>
    protected bool shouldHitBall { get; set; }

    protected override void OnCreate()
    {
        DefaultForce = force;
        target = Node.Position;
        anim.On("CallServeHitFroomAnim", () => WithLiveBall(CallServeHitFroomAnim));
    }

    /// <summary>The moment of the serve at which the racket meets the ball.</summary>
    protected abstract void CallServeHitFroomAnim(Ball ball);

    /// <summary>Hands the side's next stroke to its other member.</summary>
    protected abstract void PassTurn();

    protected void WithLiveBall(Action<Ball> play)
    {
        if (LiveBall is { } ball)
            play(ball);
    }

    protected void PlaySwing() => anim.Fire(right ? "Hit right" : "Hit Left");

    protected void PlayHitSound()
    {
        randomPitch.Set();
        hitAudio.Play();
    }

    /// <summary>The height to aim a plain stroke at: lower for a higher ball, and for a harder stroke.</summary>
    protected float AimHeight(Ball ball) => 6.5f - (ball.Node.Position.Y - 3.5f) - force / DefaultForce;

    /// <summary>Strokes are aimed from the player's feet, in line with the ball.</summary>
    protected Vector3 DirectionTo(Vector3 aim, Ball ball)
    {
        var targetpostion = Node.Position with { X = ball.Node.Position.X };
        return (aim - targetpostion).Unit();
    }

    protected bool IsBeatenBySpin(int spin, Ball ball) => spin != 0 && MathF.Abs(Node.Position.X - ball.Node.Position.X) > ReachAgainstSpin;

    protected IEnumerable<Wait> Toss(Ball ball, float secondsAloft)
    {
        anim.Fire("ballup");
        yield return Wait.Seconds(0.4f);
        (ball.rb.Velocity, ball.rb.UsesGravity) = (Vector3.UnitY * TossSpeed, true);
        yield return Wait.Seconds(secondsAloft);
        anim.Fire("Serve");
    }

    protected void PassTurnSoon(Ball ball)
    {
        if (gamemanager.isDouble)
            Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            if (ball.IsLive)
                PassTurn();
        }
    }
}
