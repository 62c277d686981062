/*
 * Plays the practice modes from the menu and takes pictures on the way. The tutorial is run
 * through twice, each time in a newly started game, with Pupil naming the moments and the leg
 * choosing which to shoot. The challenge leg has Marksman strike in its first attempt and lets the
 * ball of the second go by.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>The table tennis tutorial, with buttons and with swipes.</summary>
public sealed class TutorialLeg : ITourLeg
{
    public string Name => "tennis-tutorial";

    public void Walk(Tour tour)
    {
        // These must match the names that Pupil gives its moments, or the picture is silently left
        // out. The other moments are shot in the first run alone.
        string[] differing = ["overview", "serve", "stroke-0-frozen", "stroke-2-frozen"];
        new Pupil(tour.Start(MenuStart.Launch(Sport.TableTennis)), InputWay.Buttons) { Sees = moment => tour.Shot(moment) }.TakeTutorial();
        new Pupil(tour.Start(MenuStart.Launch(Sport.TableTennis)), InputWay.Swipes)
        {
            Sees = moment =>
            {
                if (differing.Contains(moment))
                    tour.Shot($"swipes-{moment}");
            },
        }.TakeTutorial();
    }
}

/// <summary>The challenge list, a hit and a miss.</summary>
public sealed class ChallengeLeg : ITourLeg
{
    public string Name => "challenges";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(Marksman.Launch(completed: 2));
        // With Keys, Begin still clicks BUTTONS, but the strokes are then made by key.
        var marksman = new Marksman(driver, InputWay.Keys);
        marksman.OpenList();
        tour.Shot("list");
        driver.Press(Key.Enter);
        tour.Shot("start", 1.6f);

        var attempt = marksman.Begin();
        tour.Shot("countdown", 1.2f);
        marksman.Strike(attempt);
        driver.WaitUntil(() => driver.Run.Clock.Scale < 1);
        tour.Strip("flight", frames: 12, ticksApart: 14);
        tour.Shot("hit", 0);
        marksman.AwaitEnding(attempt);
        tour.Shot("complete");

        driver.Press(Key.Enter);
        // Begin looks up the ChallengeGameplay anew, so the wait for an ending watches the panels
        // of this attempt. Strike is left out on purpose to get the miss.
        attempt = marksman.Begin();
        driver.WaitUntil(() => driver.Get<GameManager>().player.CanHitBall());
        tour.Shot("in-reach", 0.05f);
        marksman.AwaitEnding(attempt);
        tour.Shot("missed");
    }
}
