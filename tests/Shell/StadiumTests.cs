/*
 * Plays the stadium screen as a user would: paying the fee, going to the store, stepping through
 * the stadiums, previewing one and starting a match. The tests reach the screen through the two
 * Open helpers, the first of which launches to the home screen with chosen stored values and hands
 * over to the second, which walks on from there. What can be reached on screen is read with
 * CanClick, and what is kept is read from Prefs.
 */
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Game.Shell.Stadiums;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Shell;

public sealed class StadiumTests
{
    /// <summary>
    /// The first stadium costs 100, so 100 coins are just enough and 99 are one short and lead to
    /// the offer of the store.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "NOT NOW")]
    [InlineData(5000, 4900, "NOT NOW")]
    [InlineData(99, 99, "GO TO STORE")]
    public void ADoubleClickOnPlayTakesTheFeeOnceOrNotAtAll(int coins, int left, string offered)
    {
        using var driver = Open(prefs => prefs.SetInt(PrefKeys.Coins, coins));

        // The place is read once, before the first tap, because the second tap must land on the
        // same spot whatever has opened there by then. The taps are only queued; the wait is what
        // plays them.
        var play = driver.Find("PLAY")!.Box.ScreenCentre;
        driver.Tap(play);
        driver.Tap(play);
        driver.Wait(1);

        Assert.Equal(left, driver.Prefs.GetInt(PrefKeys.Coins));
        Assert.True(driver.CanClick(offered) && driver.Shows($"{left}"));
    }

    [Fact]
    public void AVisitToTheStoreForWantOfCoinsReturnsToTheStadiums()
    {
        using var driver = Open(prefs => prefs.SetInt(PrefKeys.Coins, 0));

        // The second round shows that coming back leaves the stadium screen in working order.
        // PREVIEW serves as the sign that this screen is in reach.
        for (var visit = 0; visit < 2; visit++)
        {
            driver.Click("PLAY");
            driver.Click("GO TO STORE");
            Assert.False(driver.CanClick("PREVIEW"));
            driver.Press(Key.Escape);
            Assert.True(driver.CanClick("PREVIEW"));
        }
    }

    [Fact]
    public void TheArrowsAnswerOnlyWhileThereIsAStadiumThatWay()
    {
        using var driver = Open();
        Assert.Equal((false, true), (driver.CanClick("Previous"), driver.CanClick("Next")));

        for (var stadium = 1; stadium < Stadium.Count; stadium++)
        {
            // The comparison with 1 binds first, so Previous must be out of reach on the first
            // stadium and in reach on the later ones. The loop stops one short of Count, which
            // leaves the last stadium for the checks below.
            Assert.True(driver.CanClick("Previous") == stadium > 1 && driver.CanClick("Next"));
            driver.Click("Next");
        }

        Assert.Equal((true, false), (driver.CanClick("Previous"), driver.CanClick("Next")));
        // At the end Next is still present but greyed, not removed.
        Assert.True(driver.Run.Scenes.All<Button>().Single(button => button.Node.Name == "Next").Box.IsGreyed);
    }

    [Fact]
    public void FansUnlockStadiumsAndALockedOneIsNeverStored()
    {
        using var driver = Open(prefs => prefs.SetInt(PrefKeys.Fans, 100));

        driver.Click("Next");
        Assert.True(driver.CanClick("PLAY"));
        driver.Click("Next");

        Assert.False(driver.CanClick("PLAY"));
        // A hundred fans open the second stadium but not the third. Looking at the third leaves
        // the stored index at 1, counted from zero, with the second stadium's prize of 500.
        Assert.Equal((1, 500), (driver.Prefs.GetInt(PrefKeys.StadiumIndex), driver.Prefs.GetInt(PrefKeys.StadiumPrize)));
    }

    [Theory]
    [InlineData(Sport.Football, 4, 7)]
    [InlineData(Sport.TableTennis, 5, 3)]
    public void APreviewFliesRoundTheStadiumAndReturnsToIt(Sport sport, int stadium, int scene)
    {
        using var driver = Open(prefs =>
        {
            prefs.SetFlag(PrefKeys.StadiumLock(stadium), true);
            prefs.SetInt(PrefKeys.StadiumIndex, stadium);
        }, sport);

        driver.Click("PREVIEW");
        Assert.Equal(scene, driver.Scene.Number);
        var camera = driver.Get<CameraSwipeRotation>();
        driver.WaitUntil(() => camera.isrotate, mostSeconds: 15);
        // The heading is read only once isrotate is set, so that the turn measured is the one the
        // drag makes. A drag of 360 across turns the camera by about 30 degrees.
        var heading = camera.Node.Angles.Y;
        driver.Drag(new(400, 400), new(760, 400));
        Assert.Equal(30, Maths.Turn(heading, camera.Node.Angles.Y), tolerance: 4);

        driver.Press(Key.Escape);
        driver.AwaitMenu().Wait(1);
        // Leaving must also put the Preview value back to 0, besides showing the same stadium
        // again.
        Assert.Equal((stadium, 0), (driver.Get<StadiumSelection>().currentStadium, driver.Prefs.GetInt(PrefKeys.Preview)));
        driver.Press(Key.Escape);
        driver.Press(Key.Escape);
        Assert.True(driver.CanClick("CAREER"));
    }

    [Fact]
    public void TheVideoDoublesTheFansAndStartsTheSearch()
    {
        using var driver = Open();
        driver.Click("PLAY");

        driver.Click("WATCH");
        driver.WatchVideo();

        Assert.Equal(2, driver.Prefs.GetInt(PrefKeys.IdDoubleFans));
        Assert.Single(driver.Run.Scenes.All<_Matching>());
    }

    [Theory]
    [InlineData(Sport.Football, true)]
    [InlineData(Sport.TableTennis, false)]
    public void ANewPlayersFirstTableTennisMatchIsTheTutorialAndAFootballMatchIsFoundAnOpponent(Sport sport, bool searches)
    {
        // MenuStart.Home is passed over here because the player has to be new and type a name
        // first.
        using var driver = new Driver(new Launch { Scene = "menu", Sport = sport }).AwaitMenu();
        driver.Type("Ada");
        driver.Press(Key.Enter);
        Open(driver);

        driver.Click("PLAY");
        driver.Click("NOT NOW");
        driver.Tick();

        // Football stays in the menu scene with a search running; table tennis goes straight to
        // the match scene and no search exists.
        Assert.Equal(searches, driver.Run.Scenes.All<_Matching>().Any());
        Assert.Equal(searches ? SceneNumbers.Menu : SceneNumbers.Match, driver.Scene.Number);
    }

    private static Driver Open(Action<Prefs>? store = null, Sport sport = Sport.Football) => Open(MenuStart.Home(sport, store));

    /// <summary>From the home screen to the stadiums of the first mode.</summary>
    private static Driver Open(Driver driver)
    {
        driver.Press(Key.Enter);
        driver.Press(Key.Enter);
        driver.Wait(1.5f);
        return driver;
    }
}
