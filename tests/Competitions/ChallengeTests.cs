/*
 * Plays the table tennis challenges through Marksman, which opens the list, begins an attempt,
 * strikes and waits for the ending. The stored challenge index tells how far the player is, and
 * the wallet is compared before and after each attempt. The other tests force a late hit after a
 * miss and start a challenge straight from a launch.
 */
using Homeground.Content.Scenes.Competitions.Challenges;
using Homeground.Game.Competitions.Challenges;
using Homeground.Playtest.Shell;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.Competitions;

public sealed class ChallengeTests
{
    [Theory]
    [InlineData(InputWay.Keys)]
    [InlineData(InputWay.Buttons)]
    [InlineData(InputWay.Swipes)]
    public void EveryChallengeIsWonByItsAdviceAndPaysWhatItShows(InputWay way)
    {
        // Each way of input gets a seed of its own, but the same one in every run.
        using var driver = new Driver(Marksman.Launch(), seed: (int)way);
        var marksman = new Marksman(driver, way);
        marksman.OpenList();
        driver.Click("PLAY(Clone)");

        for (var attempts = 0; driver.Prefs.GetInt(PrefKeys.ChallengeIndex) < Challenge.All.Count; attempts++)
        {
            // Failed attempts are played again, so the limit of three attempts per challenge,
            // taken over all of them, keeps a challenge that can't be won from looping for ever.
            Assert.True(attempts < 3 * Challenge.All.Count, $"Stuck at challenge {driver.Prefs.GetInt(PrefKeys.ChallengeIndex) + 1}.");
            var (coins, gems) = Wallet(driver);
            var attempt = marksman.Begin();
            marksman.Strike(attempt);
            marksman.AwaitEnding(attempt);
            // The prizes are read from the panel and added only after a win, so a failed attempt
            // has to leave the wallet as it was.
            if (attempt.IsComplete)
                (coins, gems) = (coins + int.Parse(attempt.CoinprizeText.Text), gems + int.Parse(attempt.GemPrizetext.Text));
            Assert.Equal((coins, gems), Wallet(driver));
            driver.Press(Key.Enter);
        }

        driver.AwaitMenu().Wait(0.5f);
        Assert.True(driver.Shows("COMPLETED"));
        Assert.DoesNotContain(driver.Reachable, control => control.Node.Name.StartsWith("PLAY", StringComparison.Ordinal));
        driver.Click("Back");
        Assert.False(ChallengeManager.isChallenges);
        Assert.True(driver.CanClick("PLAY"));

        var earned = Wallet(driver);
        // A new start from the same store must keep both the earnings and the progress.
        using var restarted = MenuStart.Home(Sport.TableTennis, earlier: driver);
        Assert.Equal((earned, Challenge.All.Count), (Wallet(restarted), restarted.Prefs.GetInt(PrefKeys.ChallengeIndex)));
    }

    [Fact]
    public void AMissStandsEvenIfTheBallThenMeetsTheBoard()
    {
        using var driver = new Driver(Marksman.Launch(completed: 11));
        var marksman = new Marksman(driver, InputWay.Keys);
        marksman.OpenList();
        driver.Press(Key.Enter);
        var (attempt, wallet) = (marksman.Begin(), Wallet(driver));

        // The miss has to be settled first, since a hit before that would simply count. The ball
        // is then set one unit before the board at speed 20, so it arrives after about a twentieth
        // of a second.
        driver.WaitUntil(() => attempt.isFailed);
        var ball = attempt.ballLauncher.ballt!;
        (ball.Position, ball.Get<Body>().Velocity) = (attempt.TargetBoard.Position + Vector3.UnitZ, -20 * Vector3.UnitZ);
        driver.Wait(4);

        Assert.Equal((true, false), (attempt.FailedPanel.Active, attempt.CompletPanel.Active));
        Assert.Equal(wallet, Wallet(driver));
        Assert.Contains("Event : chlng_fail_11", driver.Log.Lines);
        driver.Click("RETRY");
        // The retry is the same challenge, because a failure does not move the index on.
        Assert.Equal(11, marksman.Begin().Index);
    }

    [Fact]
    public void AChallengeRunsWhateverTheTutorialFlagHolds()
    {
        // The flag is static and not a stored preference, so it is set in the store step, before
        // the match starts.
        using var driver = new Driver(TennisStart.Launch(store: _ => ChallengeManager.isChallenges = true));
        var match = driver.StartMatch();
        driver.WaitUntil(() => match.Challenge?.ballLauncher.ballt is not null, 6);
        Assert.Null(match.opponent);
    }

    private static (int Coins, int Gems) Wallet(Driver driver) => (driver.Prefs.GetInt(PrefKeys.Coins), driver.Prefs.GetInt(PrefKeys.Gems));
}
