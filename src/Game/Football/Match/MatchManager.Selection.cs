using Homeground.Game.Football.Players;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Game.Football.Match;

public sealed partial class MatchManager
{
    private const int FirstFallback = 2;
    private const int SecondFallback = 3;
    private const int Striker = 10;

    /// <summary>The home footballer that the human steers.</summary>
    public PlayerManager? SelectedPlayer { get; private set; }

    /// <summary>Selects the outfield player best placed for the ball; on a change, the next best if the best is selected.</summary>
    public void UpdateSelectedPlayer(bool changePlayer)
    {
        var ball = BallTransform.Position;
        var candidates = new Ranking();
        for (var i = Keeper + 1; i < HomeTeamPlayers.Count; i++)
        {
            if (IsInPossession || IsGoalSide(HomeTeamPlayers[i], margin: 0))
                candidates.Add(i, Vector3.Distance(HomeTeamPlayers[i].Position, ball));
        }

        var best = candidates.First ?? FirstFallback;
        var next = candidates.Second ?? (candidates.First is null ? SecondFallback : FirstFallback);
        SelectPlayer(changePlayer && HomeTeamPlayers[best].SelectedPlayer ? next : best);
    }

    /// <summary>Selects a home footballer by his place in the team, and shows his marker.</summary>
    public void SelectPlayer(int playerID)
    {
        var chosen = HomeTeamPlayers[playerID];
        SelectPlayer(chosen);
        for (var i = 0; i < HomeTeamPlayers.Count; i++)
        {
            HomeTeamPlayers[i].arrow.Active = i == playerID;
            AwayTeamPlayers[i].arrow.Active = false;
        }

        if (gameController is { IsToturial: true, ToturialPanel: { } tutorial })
            StageLesson(tutorial.toturialIndex);
    }

    /// <summary>Selects a footballer, and leaves the markers as they are.</summary>
    public void SelectPlayer(PlayerManager playerController)
    {
        for (var i = 0; i < HomeTeamPlayers.Count; i++)
            HomeTeamPlayers[i].SelectedPlayer = AwayTeamPlayers[i].SelectedPlayer = false;
        SelectedPlayer = playerController;
        playerController.SelectedPlayer = true;
    }

    private void StageLesson(Lesson lesson)
    {
        if (lesson == Lesson.ChangePlayer)
        {
            SelectedPlayer = HomeTeamPlayers[Striker];
            SelectedPlayer.SelectedPlayer = true;
        }

        if (LastPlayerTouch == SelectedPlayer && lesson >= Lesson.Tackle)
            AwayTeamPlayers[Striker].Stand();
    }
}
