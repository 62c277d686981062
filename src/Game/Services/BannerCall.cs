namespace Homeground.Game.Services;

/// <summary>Declares which banners a menu panel shows and hides when it opens.</summary>
public sealed class BannerCall : Component, IReopenable
{
    public bool BannnerToShow { get; init; }

    public bool LongBannerToShow { get; init; }

    public bool RectToShow { get; init; }

    public bool BannnerToHide { get; init; }

    public bool LongBannerToHide { get; init; }

    public bool RectToHide { get; init; }

    public static void HideAds() => Ads.Instance?.HideAllBanners();

    public static void HideLongBanner() => Ads.Instance?.HideLongRectBannerAd();

    public static void CAllBackToMain() => MainMenu.instance?.Backtomain();

    /// <summary>Leaves the lucky wheel, which then no longer opens by itself in this run.</summary>
    public static void LuckyWheelDon()
    {
        CAllBackToMain();
        MainMenu.isLuckyWheelDon = true;
    }

    /// <summary>Shows the panel's banners. The rectangle and the adaptive banner share a corner, so the rectangle wins.</summary>
    public void CallBanner()
    {
        if (BannnerToShow)
            Ads.Instance?.ShowBannerAd(AdPosition.TopRight);

        if (RectToShow)
            Ads.Instance?.ShowRectBannerAd(AdPosition.BottomRight);
        else if (LongBannerToShow)
            Ads.Instance?.ShowLongRectBannerAd(AdPosition.Bottom);
    }

    public void HideBanners()
    {
        if (BannnerToHide)
            Ads.Instance?.HideBannerAd();
        if (LongBannerToHide)
            Ads.Instance?.HideLongRectBannerAd();
        if (RectToHide)
            Ads.Instance?.HideRectBannerAd();
    }

    /// <summary>The hides count again too, or the banner of the screen before would lie over this one.</summary>
    void IReopenable.OnReopened() => OnEnable();

    protected override void OnEnable()
    {
        CallBanner();
        HideBanners();
    }
}
