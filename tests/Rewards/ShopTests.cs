/*
 * Checks buying, borrowing and selecting skins, and the videos of the store. Each skin test ends
 * its steps with AssertInUse, which requires the saved index, the outlined row and both materials
 * to agree. Restarts show what was really saved, and the wallet shows what was charged.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Shops;

namespace Homeground.Tests.Rewards;

public sealed class ShopTests : RewardScreenTest
{
    private _Player_Skin_Unlock Shop => Driver.Get<_Player_Skin_Unlock>();

    [Theory]
    [InlineData(3, 0, 50)]
    [InlineData(6, 5000, 0)]
    public void ASkinIsBoughtOnceAtItsPriceAndCanBeSelectedEverAfter(int skin, int coins, int gems)
    {
        Launch("Skins");
        Driver.Click(BallSkins.All[skin].Name);
        // The second click must not charge again, which the wallet at the end of the test
        // confirms.
        DoubleClick("BUY");
        AssertInUse(skin);

        Launch("Skins");
        AssertInUse(skin);
        // Skin 0 is in use from the start, so switching to it and back needs no purchase.
        foreach (var owned in new[] { 0, skin })
        {
            Driver.Click(BallSkins.All[owned].Name);
            Assert.False(Driver.CanClick("BUY"));
            Driver.Click("SELECT");
            AssertInUse(owned);
        }

        Assert.Equal((5000 - coins, 100 - gems), Wallet);
    }

    [Fact]
    public void ASkinOutOfReachLeadsToTheStoreOrIsLentForAVideo()
    {
        Launch("Skins", prefs => prefs.SetInt(PrefKeys.Gems, 79));
        Driver.Click(BallSkins.All[5].Name);
        Driver.Click("BUY");
        Driver.Click("STORE");
        Assert.True(store_data_manager.instance!.IsShown);
        // Escape leaves the store, and BUY brings up the same offer again.
        Reopen("BUY");
        Skip("TRY IT");
        AssertInUse(0);

        Watch("TRY IT");
        AssertInUse(5);
        Launch("Skins");
        AssertInUse(5);
        // The borrowed skin stays selected after a restart, yet its padlock remains, so it has not
        // become owned.
        Assert.True(Shop.StrikersList[5].Padlock.Active);
        Assert.Equal((5000, 79), Wallet);
    }

    [Fact]
    public void TheStoresVideosPayAHundredCoinsOrSelectABoardAndNeverStartAMatch()
    {
        // Stadium selection shares the board video's code, and stays in the scene once it has been opened.
        Launch("PLAY");
        Driver.Click("QUICK MATCH");
        Driver.Click("Back");
        Driver.Click("Back");
        Driver.Click("Store");

        Skip("WATCH");
        Watch("WATCH");
        Driver.Click("CARROM");
        Skip("Rosewood");
        Assert.Equal(0, Prefs.GetInt(PrefKeys.BoardSkinIndex));
        Watch("Driftwood");
        Driver.Click("EMBER");
        // Leaves time for a match to load, in case one of the videos had started it.
        Driver.Wait(20);
        Assert.Equal(SceneNumbers.Menu, Driver.Scene.Number);

        Launch("Store");
        // Of the two coin videos only the second was watched to its end, hence 100 coins and not
        // 200.
        Assert.Equal((5100, 100), Wallet);
        Assert.Equal((2, 3), (Prefs.GetInt(PrefKeys.BoardSkinIndex), Prefs.GetInt(PrefKeys.BgSkinIndex)));
        Assert.False(Prefs.HasInt(PrefKeys.IdDoubleFans));
    }

    private void AssertInUse(int skin)
    {
        Assert.Equal(skin, Prefs.GetInt(PrefKeys.ActiveSkinIndex));
        // Assert.Single also fails when a second row is still outlined.
        Assert.Same(Shop.StrikersList[skin], Assert.Single(Shop.StrikersList, row => row.SelectedOutline.Active));
        Assert.Equal(BallSkins.All[skin].CloseUp, Shop.BallMaterial.Texture);
        Assert.Equal(RacketSkins.Textures[skin], Shop.RacketskinMaterial.Texture);
    }
}
