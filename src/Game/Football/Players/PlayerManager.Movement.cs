namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float GiantStride = 1.5f;
    private const float LungeFactor = 2.5f;
    private const float KeeperRushDistance = 8;

    /// <summary>How far either side of the tunnel's middle each team walks off, one file a team.</summary>
    private const float TunnelLane = 1.3f;

    /// <summary>He is out of sight once he is this close to his side of the tunnel's mouth.</summary>
    private const float IntoTheTunnel = 0.8f;

    private Vector3 PlayerLastPosition;

    /// <summary>The velocity of his last move in open play.</summary>
    private Vector3 myvelocity;

    /// <summary>His own move in the last frame, and where it left him.</summary>
    private (Vector3 Step, Vector3 End) stride;

    /// <summary>His velocity over the ground, measured from one frame to the next.</summary>
    public Vector3 PlayerVelocity { get; private set; }

    /// <summary>His bench, or his team's side of the tunnel, while the teams are leaving the pitch.</summary>
    private Vector3? WayOff => matchController switch
    {
        { GoToBanch: true } => (HomePlayer ? matchController.HomeBanchTransform : matchController.AwayBanchTransform).Position,
        { GoToExit: true } => matchController.ExitTransform.Position + Vector3.UnitX * (HomePlayer ? -TunnelLane : TunnelLane),
        _ => null,
    };

    private void MeasureVelocity()
    {
        var position = Position;
        if (Clock.Delta > 0)
            PlayerVelocity = (position - PlayerLastPosition).Flat() / Clock.Delta;
        PlayerLastPosition = position;
        stride = default;
    }

    private void Move(float pace)
    {
        if (matchController.IsGoalScored)
            RunToCelebration();
        else if (IsShootingPenalty)
            Advance(ballDistance.Unit().Flat() * PlayerSpeed / 1.5f);
        else if (IsCelebrating || IsKicking)
            return;
        else if (WayOff is { } target)
            WalkOff(target, pace);
        else if (IsGoalkeeperSideJumping)
            Step((Maths.Approach(Position, DefenseHitPoint, PlayerSpeed * 0.7f * Clock.Delta) - Position).Flat());
        else
            Play(pace);
    }

    /// <summary>Walks to the bench, or off the pitch and into the tunnel, where he is gone from view rather than waiting at its mouth.</summary>
    private void WalkOff(Vector3 target, float pace)
    {
        var way = (target - Position).Flat();
        if (matchController is { GoToBanch: false, GoToExit: true } && way.Length() < IntoTheTunnel)
            Node.Active = false;
        else
            Advance((way.Unit() + CollidingDirection).Flat() * PlayerSpeed * pace);
    }

    private void Play(float pace)
    {
        ShowMarkers();
        if (!matchController.PlayingMatch || Tackled)
        {
            Advance(CollidingDirection.Flat() * PlayerSpeed);
            return;
        }

        if (IsSideExitPlayer || IsGoalkeeperJumping || (PassOnFirstTouch && matchController.IsBallExit))
            return;

        KeepFeetOnGround();
        if (Tackling)
        {
            Advance((ballDistance.Unit() + CollidingDirection).Flat() * PlayerSpeed * LungeFactor);
            return;
        }

        if (SeesChanceToTackle())
            PerformTackle();

        var (way, factor) = ChooseWay(pace);
        if (IsGoalkeeper && ballDistance.Length() < KeeperRushDistance && matchController.IsBallInPlay && !HisTeamHasBall)
            way = ballDistance;

        // He eases into a place that is less than a unit away.
        var velocity = way.Length() > 1 ? way.Unit() * PlayerSpeed * factor : way;
        myvelocity = velocity.Flat() + CollidingDirection;
        Advance(IsGiant ? myvelocity * GiantStride : myvelocity);
    }

    private void KeepFeetOnGround() => Position = Position with { Y = IsGiant ? GiantScale : 1 };

    private void Advance(Vector3 velocity) => Step(velocity * Clock.Delta);

    private void Step(Vector3 step)
    {
        Position += step;
        stride = (step, Position);
    }

    /// <summary>Takes back this frame's own move. Whoever has placed him since has the last word.</summary>
    private void StepBack()
    {
        if (Position == stride.End)
        {
            Position -= stride.Step;
            PlayerLastPosition -= stride.Step;
        }

        stride = default;
    }
}
