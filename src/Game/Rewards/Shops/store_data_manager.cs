using Homeground.Game.Services;

namespace Homeground.Game.Rewards.Shops;

/// <summary>The store panel: coins for a video on one side, and carrom boards and backgrounds on the other.</summary>
public sealed class store_data_manager : RewardPanel
{
    public const int CoinsPerVideo = 100;

    /// <summary>The board that everyone has, which takes no video.</summary>
    public const int FreeBoard = 0;

    public static store_data_manager? instance => Published.Find<store_data_manager>();

    public required Toggle CoinToggle { get; init; }
    public required Node CoinsPanel { get; init; }
    public required Node CarromPanel { get; init; }

    /// <summary>Shown for a moment as a video pays its coins.</summary>
    public required Node CoinsAnimation { get; init; }

    /// <summary>The board that was last asked for.</summary>
    public int CurrentBoardIndex { get; private set; }

    /// <summary>The background that was last looked at.</summary>
    public int currentBgIndex { get; private set; }

    public void ToogleChangeValue()
    {
        CoinsPanel.Active = CoinToggle.IsOn;
        CarromPanel.Active = !CoinToggle.IsOn;
    }

    public static void call100RewardAD() => Ads.Instance?.ShowRewardedVideoAd(RewardOption.FreeCoins);

    public void Award100RewardAD()
    {
        Prefs.Add(PrefKeys.Coins, CoinsPerVideo, _Player_Skin_Unlock.DefaultCoins);
        CoinsAnimation.Active = true;
        MainMenu.instance?.ShowCoinText();
    }

    /// <summary>Asks for a board's video. It shares the code of the fans offer, and is told from it by the store being open.</summary>
    public void CallGroundUnlock(int BoardIndex)
    {
        CurrentBoardIndex = BoardIndex;
        if (BoardIndex == FreeBoard)
            AwardBoard();
        else
            Ads.Instance?.ShowRewardedVideoAd(RewardOption.DoubleFansOffer);
    }

    public void AwardBoard()
    {
        Prefs.SetInt(PrefKeys.BoardSkinIndex, CurrentBoardIndex);
        _Sound_player.instance?.doneSounds.Play();
    }

    public void CallBGnlock(int BoardIndex) => currentBgIndex = BoardIndex;

    public void SelectBG(int BGindex) => Prefs.SetInt(PrefKeys.BgSkinIndex, BGindex);

    protected override void OnCreate()
    {
        Publish();
        Prefs.SetFlag(PrefKeys.UnlockedBoardSkinIndex0, true);
        Prefs.SetFlag(PrefKeys.UnlockedBgSkinIndex0, true);
        currentBgIndex = Prefs.GetInt(PrefKeys.BgSkinIndex);
        ToogleChangeValue();
    }
}
