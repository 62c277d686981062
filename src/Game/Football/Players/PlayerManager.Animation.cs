namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float SharpTurn = 720;
    private const float EasyTurn = 180;
    private const float KeeperTurn = 90;

    /// <summary>The way his model faces. The footballer's own node never turns.</summary>
    public Quaternion Facing
    {
        get => playerAnimator.Node.LocalRotation;
        set => playerAnimator.Node.LocalRotation = value;
    }

    private bool IsKicking => GetAnimaitonName() is Moves.ShootClip or Moves.PassClip;

    private Vector3 TowardBall => BallDirection.Unit() == Vector3.Zero ? Vector3.UnitY - Position : BallDirection;

    public string GetAnimaitonName() => playerAnimator.ClipName;

    /// <summary>Clears a trigger of his model, despite its name.</summary>
    public void SetTrigger(string value) => playerAnimator.Clear(value);

    /// <summary>Fires a trigger of his model, despite its name.</summary>
    public void ResetTrigger(string valu) => playerAnimator.Fire(valu);

    /// <summary>Turns his model at once, unless there is no direction.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction.Unit() != Vector3.Zero)
            Facing = Rotations.LookAlong(direction);
    }

    /// <summary>Fires a trigger in place of any standing or running that is still asked for.</summary>
    public void Perform(string move)
    {
        playerAnimator.Clear(Moves.Idle);
        playerAnimator.Clear(Moves.KeeperIdle);
        playerAnimator.Clear(Moves.Run);
        playerAnimator.Fire(move);
    }

    public void Stand() => Perform(Moves.Idle);

    /// <summary>Puts him on a spot in a pose, which he holds until he is reset.</summary>
    public void PoseAt(Node spot, string pose)
    {
        Position = spot.Position;
        Facing = spot.Rotation;
        IsCelebrating = true;
        Perform(pose);
    }

    /// <summary>Chooses this frame's animation and turns the model. It answers the share of his speed that he can run at.</summary>
    private float Animate()
    {
        if (matchController.IsGoalScored)
            AnimateCelebration();
        else if (IsGoalkeeper && !IsGoalkeeperJumping && !IsDiving && !IsCelebrating)
            AnimateKeeper();
        else if (!IsGoalkeeper && !Tackled && !IsSideExitPlayer && !IsCelebrating)
            return AnimateOutfield();
        return 1;
    }

    private void AnimateKeeper()
    {
        var isLeaving = WayOff is not null;
        var isMoving = PlayerVelocity.Length() >= 1;
        var isInDiveClip = GetAnimaitonName() is Moves.DiveLeftClip or Moves.DiveRightClip;
        if (!matchController.IsBallInPlay && !isLeaving)
        {
            TurnToward(-Position, 360);
        }
        else if (isMoving && (isLeaving || myvelocity.Length() >= 1))
        {
            if (!isInDiveClip)
                Perform(Moves.Run);
            TurnToward(WayOff - Position ?? TowardBall, KeeperTurn);
        }
        else if (!isLeaving)
        {
            if (!isInDiveClip)
                playerAnimator.Fire(Moves.KeeperIdle);
            TurnToward(TowardBall, KeeperTurn);
        }
    }

    private float AnimateOutfield()
    {
        var isRunning = matchController.IsPenaltyShooting
            ? PlayerVelocity.Length() > 0.5f
            : myvelocity.Length() > (TouchedBallLast ? 0.5f : 1);
        if (!isRunning)
        {
            if (!IsKicking)
                Stand();
            TurnToward(TowardBall, EasyTurn);
            return 1;
        }

        Perform(Moves.Run);
        var degreesLeft = TurnToward(PlayerVelocity, SelectedPlayer ? SharpTurn : EasyTurn);

        // Only the human's footballer can run one way while his body still faces another.
        return SelectedPlayer ? 1 : MathF.Max(0, 1 - degreesLeft / 90);
    }

    /// <summary>Turns the model for one frame, and answers the degrees that are left to turn.</summary>
    private float TurnToward(Vector3 direction, float degreesPerSecond)
    {
        if (direction.Unit() == Vector3.Zero)
            return 0;
        var goal = Rotations.LookAlong(direction);
        Facing = Rotations.Approach(Facing, goal, degreesPerSecond * Clock.Delta);
        return Rotations.Angle(Facing, goal);
    }
}
