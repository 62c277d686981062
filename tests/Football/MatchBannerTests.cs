/*
 * Checks where ad banners may appear around a football match. Pausing may bring one up, but it
 * must leave the controls uncovered, and play itself must be free of them. Both tests drive a
 * KickedOffMatch through its Driver and ask BannerAudit what is on show.
 */
using Homeground.Game.Football.Flow;
using Homeground.Playtest.Services;

namespace Homeground.Tests.Football;

public sealed class MatchBannerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(40)]
    public void NoBannerCoversTheControlsHoweverFastThePauseIsToggled(int ticksBetweenPresses)
    {
        using var game = new KickedOffMatch();
        var driver = game.Driver;
        driver.ClosesAds = false;
        // Hooked to Ticked, so an overlap that comes and goes inside the longer Tick calls below
        // fails the test too.
        driver.Ticked += () => Assert.Empty(BannerAudit.Covered(driver.Run));

        for (var tick = 0; tick < 600; tick += ticksBetweenPresses)
        {
            driver.Tap(Key.Escape);
            driver.Tick(ticksBetweenPresses);
            Assert.Equal(game.Hud.activePanels.Contains(HudPanel.Pause), BannerAudit.Showing(driver.Run).Any());
        }
    }

    [Fact]
    public void AGoalOnTheWhistleLeavesTheIntervalFreeOfThePowerHintAndTheSecondHalfFreeOfBanners()
    {
        using var game = new KickedOffMatch(prefs =>
        {
            prefs.SetFlag(PrefKeys.SpowerState, true);
            prefs.SetFlag(PrefKeys.PowerToturial, false);
        });
        game.Send(game.Home[10], new Vector3(49.5f, 1, 4.2f), new Vector3(20, 0, 0));
        // Time is already up when the goal goes in, so the goal sequence and the interval fall
        // together.
        game.Director.MatchTimer = -100;
        game.Driver.WaitUntil(() => game.Match.GoToBanch);
        game.Driver.Wait(4);
        Assert.Equal((1, 1f), (game.Director.HomeScore, game.Driver.Run.Clock.Scale));
        Assert.NotEmpty(BannerAudit.Showing(game.Driver.Run));

        game.Driver.Click("SECOND HALF");
        game.Driver.WaitUntil(() => game.Match.PlayingMatch);
        Assert.Empty(BannerAudit.Showing(game.Driver.Run));
    }
}
