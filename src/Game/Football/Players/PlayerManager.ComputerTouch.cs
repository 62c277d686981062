/*
 * Decides what a computer footballer does with the ball when he touches it. The branches are tried
 * in order and the first that fits wins: boosted shot, long ball under pressure, shot, set-piece
 * pass, open pass, dribble. All but the dribble wait for a wind-up before the ball gets its
 * velocity. BallTouches steers the choice: dribbling raises it, and the long ball and the ordinary
 * shot set it back to 0.
 */
using Homeground.Game.Football.Flow;

namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float TightMarking = 5;

    /// <summary>From this skill level on, the computer answers the human's pass button with a pass of its own.</summary>
    private const int MimicLevel = 3;

    /// <summary>How many times in a row he has dribbled.</summary>
    private int BallTouches;

    private IEnumerable<Wait> ComputerTouch(Receivers receivers, Vector3 contact)
    {
        if (IsPressing || (ClosestOpponent < TightMarking && !HisTeamHasBall))
            Tackling = true;

        var isRealMatch = !gameController.IsToturial;
        // Worked out after Tackling may have been raised above, since a tackler must not take the
        // ordinary shot.
        var mayShoot = isRealMatch && !PassOnFirstTouch && !Tackling;
        if (Ball.Awaypowerboost > 1)
        {
            yield return Wait.For(WindUpStrike(contact));
            Ball.Velocity = AimAtGoal(points: 2) * Ball.Awaypowerboost * ShotSpeed;
        }
        else if (isRealMatch && BallTouches > 2 && DistanceFromGoal > 75 && ClosestOpponent < TightMarking)
        {
            yield return Wait.For(WindUpStrike(contact));
            Ball.Velocity = Lofted(AimAtGoal(points: 2));
            BallTouches = 0;
        }
        else if (mayShoot && DistanceFromGoal < (BallTouches >= 1 ? 30 : 25))
        {
            // Read before the wind-up, because a BallTouched still waiting may set the count to 0
            // in the meantime.
            var isFirstTime = BallTouches == 0;
            yield return Wait.For(WindUp(Moves.Shoot));
            Kick(Lofted(AimAtGoal(points: isFirstTime && DistanceFromGoal < 12 ? 2 : 6)));
            BallTouches = 0;
        }
        else if (isRealMatch && PassOnFirstTouch)
        {
            yield return Wait.For(WindUp(Moves.Pass));
            PassTo(SetPieceReceiver().Position);
            PassOnFirstTouch = false;
        }
        else if (ChooseReceiver(receivers, isRealMatch) is { } receiver)
        {
            yield return Wait.For(WindUp(Moves.Pass));
            // Leads a running receiver by half a unit along his way.
            PassTo(receiver.Position + receiver.PlayerVelocity.Unit() * 0.5f);
        }
        else
        {
            ComputerDribble();
        }
    }

    private PlayerManager SetPieceReceiver() => Team[Dice.Roll(5, 7)];

    private PlayerManager? ChooseReceiver(Receivers receivers, bool isRealMatch)
    {
        if (!isRealMatch)
            return BallTouches > 3 ? receivers.Freest : null;
        // After 2 or 3 dribbles he passes only to the freest man, and not back to the one who
        // passed last. From the fourth on, either receiver will do.
        if (BallTouches >= 2 && receivers.Freest is { } freest && freest != matchController.LastPlayerPosse)
            return freest;
        var mimics = matchController.IsPassPending && Prefs.GetInt(PrefKeys.MyLevel) >= MimicLevel;
        return mimics || BallTouches > 3 ? receivers.Either : null;
    }

    /// <summary>
    /// Not an iterator itself, so the turn and the sound happen at the call, before the wind-up is
    /// waited for.
    /// </summary>
    private IEnumerable<Wait> WindUpStrike(Vector3 contact)
    {
        LookAlong(contact);
        gameController.Play(MatchSound.Kick);
        return WindUp(Moves.Shoot);
    }

    /// <summary>The velocity of a shot or a long ball. The computer eases off while it leads.</summary>
    private Vector3 Lofted(Vector3 aim) => gameController.AwayScore > gameController.HomeScore
        ? aim with { Y = Dice.Between(0.15f, 0.2f) } * 30
        : aim with { Y = Dice.Between(0.2f, 0.28f) } * Dice.Between(35, 45);

    private void PassTo(Vector3 point)
    {
        Pass(point - Position, speedPerUnit: 0.0625f);
        matchController.LastPlayerPosse = this;
    }
}
