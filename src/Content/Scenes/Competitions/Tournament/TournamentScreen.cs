using Homeground.Game.Competitions.Tournament;

namespace Homeground.Content.Scenes.Competitions.Tournament;

/// <summary>The bracket screen, hidden until a tournament is called.</summary>
public static class TournamentScreen
{
    public static Template<TournamentManager> Template { get; } = new("Tournament", Build);

    public static TournamentManager Build() => new Node("Tournament").Add(new TournamentManager());
}
