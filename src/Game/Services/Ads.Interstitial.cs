using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

public sealed partial class Ads
{
    private IFullScreenAd? interstitialAd;

    /// <summary>The earliest time of the next interstitial; null until one has been shown in this run.</summary>
    private DateTime? interstialFCTime;

    /// <summary>The least time between two interstitials.</summary>
    public TimeSpan Interstitial_FC_TIMEOUT => TimeSpan.FromMinutes(InterstitialAdDelay);

    public void RequestInterstitialAd()
    {
        Discard(ref interstitialAd);
        LoadFullScreenAd(AdFormat.Interstitial, Units.interstitial, "Interstitial ad", ad =>
        {
            PrintStatus("Interstitial ad loaded.");
            interstitialAd = ad;
            ad.Closed += () =>
            {
                PrintStatus("Interstitial ad closed.");
                Post(RequestInterstitialAd);
            };
        });
    }

    /// <summary>Shows an interstitial of either network, unless the last one was too recent.</summary>
    public void ShowInterstitialAd()
    {
        if (Clock.Now < interstialFCTime)
            return;

        var isShown = TryShowPrimaryInterstitial();
        if (!isShown)
        {
            isShown = TryShowOnSecondNetwork(InterstitialPlacement);
            Post(RequestInterstitialAd);
        }

        if (isShown)
            interstialFCTime = Clock.Now + Interstitial_FC_TIMEOUT;
    }

    private bool TryShowPrimaryInterstitial()
    {
        if (interstitialAd is not { CanShow: true })
            return false;

        fullscreenAdshowing = true;
        interstitialAd.Show();
        return true;
    }
}
