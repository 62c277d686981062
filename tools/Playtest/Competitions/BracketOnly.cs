using Homeground.Content.Scenes.Competitions.Tournament;
using Homeground.Game.Competitions.Tournament;

namespace Homeground.Playtest.Competitions;

/// <summary>A tournament with no sport behind it, whose matches end as a playtest says.</summary>
public sealed class BracketOnly : ITournamentMatch
{
    private readonly Driver driver;

    public BracketOnly(Driver driver)
    {
        this.driver = driver;
        var scene = new SceneDefinition(SceneDefinition.Unnumbered, "Bracket", root => root.With(TournamentScreen.Build()));
        driver.Run.Scenes.Load(scene);
        driver.Tick();
        Manager = driver.Get<TournamentManager>();
        Manager.CallNewTournament(this);
    }

    public TournamentManager Manager { get; }

    /// <summary>The opponents that have been named so far.</summary>
    public List<string> Opponents { get; } = [];

    public int MatchesStarted { get; private set; }

    public void NameOpponent(string name, Sprite portrait) => Opponents.Add(name);

    public void StartFirstMatch() => MatchesStarted++;

    public void StartNextMatch() => MatchesStarted++;

    /// <summary>Starts the next match by its button and wins it.</summary>
    public void Win()
    {
        driver.Click("START MATCH");
        Manager.Call_Continue_tournament();
    }
}
