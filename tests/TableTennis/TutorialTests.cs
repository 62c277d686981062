/*
 * Runs the table tennis lesson from start to finish, declines it, and disturbs it midway. A Pupil
 * performs the steps with the chosen input and reports named moments through its Sees callback.
 * The tests that leave the lesson end in AssertARealMatchFollows, which checks that the tutorial
 * flag is cleared and a match can start.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;
using Homeground.Playtest.Shell;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(InputWay.Keys, "FIND A RIVAL")]
    [InlineData(InputWay.Buttons, "PLAY HERE")]
    [InlineData(InputWay.Swipes, "FIND A RIVAL")]
    public void ItCanBeFinishedInEveryWayAndLeadsToARealMatch(InputWay way, string exit)
    {
        using var driver = MenuStart.Home(Sport.TableTennis);
        new Pupil(driver, way).TakeTutorial();
        var practice = driver.Get<GameManager>();
        // The lesson itself must score nothing, and the flag stays at 1 until an exit is chosen.
        Assert.Equal((0, 0, 1), (practice.playerPoints, practice.opponentPoints, driver.Prefs.GetInt(PrefKeys.IsTutorial)));

        driver.Click(exit);
        AssertARealMatchFollows(driver);
        Assert.Equal(way == InputWay.Swipes, driver.Prefs.GetFlag(PrefKeys.ControlsType));
    }

    [Fact]
    public void DecliningItRestartsTheSceneAsAMatch()
    {
        using var driver = new Driver(TennisStart.Launch(store: prefs => prefs.SetInt(PrefKeys.IsTutorial, 1)));
        driver.Click("SWIPES");
        driver.Click("NO THANKS");
        AssertARealMatchFollows(driver);
    }

    [Fact]
    public void StrayInputsNeitherLoseAStepNorReleaseAFrozenBall()
    {
        using var driver = MenuStart.Home(Sport.TableTennis);
        var checks = 0;
        new Pupil(driver, InputWay.Swipes) { Sees = Meddle }.TakeTutorial();
        // The count proves that the frozen moment was met, twice. Without it, a moment that never
        // came would let the test pass unchecked.
        Assert.Equal(2, checks);

        void Meddle(string moment)
        {
            // A swipe that began before a step's pop-up ends on top of it.
            if (moment == "stroke-0")
                driver.Get<GameManager>().ClickSliceCall();
            if (moment != "stroke-2-frozen")
                return;
            driver.Drag(new(600, 300), new(900, 300));
            // Pausing and resuming must bring back the frozen clock, a scale of 0, and not normal
            // speed.
            driver.Press(Key.Escape);
            driver.Click("RESUME");
            Assert.True(driver.Get<ToturialManager>().shotReady);
            Assert.Equal(0, driver.Run.Clock.Scale);
            checks++;
        }
    }

    private static void AssertARealMatchFollows(Driver driver)
    {
        // The static instance is read afresh on each check because leaving the lesson restarts the
        // scene, and a manager fetched earlier would belong to the old one.
        driver.WaitUntil(() => GameManager.instance is { opponent: not null }, 60);
        Assert.Equal(0, driver.Prefs.GetInt(PrefKeys.IsTutorial));
        Assert.True(driver.StartMatch().isReady);
    }
}
