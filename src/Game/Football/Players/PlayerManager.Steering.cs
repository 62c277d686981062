/*
 * Picks the way a footballer runs while he is free to move, and the share of his speed he uses.
 * Play calls ChooseWay each frame; the first case that fits wins, and TakePlace supplies a
 * position in the team's shape when none does. Play reduces a way longer than one unit to its
 * direction and applies speed and pace, but uses a shorter one as the velocity itself. The ball
 * distances date from his last look, not from this frame.
 */
using Homeground.Game.Football.Tutorial;

namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float SprintBonus = 0.3f;
    private const float KeepingDistance = 3;
    private const float SupportDistance = 40;

    /// <summary>How far his place leans toward the ball, as a share of the way there.</summary>
    private const float PullOfBall = 0.2f;

    private bool IsSprinting => matchController.IsDribbling && IsOnHumanSide;

    private bool IsPressing => matchController.PressureLevel >= 1;

    /// <summary>The joystick's direction on the pitch. In the second half the camera looks from the other side.</summary>
    private Vector3 Steering => new Vector3(matchController.joystick.Horizontal, 0, matchController.joystick.Vertical).Unit()
        * (gameController.MatchHalf == 2 ? -1 : 1);

    /// <summary>The way to where he wants to be, and the share of his speed at which he goes there.</summary>
    private (Vector3 Way, float Pace) ChooseWay(float pace)
    {
        if (!matchController.IsBallInPlay)
            return TakePlace(pace);

        if (TouchedBallLast && ballDistance.Length() < KeepingDistance)
            return (ballDistance, IsSprinting ? pace + SprintBonus : pace);

        var steeredPace = SelectedPlayer && (IsSprinting || IsPressing) ? pace + SprintBonus : pace;
        // This comes before the joystick is read, so even the selected footballer is drawn to the
        // ball while he is his team's closest.
        if (closestPlayerFromBallTeam == this)
            return (ballDistanceLag, steeredPace);
        if (SelectedPlayer && matchController.isInpenlaty)
            return (default, pace);
        // The stick's direction is multiplied by PlayerSpeed because Play would take a bare unit
        // vector as the velocity and ignore the pace.
        if (SelectedPlayer)
            return (IsPressing ? Intercept(whenNear: ballDistance) : Steering * PlayerSpeed, steeredPace);

        if (secondClosestPlayerFromBall == this && ballDistance.Length() < SupportDistance && !HisTeamHasBall)
            return (gameController.IsToturial && !HomePlayer ? ballDistanceLag : Intercept(whenNear: ballDistanceLag), pace);
        return TakePlace(pace);
    }

    private Vector3 Intercept(Vector3 whenNear) => ballDistance.Length() > 5 ? Ball.Ahead(0.1f) - Position : whenNear;

    private (Vector3 Way, float Pace) TakePlace(float pace)
    {
        // With the ball out at X = -20, a home side in possession takes its defensive places,
        // while an away side would take its attacking ones.
        if (HisTeamHasBall && matchController is { IsBallExit: true, IsCorner: false })
            return (HomePlayer ? Ball.Position.X < 0 : Ball.Position.X > 0) ? Defend() : Attack();
        if (HisTeamHasBall && matchController.IsGoalkeeperBall)
            return (WayTo(DefensePosition), pace);

        if (gameController.IsToturial && !HomePlayer)
            return (Ball.Position - Position, GoToAttackSpeed);
        if (gameController is { IsToturial: true, ToturialPanel.toturialIndex: >= Lesson.Tackle })
            return (default, pace);
        return HisTeamHasBall ? Attack() : Defend();
    }

    private (Vector3, float) Attack() => (WayTo(AttackPosition), GoToAttackSpeed);

    private (Vector3, float) Defend() => (WayTo(DefensePosition), GoToDefenseSpeed);

    /// <summary>
    /// With him at X = 0, his place at 10 and the ball at 20, the way is 10 + 0.2 * 20 = 14. The
    /// two pulls cancel near 11.7, where he settles.
    /// </summary>
    private Vector3 WayTo(Node place) => place.Position - Position + PullOfBall * ballDistance;
}
