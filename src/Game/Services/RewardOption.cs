namespace Homeground.Game.Services;

/// <summary>What a rewarded video pays when it is watched to its end.</summary>
public enum RewardOption
{
    None = 0,
    DoubleFansOffer = 1,
    FreeCoins = 2,
    CoinGift = 3,
    GemGift = 4,
    Look = 5,
    WheelSpin = 6,
    DoubledCoins = 7,
    DoubledGems = 8,
    Energy = 9,
    Skin = 10,
    DoubledFans = 11,
    StakeBack = 12,
    DoubledCarromPrize = 13,
}
