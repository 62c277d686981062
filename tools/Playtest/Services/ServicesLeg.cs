/*
 * Brings up each service by hand in two runs. The first calls Ads directly and closes one
 * full-screen ad before it shows the next. The second makes the menu show its prompts by changing
 * the calendar, the preferences and the network under it.
 */
using Homeground.Content.Art.Flags;
using Homeground.Content.Art.Kit;
using Homeground.Game.Services;
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Services;

/// <summary>Each kind of ad, the notification toast, the rating prompt, the no-internet panel and the flags.</summary>
public sealed class ServicesLeg : ITourLeg
{
    public string Name => "services";

    public void Walk(Tour tour)
    {
        WalkAds(tour);
        WalkPrompts(tour);
    }

    private static void WalkAds(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch()).AwaitMenu();
        // Otherwise the driver would close the ads by itself, before their pictures are taken.
        driver.ClosesAds = false;
        driver.Wait(4);
        var ads = driver.Get<Ads>();

        // The app-open ad belongs to a return to the game, so focus has to be lost before it is
        // regained.
        driver.Run.SetFocus(false);
        driver.Run.SetFocus(true);
        tour.Shot("app-open", 1);
        driver.Click("Close ad");
        ads.ShowInterstitialAd();
        tour.Shot("interstitial", 1);
        driver.Click("Close ad");
        ads.ShowRewardedVideoAd();
        tour.Shot("video", 2);
        tour.Shot("video-watched", 3.2f);
        driver.WatchVideo();

        // The flags fill a cover below the banners, so one picture serves for both.
        driver.Scene.Root.Attach(Ui.Cover("Flags").With(Ui.Grid(8, 16).At(Anchor.Left, 40, 20).With(
            CountryFlags.All.Append(CountryFlags.Neutral).Select(flag => Ui.Picture(flag).Sized(96, 64)))));
        ads.ShowBannerAd(AdPosition.TopRight);
        ads.ShowRectBannerAd(AdPosition.BottomRight);
        ads.HideLongRectBannerAd();
        tour.Shot("banners-and-flags");
    }

    private static void WalkPrompts(Tour tour)
    {
        var network = new SwitchedNetwork();
        var driver = tour.Start(network.On(MenuStart.Launch())).AwaitMenu();
        driver.Wait(7);
        driver.Calendar.Advance(TimeSpan.FromDays(1));
        driver.Run.Scenes.Load(SceneNumbers.Menu);
        tour.Shot("toast", 2);

        // Both values are set before the load, for the starting menu to find. The wheel flag is
        // static and outlives this run, but MenuStart sets it to true again at each launch.
        driver.Prefs.SetInt(PrefKeys.Session, 2);
        MainMenu.isLuckyWheelDon = false;
        driver.Run.Scenes.Load(SceneNumbers.Menu);
        tour.Shot("rating", 1);
        driver.Click("Star 4");
        tour.Shot("rating-chosen");
        driver.Click("SUBMIT");

        // The run holds this same object as its network, so the change reaches the menu without a
        // reload.
        network.IsReachable = false;
        tour.Shot("no-internet", 2);
    }
}
