namespace Homeground.Game.TableTennis.Match.Players;

/// <summary>The human's character. It runs by itself; the human chooses the stroke and the aim.</summary>
public sealed partial class Player : Competitor
{
    private const float Depth = 11.59f;
    private const float RunFactor = 1.2f;

    /// <summary>The depth at which computer players wait in doubles.</summary>
    internal const float DoublesOpponentDepth = -4.8f;

    /// <summary>The strength of the human's side spin.</summary>
    public required float Swing { get; init; }

    public required Speaker fireBallAudio { get; init; }

    /// <summary>The racket that is shown only in first person.</summary>
    public required Node Rackket2 { get; init; }

    /// <summary>The ring that shows the human's reach.</summary>
    public required Animator rangeCircle { get; init; }

    /// <summary>The scene's objects that the character works with.</summary>
    public PlayerReferences References { get; set; } = null!;

    public override bool IsOnHumanSide => true;

    protected override float DoublesSpeedFactor => 1.3f;

    public override void SetTarget(Vector3 position)
    {
        justShoot = false;
        base.SetTarget(position with { Z = Depth });
    }

    public override void SetTargetzero()
    {
        justShoot = false;
        base.SetTargetzero();
    }

    /// <summary>Sets a ball on fire.</summary>
    public void ComboDone(Ball? ball)
    {
        if (ball is null)
            return;
        ball.Flames();
        fireBallAudio.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        anim.On(nameof(AnimHit), () => WithLiveBall(AnimHit));
    }

    protected override void OnStart()
    {
        base.OnStart();
        References.gamePanel.Active = false;
        if (References.scoreTexts is not { } scores)
            return;
        scores.Active = false;
        References.matchLabel.Text = $"Tournament #{Prefs.GetInt(PrefKeys.Tournament) + 1}";
    }

    protected override void PassTurn()
    {
        gamemanager.SwitchDoublesPlayer();
        References.cameraMovement.LockX = true;
    }

    protected override bool IsForehand(float offset) => offset < 0;

    protected override Vector3 Stride(Vector3 start) => Maths.Approach(start, target, Clock.Delta * speed * RunFactor);

    private static void SendRunning(Opponent? computer, Vector3 aim) =>
        computer?.SetTarget(new Vector3(aim.X, 0, gamemanager.isDouble ? DoublesOpponentDepth : computer.Node.Position.Z));

    private Vector3 AimPoint(float height)
    {
        var marker = gamemanager.target.Position;
        return new Vector3(Math.Clamp(marker.X, -moveRange, moveRange), height, marker.Z);
    }
}
