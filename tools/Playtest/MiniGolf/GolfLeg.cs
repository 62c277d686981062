/*
 * Takes pictures of mini-golf in four separate launches: a round alone, one with friends, and one
 * on each of two further courses. GolfBot plays the stretches in between, and the waits end at a
 * given hole, player or finish. Alone makes the first putt itself, so that it can be shown half
 * done.
 */
using Homeground.Game.MiniGolf;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.MiniGolf;

/// <summary>The mini-golf menu, a round alone, a round of four, and a hole of each landscape.</summary>
public sealed class GolfLeg : ITourLeg
{
    private const float LongestRoundSeconds = 900;

    public string Name => "golf";

    public void Walk(Tour tour)
    {
        Alone(tour);
        Together(tour);
        foreach (var (name, course) in new[] { ("autumn", 12), ("frost", 23) })
        {
            var driver = tour.Start(GolfGame.At(course));
            // The bot has to play two whole holes to get here, which is why the limit is that of a
            // round.
            driver.WaitUntil(() => driver.Run.Scenes.Find<_Game_Manager>() is { curHole: 3 }, LongestRoundSeconds, new GolfBot(driver));
            tour.Shot(name, 3);
        }
    }

    private static void Alone(Tour tour)
    {
        var driver = tour.Start(new Launch { Scene = "mini-golf" });
        var bot = new GolfBot(driver);
        tour.Shot("title", 1);
        driver.Click("ONE PLAYER");
        driver.Click("Beehive");
        tour.Shot("courses");
        driver.Click("PLAY");
        tour.Shot("tee");
        // The pointer stays down at the end of the pull, so the picture shows the aim before the
        // ball is struck.
        driver.PullBack(Vector2.Zero, bot.Aim(), letGo: false);
        tour.Shot("aim");
        // Letting go where the pointer already is strikes the putt just as it was aimed.
        driver.PointerUp(driver.Run.Input.Pointer.Position);
        tour.Strip("putt", ticksApart: 10);
        driver.WaitUntil(() => driver.Get<_Game_Manager>().curHole == 2, LongestRoundSeconds, bot);
        tour.Shot("holed", 0.4f);
        tour.Strip("next-hole", ticksApart: 18);
        driver.Press(Key.Escape);
        tour.Shot("leave");
        // The second press closes what the first one opened, so that the bot can play the round to
        // its end.
        driver.Press(Key.Escape);
        driver.WaitUntil(() => bot.IsFinished, LongestRoundSeconds, bot);
        tour.Shot("complete");
    }

    private static void Together(Tour tour)
    {
        var driver = tour.Start(GolfGame.At(18));
        driver.Click("WITH FRIENDS");
        var slider = driver.Find("Player count")!.Box.ScreenCentre;
        // The drag to the right raises the number of players, and the wait below relies on there
        // being four.
        driver.Drag(slider, slider + new Vector2(200, 0));
        tour.Shot("players");
        driver.Click("PLAY");
        // The manager exists only once PLAY has started the round, so it cannot be fetched any
        // earlier.
        var (manager, bot) = (driver.Get<_Game_Manager>(), new GolfBot(driver));
        // Players count from 0, so 3 is the fourth, and by then the others have scores to show.
        driver.WaitUntil(() => manager is { curHole: 2, CurrentPlayer: 3 }, LongestRoundSeconds, bot);
        tour.Shot("four-players");
        // Tab has to stay down while the picture of the score board is taken.
        driver.Hold(Key.Tab);
        tour.Shot("score-board");
    }
}
