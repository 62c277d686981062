/*
 * Checks the shop for the Fireball power by clicking through the menu and reading coins, stock and
 * level back from Prefs.
 */
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Football;

public sealed class PowerShopTests
{
    /// <summary>
    /// Having exactly the price is not enough: 200 coins buy nothing, while 201 buy five charges
    /// and leave 1.
    /// </summary>
    [Theory]
    [InlineData("Buy", 200, 200, 5, 0)]
    [InlineData("Buy", 201, 1, 10, 0)]
    [InlineData("Upgrade", 100, 100, 5, 0)]
    [InlineData("Upgrade", 101, 1, 5, 1)]
    public void An_offer_needs_more_coins_than_its_price(string offer, int coins, int coinsLeft, int stock, int level)
    {
        using var driver = MenuStart.Home(store: prefs => prefs.SetInt(PrefKeys.Coins, coins));
        driver.Click("POWERS");
        Assert.False(driver.CanClick("FIREBALL"));

        driver.Click("Powers switch");
        driver.Click("FIREBALL");
        driver.Click(offer);
        driver.Wait(2);

        Assert.True(driver.Prefs.GetFlag(PrefKeys.SpowerState));
        Assert.Equal(coinsLeft, driver.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal((stock, level), (driver.Prefs.GetInt("FireballQuantity"), driver.Prefs.GetInt("FireballLevel")));
        Assert.True(driver.Shows($"You have : {stock}"));
        // The power can be clicked again after a sale, but not after a refusal.
        Assert.Equal(coins != coinsLeft, driver.CanClick("FIREBALL"));
    }
}
