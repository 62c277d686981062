/*
 * Shows an app-open ad when the game gains focus, and loads the next one after each is closed. A
 * loaded ad counts as available for four hours at most. The fullscreenAdshowing flag, shared with
 * the other full-screen ads, holds back one showing.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

public sealed partial class Ads
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? appOpenAd;
    private DateTime appOpenExpireTime;

    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && Clock.Now < appOpenExpireTime;

    public void RequestAndLoadAppOpenAd()
    {
        DestroyAppOpenAd();
        LoadFullScreenAd(AdFormat.AppOpen, Units.AppOpenAdID, "App open ad", ad =>
        {
            PrintStatus("App Open ad loaded. Please background the app and return.");
            appOpenAd = ad;
            appOpenExpireTime = Clock.Now + APPOPEN_TIMEOUT;
            ad.Closed += () =>
            {
                PrintStatus("App open ad closed.");
                // Posted, because the request destroys this very ad, which is still raising
                // Closed.
                Post(RequestAndLoadAppOpenAd);
            };
        });
    }

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdAvailable)
            appOpenAd!.Show();
    }

    public void DestroyAppOpenAd() => Discard(ref appOpenAd);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;

        // The gain of focus that follows another full-screen ad only uses up the flag, so the one
        // after it can show an ad.
        if (fullscreenAdshowing)
            fullscreenAdshowing = false;
        else
            ShowAppOpenAd();
    }
}
