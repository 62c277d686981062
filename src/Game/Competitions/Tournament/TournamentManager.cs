namespace Homeground.Game.Competitions.Tournament;

/// <summary>The bracket screen of the knockout tournament: sixteen entrants, four rounds, all within one match scene.</summary>
public sealed class TournamentManager : Component
{
    private ITournamentMatch? match;

    /// <summary>Shows the bracket, and on the first call makes the draw.</summary>
    public void CallNewTournament(ITournamentMatch sport)
    {
        match = sport;
        After(1, match.StartFirstMatch);
    }

    /// <summary>Moves the player on after a won match.</summary>
    public void Call_Continue_tournament() => After(1, match!.StartNextMatch);

    /// <summary>Ends the tournament after a lost match.</summary>
    public void EndTournament() => Scenes.Load(SceneNumbers.Menu);
}
