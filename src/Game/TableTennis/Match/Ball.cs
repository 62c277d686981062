using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match;

/// <summary>The ball of one rally.</summary>
public sealed class Ball : Component
{
    public const string Tag = "Ball";

    /// <summary>The tag of the surface that takes bounce marks, and on which a fire ball bursts.</summary>
    public const string GroundTag = "Ground";

    /// <summary>The layer of the surfaces on which a bounce is heard.</summary>
    public const int SoundingLayer = 11;

    private const int LeastMegabytesForATrail = 2000;
    private const float PracticeSpin = 100;
    private const float HumanSpinBonus = 10;
    private const float ComputerSpinAtLevel0 = 70;
    private const float MostComputerSpin = 90;

    /// <summary>Raised when a racket has sent the ball on its way: with the stroke, or with null for a serve.</summary>
    public event Action<Stroke?>? Struck;

    public required Body rb { get; init; }

    /// <summary>How far under the ball's centre its effects appear.</summary>
    public required float offset { get; init; }

    public required Template ballEffect { get; init; }

    public required Template brokenFloor { get; init; }

    public required Template wrongSideEffect { get; init; }

    public required Model Surface { get; init; }

    public required Node flames { get; init; }

    public required Coating flameMat { get; init; }

    /// <summary>The halo of an ordinary ball.</summary>
    public required Node circle { get; init; }

    public required Node trail { get; init; }

    public required Animator anim { get; init; }

    public required Speaker _audioSouce { get; init; }

    public required Sound BallHit { get; init; }

    public required Sound RacketHit { get; init; }

    /// <summary>Whether the rally has been decided.</summary>
    public bool inactive { get; set; }

    /// <summary>Whether the human's side struck it last. It starts set, so that the human cannot return their own serve.</summary>
    public bool playerHit { get; private set; } = true;

    public bool IsLive => !inactive && !IsDestroyed;

    public bool IsOnFire => flames.Active;

    /// <summary>The speed with which it began this physics step, and so met whatever it has just bounced off.</summary>
    public float ArrivalSpeed { get; private set; }

    private static Vector3 rightvector => -Vector3.UnitX;

    private static GameManager gameManager => GameManager.Current;

    public void SetLastHit(bool byHumanSide) => playerHit = byHumanSide;

    public bool GetLastHit() => playerHit;

    /// <summary>Sends a serve away, from the height at which serves are struck.</summary>
    public void MeetServe(float height, Vector3 velocity)
    {
        Node.Position = Node.Position with { Y = height };
        rb.Velocity = velocity;
        RingOut(null);
    }

    /// <summary>Sends a rally stroke away, with any side spin that is pending.</summary>
    public void MeetRacket(Stroke stroke, Vector3 velocity)
    {
        rb.Velocity = velocity;
        if (playerHit && gameManager.Hittorque != 0)
        {
            Spin(gameManager.Hittorque, gameManager.IsPractice ? PracticeSpin : gameManager.player.Swing + HumanSpinBonus);
            gameManager.Hittorque = 0;
        }
        else if (gameManager.OppnonetSwing != 0)
        {
            Spin(gameManager.OppnonetSwing, MathF.Min(ComputerSpinAtLevel0 + Prefs.GetInt(PrefKeys.Level), MostComputerSpin));
            gameManager.OppnonetSwing = 0;
        }

        RingOut(stroke);
    }

    /// <summary>Makes it a fire ball, which no computer player returns.</summary>
    public void Flames()
    {
        (flames.Active, circle.Active) = (true, false);
        Surface.Coating = flameMat;
        anim.Fire("Grow");
    }

    public void hideBall()
    {
        _audioSouce.Enabled = rb.Enabled = false;
        Node.Destroy();
    }

    /// <summary>Ends the rally against the human's side.</summary>
    public void Out()
    {
        Vanish(wrongSideEffect, offset);
        gameManager.Out();
    }

    protected override void OnCreate()
    {
        flames.Active = false;
        trail.Active = Run.Device.MemoryMegabytes >= LeastMegabytesForATrail;
    }

    protected override void OnPhysicsStep() => ArrivalSpeed = rb.Velocity.Length();

    protected override void OnCollision(Contact contact)
    {
        if (contact.Other.Layer == SoundingLayer)
            _audioSouce.PlayOnce(BallHit, inactive ? Maths.Saturate(contact.Speed / 20) : 1);
        if (inactive || contact.Other.Tag != GroundTag)
            return;
        if (IsOnFire)
        {
            Vanish(brokenFloor, 4 * offset);
            gameManager.FireBall();
        }
        else
        {
            Leave(ballEffect, offset);
        }
    }

    private void Spin(int side, float SwingMultiplier) => rb.Push(rightvector * SwingMultiplier * side);

    private void RingOut(Stroke? stroke)
    {
        _audioSouce.PlayOnce(RacketHit);
        Struck?.Invoke(stroke);
    }

    private void Vanish(Template effect, float depth)
    {
        inactive = true;
        Leave(effect, depth);
        Node.Destroy();
    }

    private void Leave(Template effect, float depth) => effect.Spawn(prepare: node => node.At(Node.Position - Vector3.UnitY * depth));
}
