/*
 * Refreshes, in timed routines, the picture of ball and players that steering relies on between
 * looks. StartLoops runs when the component is enabled and starts the looking loop, the loop that
 * guesses where the ball will be, and one more for a keeper. The looking loop turns the latest
 * guess into ballDistanceLag, so the two share BallFuturePosition though they tick at different
 * rates.
 */
using Homeground.Game.Football.Tutorial;

namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float TackleLessonDistance = 12;

    // What he last saw. He looks only a few times a second, which is what makes him beatable.
    private Vector3 ballDistance;
    private Vector3 BallDirection;
    private Vector3 ballDistanceLag;
    private Vector3 BallFuturePosition;
    private PlayerManager? closestPlayerFromBallTeam;
    private PlayerManager? closestPlayerFromBallOpponent;
    private PlayerManager? secondClosestPlayerFromBall;

    private Routine? perception;

    private void StartLoops()
    {
        // Switching the component off and on leaves its loops running; only hiding him ends them, all together.
        if (perception is { IsRunning: true })
            return;
        if (IsGoalkeeper)
            Start(GoalkeeperBallAttention());
        // The check above judges all the loops by this one handle, so they must start and end
        // together.
        perception = Start(VarTimerUpdate10());
        Start(UpdateBallLagPosition());
    }

    private IEnumerable<Wait> VarTimerUpdate10()
    {
        while (true)
        {
            if (!matchController.IsPlayOn || matchController.IsGoalScored)
            {
                // With play stopped this points to the pitch's origin at height 1, and the
                // distances stay as last seen.
                BallDirection = Vector3.UnitY - Position;
            }
            else
            {
                yield return Wait.Frames(2);
                // What follows is measured from where he stood before this frame's move.
                StepBack();
                KeepFeetOnGround();
                LookAtBall();
                yield return Wait.Frame;
                LookAtPlayers();
                OfferTackleLesson();
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerable<Wait> UpdateBallLagPosition()
    {
        const float GuessedBallSpeed = 25;
        while (true)
        {
            yield return Wait.Seconds(0.25f);
            // The guess reaches further ahead the further off he is: at 50 units it allows 50 / 25
            // = 2 seconds, so a ball doing 10 units a second is expected 20 units on.
            BallFuturePosition = Ball.Position + Ball.Velocity * Vector3.Distance(Position, Ball.Position) / GuessedBallSpeed;
        }
    }

    private void LookAtBall()
    {
        ballDistance = Ball.Position - Position;
        BallDirection = ballDistance.Flat();
        ballDistanceLag = BallFuturePosition - Position;
    }

    private void LookAtPlayers()
    {
        closestPlayerFromBallTeam = matchController.ClosestPlayerFromBall(HomePlayer, tolerance: true);
        closestPlayerFromBallOpponent = matchController.ClosestPlayerFromBall(!HomePlayer, tolerance: true);
        secondClosestPlayerFromBall = matchController.SecondClosestPlayerFromBall(HomePlayer);
    }

    /// <summary>
    /// Runs at each look during play, so CanTeach decides whether the lesson may come up again.
    /// </summary>
    private void OfferTackleLesson()
    {
        if (gameController.ToturialPanel is not { } tutorial || !tutorial.CanTeach(Lesson.Tackle))
            return;
        if (HomePlayer && SelectedPlayer && !HisTeamHasBall && ballDistance.Length() < TackleLessonDistance)
            tutorial.PopUpToturil(Lesson.Tackle);
    }
}
