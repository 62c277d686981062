/*
 * Walks through the carrom screens for a tour and takes pictures on the way. Walk starts a
 * separate driver for the computer match, the two-player match and the tutorial. In the matches a
 * CarromBot plays only during waits that are given it; in the others it merely reports the state,
 * which leaves the board still for a picture or a key press. The calls form a script, so each step
 * relies on the screen left by the one before.
 */
using Homeground.Game.Carrom.Computer;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Screen;
using Homeground.Playtest.Services;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Carrom;

/// <summary>The three carrom boards, from the lobby to the rematch.</summary>
public sealed class CarromLeg : ITourLeg
{
    /// <summary>
    /// Limits the waits that span a large part of a match, so that one which never ends fails the
    /// tour.
    /// </summary>
    private const float LongestMatchSeconds = 1800;

    public string Name => "carrom";

    public void Walk(Tour tour)
    {
        AgainstComputer(tour);
        TwoPlayers(tour);
        Tutorial(tour);
    }

    private static void AgainstComputer(Tour tour)
    {
        // The switch lets the script cut the connection while the match is running.
        var network = new SwitchedNetwork();
        var driver = tour.Start(network.On(CarromGame.At("carrom")));
        var bot = new CarromBot(driver);
        driver.Click("Next");
        tour.Shot("lobby");
        driver.Click("PLAY");
        tour.Shot("search", 7);
        driver.WaitUntil(() => bot.IsInPlay);
        tour.Strip("opening", ticksApart: 6);
        tour.Shot("start", 0.1f);
        // The bot is not passed to this wait, so it makes no move and the first shot is left for
        // Aim.
        driver.WaitUntil(() => bot.MayShoot, 60);
        Aim(tour, driver, bot, "aim");
        tour.Strip("shot", ticksApart: 8, zoom: 1.1f);
        driver.WaitUntil(() => _AI_Controls.instance!.preparingHit, 120, bot);
        tour.Shot("computer");
        driver.Press(Key.Escape);
        tour.Shot("exit");
        // The second Escape closes the exit prompt, so that the match can go on to its end.
        driver.Press(Key.Escape);
        // Waits for the winner and not for the result panel, so the finished board can be pictured
        // first.
        driver.WaitUntil(() => _Gameplay_UI.Instance1!.Winner != "", LongestMatchSeconds, bot);
        tour.Shot("finished", 0.3f);
        tour.Shot("result", 4);
        network.IsReachable = false;
        tour.Shot("no-connection");
        // The connection must be back before RETRY, or the rematch could not be asked for. It is
        // cut again afterwards to show the loss during a rematch.
        network.IsReachable = true;
        driver.Click("RETRY");
        driver.Click("REMATCH");
        tour.Shot("rematch-asked");
        tour.Shot("rematch-answered", 2.6f);
        network.IsReachable = false;
        tour.Shot("connection-lost", 19);
    }

    private static void TwoPlayers(Tour tour)
    {
        var driver = tour.Start(CarromGame.At("carrom-two-player", isCounter: true));
        var bot = new CarromBot(driver);
        driver.WaitUntil(() => _Play_Controls.instance!.TotalBallPockedCounter == 3, LongestMatchSeconds, bot);
        tour.Shot("pocketed", 0.15f);
        // Without the bot the turn stays open, so the four boost keys are pressed while a person
        // may still shoot.
        driver.WaitUntil(() => bot.MayShoot);
        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4 })
            driver.Press(key);
        tour.Shot("boosts", 5);
        driver.WaitUntil(() => bot.IsFinished, LongestMatchSeconds, bot);
        tour.Shot("two-player-result", 1);
    }

    private static void Tutorial(Tour tour)
    {
        var driver = tour.Start(CarromGame.At("carrom-tutorial"));
        tour.Shot("tutorial", 1);
        driver.Click("GOT IT");
        tour.Shot("tutorial-hint");
    }

    /// <summary>
    /// Holds a shot at three quarters of its pull for the picture, then lets it go. The caller must
    /// first wait for MayShoot, as Place needs a side that can move its slider.
    /// </summary>
    private static void Aim(Tour tour, Driver driver, CarromBot bot, string name)
    {
        driver.Wait(1.5f);
        var shot = bot.Place();
        // The striker follows the slider, so its position is read only after a few ticks.
        driver.Tick(5);
        driver.PullBack(_Play_Controls.instance!.Striker.Position.XY(), shot.Pull * 0.75f, letGo: false);
        tour.Shot(name);
        // Releasing where the pointer already is keeps the aim just as pictured.
        driver.PointerUp(driver.Run.Input.Pointer.Position);
    }
}
