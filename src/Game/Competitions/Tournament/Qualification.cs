namespace Homeground.Game.Competitions.Tournament;

/// <summary>The prize and the words for reaching a round of the tournament.</summary>
public sealed record Qualification(int Gems, float SecondsBeforePopUp, string Statement, string Event);
