using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    private static readonly int[] TrophyPoses = [2, 4, 3, 5, 4, 2, 3, 5, 2, 4, 5, 2, 4, 3, 5];

    /// <summary>The trophy ceremony's spots: one for each home footballer, then the captain's.</summary>
    public required IReadOnlyList<Node> CelebrationTransform { get; init; }

    /// <summary>The trophy ceremony: the home team cheers while its captain lifts the cup.</summary>
    public IEnumerable<Wait> CelebrationInit()
    {
        if (gameController.GenerateModels(scale: 1))
            yield return Wait.Seconds(0.1f);
        ShowPlayers(true);

        for (var i = 0; i < HomeTeamPlayers.Count; i++)
        {
            HomeTeamPlayers[i].PoseAt(CelebrationTransform[i], Moves.Celebrate(TrophyPoses[i]));
            AwayTeamPlayers[i].Position = PerfiladosTransform[i].Position;
        }

        var captain = HomeTeamPlayers[gameController.TeamDataObjects[gameController.CurrentHome_custume].PlayerCaptainID];
        captain.PoseAt(CelebrationTransform[HomeTeamPlayers.Count], Moves.LiftTrophy(gameController.TrophyID));
        yield return Wait.Seconds(1);
    }
}
