/*
 * Walks the menu in four separate runs, so nothing bought or unlocked in one helps another. The
 * first starts without a profile, to meet the name prompt and the locked modes; the others start
 * from MenuStart's stored profile. Two of them follow a sport from the home screen to the search
 * for opponents, and the last shows panels that normally appear elsewhere.
 */
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Content.Scenes.Shell.Stadiums;
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Shell;

/// <summary>The home screen, and the way from it to a match.</summary>
public sealed class MenuLeg : ITourLeg
{
    public string Name => "shell-menu";

    public void Walk(Tour tour)
    {
        FirstRun(tour);
        Football(tour);
        TableTennis(tour);
        Visitors(tour);
    }

    private static void FirstRun(Tour tour)
    {
        // A plain launch, not MenuStart's, stores no profile, so the menu asks for a name and the
        // typing below has somewhere to go.
        var driver = tour.Start(new Launch { Scene = "menu" }).AwaitMenu();
        driver.Type("Robin");
        tour.Shot("profile");
        driver.Press(Key.Enter);
        tour.Shot("home", 1);
        driver.Wait(0.6f);
        tour.Strip("juggling", frames: 16, ticksApart: 8);
        driver.Click("Profile");
        tour.Shot("profile-again");
        // Each pop-up is closed before the next click, which is aimed at the home screen behind
        // it.
        driver.Press(Key.Escape);
        driver.Click("Settings");
        tour.Shot("settings");
        driver.Press(Key.Escape);
        driver.Click("PLAY");
        tour.Shot("modes-football-locked");
        driver.Press(Key.Escape);
        driver.Click("TABLE TENNIS");
        tour.Shot("home-table-tennis");
        driver.Click("PLAY");
        tour.Shot("modes-table-tennis-locked");
    }

    private static void Football(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch()).AwaitMenu();
        driver.Click("PLAY");
        driver.Click("QUICK MATCH");
        tour.Shot("stadiums");
        driver.Click("Next");
        tour.Shot("stadium-locked");
        // The profile's money is left as it was, so that this ends in the refusal.
        driver.Click("Unlock");
        tour.Shot("not-enough");
        driver.Press(Key.Escape);
        // Next has already moved the carousel one stadium on, so three more steps make four. The
        // four steps left further down undo them, and PLAY is clicked on the stadium where the
        // carousel began.
        for (var turns = 0; turns < 3; turns++)
            driver.Press(Key.Right);
        tour.Shot("stadium-desert");
        for (var turns = 0; turns < 4; turns++)
            driver.Press(Key.Left);
        driver.Click("PLAY");
        tour.Shot("fans-offer");
        driver.Click("NOT NOW");
        tour.Shot("search", 1.2f);
        // Waits on the search itself, as the picture needs all the players found.
        driver.WaitUntil(() => driver.Get<_Matching>().HasFoundEveryone);
        tour.Shot("search-found");
        tour.Shot("loading", 2.2f);
    }

    private static void TableTennis(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch(Sport.TableTennis, prefs =>
        {
            // True means open here, in spite of the key's name: without these flags, DOUBLES could
            // not be chosen below.
            prefs.SetFlag(PrefKeys.DoublesLockState, true);
            prefs.SetFlag(PrefKeys.TournamentLockState, true);
            prefs.SetInt(PrefKeys.Fans, 9000);
        })).AwaitMenu();
        driver.Click("PLAY");
        tour.Shot("modes-table-tennis");
        driver.Click("DOUBLES");
        driver.Wait(0.5f);
        // Pictures stadiums 2, 5 and 8. The carousel keeps its place between turns, so the presses
        // are Math.Min(2, 3) = 2 at first and then 3 and 3, which add up to 2, 5 and 8.
        for (var stadium = 2; stadium <= 8; stadium += 3)
        {
            for (var turns = Math.Min(stadium, 3); turns > 0; turns--)
                driver.Press(Key.Right);
            tour.Shot($"stadium-{stadium}");
        }

        // The coins are raised only now, so the stadium pictures show the profile's own sum, while
        // PLAY can pay for the last stadium reached.
        driver.Prefs.SetInt(PrefKeys.Coins, 20000);
        driver.Click("PLAY");
        driver.Click("NOT NOW");
        driver.WaitUntil(() => driver.Get<_Matching>().HasFoundEveryone);
        tour.Shot("search-doubles");
    }

    /// <summary>The screens that other scenes borrow.</summary>
    private static void Visitors(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch(Sport.TableTennis)).AwaitMenu();
        // The pop-up and the fee carousel are put straight into the menu scene, which saves
        // playing up to them. The index is set before SetArenaStates is called, and the pop-up is
        // closed before the carousel takes its place.
        var unlocked = ArenaUnlockedPopup.Template.Spawn();
        unlocked.Displayindex = 3;
        unlocked.SetArenaStates();
        tour.Shot("arena-unlocked");
        driver.Press(Key.Escape);
        driver.Scene.Root.Attach(FeeCarousel.Build(() => { }));
        driver.Click("Next");
        tour.Shot("entry-fees");
    }
}
