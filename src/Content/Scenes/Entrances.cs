/*
 * Maps a starting name to an action that loads its scene. Enter looks the name up and runs the
 * action, and Names lists what it accepts. Scenes that depend on the chosen sport go through Of;
 * the others leave the current choice alone.
 */
namespace Homeground.Content.Scenes;

/// <summary>The places where a run can begin, by the names that the command line takes.</summary>
public static class Entrances
{
    public const string Default = "splash";

    private static readonly Dictionary<string, Action<Run>> All = new()
    {
        [Default] = run => run.Scenes.Load(SceneNumbers.Splash),
        ["menu"] = run => run.Scenes.Load(SceneNumbers.Menu),
        ["match"] = run => run.Scenes.Load(SceneNumbers.Match),
        ["bonus"] = Of(Sport.TableTennis, () => TableTennis.Match.TennisScene.Bonus),
        ["showroom"] = Of(Sport.TableTennis, () => TableTennis.Showroom.ShowroomScene.Scene),
        ["dance"] = Of(Sport.TableTennis, () => TableTennis.Dance.DanceSceneBuilder.Scene),
        ["football-debug"] = Of(Sport.Football, () => Football.DebugPanel.Scene),
        ["carrom"] = run => run.Scenes.Load(Carrom.CarromLobby.Definition),
        ["carrom-two-player"] = run => run.Scenes.Load(Carrom.CarromScene.TwoPlayers),
        ["carrom-tutorial"] = run => run.Scenes.Load(Carrom.CarromScene.Tutorial),
        ["mini-golf"] = run => run.Scenes.Load(MiniGolf.GolfMenuScene.Definition),
        ["art-kit"] = run => run.Scenes.Load(Gallery.KitGallery.Scene),
    };

    public static IReadOnlyCollection<string> Names => All.Keys;

    /// <summary>
    /// The lookup is case-sensitive and throws KeyNotFoundException for an unknown name, so check
    /// against Names first.
    /// </summary>
    internal static void Enter(string name, Run run) => All[name](run);

    /// <summary>
    /// The sport is set before the scene is asked for, so a definition or a build that reads the
    /// choice sees the right one. Taking a function also puts off touching the scene's class until
    /// its entrance is used.
    /// </summary>
    private static Action<Run> Of(Sport sport, Func<SceneDefinition> scene) => run =>
    {
        SportChoice.Current.Sport = sport;
        run.Scenes.Load(scene());
    };
}
