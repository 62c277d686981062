using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float PushApartSeconds = 0.5f;
    private const int StepsBetweenTouches = 15;

    private Vector3 push;
    private double pushEndsAt;

    /// <summary>The physics steps that the ball has stayed within his reach since his last touch.</summary>
    private int BallInPlayerCount;

    /// <summary>Whether he has been knocked down.</summary>
    public bool Tackled { get; private set; }

    /// <summary>Whether he is lunging at the ball.</summary>
    public bool Tackling { get; private set; }

    /// <summary>The way out of another footballer that he has just run into.</summary>
    private Vector3 CollidingDirection => Clock.Time < pushEndsAt ? push : default;

    private bool FeelsContacts => !Tackled && !matchController.IsBallExit;

    /// <summary>Once the whistle has stopped play, the ball lies where the referee put it, however close he walks by.</summary>
    private bool IsBallWithinReach(Collider other) => other == Ball.Body && matchController.IsPlayOn;

    public void PerformTackle()
    {
        if (matchController.IsBallInPlay)
            Start(Tackle());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!FeelsContacts)
            return;
        Jostle(other);
        if (!IsBallWithinReach(other))
            return;

        Start(BallCollide());
        if (IsGoalkeeper && matchController is { isInpenlaty: true, IsGoalScored: false })
        {
            matchController.IsBallinGoaldKeeperHand = true;
            Ball.CarryAt(GoalkeeperBallParent);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!FeelsContacts)
            return;
        Jostle(other);
        if (IsBallWithinReach(other) && !hitting && ++BallInPlayerCount >= StepsBetweenTouches)
            Start(BallCollide());
    }

    private void Jostle(Collider other)
    {
        if (other.Layer is not (PitchLayers.HomePlayer or PitchLayers.AwayPlayer) || other.Node.Find<PlayerManager>() is not { } player)
            return;
        var away = (Position - player.Position).Unit();
        (push, player.push) = (away, -away);
        pushEndsAt = player.pushEndsAt = Clock.Time + PushApartSeconds;
    }

    /// <summary>Only the computer's footballers tackle of their own accord.</summary>
    private bool SeesChanceToTackle() =>
        !IsOnHumanSide && !IsGoalkeeper && ballDistance.Length() < 0.5f
        && matchController.LastPlayerTouch is { } toucher && toucher != this
        && closestPlayerFromBallOpponent is { } carrier && Vector3.Distance(Ball.Position, carrier.Position) < 3;

    private IEnumerable<Wait> Tackle()
    {
        Tackling = true;
        playerAnimator.Fire(Moves.Tackle);
        yield return Wait.Seconds(0.06f);
        Tackling = false;
    }

    private void KnockDown() => Start(LieDown());

    private IEnumerable<Wait> LieDown()
    {
        Tackled = true;
        playerAnimator.Fire(Moves.Fall);
        yield return Wait.Seconds(1);
        Tackled = false;
    }
}
