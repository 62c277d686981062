/*
 * Sells the pressed skin, or lends it without a sale. CallBuySkin picks the wallet by the skin's
 * index, and both kinds of purchase go through Buy, which either opens DontHaveCoinPanel or
 * unlocks, charges and selects. A loan goes straight to Wear and leaves the wallets alone.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Rewards.Shops;

public sealed partial class _Player_Skin_Unlock
{
    /// <summary>What the shops take the player to have before any coins are stored.</summary>
    internal const int DefaultCoins = 10;

    /// <summary>In gems or in coins, as <see cref="CostsGems"/> says.</summary>
    public required IReadOnlyList<int> skinspricesList { get; init; }

    public required Node DontHaveCoinPanel { get; init; }

    /// <summary>
    /// The index alone decides the currency: skin 3 is priced in gems, skins 0 and 2 in coins.
    /// </summary>
    public static bool CostsGems(int skin) => int.IsOddInteger(skin);

    public void CallBuySkin()
    {
        if (CostsGems(CurrentSkin))
            BuySkinByGems(CurrentSkin);
        else
            BuySkinByCoins(CurrentSkin);
    }

    public void BuySkinByCoins(int skinIndex) => Buy(skinIndex, PrefKeys.Coins, DefaultCoins);

    public void BuySkinByGems(int skinIndex) => Buy(skinIndex, PrefKeys.Gems, 0);

    public static void WatchvideoToReward() => Ads.Instance?.ShowRewardedVideoAd(RewardOption.Skin);

    /// <summary>Lends the pressed skin until another is selected.</summary>
    public void RewardVideoSkin()
    {
        DontHaveCoinPanel.Active = false;
        StrikersList[CurrentSkin].UnlockAnimation.Active = true;
        // Wear does not check ownership as SelectSkin does, and no unlock flag is set here, so the
        // next RefreshSkin shows the skin as locked again.
        Wear(CurrentSkin);
    }

    public void store()
    {
        var menu = Published.Get<MainMenu>();
        menu.instantiatePanel(menu.StorePanel);
        DontHaveCoinPanel.Active = false;
    }

    private void Buy(int skin, string walletKey, int defaultBalance)
    {
        var balance = Prefs.GetInt(walletKey, defaultBalance);
        // A balance equal to the price is enough and leaves 0.
        if (balance < skinspricesList[skin])
        {
            DontHaveCoinPanel.Active = true;
            return;
        }

        // The flag must be set before SelectSkin, which puts on only an owned skin.
        Prefs.SetFlag(PrefKeys.UnlockSkins(skin), true);
        Prefs.SetInt(walletKey, balance - skinspricesList[skin]);
        StrikersList[skin].UnlockAnimation.Active = true;
        SelectSkin(skin);
        MainMenu.instance?.ShowCoinText();
    }
}
