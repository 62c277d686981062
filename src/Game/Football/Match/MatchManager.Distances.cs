/*
 * Measures one team after the other: each player's distances to both goals come first, because the
 * search for his nearest marker compares them with those stored on the opponents.
 */
namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    private const float FarthestMarker = 100;

    /// <summary>Keeps every footballer's distances to the goals and to his marker fresh, ten times a second.</summary>
    private IEnumerable<Wait> UpdateClosestOpponent()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            // The home pass reads away distances left from the round before; the away pass reads
            // home distances from this round.
            MeasureTeam(homeTeam: true);
            MeasureTeam(homeTeam: false);
        }
    }

    private void MeasureTeam(bool homeTeam)
    {
        var (team, opponents) = (Team(homeTeam), Team(!homeTeam));
        var (attackedGoal, ownGoal) = (GoalAttackedBy(homeTeam)[0].Position, GoalAttackedBy(!homeTeam)[0].Position);
        for (var i = 0; i < team.Count; i++)
        {
            var player = team[i];
            var position = player.Position;
            player.DistanceFromGoal = Vector3.Distance(position, attackedGoal);
            player.DistanceFromDefenseGoal = Vector3.Distance(position, ownGoal);

            // An opponent who has been left well behind marks nobody.
            var allowance = player.DistanceFromGoal * 0.04f + 4;
            var nearest = FarthestMarker;
            for (var j = 0; j < opponents.Count; j++)
            {
                var distance = Vector3.Distance(position, opponents[j].Position);
                // At 50 from the goal the allowance is 6, so an opponent counts only while less
                // than 56 from that same goal.
                if (distance < nearest && player.DistanceFromGoal > opponents[j].DistanceFromDefenseGoal - allowance)
                    player.ClosestOpponent = nearest = distance;
            }
        }
    }
}
