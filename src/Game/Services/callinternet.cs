using Homeground.Game.Competitions.Career;
using Homeground.Game.Football.Flow;

namespace Homeground.Game.Services;

/// <summary>The buttons of the no-internet panel.</summary>
public sealed class callinternet : Component
{
    public required Canvas Panel { get; init; }

    /// <summary>Starts a football quick match against the computer.</summary>
    public void CallOffline()
    {
        MainMenu.instance?.LoadingPanel.SetShown(true);
        UiHander.instance?.ShowLoadingScreen();
        Prefs.SetFlag(PrefKeys.Tournament, false);
        Prefs.SetFlag(PrefKeys.Penalty, false);
        Prefs.SetFlag(PrefKeys.Quickmatch, true);
        GamplayManager.Offline = true;
        CareerManager.IsCareer = false;

        Panel.SetShown(false);
        Run.Listener.Volume = Clock.Scale = 1;
        Ads.Instance?.HideAllBanners();
        Scenes.Load(SceneNumbers.Match);
    }

    /// <summary>Takes the panel down if the network is back. The watch then restarts the game.</summary>
    public void Retry()
    {
        if (!Network.IsReachable)
            return;

        Panel.SetShown(false);
        GamplayManager.Offline = false;
    }
}
