/*
 * Follows the stadium preview from the menu in both sports, then starts the menu afresh for each
 * of stadiums 1 to 4.
 */
using Homeground.Game.Shell.Stadiums;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Shell;

/// <summary>A stadium preview in each sport, and the home screen in the other four grounds.</summary>
public sealed class PreviewLeg : ITourLeg
{
    public string Name => "shell-preview";

    public void Walk(Tour tour)
    {
        foreach (var (sport, name) in new[] { (Sport.Football, "football"), (Sport.TableTennis, "table-tennis") })
        {
            var driver = tour.Start(MenuStart.Launch(sport)).AwaitMenu();
            driver.Click("PLAY");
            driver.Click(sport == Sport.Football ? "QUICK MATCH" : "SINGLES");
            driver.Click("PREVIEW");
            // The strip is taken during the flight; the wait after it ends once the camera can be
            // turned, which marks the flight as over.
            tour.Strip($"{name}-flight", ticksApart: 75);
            driver.WaitUntil(() => driver.Get<CameraSwipeRotation>().isrotate);
            tour.Shot(name);
        }

        foreach (var stadium in Enumerable.Range(1, 4))
        {
            tour.Start(MenuStart.Launch(store: prefs => prefs.SetInt(PrefKeys.StadiumIndex, stadium))).AwaitMenu();
            // The delay grows with the stadium, 2.2, 3.4, 4.6 and 5.8, so each picture catches the
            // home screen at another moment.
            tour.Shot($"home-{stadium}", 1 + stadium * 1.2f);
        }
    }
}
