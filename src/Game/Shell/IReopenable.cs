namespace Homeground.Game.Shell;

/// <summary>A component of a menu panel that has work to do each time the kept panel is opened again.</summary>
public interface IReopenable
{
    void OnReopened();
}
