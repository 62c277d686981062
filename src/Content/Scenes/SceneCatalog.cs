using Homeground.Content.Scenes.Gallery;
using Homeground.Content.Scenes.Shell;

namespace Homeground.Content.Scenes;

/// <summary>The game's scenes. What the match scene and the stadium scenes hold depends on the chosen sport.</summary>
public sealed class SceneCatalog : ISceneCatalog
{
    public SceneDefinition? Find(int number) => (number, SportChoice.Current.Sport) switch
    {
        (SceneNumbers.Splash, _) => new(number, "Splash", SplashScene.Build),

        (SceneNumbers.Menu, _) => new(number, "Main menu", Shell.Menu.MenuScene.Build),

        (SceneNumbers.Match, Sport.Football) => new(number, "Football match", KitGallery.Scene.Build),

        (SceneNumbers.Match, Sport.TableTennis) => new(number, "Table tennis match", KitGallery.Scene.Build),

        _ => null,
    };

    public SceneDefinition? Find(string name) => null;
}
