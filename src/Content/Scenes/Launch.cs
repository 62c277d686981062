using Homeground.Content.Scenes.Shell;

namespace Homeground.Content.Scenes;

/// <summary>How a run of the game begins.</summary>
public sealed record Launch
{
    public Sport Sport { get; init; }

    /// <summary>One of <see cref="Entrances.Names"/>.</summary>
    public string Scene { get; init; } = Entrances.Default;

    public DeploymentSettings Settings { get; init; } = new();

    /// <summary>Sets a run up before anything is built in it: outside services, or a stored profile.</summary>
    public Action<Run>? Prepare { get; init; }

    /// <summary>Starts a run, whose first tick loads the first scene.</summary>
    public Run Start(RunOptions options)
    {
        var run = new Run(options with { Scenes = new SceneCatalog() });
        run.Provide(Settings);
        SportChoice.Current.Sport = Sport;
        run.Provide(Cast.Roster);
        Prepare?.Invoke(run);
        MainMenu.DpSprite = run.Prefs.GetItem(PrefKeys.PlayerProfileDp, Avatars.All);
        run.Scenes.Active.Root.Attach(LastingObjects.Build(run));
        Entrances.Enter(Scene, run);
        return run;
    }
}
