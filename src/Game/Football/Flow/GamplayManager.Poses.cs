using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Flow;

/// <summary>The ways in which the teams pose for the camera.</summary>
public enum TeamPose
{
    LineUp,
    Photo,
    Cup,
}

public sealed partial class GamplayManager
{
    private const int FirstCupHolder = 5;

    /// <summary>Dresses both teams, then sets them out for a pose.</summary>
    public void PoseInit(TeamPose poseID)
    {
        PlayerCustomization();
        var (home, away) = (matchController.HomeTeamPlayers, matchController.AwayTeamPlayers);
        if (poseID != TeamPose.LineUp)
            cameraSmoothFollow.positionID = poseID == TeamPose.Photo ? CameraMode.TeamPhoto : CameraMode.Cup;

        for (var i = 0; i < home.Count; i++)
        {
            if (poseID == TeamPose.LineUp)
            {
                var stance = Moves.LineUp[i % Moves.LineUp.Count];
                home[i].PoseAt(matchController.PerfiladosTransform[i], stance);
                away[i].PoseAt(matchController.PerfiladosTransform[home.Count + i], stance);
            }
            else if (poseID == TeamPose.Photo)
            {
                var stance = i switch { < 6 => Moves.LineUp[0], 6 => Moves.CrouchRight, < 10 => Moves.Crouch, _ => Moves.CrouchLeft };
                home[i].PoseAt(matchController.FotoTransform[i], stance);
            }
            else if (i >= FirstCupHolder)
            {
                home[i].PoseAt(matchController.FotoTransform[i], Moves.RaiseCup);
            }
        }
    }
}
