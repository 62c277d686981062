/*
 * Covers the main menu from a first launch to the panels it opens: profile, wheel, rating,
 * competition lists, modes, settings and web links. Most tests prepare prefs through
 * MenuStart.Home, work the controls through a Driver, and compare prefs, reachable controls or
 * nodes. Part of the menu's state is static, such as isLuckyWheelDon and IsCareer, so the tests
 * that depend on it set it in the store callback along with the prefs.
 */
using Homeground.Content.Scenes.Shell;
using Homeground.Game.Competitions.Career;
using Homeground.Game.Competitions.Challenges;
using Homeground.Game.Rewards.Wheel;
using Homeground.Game.Services;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Shell;

public sealed class MainMenuTests
{
    /// <summary>
    /// Names are trimmed and cut to 16 characters, with tags counted like any other text. A blank
    /// name, or Escape, gives a guest name with three or four digits.
    /// </summary>
    [Theory]
    [InlineData("  Ada  ", Key.Enter, "^Ada$")]
    [InlineData("<b>Zoë</b> the very long", Key.Enter, "^<b>Zoë</b> the v$")]
    [InlineData("   ", Key.Enter, @"^Guest_\d{3,4}$")]
    [InlineData("", Key.Escape, @"^Guest_\d{3,4}$")]
    public void ANewPlayerGetsAWalletAndAProfile(string typed, Key key, string name)
    {
        using var driver = new Driver(new Launch { Scene = "menu" }).AwaitMenu();
        // While the name is being asked for, the menu underneath is out of reach.
        Assert.False(driver.CanClick("PLAY"));

        driver.Type(typed);
        driver.Click("Avatar 7");
        driver.Press(key);

        var prefs = driver.Prefs;
        Assert.Matches(name, prefs.GetString(PrefKeys.MyTeamName));
        string[] keys = ["Coins", "Gems", "fans", "level", "PlayerProfileDp", "FirstTime", "IsTutorial"];
        Assert.Equal([5000, 100, 50, 1, 7, 1, 1], keys.Select(stored => prefs.GetInt(stored)));
        // The avatar's number is its index in Profilesprites, and the sprite in use must be that
        // very object.
        Assert.Same(driver.Get<MainMenu>().Profilesprites[7], MainMenu.DpSprite);
        Assert.True(driver.Shows(prefs.GetString(PrefKeys.MyTeamName)) && driver.CanClick("CAREER"));
    }

    /// <summary>
    /// Launches 2 and 4 ask for a rating, 1 and 5 do not, and a review already done keeps launch 3
    /// quiet.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(4, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(3, 1, false)]
    public void TheWheelGreetsAReturningPlayerAndTheRatingOnlyOnEarlyLaunches(int session, int reviewDone, bool asksForRating)
    {
        using var driver = MenuStart.Home(store: prefs =>
        {
            MainMenu.isLuckyWheelDon = false;
            prefs.SetInt(PrefKeys.Session, session);
            prefs.SetInt(PrefKeys.ReviewDone, reviewDone);
        });

        // The rating is a layer on top of the wheel's greeting, so CAREER takes one more Escape to
        // reach.
        if (asksForRating)
            driver.Press(Key.Escape);
        Assert.False(driver.CanClick("CAREER"));
        driver.Press(Key.Escape);
        Assert.True(driver.CanClick("CAREER"));

        // A menu loaded again within the same launch must come up without the wheel.
        driver.Run.Scenes.Load(SceneNumbers.Menu);
        driver.Tick();
        Assert.Null(driver.AwaitMenu().Run.Scenes.Find<Gyrelo>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturnFromACompetitionOpensItsListInsteadOfTheWheelOrTheRating(bool isCareer)
    {
        using var driver = MenuStart.Home(store: prefs =>
        {
            (MainMenu.isLuckyWheelDon, CareerManager.IsCareer, ChallengeManager.isChallenges) = (false, isCareer, !isCareer);
            // Session 2 with the wheel flag down would otherwise bring up both the wheel and the
            // rating, so their absence below comes from the competition flag.
            prefs.SetInt(PrefKeys.Session, 2);
        });

        Component list = isCareer ? driver.Get<CareerManager>() : driver.Get<ChallengeManager>();
        Assert.True(list.Node.FindAbove<Canvas>()!.Visible);
        Assert.Null(driver.Run.Scenes.Find<Gyrelo>());
        Assert.Null(driver.Run.Scenes.Find<Rate>());
    }

    /// <summary>
    /// Each row is a road of clicks through nested panels, so the last one goes three deep.
    /// </summary>
    [Theory]
    [InlineData("Profile")]
    [InlineData("Settings")]
    [InlineData("Gifts")]
    [InlineData("Wheel")]
    [InlineData("Missions")]
    [InlineData("Awards")]
    [InlineData("Ranks")]
    [InlineData("Skins")]
    [InlineData("Store")]
    [InlineData("CAREER")]
    [InlineData("LEAGUE")]
    [InlineData("POWERS")]
    [InlineData("CUSTOMISE")]
    [InlineData("PLAY", "QUICK MATCH")]
    [InlineData("PLAY", "QUICK MATCH", "Unlock")]
    public void EveryPanelBlocksWhatIsUnderItLeavesByEscapeAndOpensAgain(params string[] road)
    {
        using var driver = MenuStart.Home();
        // The second visit shows that closing a panel leaves it able to open again.
        for (var visit = 0; visit < 2; visit++)
        {
            var screens = new Stack<List<Control>>();
            foreach (var control in road)
            {
                driver.Wait(1);
                // Taken before the click, as this is exactly what Escape has to bring back later.
                screens.Push([.. driver.Reachable]);
                driver.Click(control);
                // No control of the screen below may stay reachable under the new panel.
                Assert.Empty(driver.Reachable.Intersect(screens.Peek()));
            }

            // A stack is enumerated from the last push, so each Escape is compared with the screen
            // directly under the panel it closes.
            foreach (var screen in screens)
            {
                driver.Press(Key.Escape);
                driver.Wait(1);
                Assert.Equal(screen, driver.Reachable);
            }
        }
    }

    /// <summary>
    /// Five is the least energy that opens the career.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheCareerNeedsEnergy(int energy, bool opens)
    {
        using var driver = MenuStart.Home(store: prefs => prefs.SetInt(PrefKeys.Energy, energy));

        driver.Click("CAREER");

        Assert.Equal(opens, driver.Run.Scenes.Find<Game.Competitions.Career.CareerManager>() is not null);
        // Holds for both rows: even when the career stays shut, something covers the button.
        Assert.False(driver.CanClick("CAREER"));
    }

    [Fact]
    public void TheModePanelBuiltWithTheMenuComesToLifeWhenFirstOpenedWithWhatWasEarnedSince()
    {
        using var driver = MenuStart.Home();
        // The panel's copy is in the scene from the start, but inactive until it is opened.
        var ahead = Assert.Single(driver.Run.Scenes.Active.Root.Children, node => node.Name == MenuPanels.Modes.CopyName);
        Assert.False(ahead.Active);

        // Earned after the copy was made, so DOUBLES appears only if the panel reads the flag on
        // opening.
        driver.Prefs.SetFlag(PrefKeys.DoublesLockState, true);
        driver.Click("TABLE TENNIS");
        driver.Click("PLAY");
        // Opening must wake the existing node, not add a second one.
        Assert.Same(ahead, Assert.Single(driver.Run.Scenes.Active.Root.Children, node => node.Name == MenuPanels.Modes.CopyName));
        Assert.Contains("DOUBLES", driver.Reachable.Select(control => control.Node.Name));
    }

    /// <summary>
    /// A lock state flag that is true means the mode is earned. In table tennis the doubles flag
    /// brings CHALLENGES as well as DOUBLES.
    /// </summary>
    [Theory]
    [InlineData(Sport.Football, "", "QUICK MATCH")]
    [InlineData(Sport.Football, PrefKeys.TournamentLockState, "QUICK MATCH,TOURNAMENT")]
    [InlineData(Sport.TableTennis, "", "SINGLES,TUTORIAL")]
    [InlineData(Sport.TableTennis, PrefKeys.DoublesLockState, "SINGLES,DOUBLES,CHALLENGES,TUTORIAL")]
    public void TheModePanelOffersWhatTheSportHasAndThePlayerHasEarned(Sport sport, string earned, string modes)
    {
        using var driver = MenuStart.Home(store: prefs => prefs.SetFlag(earned, true));
        // Opens and closes the panel before the sport is chosen, so the choice has to reach a
        // panel that has already been in use.
        driver.Click("PLAY");
        driver.Press(Key.Escape);

        driver.Click(sport == Sport.Football ? "FOOTBALL" : "TABLE TENNIS");
        driver.Click("PLAY");

        // The joined names check the order too, with Back at the end.
        Assert.Equal($"{modes},Back", string.Join(',', driver.Reachable.Select(control => control.Node.Name)));
    }

    /// <summary>
    /// TUTORIAL raises the same flag as SINGLES.
    /// </summary>
    [Theory]
    [InlineData("SINGLES", PrefKeys.Quickmatch)]
    [InlineData("DOUBLES", PrefKeys.Doublesgame)]
    [InlineData("TOURNAMENT", PrefKeys.Tournament)]
    [InlineData("TUTORIAL", PrefKeys.Quickmatch)]
    public void ChoosingAModeLeavesNothingOfTheLastOne(string mode, string flag)
    {
        string[] flags = [PrefKeys.Quickmatch, PrefKeys.Doublesgame, PrefKeys.Tournament, PrefKeys.Penalty];
        using var driver = MenuStart.Home(Sport.TableTennis, prefs =>
        {
            // All four mode flags start raised, so the choice must clear the other three. The two
            // lock states make DOUBLES and TOURNAMENT available to click.
            foreach (var key in flags.Concat([PrefKeys.DoublesLockState, PrefKeys.TournamentLockState]))
                prefs.SetFlag(key, true);
        });

        driver.Click("PLAY");
        driver.Click(mode);

        Assert.Equal([flag], flags.Where(driver.Prefs.GetFlag));
    }

    /// <summary>
    /// An address with no host and a file address are refused just as an empty one is.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyAWebAddressGetsAButton(string address, bool opens)
    {
        using var driver = new Driver(MenuStart.Launch() with { Settings = new() { PrivacyPage = address } }).AwaitMenu();

        driver.Click("Settings");
        Assert.Equal(opens, driver.CanClick("PRIVACY"));
        // Called without the button, so the handler has to check the address itself. For the good
        // address this call accounts for the single page opened, as the button is only looked for.
        Game.Shell.Menu.MoreGame.Privacy();

        Assert.Equal(opens ? [address] : [], driver.Device.Opened.Select(page => page.AbsoluteUri));
    }

    [Fact]
    public void SettingsTakeEffectAndAreShownAgainAfterAMatch()
    {
        using var driver = MenuStart.Home();
        driver.Click("Settings");
        // Music is switched off, the click on the slider leaves it at half, and LONG and SWIPES
        // store 3 and 1.
        foreach (var control in new[] { "Music", "Sound volume", "LONG", "SWIPES" })
            driver.Click(control);

        // Loading the menu again stands in for the return from a match; the panel must then agree
        // with the sound actually playing as well as with the prefs.
        driver.Run.Scenes.Load(SceneNumbers.Menu);
        driver.Tick();
        driver.AwaitMenu().Click("Settings");

        var panel = driver.Get<Game.Shell.Menu.settings>();
        Assert.Equal((0, false), (_Sound_player.instance!.MusicSource.Volume, panel.MusicToggle.IsOn));
        Assert.Equal((0.5f, 0.5f), (driver.Run.Listener.Volume, panel.SoundSlider.Value));
        Assert.Equal((3, 1), (driver.Prefs.GetInt(PrefKeys.Halftime), driver.Prefs.GetInt(PrefKeys.ControlsType)));
        // Exactly one image may carry the selected sprite, and it must be the third.
        Assert.Same(panel.targetimages[2], Assert.Single(panel.targetimages, image => image.Sprite == panel.SelectedSprite));
    }

    [Fact]
    public void AButtonWhoseHandlerAlsoClicksIsHeardOnce()
    {
        using var driver = MenuStart.Home();
        driver.Wait(1);

        driver.Press(Key.Enter);

        // Stopped voices are left out, so a click that cuts off an earlier one still counts as
        // one.
        Assert.Single(driver.Run.Listener.Voices, voice => voice.Sound.Name == "Click" && !voice.IsStopped);
    }
}
