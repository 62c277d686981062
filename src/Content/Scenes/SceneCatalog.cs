/*
 * Finds the definition of a scene by number or by name, and gives null for one it does not know.
 * Numbered lookups also depend on the sport and on whether the carrom lobby is open, both read at
 * the time of the call, so the same number can give different scenes.
 */
using Homeground.Content.Scenes.Gallery;
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.TableTennis.Arenas;
using Homeground.Game.Football.Flow;

namespace Homeground.Content.Scenes;

/// <summary>The game's scenes. What the match scene and the stadium scenes hold depends on the chosen sport.</summary>
public sealed class SceneCatalog : ISceneCatalog
{
    public const string MenuName = "Main menu";

    /// <summary>The offline match is football, whichever sport is chosen.</summary>
    private static Sport SportPlayed => GamplayManager.Offline ? Sport.Football : SportChoice.Current.Sport;

    /// <summary>
    /// The first matching arm wins, so the open carrom lobby must stay above the two sport arms, or
    /// a match would never be carrom.
    /// </summary>
    public SceneDefinition? Find(int number) => (number, SportPlayed) switch
    {
        (SceneNumbers.Splash, _) => new(number, "Splash", SplashScene.Build),

        (SceneNumbers.Menu, _) => new(number, MenuName, Shell.Menu.MenuScene.Build),

        (SceneNumbers.Match, _) when Carrom.CarromLobby.IsOpen => Carrom.CarromScene.AgainstComputer,

        (SceneNumbers.Match, Sport.Football) => new(number, "Football match", Football.MatchScene.Build),

        (SceneNumbers.Match, Sport.TableTennis) => new(number, "Table tennis match", TableTennis.Match.TennisScene.Build),

        ( >= SceneNumbers.FirstStadium and <= SceneNumbers.LastStadium, Sport.TableTennis) => Previewable(ArenaScene.Definition(number)),

        ( >= SceneNumbers.FirstStadium and <= SceneNumbers.LastStadium, Sport.Football) =>
            Previewable(new(number, "Football ground", Football.Ground.GroundScene.Build)),

        _ => null,
    };

    /// <summary>
    /// Among the numbered scenes only the menu can be found by name, and it goes through the lookup
    /// by number so that it is defined once.
    /// </summary>
    public SceneDefinition? Find(string name) => name switch
    {
        Game.MiniGolf.GolfScenes.Menu => MiniGolf.GolfMenuScene.Definition,
        Game.MiniGolf.GolfScenes.Game => MiniGolf.GolfScene.Definition,

        "Bonus" => TableTennis.Match.TennisScene.Bonus,

        Game.TableTennis.Showroom.PlayerShop.SceneName => TableTennis.Showroom.ShowroomScene.Scene,

        MenuName => Find(SceneNumbers.Menu),

        _ => null,
    };

    /// <summary>
    /// Adds a second step to a copy of the definition. It runs after the stadium's own build, on
    /// the same root, and reads the sport then, not at the lookup.
    /// </summary>
    private static SceneDefinition Previewable(SceneDefinition stadium) =>
        stadium with { Build = stadium.Build + (root => root.Having(Shell.Stadiums.PreviewRig.Manager(SportPlayed))) };
}
