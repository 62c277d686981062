/*
 * Chooses footballers and goal points for chasing, passing and shooting. Chasers and receivers go
 * through a Ranking, which keeps the two lowest keys, while a pass or shot along a direction is
 * matched by angle. IsGoalSide and CanReceive decide who is eligible. The code only reads match
 * state, and LastPlayerTouch must be set before a defending team is ranked.
 */
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    private const float GoalSideTolerance = 5;
    private const int FirstReceiver = 5;
    private const float ShortestPass = 5;
    private const float LongestPass = 50;

    /// <summary>The outfield player best placed to go for the ball. A defending team prefers those goal-side of the carrier.</summary>
    public PlayerManager ClosestPlayerFromBall(bool homeTeam, bool tolerance)
    {
        var team = Team(homeTeam);
        var ball = Ball.Ahead(0.01f);
        var (wellPlaced, others) = (new Ranking(), new Ranking());
        for (var i = Keeper + 1; i < team.Count; i++)
        {
            var distance = Vector3.Distance(team[i].Position, ball);
            // The team in possession has its whole outfield ranked as well placed; only defenders
            // are split by goal side.
            if (homeTeam == IsHomeBall || IsGoalSide(team[i], tolerance ? GoalSideTolerance : 0))
                wellPlaced.Add(i, distance);
            else
                others.Add(i, distance);
        }

        // If nobody is well placed, every outfield player is in the other ranking, so its first
        // entry exists for any team with an outfield player.
        return team[wellPlaced.First ?? others.First!.Value];
    }

    /// <summary>
    /// Ranks a defending team's players only if their x lies on their own goal's side of the last
    /// toucher. With fewer than two candidates it returns the footballer at SecondFallback, even if
    /// one did qualify.
    /// </summary>
    public PlayerManager SecondClosestPlayerFromBall(bool homeTeam)
    {
        var team = Team(homeTeam);
        var ball = Ball.Ahead(0.1f);
        var carrier = LastPlayerTouch!.Position.X;
        var candidates = new Ranking();
        for (var i = Keeper + 1; i < team.Count; i++)
        {
            var position = team[i].Position;
            if (homeTeam == IsHomeBall || (homeTeam ? position.X < carrier : position.X > carrier))
                candidates.Add(i, Vector3.Distance(position, ball));
        }

        return team[candidates.Second ?? SecondFallback];
    }

    /// <summary>The team-mate with most room to receive a pass; <paramref name="thisPlayer"/> himself if nobody is freer.</summary>
    public PlayerManager FreestPlayerFromOpponents(bool homeTeam, PlayerManager thisPlayer, bool returnSecond)
    {
        var team = Team(homeTeam);
        var candidates = new Ranking();
        for (var i = FirstReceiver; i < team.Count; i++)
        {
            // The passer competes too, if his index is at least FirstReceiver, so he can win by
            // having more room. Ranking prefers low keys, hence the minus sign: distances of 9 and
            // 4 become -9 and -4, and 9 wins.
            if (team[i] == thisPlayer || CanReceive(homeTeam, thisPlayer, team[i]))
                candidates.Add(i, -team[i].ClosestOpponent);
        }

        return (returnSecond ? candidates.Second : candidates.First) is { } freest ? team[freest] : thisPlayer;
    }

    /// <summary>The team-mate that a pass in some direction is meant for; the selected footballer if there is none.</summary>
    public PlayerManager? MinorAnglePlayer(bool homeTeam, Vector3 initialDirection, Vector3 currentPosition)
    {
        const float AngleAllowance = 15;
        var (best, bestAngle, bestDistance) = (SelectedPlayer, 30f, 80f);
        foreach (var player in Team(homeTeam))
        {
            var offset = player.Position - currentPosition;
            var (angle, distance) = (Maths.Angle(initialDirection, offset), offset.Length());
            // Each new choice must be nearer than the last but may be up to 15 degrees wider.
            // After a mate at 10 degrees and 40 units, one at 22 degrees and 25 units takes over,
            // but one at 28 degrees does not.
            if (angle < bestAngle + AngleAllowance && player != SelectedPlayer && distance < bestDistance)
                (best, bestAngle, bestDistance) = (player, angle, distance);
        }

        return best;
    }

    /// <summary>The point of the attacked goal that lies nearest to a direction.</summary>
    public Vector3 MinorAngleGoalTarget(bool homeTeam, Vector3 initialDirection, Vector3 currentPosition)
    {
        var (best, bestAngle) = (Vector3.Zero, 180f);
        foreach (var point in GoalAttackedBy(homeTeam))
        {
            var angle = Maths.Angle(initialDirection, point.Position - currentPosition);
            if (angle < bestAngle)
                (best, bestAngle) = (point.Position, angle);
        }

        return best;
    }

    /// <summary>
    /// With the carrier 30 from the goal he attacks, a defender 33 from that goal fails at margin 0
    /// and passes at margin 5.
    /// </summary>
    private bool IsGoalSide(PlayerManager defender, float margin) =>
        defender.DistanceFromDefenseGoal < LastPlayerTouch!.DistanceFromGoal + margin;

    private bool CanReceive(bool homeTeam, PlayerManager passer, PlayerManager receiver)
    {
        var lane = receiver.Position - passer.Position;
        // Limits how far back a pass may go: a passer 21 from goal can find a mate 30 away from
        // it, but not one at 31.
        if (lane.Length() is < ShortestPass or > LongestPass || 0.7f * receiver.DistanceFromGoal > passer.DistanceFromGoal)
            return false;

        var blocker = homeTeam ? PitchLayers.HomeLaneBlocker : PitchLayers.AwayLaneBlocker;
        // Only the first collider hit counts, and a ray that hits nothing leaves the lane open.
        return Run.Physics.Cast(new Ray(passer.Position, lane), LongestPass)?.Collider.Layer != blocker;
    }
}
