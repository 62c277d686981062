/*
 * Drives whole launches of the game and checks that the player can still get on from an awkward
 * start: odd stored numbers, a pause as the match begins, a clock that stands still, a level
 * beyond reason. Several tests hold no assertion, because their closing wait, or the search for a
 * way home, is itself the check.
 */
using Homeground.Game.Football.Match;
using Homeground.Playtest.Endurance;
using Homeground.Playtest.Football;
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Tests.Shell;

public sealed class NothingStuckTests
{
    [Theory]
    [InlineData(PrefKeys.Quickmatch, 0)]
    [InlineData(PrefKeys.GroundScene, 0)]
    [InlineData(PrefKeys.GroundScene, int.MaxValue)]
    public void FootballKicksOffWhateverIsStored(string key, int value)
    {
        using var driver = new Driver(FootballGame.QuickMatch(prefs => prefs.SetInt(key, value)));

        driver.WaitUntil(() => driver.Get<MatchManager>().PlayingMatch);
    }

    [Theory]
    [InlineData(Sport.Football)]
    [InlineData(Sport.TableTennis)]
    public void APauseInTheFirstFrameOfAMatchIsNoTrap(Sport sport)
    {
        using var driver = new Driver(MenuStart.Launch(sport) with { Scene = "match" });

        driver.Press(Key.Escape);

        WayHome.Find(driver);
    }

    [Fact]
    public void APauseEndsWithItsScene()
    {
        using var driver = MenuStart.Home();
        // Nothing in the test sets the scale back, so the menu must come up after the load without
        // its help.
        driver.Run.Clock.Scale = 0;

        driver.Run.Scenes.Load(SceneNumbers.Splash);
        driver.Tick();

        driver.AwaitMenu();
    }

    [Fact]
    public void LeavingFootballOutlastsALessonThatStopsTheGameMeanwhile()
    {
        using var driver = new Driver(FootballGame.QuickMatch(prefs => prefs.SetFlag(PrefKeys.Istoturial, false)));
        driver.WaitUntil(() => driver.CanClick("Pause"));
        driver.Wait(1.2f);
        driver.Click("Pause");

        driver.Click("QUIT");

        driver.AwaitMenu();
    }

    [Theory]
    [InlineData(int.MinValue, 5000)]
    [InlineData(0, 5000)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void AnAbsurdLevelNeverMakesItsBonusAFine(int level, int coins)
    {
        using var driver = MenuStart.Home(store: prefs => prefs.SetInt(PrefKeys.Level, level));

        // Showing the popup's node is what pays. A level of zero or below still earns 5000, and
        // the largest level ends at int.MaxValue instead of wrapping round to a negative sum.
        Content.Scenes.Rewards.LevelUpPopup.Template.Spawn().Node.Active = true;

        Assert.Equal(coins, driver.Prefs.GetInt(PrefKeys.Coins));
    }

    public static TheoryData<string> Scenes => [.. Entrances.Names];

    /// <summary>
    /// 0.05 minutes gives a scene three seconds, and a name added to Entrances is covered with no
    /// change here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneStartsOnExtremeSavesAndHasAWayHome(string scene) =>
        Assert.Equal(0, Monkey.Run(new Launch { Scene = scene }, Profile.Extreme, minutes: 0.05, firstSeed: 1).Errors);
}
