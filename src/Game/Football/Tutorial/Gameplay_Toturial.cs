namespace Homeground.Game.Football.Tutorial;

/// <summary>The lessons of the first football match.</summary>
public sealed class Gameplay_Toturial : Component
{
    /// <summary>The lesson that was shown last.</summary>
    public int toturialIndex { get; private set; }

    public void PopUpToturil(int totrialindex) => toturialIndex = totrialindex;

    public void ResumeGameplay() => Clock.Scale = 1;
}
