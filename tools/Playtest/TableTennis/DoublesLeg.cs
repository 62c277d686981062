/*
 * Takes pictures of a doubles match by waiting for a state of the game and then shooting it. One
 * TennisBot plays for the human through the rally and up to the countdown. The later waits are
 * given no bot, so the human stands still while the points run out.
 */
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>A doubles match with swipes, played to a loss and a rematch request.</summary>
public sealed class DoublesLeg : ITourLeg
{
    public string Name => "tennis-doubles";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(TennisStart.Launch(isDouble: true, prefs => prefs.SetInt(PrefKeys.StadiumIndex, 2)));
        driver.Click("SWIPES");
        tour.Shot("start");
        var match = driver.StartMatch();
        tour.Shot("serve", 1.5f);

        var bot = new TennisBot(driver) { LatestAnswer = 2 };
        // Only an upward swipe gets this high: from 120, a plain stroke ends at 340 and a fast one
        // at 640, but a lift stops at 190.
        driver.WaitUntil(() => match.player.CanArm && driver.Run.Input.Pointer is { IsDown: true, Position.Y: > 300 }, 120, bot);
        tour.Shot("swipe", 0);
        tour.Strip("rally-strip", frames: 16, ticksApart: 14, bot: bot);
        driver.WaitUntil(() => driver.Shows("to Serve"), 120, bot);
        tour.Shot("countdown", 1.2f);

        driver.WaitUntil(() => match is { resetting: true, cameraMovement.scorecam: true, _uihandler.wonpoint: false }, 400);
        tour.Shot("their-point", 1.6f);
        driver.WaitUntil(() => driver.Shows("DEFEAT"), 400);
        tour.Shot("defeat", 2);
        driver.WaitUntil(() => driver.Shows("YOU LOSE"));
        tour.Shot("loss", 1.2f);
        driver.Click("REMATCH");
        tour.Shot("stake");
        driver.Click("NO THANKS");
        tour.Shot("request");
        driver.WaitUntil(() => !driver.CanClick("CANCEL"));
        tour.Shot("answer");
    }
}
