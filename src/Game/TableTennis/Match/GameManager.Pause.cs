using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    private Routine? freezing;
    private float scaleBeforePause = 1;

    public required Node pausePanel { get; init; }

    /// <summary>The mark on the sound button while sound is off.</summary>
    public required Node audioLine { get; init; }

    /// <summary>The mark on the vibration button while vibration is off.</summary>
    public required Node vibrateLine { get; init; }

    public bool ispause { get; private set; }

    /// <summary>Pauses, or resumes.</summary>
    public void Pause()
    {
        ispause = !ispause;
        freezing?.Stop();
        freezing = Start(Freeze(ispause));
    }

    public void SetAudio(bool change)
    {
        audioLine.Active = IsSwitchedOff(PrefKeys.Audio, change);
        Run.Listener.Volume = audioLine.Active ? 0 : 1;
    }

    public void SetHaptic(bool change) => vibrateLine.Active = IsSwitchedOff(PrefKeys.Haptic, change);

    public void Home()
    {
        EndPauseToLeave();
        Scenes.Load(SceneNumbers.Menu);
    }

    public void CharacterSelection()
    {
        EndPauseToLeave();
        Scenes.Load(Showroom.PlayerShop.SceneName);
    }

    /// <summary>The pause's ads may not have come up yet, and must not follow the player to the next scene.</summary>
    private void EndPauseToLeave()
    {
        freezing?.Stop();
        Clock.Scale = 1;
        Ads.Instance?.HideAllBanners();
    }

    private IEnumerable<Wait> Freeze(bool freeze)
    {
        pausePanel.Active = freeze;
        if (!freeze)
        {
            Clock.Scale = scaleBeforePause;
            Ads.Instance?.HideAllBanners();
            yield break;
        }

        // The panel takes the player's input at once, so a ball that flew on under it could not be returned.
        (scaleBeforePause, Clock.Scale) = (Clock.Scale, 0);
        yield return Wait.Frames(2);
        Ads.Instance?.ShowInterstitialAd();
        Ads.Instance?.ShowBannerAd(AdPosition.TopRight);
        Ads.Instance?.ShowRectBannerAd(AdPosition.BottomRight);
    }

    private bool IsSwitchedOff(string option, bool change)
    {
        if (change)
            Prefs.SetFlag(option, Prefs.GetInt(option) == 0);
        return Prefs.GetInt(option) != 0;
    }
}
