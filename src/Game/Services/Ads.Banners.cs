/*
 * Keeps three banners of the primary network, each in a field of its own. A request replaces the
 * banner with a fresh one that loads out of sight, and a show call then brings it out at the place
 * asked for. Hiding keeps the view in its field, so it can be shown again without a new request.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

public sealed partial class Ads
{
    private IBannerView? myBannerView;
    private IBannerView? myRectBannerView;
    private IBannerView? myLongRectBannerView;

    public void RequestBannerAd() => Recreate(ref myBannerView, BannerSize.Small, Units.BannerAdID, AdPosition.TopRight);

    public void RequestRectBannerAd() =>
        Recreate(ref myRectBannerView, BannerSize.MediumRectangle, Units.RectBannerAdID, AdPosition.Bottom);

    public void RequestLongRectBannerAd() =>
        Recreate(ref myLongRectBannerView, BannerSize.Adaptive, Units.LongRectBannerAdID, AdPosition.Bottom);

    /// <summary>Shows the small banner.</summary>
    public void ShowBannerAd(AdPosition position) => ShowOrRequest(myBannerView, position, RequestBannerAd);

    /// <summary>Shows the medium rectangle.</summary>
    public void ShowRectBannerAd(AdPosition position) => ShowOrRequest(myRectBannerView, position, RequestRectBannerAd);

    /// <summary>Shows the adaptive banner, which is as wide as the screen.</summary>
    public void ShowLongRectBannerAd(AdPosition position) => ShowOrRequest(myLongRectBannerView, position, RequestLongRectBannerAd);

    public void HideBannerAd() => myBannerView?.Hide();

    public void HideRectBannerAd() => myRectBannerView?.Hide();

    public void HideLongRectBannerAd() => myLongRectBannerView?.Hide();

    public void HideAllBanners()
    {
        HideBannerAd();
        HideRectBannerAd();
        HideLongRectBannerAd();
    }

    /// <summary>
    /// With no view yet, this only makes the request: the banner is created at the request's own
    /// position and stays hidden until a later call. An existing view is moved first, so that it
    /// does not appear at its old place.
    /// </summary>
    private static void ShowOrRequest(IBannerView? view, AdPosition position, Action request)
    {
        if (view is null)
        {
            request();
            return;
        }

        view.MoveTo(position);
        view.Show();
    }

    private void Recreate(ref IBannerView? view, BannerSize size, string unitId, AdPosition position)
    {
        // The old view must go before the field is overwritten, since nothing could hide or
        // destroy it afterwards.
        view?.Destroy();
        view = PrimaryNetwork.CreateBanner(size, unitId, position);
        view.Load();
        view.Hide();
    }
}
