/*
 * Checks that a career level just won is paid once, and that chests hand over what they picture.
 * Home opens a menu whose stored progress is one level ahead of the rewards paid, so the reward
 * falls due as the menu runs. Tests then quit and reopen it, or wait for the chest, and read the
 * stored amounts.
 */
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Game.Competitions.Career;
using Homeground.Playtest.Competitions;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Competitions;

public sealed class CareerRewardTests
{
    [Theory]
    [InlineData(1, 300, 0)]
    [InlineData(2, 0, 10)]
    [InlineData(3, 600, 30)]
    [InlineData(24, 400, 20)]
    public void AWonLevelIsPaidOnceThoughTheGameIsQuitBeforeAndAfter(int levelsWon, int coins, int gems)
    {
        // Three runs share one store: the first is left after 1.5 seconds, the second has time to
        // pay, and the third would show a second payment. Level 3 must end at 5600 coins and 130
        // gems.
        using var first = Home(levelsWon);
        first.Wait(1.5f);
        using var second = MenuStart.Home(earlier: first);
        second.Wait(3);
        using var third = MenuStart.Home(earlier: second);
        third.Click("CAREER");
        third.Wait(3);

        Assert.Equal((5000 + coins, 100 + gems), (third.Prefs.GetInt(PrefKeys.Coins), third.Prefs.GetInt(PrefKeys.Gems)));
        // After level 24 there is none left to play, so the button is gone.
        Assert.Equal(levelsWon < 24, third.CanClick(CareerLeg.PlayButton));
    }

    [Fact]
    public void TheChestsGiveWhatTheyShow()
    {
        using var chest = Home(3);
        chest.WaitUntil(() => chest.CanClick("CLAIM"));
        // The chest's picture tells which power it gives, so the test does not depend on the draw.
        var power = PowerDesign.All.Single(power => power.Emblem == chest.Get<ChestGift>().ChestImage.Sprite);
        Assert.Equal(6, chest.Prefs.GetInt(PrefKeys.PowerQuantity(power.Key)));

        using var jumbo = Home(4);
        // Owning every skin but number 8 leaves the chest only that one to give.
        for (var skin = 0; skin < 12; skin++)
            jumbo.Prefs.SetFlag(PrefKeys.UnlockSkins(skin), skin != 8);
        jumbo.WaitUntil(() => jumbo.CanClick("CLAIM"));
        Assert.True(jumbo.Shows("GLACIER") && jumbo.Prefs.GetFlag(PrefKeys.UnlockSkins(8)));
    }

    [Fact]
    public void AChestBuiltWhileItsTileFillsPaysOnlyWhenItComes()
    {
        using var driver = Home(3);
        driver.WaitUntil(() => driver.Run.Scenes.All<ChestGift>().Any());
        var chest = driver.Run.Scenes.All<ChestGift>().Single();
        Assert.False(chest.Node.IsActiveInScene);
        // The chest exists but is hidden, so neither its round nor the 600 coins may be booked
        // yet.
        Assert.Equal((2, 5000), (driver.Prefs.GetInt(PrefKeys.ChestGiftRound), driver.Prefs.GetInt(PrefKeys.Coins)));

        driver.WaitUntil(() => driver.CanClick("CLAIM"));
        Assert.Equal(chest, driver.Run.Scenes.All<ChestGift>().Single());
        Assert.Equal((3, 5600), (driver.Prefs.GetInt(PrefKeys.ChestGiftRound), driver.Prefs.GetInt(PrefKeys.Coins)));
    }

    /// <summary>The menu of a player who has opened two chests and has just won a level.</summary>
    private static Driver Home(int levelsWon) => MenuStart.Home(store: prefs =>
    {
        prefs.SetInt(PrefKeys.ChestGiftRound, 2);
        prefs.SetInt(PrefKeys.CareerProgressValue, levelsWon);
        // Exactly one level is left unpaid: with 3 won, 2 count as paid.
        prefs.SetInt(PrefKeys.CareerRewardsPaid, levelsWon - 1);
    });
}
