/*
 * Checks the advertising around the game: interstitials with a time cap, reward videos with their
 * fallbacks, the ad on returning to the game, and banners. Start brings a driver to the home
 * screen, and AskForFreeCoins opens the store and requests a paying video. ScriptedNetworks takes
 * the place of the ad networks where a test must decide what is in stock and how a video ends.
 * Payment is measured as the change in stored coins, and AdsClosed or the list of shown placements
 * tells which ads ran.
 */
using Homeground.Desktop.Rendering;
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;
using Homeground.Playtest.Services;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Services;

public sealed class AdsTests
{
    private const int FreeCoins = 100;

    [Theory]
    [InlineData("{}", 5)]
    [InlineData("""{"remote": {"interstitial_ad_delay": 2.5}}""", 2.5)]
    [InlineData("""{"remote": {"interstitial_ad_delay": -1}}""", 1)]
    [InlineData("""{"remote": {"interstitial_ad_delay": "soon"}}""", 1)]
    [InlineData("""{"remote": {"interstitial_ad_delay": 1e300}}""", 1)]
    public void InterstitialsKeepTheCapThatAUsableRemoteValueSets(string settings, double minutes)
    {
        // Without a remote value the cap is 5 minutes, and 2.5 is taken as it is. A negative,
        // non-numeric or enormous value gives 1 minute.
        using var driver = Start(DeploymentSettings.Parse(settings));
        // The seconds add up and the counts are running totals. With a cap of 5 minutes the
        // requests come at 0, 298 and 301 seconds, and only the first and last show an ad.
        foreach (var (seconds, shown) in new[] { (0, 1), (minutes * 60 - 2, 1), (3, 2) })
        {
            driver.Calendar.Advance(TimeSpan.FromSeconds(seconds));
            driver.Get<Ads>().ShowInterstitialAd();
            driver.Tick(2);
            Assert.Equal(shown, driver.AdsClosed);
        }
    }

    [Fact]
    public void AnInterstitialThatFindsNothingSetsNoCapAndTheSecondNetworkStepsIn()
    {
        var networks = new ScriptedNetworks(hasSecond: true);
        using var driver = new Driver(new Launch { Prepare = networks.Provide });
        driver.Get<Ads>().ShowInterstitialAd();
        driver.Wait(2);
        driver.Get<Ads>().ShowInterstitialAd();
        driver.Get<Ads>().ShowInterstitialAd();

        // Three requests give exactly one ad. The list would be empty if the failed load had
        // blocked the later ones, and longer if the third had shown another.
        Assert.Equal([Ads.InterstitialPlacement], networks.Shown);
        Assert.Contains("Interstitial ad failed to load with error: no fill", driver.Log.Lines);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, true, true, "Rewarded", 0, 1)]
    [InlineData(AdFormat.Rewarded, true, false, "Rewarded", 0, 0)]
    [InlineData(AdFormat.Interstitial, true, true, Ads.RewardedPlacement, 0, 1)]
    [InlineData(AdFormat.Interstitial, true, false, Ads.RewardedPlacement, 0, 0)]
    [InlineData(AdFormat.Interstitial, false, false, "Interstitial", 1, 1)]
    [InlineData(AdFormat.AppOpen, false, true, null, 0, 0)]
    public void AVideoFallsBackStepByStepAndPaysOnce(AdFormat stock, bool hasSecond, bool watches, string? shown, int paidAtOnce, int paid)
    {
        // The first network stocks one format. Without a rewarded video the second network is
        // tried, then an interstitial, which pays at once because it has no watching to wait for.
        // With only an app-open ad in stock nothing is shown or paid.
        var networks = new ScriptedNetworks(hasSecond, stock);
        using var driver = Start(prepare: networks.Provide);
        var coins = AskForFreeCoins(driver);
        // Gives null when nothing was shown, and throws if one request led to two ads.
        Assert.Equal(shown, networks.Shown.SingleOrDefault());
        Assert.Equal(paidAtOnce * FreeCoins, driver.Prefs.GetInt(PrefKeys.Coins) - coins);

        // Reporting the end twice must not pay twice.
        networks.Finish(watches);
        networks.Finish(watches);
        driver.Wait(1);
        Assert.Equal(paid * FreeCoins, driver.Prefs.GetInt(PrefKeys.Coins) - coins);
    }

    [Fact]
    public void AVideoPaysNothingToALaterSceneWithTheSameScreen()
    {
        var networks = new ScriptedNetworks(hasSecond: false, AdFormat.Rewarded);
        using var driver = Start(prepare: networks.Provide);
        var coins = AskForFreeCoins(driver);
        // The menu is loaded anew while the video is still up. The store opened next looks the
        // same but belongs to another scene, so the late reward must not reach it.
        driver.Run.Scenes.Load(SceneNumbers.Menu);
        driver.Tick();
        driver.Click("Store");
        networks.Finish(true);
        driver.Wait(1);
        Assert.Equal(coins, driver.Prefs.GetInt(PrefKeys.Coins));
    }

    [Fact]
    public void TheGamesOwnVideoHoldsTheGameAndPaysOnlyAtItsEnd()
    {
        using var driver = Start();
        var coins = AskForFreeCoins(driver);
        var (time, realTime) = (driver.Run.Clock.Time, driver.Run.Clock.RealTime);
        driver.Wait(4);
        Assert.False(driver.Run.HasFocus);
        // Four seconds pass for the driver while both game clocks stand still.
        Assert.Equal((time, realTime), (driver.Run.Clock.Time, driver.Run.Clock.RealTime));

        // Escape leaves the video before its end, which returns the focus but pays nothing.
        driver.Press(Key.Escape);
        driver.Wait(1);
        Assert.True(driver.Run.HasFocus);
        Assert.Equal(coins, driver.Prefs.GetInt(PrefKeys.Coins));

        // The option set by AskForFreeCoins still holds, so this second request pays the same
        // reward.
        driver.Get<Ads>().ShowRewardedVideoAd();
        driver.WatchVideo();
        Assert.Equal(coins + FreeCoins, driver.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal(0, driver.AdsClosed);
    }

    [Theory]
    [InlineData(3.9, false, 1)]
    [InlineData(4.1, false, 0)]
    [InlineData(0, true, 0)]
    public void ComingBackShowsAFreshAppOpenAdUnlessAnAdWasUp(double hoursAway, bool duringAVideo, int shown)
    {
        // A loaded ad stays usable for four hours, so 3.9 hours away shows it and 4.1 doesn't.
        // Returning while a video is up shows none either.
        using var driver = Start();
        if (duringAVideo)
            driver.Get<Ads>().ShowRewardedVideoAd();
        driver.Run.SetFocus(false);
        driver.Calendar.Advance(TimeSpan.FromHours(hoursAway));
        driver.Run.SetFocus(true);
        driver.Wait(7);
        Assert.Equal(shown, driver.AdsClosed);
    }

    [Fact]
    public void ASmallDevicePreloadsNothingSoABannerShowsOnTheSecondCall()
    {
        // Runs without a driver, so the test ticks the game itself. On 512 MB the ad service is
        // still not initialised after 120 ticks, and the first banner request shows nothing.
        using var run = new Launch().Start(new RunOptions { Device = new HeadlessDevice { MemoryMegabytes = 512 } });
        for (var tick = 0; tick < 120; tick++)
            run.Tick();
        Assert.False(Ads.Instance!.isSdkinit);

        Ads.Instance.ShowBannerAd(AdPosition.Top);
        Assert.Empty(BannerAudit.Showing(run));
        Ads.Instance.ShowBannerAd(AdPosition.Top);
        Assert.Equal([BannerSize.Small], BannerAudit.Showing(run));
    }

    [Fact]
    public void APanelsHidesBeatItsShowsAndItsRectangleBeatsItsAdaptiveBanner()
    {
        using var driver = new Driver(new Launch());
        driver.Wait(2);
        // With all four flags set, the hide cancels the plain banner and the rectangle displaces
        // the long one, leaving a single banner.
        driver.Scene.Root.Add(new BannerCall { BannnerToShow = true, BannnerToHide = true, RectToShow = true, LongBannerToShow = true });
        Assert.Equal([BannerSize.MediumRectangle], BannerAudit.Showing(driver.Run));
    }

    [Fact]
    public void NoBannerCoversAnythingOnAMenuPanelWhenItIsOpenedOrReopened()
    {
        using var driver = Start();
        // The names are copied into a list first, because what is reachable changes as soon as a
        // panel opens. Going through the list twice makes the second pass a reopening.
        var panels = driver.Reachable.OfType<Button>().Select(button => button.Node.Name).ToList();
        foreach (var panel in panels.Concat(panels))
        {
            // Checked before the click as well, so the home screen is covered too.
            Assert.Empty(BannerAudit.Covered(driver.Run));
            driver.Click(panel);
            Assert.Empty(BannerAudit.Covered(driver.Run));
            driver.Press(Key.Escape);
            driver.Wait(0.5f);
        }
    }

    [Fact]
    public void AFullScreenAdsStarIsMadeWithTheScenesArtOrReservedWhileTheSceneGoesOn()
    {
        using var driver = Start();
        var reservations = driver.Run.State<ArtReservations>();
        // Empties the store of reservations, so that the later Take returns only what was reserved
        // since.
        reservations.Take();

        // The first is made with the home screen's art; the next, readied while the first shows, is reserved as it comes.
        ShowsOnly(SceneArt.Of(driver.Run.Scenes.Roots, isSoftware: true));
        ShowsOnly(SceneArt.Of(reservations.Take(), isSoftware: true));

        // The art is gathered while the argument is evaluated, before the video starts, so
        // anything the video adds beyond it makes the subset checks fail.
        void ShowsOnly(SceneArt art)
        {
            driver.Get<Ads>().Option = RewardOption.FreeCoins;
            driver.Get<Ads>().ShowRewardedVideoAd();
            driver.WaitUntil(() => driver.AdShowing == AdFormat.Rewarded, 2, what: "a video");
            var star = SceneArt.Of([driver.Run.Interruption!], isSoftware: true);
            // An empty set is a subset of any set, so without this the next check could pass with
            // nothing drawn.
            Assert.NotEmpty(star.Meshes);
            Assert.Subset(art.Meshes, star.Meshes);
            Assert.Subset(art.Textures, star.Textures);
            driver.WatchVideo();
        }
    }

    /// <summary>The home screen, after the preload and the request for leave to notify.</summary>
    private static Driver Start(DeploymentSettings? settings = null, Action<Run>? prepare = null)
    {
        var launch = MenuStart.Launch();
        // Adding the delegates runs the menu's own preparation first and then the test's. A null
        // one adds nothing.
        var driver = new Driver(launch with { Settings = settings ?? new(), Prepare = launch.Prepare + prepare });
        driver.Wait(4);
        return driver;
    }

    /// <summary>Asks for the store's video, and answers with the coins that the player had before.</summary>
    private static int AskForFreeCoins(Driver driver)
    {
        driver.Click("Store");
        // Read before the request, because some ads pay at once.
        var coins = driver.Prefs.GetInt(PrefKeys.Coins);
        // The option must be set before the request, as it names the reward.
        driver.Get<Ads>().Option = RewardOption.FreeCoins;
        driver.Get<Ads>().ShowRewardedVideoAd();
        driver.Tick(30);
        return coins;
    }
}
