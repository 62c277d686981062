/*
 * Drives the second ad network and hears back from it as its listener. Once started, it loads both
 * placements, and the end of a showing loads that placement again. Both callbacks are posted, so
 * their work runs on the game's thread in a later frame.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

public sealed partial class Ads : ISecondAdListener
{
    public const string InterstitialPlacement = "Interstitial_Android";
    public const string RewardedPlacement = "Rewarded_Android";

    /// <summary>Starts the second network.</summary>
    public void LoadCorvelAds() => SecondNetwork.Initialise(Units.corvelId, IsShowTestAds, this);

    /// <summary>Shows an interstitial whatever the cap, the second network's by preference.</summary>
    public void ShowCorvelAd()
    {
        if (!TryShowOnSecondNetwork(InterstitialPlacement))
            TryShowPrimaryInterstitial();
        SecondNetwork.Load(InterstitialPlacement);
    }

    public void OnCorvelAdsShowComplete(string placement, bool wasWatchedToEnd) => Post(() =>
    {
        // A video left before its end pays nothing, and neither does an interstitial, but the
        // placement is loaded again either way.
        if (placement == RewardedPlacement && wasWatchedToEnd)
            OnRewardedVideoComplete();
        SecondNetwork.Load(placement);
    });

    public void OnInitializationComplete() => Post(() =>
    {
        SecondNetwork.Load(InterstitialPlacement);
        SecondNetwork.Load(RewardedPlacement);
    });

    /// <summary>
    /// True means that the network was ready to be asked, not that an ad appeared; the outcome
    /// comes to OnCorvelAdsShowComplete.
    /// </summary>
    private bool TryShowOnSecondNetwork(string placement)
    {
        if (!SecondNetwork.IsInitialised)
            return false;

        fullscreenAdshowing = true;
        SecondNetwork.Show(placement, this);
        return true;
    }
}
