using Homeground.Game.Services;

namespace Homeground.Game.Rewards.Gifts;

/// <summary>The video gift panel: a ladder of coins and a ladder of gems, each rung paid for one rewarded video.</summary>
public sealed class CoinGift : RewardPanel
{
    /// <summary>The rung of the video that is being watched.</summary>
    private int awardindex;

    public static CoinGift? instance => Published.Find<CoinGift>();

    public required GiftLadder Coins { get; init; }
    public required GiftLadder Gems { get; init; }

    public void CallGiftCoin(int giftIndex)
    {
        awardindex = giftIndex;
        Ads.Instance?.ShowRewardedVideoAd(RewardOption.CoinGift);
    }

    public void CallGiftGems(int giftIndex)
    {
        awardindex = giftIndex;
        Ads.Instance?.ShowRewardedVideoAd(RewardOption.GemGift);
    }

    public void Awardgiftcoin() => Award(Coins);

    public void AwardgiftGem() => Award(Gems);

    public void CheckAvailbleVideos()
    {
        Coins.ShowRungs();
        Gems.ShowRungs();
    }

    public void TimeWaiting()
    {
        foreach (var ladder in (ReadOnlySpan<GiftLadder>)[Coins, Gems])
        {
            if (ladder.CountDown())
                ResetVideobuttons();
        }
    }

    /// <summary>Puts the buttons of a ladder that has started over back on offer.</summary>
    public void ResetVideobuttons() => CheckAvailbleVideos();

    protected override void OnCreate()
    {
        Publish();
        Coins.Restore();
        Gems.Restore();
        CheckAvailbleVideos();
    }

    protected override void OnFrame() => TimeWaiting();

    private void Award(GiftLadder ladder)
    {
        ladder.Award(awardindex);
        CheckAvailbleVideos();
        MainMenu.instance?.ShowCoinText();
    }
}
