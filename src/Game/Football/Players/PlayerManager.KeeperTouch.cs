namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float FastestCatch = 30;
    private const float ThrowOutSpeed = 40;
    private const int GoalKickReceiver = 5;

    /// <summary>The team-mate who counts as the last to touch the ball when the keeper did.</summary>
    private const int KeepersProxy = 2;

    private Routine? holding;

    private IEnumerable<Wait> KeeperTouch(float ballSpeed)
    {
        if (matchController.isInpenlaty)
        {
            Ball.Velocity = Vector3.Zero;
            matchController.IsBallinGoaldKeeperHand = true;
        }

        if (PassOnFirstTouch)
        {
            // As in any wind-up, the ball at his feet starts no further touch, which would parry his own kick.
            hitting = true;
            yield return Wait.Seconds(0.2f);
            hitting = false;
            TakeGoalKick();
        }
        else if (!matchController.IsGoalkeeperBall && !IsGoalkeeperJumping)
        {
            if (ballSpeed < FastestCatch)
                Catch();
            else
                Parry();
        }

        // A ball that he has not kept is loose, and his team stays on its guard.
        matchController.IsHomeBall = matchController.IsGoalkeeperBall ? HomePlayer : !HomePlayer;
        matchController.LastPlayerTouch = Team[KeepersProxy];
        matchController.UpdateTextCommandButtons();
    }

    private void TakeGoalKick()
    {
        var way = Team[GoalKickReceiver].Position - Position;
        Kick(way.Unit() with { Y = 0.3f } * (PassSpeed + way.Length() / 3));
        Perform(Moves.Pass);
        PassOnFirstTouch = false;
        BallTouches = 0;
    }

    private void Parry()
    {
        IsGoalkeeperJumping = true;
        After(0.7f, () => IsGoalkeeperJumping = false);
        if (!IsDiving)
            Perform(Moves.Parry);
        Ball.Velocity *= new Vector3(-1 / 3f, 2, 1 / 3f) * 0.75f;
    }

    private void Catch()
    {
        matchController.IsGoalkeeperBall = true;
        holding?.Stop();
        holding = Start(HoldBall());
    }

    private IEnumerable<Wait> HoldBall()
    {
        Ball.CarryAt(GoalkeeperBallParent);
        if (!matchController.isInpenlaty)
        {
            Perform(Moves.Catch);
            yield return Wait.Seconds(2);
            playerAnimator.Fire(Moves.ThrowOut);
            yield return Wait.Seconds(1.5f);

            // The whistle, or a restart, may have taken the ball out of his hands meanwhile.
            if (Ball.FollowParent && matchController.IsPlayOn)
            {
                Ball.FollowParent = false;
                Ball.Velocity = (Team[Dice.Roll(1, 4)].Position - Position).Unit() * ThrowOutSpeed;
            }
        }

        yield return Wait.Seconds(1);
        matchController.IsBallinGoaldKeeperHand = matchController.IsGoalkeeperBall = matchController.IsBallExit = false;
    }
}
