/*
 * Shows two scenes that are started directly, without the menus before them. The showroom leg
 * moves along the looks by key, while the dance leg reloads its scene to get from one win to the
 * next. The result that the dance scene needs is left in MatchInfo by the launch's Prepare.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>The showroom's looks: one in use, one for sale and one out of reach.</summary>
public sealed class ShowroomLeg : ITourLeg
{
    public string Name => "showroom";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(new Launch { Scene = "showroom", Prepare = run => run.Prefs.SetInt(PrefKeys.Diamonds, 7) });
        tour.Shot("in-use");
        // Steps count from the look before, so the pictures fall 2, 5 and 8 presses from the
        // first.
        foreach (var (name, steps) in new[] { ("free", 2), ("for-sale", 3), ("too-dear", 3) })
        {
            for (var i = 0; i < steps; i++)
                driver.Press(Key.Right);
            tour.Shot(name, 1);
        }
    }
}

/// <summary>The dance scene after each win of a series, and after a loss.</summary>
public sealed class DanceLeg : ITourLeg
{
    public string Name => "dance";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(Launch(won: true));
        foreach (var page in new[] { "first-win", "second-win", "cup" })
        {
            tour.Shot($"before-{page}", 1);
            tour.Strip($"moves-before-{page}", ticksApart: 8, zoom: 1.3f);
            driver.Press(Key.Enter);
            tour.Shot(page, 3.5f);
            // Loading within the same run, rather than starting again, lets the series go on.
            driver.Run.Scenes.Load(Content.Scenes.TableTennis.Dance.DanceSceneBuilder.Scene);
        }

        tour.Start(Launch(won: false));
        tour.Shot("lost", 1);
        tour.Strip("moves-lost", ticksApart: 40, zoom: 1.3f);

        static Launch Launch(bool won) => new() { Scene = "dance", Prepare = _ => MatchInfo.Leave(won, won ? "5 - 3" : "2 - 5") };
    }
}
