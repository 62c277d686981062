namespace Homeground.Playtest;

/// <summary>Something that a playtest saw go wrong.</summary>
public sealed class PlaytestException(string message) : Exception(message);
