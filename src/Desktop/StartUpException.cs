namespace Homeground.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
