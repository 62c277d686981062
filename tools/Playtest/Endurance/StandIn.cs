using Homeground.Game.Carrom.Rules;
using Homeground.Game.Football.Flow;
using Homeground.Game.MiniGolf;
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.Carrom;
using Homeground.Playtest.Football;
using Homeground.Playtest.MiniGolf;
using Homeground.Playtest.TableTennis;

namespace Homeground.Playtest.Endurance;

/// <summary>Hands the controls to the bot of whichever game is on.</summary>
public static class StandIn
{
    /// <summary>Plays until the match is over, its scene is left or the time is up. Outside a match it does nothing.</summary>
    /// <returns>Whether the match was played to its end.</returns>
    public static bool Play(Driver driver, float mostSeconds)
    {
        var scene = driver.Scene;
        var bot = BotFor(driver);
        for (var ticks = 0; ticks < mostSeconds * Clock.TicksPerSecond && driver.Scene == scene && bot is { IsFinished: false }; ticks++)
        {
            bot.Act();
            driver.Tick();
        }
        return driver.Scene == scene && bot is { IsFinished: true };
    }

    /// <summary>The bots of carrom and mini-golf cannot see a dialog, which is up when the exit is out of reach.</summary>
    private static IBot? BotFor(Driver driver) =>
        driver.Run.Find<GamplayManager>() is not null ? new FootballBot(driver)
        : driver.Run.Find<GameManager>() is not null ? new TennisBot(driver) { LatestAnswer = 2 }
        : !driver.CanClick("Exit") ? null
        : driver.Run.Find<_Play_Controls>() is { Istutorial: false } ? new CarromBot(driver)
        : driver.Scene.Name == GolfScenes.Game ? new GolfBot(driver)
        : null;
}
