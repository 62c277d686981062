/*
 * Checks the two ways to regain energy: a refill to 15 for 5 gems, and a video that adds 5 for
 * free. Success leads on to the modes screen, while a failed attempt leaves the pop-up and the
 * stored values alone.
 */
using Homeground.Game.Rewards.Energy;

namespace Homeground.Tests.Rewards;

public sealed class EnergyTests : RewardScreenTest
{
    [Theory]
    [InlineData("Refill", 15, 95)]
    [InlineData("WATCH", 8, 100)]
    public void ARefillShowsTheStoredEnergyAndLeadsToTheModes(string button, int energy, int gems)
    {
        Launch("CAREER", prefs => prefs.SetInt(PrefKeys.Energy, 3));
        var bar = Driver.Get<PlayerEnergy>();
        DoubleClick(button);
        if (button == "WATCH")
            Driver.WatchVideo();
        // Nothing can be clicked until the next screen comes, so the second click of the pair
        // can't pay twice.
        Assert.Empty(Driver.Reachable);

        Driver.WaitUntil(() => Driver.CanClick("Back"), 3);
        Assert.Contains("Event : modeseection", Driver.Log.Lines);
        Assert.Equal(($"{energy}/15", energy / 15f), (bar.EnegyText.Text, bar.EnergyFillAmount.Fill));

        Launch("Missions");
        Assert.Equal((energy, gems), (Prefs.GetInt(PrefKeys.Energy), Wallet.Gems));
    }

    [Fact]
    public void TooFewGemsOrASkippedVideoLeaveThePopUpAsItWas()
    {
        // Four gems are one short of the price.
        Launch("CAREER", prefs =>
        {
            prefs.SetInt(PrefKeys.Energy, 4);
            prefs.SetInt(PrefKeys.Gems, 4);
        });
        Driver.Press(Key.Enter);
        Skip("WATCH");
        Reopen("CAREER");

        Assert.True(Driver.CanClick("WATCH"));
        Assert.Equal((4, 4), (Prefs.GetInt(PrefKeys.Energy), Wallet.Gems));
    }
}
