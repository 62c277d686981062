/*
 * Leads from the choice of controls to a lesson or an ordinary match. OnCreate shows the choice,
 * and Choose stores it and brings up the welcome panel. From there the player either continues,
 * which spawns the tutorial for those controls, or declines through RestartAsAMatch, which
 * ToturialManager also uses.
 */
using Homeground.Game.Services;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Tutorial;

/// <summary>What comes before the tutorial: the choice of controls, and the offer of a lesson.</summary>
public sealed class GameStartUpPanel : Component
{
    public required Template SwipeToturial { get; init; }
    public required Template ButtonToturial { get; init; }
    public required Node WelcomPanel { get; init; }
    public required Node ToturialtypeSelection { get; init; }

    public void SwipeMode() => Choose(swipes: true);

    public void ButtonMode() => Choose(swipes: false);

    public void ContinueWithToturial()
    {
        var manager = GameManager.Current;
        // Choose only stores the preference, so it is copied to the manager here, ahead of the
        // spawn: ToturialManager goes by swipeControl when it shows its controls.
        manager.swipeControl = Prefs.GetFlag(PrefKeys.ControlsType);
        if (manager.swipeControl)
            manager.SwipeInputScript.Active = true;
        (manager.swipeControl ? SwipeToturial : ButtonToturial).Spawn();
        Node.Active = false;
    }

    public void NoThankns()
    {
        WelcomPanel.Active = false;
        RestartAsAMatch(this);
    }

    /// <summary>Gives the tutorial up, and shortly loads the scene again as an ordinary match.</summary>
    internal static void RestartAsAMatch(Component caller)
    {
        // Cleared before the reload, since ReloadScene loads the active scene's own number again.
        Run.Current.Prefs.SetInt(PrefKeys.IsTutorial, 0);
        Ads.Instance?.ShowInterstitialAd();
        caller.After(1.5f, ReloadScene);
    }

    protected override void OnCreate() => (WelcomPanel.Active, ToturialtypeSelection.Active) = (false, true);

    private static void ReloadScene() => Run.Current.Scenes.Load(Run.Current.Scenes.Active.Number);

    private void Choose(bool swipes)
    {
        Prefs.SetFlag(PrefKeys.ControlsType, swipes);
        (WelcomPanel.Active, ToturialtypeSelection.Active) = (true, false);
    }
}
