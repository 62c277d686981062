/*
 * Checks the results screen after a match: what is paid, which videos are offered, how the
 * countdown behaves and where each exit leads. Finish plays a match to a 5-0 or 0-5 end and
 * returns the screen once it is live; the tests then click through it and compare Wallet, read
 * from the stored preferences, with the sums expected. Advert videos start by a click or when the
 * countdown runs out, and WatchVideo sees them through.
 */
using Homeground.Game.Competitions.Career;
using Homeground.Game.Shell.Stadiums;
using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Screens;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class ResultsTests : MatchFixture
{
    /// <summary>
    /// Finish stores neither coins nor gems, so these two must agree with the balances a launch
    /// begins with.
    /// </summary>
    private const int Coins = 5000;
    private const int Gems = 100;

    /// <summary>
    /// Expected sums are built from the venue's own table entry, so they follow a change to its
    /// prizes.
    /// </summary>
    private static readonly Stadium Venue = Content.Scenes.Shell.Stadiums.StadiumTable.All[0];

    private (int Coins, int Gems, int Fans) Wallet =>
        (Driver.Prefs.GetInt(PrefKeys.Coins), Driver.Prefs.GetInt(PrefKeys.Gems), Driver.Prefs.GetInt(PrefKeys.Fans));

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AWinIsPaidOnceHoweverSoonTheScreenIsLeft(float secondsOnScreen)
    {
        Finish(won: true);
        Driver.Wait(secondsOnScreen);
        Driver.Click("HOME");
        // Escape right after HOME tries to leave a second time, which must not pay a second prize.
        Driver.Press(Key.Escape);
        Driver.Wait(5);

        Assert.Equal(SceneNumbers.Menu, Driver.Scene.Number);
        Assert.Equal((Coins + Venue.Prize, Gems + Venue.GemReward, 10 + 2 * Venue.FansReward), Wallet);
        Assert.True(Driver.Prefs.GetFlag(PrefKeys.TournamentLockState) && Driver.Prefs.GetFlag(PrefKeys.DoublesLockState));
    }

    [Fact]
    public void OneResultPaysForOneVideo()
    {
        var results = Finish(won: true);
        Driver.Click("Double Coins");
        Driver.WatchVideo();
        // Asks for the gem video directly, past the button, after the coin video has been used. No
        // advert may follow, and the gems stay at a single reward.
        results.txAwardGem();
        Driver.Wait(8);

        Assert.Null(Driver.AdShowing);
        Assert.False(Driver.CanClick("Double Gems"));
        Assert.Equal((Coins + 2 * Venue.Prize, Gems + Venue.GemReward, 10 + 2 * Venue.FansReward), Wallet);
    }

    [Fact]
    public void TheStakeComesBackOnceAndTheExitIsThenTaken()
    {
        Finish(won: false);
        Driver.Click("CONTINUE");
        // The loss has taken all 10 fans, and leaving brings up the offer before anything is
        // returned.
        Assert.Equal((Coins, Gems, 0), Wallet);
        Assert.True(Driver.Shows("Claim your Stack Back. ?"));
        Driver.Click("WATCH VIDEO");
        Driver.WatchVideo();

        // The exit chosen before the offer is taken without another click: the old match is
        // destroyed and a new match scene stands in its place. The one video has returned both the
        // entry fee and the 10 fans.
        Driver.WaitUntil(() => Match.IsDestroyed, 60);
        Assert.Equal(SceneNumbers.Match, Driver.Scene.Number);
        Assert.Equal((Coins + Venue.EntryFee, Gems, 10), Wallet);
    }

    /// <summary>
    /// After a loss the video restores the count from before the match, be it 9 or 30. After a win
    /// it adds to the reward, taking 10 fans to 90.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 9)]
    [InlineData(false, 30, 30)]
    [InlineData(true, 10, 90)]
    public void TheVideoForFansStartsByItself(bool won, int fans, int fansAfter)
    {
        Finish(won, prefs => prefs.SetInt(PrefKeys.Fans, fans));
        Driver.Wait(4.5f);
        Driver.WatchVideo();
        Assert.Equal(fansAfter, Wallet.Fans);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountdownGoesOnUnderTheOfferToDoubleUntilThatIsDeclined(bool declines)
    {
        Finish(won: true);
        Driver.Click("REMATCH");
        // Declining takes two steps: first the offer to double, then the rematch request itself.
        if (declines)
        {
            Driver.Click("NO THANKS");
            Driver.Click("CANCEL");
        }

        // By now the countdown has run out, so an offer left open gives way to the advert, while a
        // declined one leaves none.
        Driver.Wait(5.5f);
        Assert.Equal(declines, Driver.AdShowing is null);
    }

    [Fact]
    public void TheCountdownWaitsForAnAnswerAboutTheStake()
    {
        Finish(won: false);
        Driver.Click("HOME");
        // Well beyond the length of the countdown, which the question about the stake holds still.
        Driver.Wait(10);
        Assert.Null(Driver.AdShowing);

        Driver.Click("WATCH VIDEO");
        Driver.WatchVideo();
        Assert.Equal(Coins + Venue.EntryFee, Wallet.Coins);
    }

    [Fact]
    public void WithoutAdsTheOfferPromisesNoVideoOnceTheCountdownIsOver()
    {
        // Finish takes no settings, so its stored wins and fans are repeated here for a launch
        // with adverts turned off.
        var launch = TennisStart.Launch(store: prefs =>
        {
            prefs.SetInt(PrefKeys.Wins, 2);
            prefs.SetInt(PrefKeys.Fans, 10);
        });
        Begin(launch with { Settings = new DeploymentSettings { Ads = false } });
        Award(toHuman: true, 5, 0);
        Driver.WaitUntil(() => Driver.Run.Scenes.Find<MatchResults>() is not null);
        Driver.Wait(6);
        Driver.Click("CONTINUE");
        // Either offer may come up, so both texts are accepted.
        Assert.True(Driver.Shows("Do you want to Double Coins. ?") || Driver.Shows("Do you want to Double Gems. ?"));
        Assert.False(Driver.Shows("The bonus video starts"));
    }

    /// <summary>
    /// With no wins stored, this win is the first and raises the level, which is announced; with
    /// 100 fans a different announcement comes up. The other preference keeps the value Finish
    /// gives it.
    /// </summary>
    [Theory]
    [InlineData(PrefKeys.Wins, 0, "COLLECT")]
    [InlineData(PrefKeys.Fans, 100, "GREAT")]
    public void TheCountdownStandsStillUnderAnAnnouncement(string key, int stored, string close)
    {
        Finish(won: true, prefs => prefs.SetInt(key, stored));
        Driver.Wait(10);
        Driver.Click(close);
        Driver.Wait(2);
        // Closing the announcement lets the countdown go on with time still left: no advert after
        // 2 seconds, but one within the next 4.
        Assert.Null(Driver.AdShowing);
        Driver.WaitUntil(() => Driver.AdShowing is not null, 4);
    }

    /// <summary>
    /// The fourth win is a power of two and lifts the level from 3 to 4. The fifth is not, so the
    /// level stays at 3.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    public void AWinRaisesTheLevelAtEachPowerOfTwoAndUnlocksWhatTheFansAllow(int winsBefore, int levelAfter)
    {
        Finish(won: true, prefs =>
        {
            prefs.SetInt(PrefKeys.Level, 3);
            prefs.SetInt(PrefKeys.Wins, winsBefore);
            prefs.SetInt(PrefKeys.Fans, 460);
            prefs.SetFlag(PrefKeys.StadiumLock(1), true);
        });
        Driver.Wait(2);

        Assert.Equal(levelAfter, Driver.Prefs.GetInt(PrefKeys.Level));
        Assert.Equal([(2, 5), (3, 6)], Driver.Run.Scenes.All<ArenaUnlocked>().Select(popup => (popup.Displayindex, popup.stadiumindex)));
    }

    [Fact]
    public void ACancelledRematchRequestGetsNoAnswerButTheNextOneDoes()
    {
        var results = Finish(won: false);
        Driver.Click("REMATCH");
        Driver.Click("NO THANKS");
        Driver.Click("CANCEL");
        // The panel is checked before every one of the 400 ticks, so an answer that came and went
        // would be caught too.
        for (var tick = 0; tick < 400; tick++, Driver.Tick())
            Assert.False(results.RequestResultPanel.Active);

        Driver.Click("REMATCH");
        Driver.WaitUntil(() => results.RequestResultPanel.Active, 6);
    }

    [Fact]
    public void ACareerWinCountsAndLeadsHome()
    {
        // The callback stores nothing; it sets the static career flag before the match begins.
        Finish(won: true, _ => CareerManager.IsCareer = true);
        Driver.Click("CONTINUE");
        Assert.Equal(1, Driver.Prefs.GetInt(PrefKeys.CareerProgressValue));
        // In a career CONTINUE ends at the menu, not in another match.
        Driver.Click("NO THANKS");
        Assert.Equal(SceneNumbers.Menu, Driver.Scene.Number);
    }

    [Fact]
    public void TheScreenIsBuiltWithTheMatchButComesToLifeOnlyAtItsEnd()
    {
        Begin();
        var built = Driver.Run.Scenes.Active.Root.Children.Single(node => node.Name == ResultsScreen.Template.CopyName);
        Driver.Wait(1);
        Assert.False(built.IsActiveInScene);
        // The node is there from the start, but its component is not found while the node is
        // inactive.
        Assert.Null(Driver.Run.Scenes.Find<MatchResults>());

        Award(true, 5, 0);
        Driver.WaitUntil(() => Driver.Run.Scenes.Find<MatchResults>() is not null);
        // The same node is woken at the end; no second copy is made.
        Assert.Same(built, Driver.Get<MatchResults>().Node);
    }

    /// <summary>Ends a match for a player with 10 fans, whom a win brings no new level.</summary>
    private MatchResults Finish(bool won, Action<Prefs>? store = null)
    {
        Begin(store: prefs =>
        {
            // With 2 wins stored, a win is the third, which is not a power of two and so raises no
            // level.
            prefs.SetInt(PrefKeys.Wins, 2);
            prefs.SetInt(PrefKeys.Fans, 10);
            // Runs last, so a test's own values replace the two above.
            store?.Invoke(prefs);
        });
        // Only the final rally is played: the score is set one point short, at 4-0 or 0-4, and the
        // last point ends the match.
        Award(won, won ? 5 : 0, won ? 0 : 5);
        Driver.WaitUntil(() => Driver.Run.Scenes.Find<MatchResults>() is not null);
        return Driver.Get<MatchResults>();
    }
}
