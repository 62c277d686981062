namespace Homeground.Game.Rewards.Gifts;

/// <summary>What a gift ladder pays, rung by rung, and the keys under which it is stored.</summary>
public sealed record GiftTrack(IReadOnlyList<int> Amounts, string WalletKey, string ProgressKey, string WaitingKey, string ClaimTimeKey)
{
    public static GiftTrack Coins { get; } =
        new([100, 200, 500, 1000], PrefKeys.Coins, PrefKeys.UnlockGiftsCoin, PrefKeys.IsWaitForgiftCoin, PrefKeys.RemainingTimeCoin);

    public static GiftTrack Gems { get; } =
        new([10, 25, 50, 100], PrefKeys.Gems, PrefKeys.UnlockGiftsGem, PrefKeys.IsWaitForgiftGem, PrefKeys.RemainingTimeGem);
}
