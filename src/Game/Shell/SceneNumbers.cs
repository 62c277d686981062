namespace Homeground.Game.Shell;

/// <summary>The scenes that are loaded by number.</summary>
public static class SceneNumbers
{
    public const int Splash = 0;
    public const int Menu = 1;
    public const int Match = 2;
    public const int FirstStadium = 3;
    public const int LastStadium = 7;
}
