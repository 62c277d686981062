/*
 * Pictures the career ladder without playing a match: each win is faked by writing the saved
 * progress and loading the menu again.
 */
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Competitions;

/// <summary>The career ladder at its start, on the way and at its end, and its four rewards.</summary>
public sealed class CareerLeg : ITourLeg
{
    /// <summary>
    /// CareerBot clicks this name too, and takes its being in reach as the sign that it is back on
    /// the ladder.
    /// </summary>
    public const string PlayButton = "Play(Clone)";

    public string Name => "career";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch());
        driver.Wait(1);
        driver.Click("CAREER");
        tour.Shot("start");

        ReturnFromWin(driver, 9);
        tour.Shot("coins", 3.2f);
        driver.Click("COLLECT");
        tour.Shot("ladder");
        ReturnFromWin(driver, 10);
        tour.Shot("gems", 3.2f);

        ReturnFromWin(driver, 11);
        driver.Wait(2.3f);
        tour.Strip("chest-opening", frames: 12, ticksApart: 13);
        tour.Shot("chest", 1);
        ReturnFromWin(driver, 24);
        tour.Shot("jumbo-chest", 6);
        driver.Click("CLAIM");
        tour.Shot("finished");
    }

    /// <summary>
    /// Stores one reward fewer as paid than levels won, so that one is due: 9 won, 8 paid. Both are
    /// written before the menu loads.
    /// </summary>
    private static void ReturnFromWin(Driver driver, int levelsWon)
    {
        driver.Prefs.SetInt(PrefKeys.CareerProgressValue, levelsWon);
        driver.Prefs.SetInt(PrefKeys.CareerRewardsPaid, levelsWon - 1);
        driver.Run.Scenes.Load(SceneNumbers.Menu);
    }
}
