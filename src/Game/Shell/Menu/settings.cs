using Homeground.Game.Services;

namespace Homeground.Game.Shell.Menu;

/// <summary>The settings panel. The volumes last for the run; the match length and the controls are stored.</summary>
public sealed class settings : Component
{
    private const int Swipes = 1;

    public required Toggle SoundToggle { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Slider SoundSlider { get; init; }

    public required Slider MusicSlider { get; init; }

    public required Sprite SelectedSprite { get; init; }

    public required Sprite nonselected { get; init; }

    /// <summary>The faces of the three match lengths.</summary>
    public required IReadOnlyList<Image> targetimages { get; init; }

    public required Node swipeTransform { get; init; }

    public required Node buttonTransform { get; init; }

    /// <summary>The frame round the chosen controls.</summary>
    public required Node Outline { get; init; }

    private static Speaker Music => Published.Get<_Sound_player>().MusicSource;

    public static void HideAds() => Ads.Instance?.HideAllBanners();

    public void MusicToggleValue() => Music.Volume = MusicToggle.IsOn ? MusicSlider.Value : 0;

    public void SoundToggleValue() => Run.Listener.Volume = SoundToggle.IsOn ? SoundSlider.Value : 0;

    /// <param name="TimeValue">1, 2 or 3.</param>
    public void SetMatchDuration(int TimeValue)
    {
        Prefs.SetInt(PrefKeys.Halftime, TimeValue);
        foreach (var (index, image) in targetimages.Index())
            image.Sprite = index == TimeValue - 1 ? SelectedSprite : nonselected;
    }

    public void SelectControlsType(int index)
    {
        Prefs.SetInt(PrefKeys.ControlsType, index);
        ShowControlsType();
    }

    protected override void OnStart()
    {
        ShowControlsType();
        ShowVolume(Music.Volume, MusicToggle, MusicSlider);
        ShowVolume(Run.Listener.Volume, SoundToggle, SoundSlider);
    }

    /// <summary>The volumes outlive the panel, so a new one starts from what is being heard.</summary>
    private static void ShowVolume(float volume, Toggle toggle, Slider slider)
    {
        toggle.IsOn = volume > 0;
        if (volume > 0)
            slider.Value = volume;
    }

    private void ShowControlsType() => (Prefs.GetInt(PrefKeys.ControlsType) == Swipes ? swipeTransform : buttonTransform).Attach(Outline);
}
