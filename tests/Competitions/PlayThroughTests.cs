/*
 * Plays whole competitions in both sports, with a bot driving the game, and checks what has been
 * stored and paid at the end. Each test gives its bot an IsIdleIn rule that names the matches to
 * lose. PlayWithTheOddsFixed reads the same rule on every tick and bends the score to suit, so bot
 * and score agree on the result. That helper runs the competition to its end before it returns, so
 * a test must subscribe its own handlers before calling it.
 */
using Homeground.Content.Art.People;
using Homeground.Game.Competitions.Career;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.Competitions;
using Homeground.Playtest.Services;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Competitions;

public sealed class PlayThroughTests
{
    private const float Hour = 3600;

    /// <summary>
    /// A lostMatch of 0 means that no match is lost. Rewards grow with the rounds won: losing match
    /// 2 leaves one win and 5 gems, losing match 3 leaves two wins and 15, and winning all four
    /// brings 130 gems and 1000 coins.
    /// </summary>
    [Theory]
    [InlineData(Sport.Football, true, 0, 130, 1000)]
    [InlineData(Sport.Football, false, 2, 5, 0)]
    [InlineData(Sport.TableTennis, false, 0, 130, 1000)]
    [InlineData(Sport.TableTennis, true, 3, 15, 0)]
    public void ATournamentPaysForEveryRoundWonAndLeadsHome(Sport sport, bool hasAds, int lostMatch, int gems, int coins)
    {
        using var driver = new Driver(CompetitionBot.Launch(sport) with { Settings = new() { Ads = hasAds } });
        var bot = new TournamentBot(driver) { IsIdleIn = match => match == lostMatch };
        PlayWithTheOddsFixed(driver, bot);

        Assert.Equal((lostMatch == 0, lostMatch == 0 ? 4 : lostMatch), (bot.HasWon, bot.Matches));
        // The purse holds 100 gems and 5000 coins before the tournament, so the row's amounts come
        // on top of these.
        Assert.Equal((100 + gems, 5000 + coins), (driver.Prefs.GetInt(PrefKeys.Gems), driver.Prefs.GetInt(PrefKeys.Coins)));
        Assert.True(driver.AwaitMenu().CanClick("PLAY"));

        // A second game started from the first one's state must show the same totals: the rewards
        // were stored, and starting again does not pay them twice.
        using var restarted = MenuStart.Home(sport, earlier: driver);
        Assert.Equal((100 + gems, 5000 + coins), (restarted.Prefs.GetInt(PrefKeys.Gems), restarted.Prefs.GetInt(PrefKeys.Coins)));
    }

    [Fact]
    public void EachTableTennisOpponentOfATournamentIsThePersonOnTheScoreboard()
    {
        using var driver = new Driver(CompetitionBot.Launch(Sport.TableTennis));
        var met = new HashSet<Look>();
        driver.Ticked += () =>
        {
            // Until the ball is live there may be no match, or an opponent not yet in place, so
            // such ticks are passed over.
            if (GameManager.instance is not { ballScript.IsLive: true } match)
                return;
            var (pictured, figure) = (Rivals.ByPicture[match._uihandler.OpponentPic[0].Sprite!], match.opponent!.Node.GetBelow<Figure>());
            // Add is true only the first time a look is met, so each opponent is compared once and
            // the set's size counts the different opponents.
            if (met.Add(pictured))
                Assert.Equal((pictured.Skin, Faces.Decal(pictured.Face)), (figure.Colors[(int)Slot.Skin], figure.Decal));
        };
        // Losing match 2 ends the tournament there, which is why two opponents are expected.
        PlayWithTheOddsFixed(driver, new TournamentBot(driver) { IsIdleIn = match => match == 2 });
        Assert.Equal(2, met.Count);
    }

    [Theory]
    [InlineData(Sport.Football)]
    [InlineData(Sport.TableTennis)]
    public void FiveLevelsPayFiveRewardsThoughAMatchIsLostOnTheWay(Sport sport)
    {
        using var driver = new Driver(CompetitionBot.Launch(sport));
        var bot = new CareerBot(driver) { IsIdleIn = match => match == 3 };
        var paid = new List<(int Level, int Matches)>();
        driver.Prefs.Changed += key =>
        {
            // Notes how many matches the bot had played at the moment each reward was paid. A
            // write of zero is no payment and is skipped.
            if (key == PrefKeys.CareerRewardsPaid && driver.Prefs.GetInt(key) is var level and > 0)
                paid.Add((level, bot.Matches));
        };
        PlayWithTheOddsFixed(driver, bot);

        // Match 3 is lost, so level 3 is paid only after match 4, and the later levels also come
        // one match late.
        Assert.Equal([(1, 1), (2, 2), (3, 4), (4, 5), (5, 6)], paid);
        Assert.Equal((1, 1), (driver.Prefs.GetInt(PrefKeys.ChestGiftRound), driver.Prefs.GetInt(PrefKeys.JamboGiftRound)));
        Assert.False(CareerManager.IsCareer);
    }

    [Theory]
    [InlineData(false, 4, 1)]
    [InlineData(true, 3, 0)]
    public void ALevelPlayedOnceEndsBackOnTheLadderWonOrLost(bool loses, int paidLevels, int jumboChests)
    {
        using var driver = new Driver(new CareerGame().BenchLaunch);
        // With a single match allowed, the bot stops after level 4 whatever the result: a loss
        // leaves three rewards paid, a win makes them four.
        var bot = new CareerBot(driver) { LastLevel = 4, MostMatches = 1, IsIdleIn = _ => loses };
        PlayWithTheOddsFixed(driver, bot);

        Assert.Equal((1, !loses), (bot.Matches, bot.HasWon));
        Assert.Equal((paidLevels, jumboChests), (driver.Prefs.GetInt(PrefKeys.CareerRewardsPaid), driver.Prefs.GetInt(PrefKeys.JamboGiftRound)));
        // Lost, the same level is offered again; won, the jumbo chest stands over the ladder.
        Assert.Equal(loses, driver.CanClick(CareerLeg.PlayButton));
    }

    /// <summary>
    /// Keeps the side that is meant to win ahead and football's halves short, so that a result depends on no tuning and takes
    /// no time. The soak runs of these competitions play without such help. Meanwhile no banner may cover anything.
    /// </summary>
    private static void PlayWithTheOddsFixed(Driver driver, CompetitionBot bot)
    {
        driver.Ticked += () =>
        {
            // The banner audit runs on one tick in each second of game time, not on all of them.
            if (driver.Run.Clock.Frame % Clock.TicksPerSecond == 0)
                Assert.Empty(BannerAudit.Covered(driver.Run));

            // Asked anew on every tick, because the answer changes as the bot moves on to its next
            // match.
            var loses = bot.IsIdleIn(bot.Matches);
            if (GamplayManager.instance is { } football && driver.Run.Find<MatchManager>() is { PlayingMatch: true })
            {
                (football.HomeScore, football.AwayScore) = loses ? (0, 3) : (3, 0);
                // Min only ever shortens the time left, so a half already under 60 runs out as
                // usual.
                football.MatchTimer = Math.Min(football.MatchTimer, 60);
            }
            else if (!loses && GameManager.instance is { opponentPoints: > 2 } tennis)
            {
                // Holding the opponent at two points keeps it from winning. A match meant to be
                // lost needs no such help, since the bot stands idle in it.
                tennis.opponentPoints = 2;
            }
        };
        driver.WaitUntil(() => bot.IsFinished, Hour, bot);
    }
}
