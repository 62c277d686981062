namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float HuddleDistance = 3;

    private bool IsRunningToCelebrate => matchController.isMoveCelebration && HomePlayer == matchController.isHomeGoalScored;

    /// <summary>The scorer makes for the celebration spot. His team runs to him, and then along with him.</summary>
    private Vector3 CelebrationTarget => Vector3.Distance(matchController.Scorer!.Position, Position) > HuddleDistance
        ? matchController.Scorer.Position
        : matchController.CelebrationSpot;

    /// <summary>The end of the scorer's flip, which lets the goal sequence go on.</summary>
    public void StarCeleration() => matchController.isStopCelebration = true;

    /// <summary>Shows his dismay at a goal against, unless he is in mid-air.</summary>
    public void Despair()
    {
        if (!IsDiving)
            playerAnimator.Fire(Moves.Suffer);
    }

    private void AnimateCelebration()
    {
        if (IsRunningToCelebrate)
        {
            playerAnimator.Fire(Moves.Run);
            TurnToward((CelebrationTarget - Position).Flat(), SharpTurn);
        }

        if (IsGoalkeeper)
            Perform(Moves.KeeperIdle);
    }

    private void RunToCelebration()
    {
        HideMarkers();
        if (!IsRunningToCelebrate)
            return;
        var speed = PlayerSpeed * (matchController.Scorer == this ? 0.8f : 0.7f);
        Position = Maths.Approach(Position, CelebrationTarget with { Y = Position.Y }, speed * Clock.Delta);
    }
}
