using Homeground.Game.Services;

namespace Homeground.Game.Rewards;

/// <summary>A reward screen of the main menu. It has room for the adaptive banner, and for no other.</summary>
public abstract class RewardPanel : Widget, IReopenable
{
    /// <summary>Called as the screen is left.</summary>
    public virtual void HideAds() => HideCornerBanners();

    public virtual void OnReopened() => HideCornerBanners();

    private static void HideCornerBanners()
    {
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.HideRectBannerAd();
    }
}
