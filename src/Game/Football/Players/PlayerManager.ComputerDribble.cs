/*
 * Pushes the ball on for a computer footballer when ComputerTouch finds neither a shot nor a pass.
 * FreestTurn tries a set of turns off the way to goal and picks the one with the most room. Each
 * such touch raises BallTouches, which ComputerTouch reads to decide when he has dribbled enough.
 */
namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float ComputerDribbleSpeed = 7.5f;

    /// <summary>The degrees off the straight way to goal that a dribble may take.</summary>
    private static readonly float[] DribbleTurns = [0, -15, 15, -30, 30, -45, 45, 60, -60, 75, -75, 90, -90, 105, -105, 120, -120];

    /// <summary>
    /// It starts at 0, the index of the straight way, so his first dribble normally turns aside.
    /// </summary>
    private int LastDribbleIndex;

    private void ComputerDribble()
    {
        var toGoal = (matchController.GoalAttackedBy(HomePlayer)[0].Position - Position).Unit();
        if (gameController.IsToturial)
        {
            Ball.Velocity = toGoal * DribbleSpeed;
            LookAlong(toGoal);
            return;
        }

        LastDribbleIndex = FreestTurn(toGoal);
        var way = Turned(toGoal, LastDribbleIndex);
        Ball.Velocity = way * ComputerDribbleSpeed;
        LookAlong(way);
        Start(BallTouched());
    }

    /// <summary>The turn that leads furthest from the opponents. He never takes the same one twice in a row.</summary>
    private int FreestTurn(Vector3 toGoal)
    {
        var opponents = matchController.Team(!HomePlayer);
        // At 70 from goal he tries 7 turns, up to 45 degrees; at 30 he tries 9, up to 60; in
        // between, all 17.
        var turns = DistanceFromGoal switch { > 60 => 7, < 35 => 9, _ => DribbleTurns.Length };
        // Index 0 stands if the bounds below rule out every other turn.
        var (best, mostRoom) = (0, 0f);
        for (var turn = 0; turn < turns; turn++)
        {
            var probe = Position + 0.15f * Turned(toGoal, turn);
            if (turn == LastDribbleIndex || MathF.Abs(probe.X) > 60 || MathF.Abs(probe.Z) > 45)
                continue;

            var room = 100f;
            for (var i = 0; i < opponents.Count; i++)
                room = MathF.Min(room, Vector3.Distance(probe, opponents[i].Position));
            if (room > mostRoom)
                (best, mostRoom) = (turn, room);
        }

        return best;
    }

    private static Vector3 Turned(Vector3 way, int turn) => Vector3.Transform(way, Rotations.Around(Vector3.UnitY, DribbleTurns[turn]));

    private IEnumerable<Wait> BallTouched()
    {
        BallTouches++;
        // The count survives these seconds only if he is still the last to have touched the ball.
        yield return Wait.Seconds(4);
        if (!TouchedBallLast)
            BallTouches = 0;
    }
}
