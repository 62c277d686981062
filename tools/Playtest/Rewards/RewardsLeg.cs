/*
 * Visits the screens of the home menu in one run, so what one visit claims, wins or spends is
 * still there for the next. Walk goes through a list of visits, each of which opens its screen
 * from the home screen and leaves it open for Walk to click Back. The energy refill and the
 * level-up pop-up come last, outside that list, as no Back follows them.
 */
using Homeground.Content.Scenes.Rewards;
using Homeground.Game.Rewards.Wheel;
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Rewards;

/// <summary>The rankings, the rewards and the shops, each entered from the home screen.</summary>
public sealed class RewardsLeg : ITourLeg
{
    public string Name => "rewards";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch(store: StoreProgress)).AwaitMenu();
        driver.Wait(2);
        // A visit must end with its own pop-ups closed and its screen showing, or the Back below
        // has nothing to click and the later visits start from the wrong place.
        Action<Tour, Driver>[] screens = [League, Leaderboards, Achievements, Missions, Gifts, Wheel, Skins, Store];
        foreach (var visit in screens)
        {
            visit(tour, driver);
            driver.Click("Back");
        }

        Energy(tour, driver);
        // The pop-up is spawned straight from its template, so no level has to be gained for it.
        LevelUpPopup.Template.Spawn();
        tour.Shot("level-up", 1);
    }

    /// <summary>
    /// MenuStart calls this after it has stored the profile, so the 3 here replaces the profile's
    /// 15 energy.
    /// </summary>
    private static void StoreProgress(Prefs prefs)
    {
        prefs.SetInt(PrefKeys.Level, 4);
        prefs.SetInt(PrefKeys.Energy, 3);
        prefs.SetInt(PrefKeys.QuicMatchWin, 6);
        prefs.SetInt(PrefKeys.Dailytask, 1);
    }

    private static void League(Tour tour, Driver driver)
    {
        driver.Click("LEAGUE");
        driver.Wait(0.6f);
        // Twelve frames, 12 ticks apart, span 11 × 12 = 132 ticks of the climb.
        tour.Strip("league-climb", frames: 12, ticksApart: 12);
        tour.Shot("league", 1);
        // Each turn leaves the league and enters it again, so the loop ends with the screen open,
        // on its sixth visit.
        for (var visit = 0; visit < 5; visit++)
        {
            driver.Click("Back");
            driver.Click("LEAGUE");
        }

        tour.Shot("league-top", 4);
        driver.Click("Back");
        // The days pass while the league is closed, so the next entry is the one that finds them
        // gone. CONTINUE then clears the promotion, which leaves the league's Back for Walk.
        driver.Calendar.Advance(TimeSpan.FromDays(2));
        driver.Click("LEAGUE");
        tour.Shot("league-promotion", 1);
        driver.Click("CONTINUE");
    }

    private static void Leaderboards(Tour tour, Driver driver)
    {
        driver.Click("Ranks");
        tour.Shot("leaderboard-league", 2);
        driver.Click("WORLD");
        tour.Shot("leaderboard-world", 11);
        driver.Click("COUNTRY");
        tour.Shot("leaderboard-country", 2);
    }

    private static void Achievements(Tour tour, Driver driver)
    {
        driver.Click("Awards");
        driver.Click("OFF THE MARK");
        // Two pictures of one collection: the first almost at once, the second when it has had
        // time to settle.
        tour.Shot("achievement-collected", 0.05f);
        tour.Shot("achievements", 1.5f);
        driver.Click("COOL HEAD");
        tour.Shot("achievement-hint");
        driver.Click("OK");
    }

    private static void Missions(Tour tour, Driver driver)
    {
        driver.Click("Missions");
        tour.Shot("missions", 1.5f);
    }

    private static void Gifts(Tour tour, Driver driver)
    {
        driver.Click("Gifts");
        tour.Shot("gifts");
        foreach (var rung in new[] { "Coin gift 1", "Coin gift 2", "Coin gift 3", "Coin gift 4", "Gem gift 1", "Gem gift 2" })
        {
            driver.Click(rung);
            driver.WatchVideo();
        }

        tour.Shot("gifts-claimed", 0.35f);
    }

    private static void Wheel(Tour tour, Driver driver)
    {
        driver.Click("Wheel");
        tour.Shot("wheel");
        driver.Click("SPIN NOW");
        driver.WatchVideo();
        tour.Shot("wheel-stopping", 7.8f);
        // Waits for the wheel itself to report its stop, so the prize picture does not hang on how
        // long a spin lasts.
        driver.WaitUntil(() => !driver.Get<Gyrelo>().IsSpinning);
        tour.Shot("wheel-prize", 1);
        driver.Click("OK");
    }

    private static void Skins(Tour tour, Driver driver)
    {
        driver.Click("Skins");
        tour.Shot("skins");
        driver.Click("Winter");
        driver.Click("BUY");
        driver.Click("Inferno");
        tour.Shot("skins-bought", 1);
        // Winter is bought first, and this second purchase is there to bring up the refusal. Its
        // TRY IT button leads through a video to the trial.
        driver.Click("BUY");
        tour.Shot("skins-not-enough");
        driver.Click("TRY IT");
        driver.WatchVideo();
        tour.Shot("skins-trial", 1.5f);
    }

    private static void Store(Tour tour, Driver driver)
    {
        driver.Click("Store");
        tour.Shot("store");
        driver.Click("CARROM");
        driver.Click("MEADOW");
        driver.Click("Rosewood");
        driver.WatchVideo();
        tour.Shot("store-carrom");
    }

    /// <summary>
    /// Relies on the low energy from StoreProgress for CAREER to offer a refill. The wait at the
    /// end lets the filling finish before the level-up pop-up comes.
    /// </summary>
    private static void Energy(Tour tour, Driver driver)
    {
        driver.Click("CAREER");
        tour.Shot("energy-refill");
        driver.Click("Refill");
        tour.Shot("energy-filling", 0.2f);
        driver.Wait(3);
    }
}
