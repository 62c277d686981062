using Homeground.Game.Services;
using Homeground.Game.Shell;

namespace Homeground.Game.Football.Powers;

/// <summary>The setting that switches super powers on or off for football matches.</summary>
public sealed class PowerState : Component
{
    public required Toggle sPowerToggle { get; init; }

    /// <summary>What covers the shop while powers are off.</summary>
    public required Node LockState { get; init; }

    public required Label PowerStateText { get; init; }

    public static void HideBanner() => Ads.Instance?.HideRectBannerAd();

    public void SetPowerState()
    {
        var isOn = sPowerToggle.IsOn;
        LockState.Active = !isOn;
        Prefs.SetFlag(PrefKeys.SpowerState, isOn);
        PowerStateText.Text = isOn ? "ON" : "OFF";
    }

    protected override void OnStart()
    {
        sPowerToggle.IsOn = Prefs.GetFlag(PrefKeys.SpowerState);
        SetPowerState();
    }
}
