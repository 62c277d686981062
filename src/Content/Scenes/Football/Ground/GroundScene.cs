using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The stadium scenes of football. Under a match the chosen stadium decides the look; alone, the scene's number does.</summary>
public static class GroundScene
{
    public static void Build(Node root)
    {
        var run = Run.Current;
        var scene = run.Scenes.Active.Number;
        var isAlone = scene is >= SceneNumbers.FirstStadium and <= SceneNumbers.LastStadium;
        var look = GroundLook.Of(isAlone ? scene - SceneNumbers.FirstStadium : run.Prefs.GetInt(PrefKeys.StadiumIndex));
        root.With(Ground.Build(look, withGoals: isAlone, IsGoalBeingCelebrated), Spectators.Build(look));
    }

    private static bool IsGoalBeingCelebrated() =>
        MatchManager.instance is { IsGoalScored: true, isHomeGoalScored: true }
            or { IsPenaltyShooting: true, IsHomeKick: true, HasKickScored: true };
}
