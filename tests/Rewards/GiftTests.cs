/*
 * Checks the coin and gem ladders, each made of four video gifts that are offered one at a time.
 * After the fourth, a ladder rests for five hours and begins again, and the saves carry both its
 * place and its rest through a restart. The two ladders advance separately.
 */
namespace Homeground.Tests.Rewards;

public sealed class GiftTests : RewardScreenTest
{
    [Theory]
    [InlineData("Coin", "Gem", new[] { 100, 200, 500, 1000 }, new[] { 0, 0, 0, 0 })]
    [InlineData("Gem", "Coin", new[] { 0, 0, 0, 0 }, new[] { 10, 25, 50, 100 })]
    public void ALadderPaysInOrderThenRestsFiveHoursAcrossRestarts(string ladder, string other, int[] coins, int[] gems)
    {
        Launch("Gifts");
        // One step on the other ladder shows, at the end, that this ladder's rest and reset leave
        // it at gift 2.
        Watch($"{other} gift 1");
        Skip($"{ladder} gift 1");
        for (var rung = 0; rung < 4; rung++)
        {
            var before = Wallet;
            Assert.Equal([$"{ladder} gift {rung + 1}"], OnOffer(ladder));
            Watch($"{ladder} gift {rung + 1}");
            Assert.Equal((before.Coins + coins[rung], before.Gems + gems[rung]), Wallet);
        }

        var earned = Wallet;
        Driver.Calendar.Advance(TimeSpan.FromHours(5) - TimeSpan.FromMinutes(1));
        Launch("Gifts");
        // The last digit is left open because the restart itself uses up a few seconds of the
        // final minute.
        Assert.True(Driver.Shows("Come back in 00:00:5"));
        Assert.Empty(OnOffer(ladder));

        Driver.Calendar.Advance(TimeSpan.FromMinutes(1));
        Driver.Tick();
        Assert.False(Driver.Shows("Come back"));
        Assert.Equal([$"{ladder} gift 1"], OnOffer(ladder));
        Assert.Equal([$"{other} gift 2"], OnOffer(other));
        Assert.Equal(earned, Wallet);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("teatime", false)]
    [InlineData("0001-01-01T00:00:00.0000000+14:00", false)]
    [InlineData("2999-01-01T00:00:00.0000000+00:00", true)]
    public void NoStoredTimeLocksALadderForMoreThanFiveHours(string stored, bool rests)
    {
        // The ladder is stored as finished and waiting, so the stored time alone decides. An
        // unreadable or out-of-range time gives no rest, and one in the year 2999 is cut to five
        // hours.
        Launch("Gifts", prefs =>
        {
            prefs.SetInt(PrefKeys.UnlockGiftsCoin, 4);
            prefs.SetInt(PrefKeys.IsWaitForgiftCoin, 1);
            prefs.SetString(PrefKeys.RemainingTimeCoin, stored);
        });
        Assert.Equal((rests, !rests), (Driver.Shows("Come back in 04:59:59"), Driver.CanClick("Coin gift 1")));

        Driver.Calendar.Advance(TimeSpan.FromHours(5));
        Launch("Gifts");
        Assert.True(Driver.CanClick("Coin gift 1"));
    }

    private IEnumerable<string> OnOffer(string ladder) => Enumerable.Range(1, 4).Select(n => $"{ladder} gift {n}").Where(Driver.CanClick);
}
