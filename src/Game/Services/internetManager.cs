using Homeground.Game.Carrom.Screen;
using Homeground.Game.Football.Flow;
using Homeground.Game.MiniGolf;

namespace Homeground.Game.Services;

/// <summary>
/// Watches the network for the whole run. A loss shows a panel, mutes the game and leads to the menu; a return restarts the
/// game. It waits in real time, since a match behind the panel may stop game time with nobody able to start it again.
/// </summary>
public sealed class internetManager : Component
{
    private const float CheckSeconds = 1;
    private const float GraceSeconds = 2;

    private Canvas? nointernetPanelHoder;

    /// <summary>Whether the network has been lost and is not back yet.</summary>
    private bool active;

    public required Template<Canvas> nointernetPanel { get; init; }

    /// <summary>Whether the watch stops at its first check.</summary>
    public bool checkinter { get; init; }

    /// <summary>Whether a loss may be reported. The panel is down again after an offline match or a retry.</summary>
    private bool notactive => nointernetPanelHoder is not { Visible: true };

    /// <summary>The offline match and mini-golf need no network, and carrom gives the player its own time to reconnect.</summary>
    private bool PlaysWithoutTheWatch =>
        GamplayManager.Offline || _Gameplay_UI.Instance1 is not null || Scenes.Active.Name is GolfScenes.Menu or GolfScenes.Game;

    protected override void OnStart() => Start(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (!checkinter)
        {
            if (!Network.IsReachable && notactive && !PlaysWithoutTheWatch)
                yield return Wait.For(ReportLoss());
            else if (active && Network.IsReachable)
                yield return Wait.For(Restart());
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private IEnumerable<Wait> ReportLoss()
    {
        Log.LogInformation("Error. Check internet connection!");
        (nointernetPanelHoder ??= nointernetPanel.Spawn(Node)).SetShown(true);
        active = true;
        Run.Listener.Volume = 0;
        yield return Wait.RealSeconds(GraceSeconds);
        if (Scenes.Active.Number != SceneNumbers.Menu && !GamplayManager.Offline)
            Scenes.Load(SceneNumbers.Menu);
    }

    private IEnumerable<Wait> Restart()
    {
        yield return Wait.RealSeconds(GraceSeconds);
        Log.LogInformation("conncted");
        nointernetPanelHoder?.SetShown(false);
        active = GamplayManager.Offline = false;
        Run.Listener.Volume = Clock.Scale = 1;
        Ads.Instance?.HideAllBanners();
        Scenes.Load(SceneNumbers.Splash);
    }
}
