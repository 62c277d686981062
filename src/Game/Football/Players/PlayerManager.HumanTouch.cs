/*
 * Carries out the human's wish when his footballer touches the ball. A set-piece pass comes first,
 * then a pending shot, then a pending pass, and otherwise he dribbles. The joystick is read once,
 * before any wind-up, so the kick follows the direction held at the touch. The pending flags are
 * lowered only after the kick.
 */
using Homeground.Game.Football.Flow;

namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const int KickOffReceiver = 1;
    private const float DribbleSpeed = 10;
    private const float SprintDribbleSpeed = 12;
    private const float ShotLift = 0.23f;

    /// <summary>The degrees by which a shot may miss its aim.</summary>
    private static readonly float[] ShotErrors = [0, -4, 4, -8, 8, -2];

    // Only every third or fourth dribble touch is heard.
    private float cvalue;
    /// <summary>
    /// Each moving touch adds 0.3 to cvalue, so the first sounds come at touch 4 (1.2 against 1)
    /// and touch 7 (2.1 against 2).
    /// </summary>
    private float nextvalue = 1;

    private IEnumerable<Wait> HumanTouch(Receivers receivers)
    {
        var aim = Steering;
        if (PassOnFirstTouch && !gameController.IsToturial)
        {
            yield return Wait.For(WindUp(Moves.Pass));

            // The usual receiver takes the corners himself, and plays those into the box as the computer does.
            var receiver = Team[KickOffReceiver] == this ? SetPieceReceiver() : Team[KickOffReceiver];
            Pass((receiver.Position - Position).Unit(), speedPerUnit: 0.5f, Ball.Homepowerboost);
            PassOnFirstTouch = false;
        }
        else if (matchController.IsShootPending)
        {
            yield return Wait.For(WindUp(Moves.Shoot));
            Kick(ShotDirection(aim) * ShotSpeed);
            matchController.IsShootPending = false;
        }
        else if (matchController.IsPassPending)
        {
            yield return Wait.For(WindUp(Moves.Pass));
            Pass(PassWay(aim, receivers), speedPerUnit: 0.4f, Ball.Homepowerboost);
            matchController.IsPassPending = false;
            matchController.LastPlayerPosse = this;
        }
        else
        {
            Dribble(aim);
        }
    }

    private Vector3 ShotDirection(Vector3 aim)
    {
        // From a boost of 2 on, the joystick and the random error play no part in the shot.
        if (Ball.Homepowerboost >= 2)
            return AimAtGoal(points: 2) * Ball.Homepowerboost;
        var toGoal = (matchController.MinorAngleGoalTarget(HomePlayer, aim, Position) - Position).Unit();
        // The turn is about the vertical axis, so an error sends the shot sideways and leaves its
        // lift alone.
        return Vector3.Transform(toGoal with { Y = ShotLift }, Rotations.Around(Vector3.UnitY, Dice.Pick(ShotErrors)));
    }

    /// <summary>
    /// Falls back step by step: the teammate picked by the joystick's angle, the bare joystick
    /// direction, a receiver, and last the way his model faces.
    /// </summary>
    private Vector3 PassWay(Vector3 aim, Receivers receivers)
    {
        if (matchController.MinorAnglePlayer(HomePlayer, aim, Position) is { } aimedAt && aimedAt != this)
            return aimedAt.Position - Position;
        if (aim != Vector3.Zero)
            return aim;
        // The subtraction binds tighter than the ??, so without a receiver the whole difference is
        // null and the facing is used.
        return receivers.Either?.Position - Position ?? Vector3.Transform(Vector3.UnitZ, Facing);
    }

    /// <summary>Pushes the ball the way the joystick points. A centred joystick stops it at his feet.</summary>
    private void Dribble(Vector3 aim)
    {
        LookAlong(aim);
        // A sprint touch returns early, without the giant's stride, the arrow or the sound.
        if (IsSprinting)
        {
            Ball.Velocity = aim * SprintDribbleSpeed;
            return;
        }

        Ball.Velocity = aim * DribbleSpeed * (IsGiant ? GiantStride : 1);
        arrow.Active = true;
        // The zero check comes first, so a centred joystick does not advance the count.
        if (aim != Vector3.Zero && (cvalue += 0.3f) >= nextvalue)
        {
            nextvalue++;
            gameController.Play(MatchSound.Kick);
        }
    }
}
