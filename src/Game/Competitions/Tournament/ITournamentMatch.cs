namespace Homeground.Game.Competitions.Tournament;

/// <summary>What a sport hands the bracket, so that the bracket can run its matches without knowing it.</summary>
public interface ITournamentMatch
{
    /// <summary>Names the player's next opponent.</summary>
    void NameOpponent(string name, Sprite portrait);

    /// <summary>Starts the first round's match. The bracket has closed.</summary>
    void StartFirstMatch();

    /// <summary>Clears away the last round and starts the next one's match. The bracket has closed.</summary>
    void StartNextMatch();
}
