namespace Homeground.Game.MiniGolf;

/// <summary>The names by which the two mini-golf scenes are loaded.</summary>
public static class GolfScenes
{
    public const string Menu = "Menu";
    public const string Game = "Game";
}
