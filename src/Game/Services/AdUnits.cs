namespace Homeground.Game.Services;

/// <summary>The identifiers by which the ad networks know the game and its ads.</summary>
public sealed record AdUnits
{
    public static AdUnits Test { get; } = new()
    {
        BrantAppID = "test-app",
        BannerAdID = "test-banner",
        RectBannerAdID = "test-rectangle",
        LongRectBannerAdID = "test-adaptive",
        interstitial = "test-interstitial",
        RewardedVideoAdID = "test-rewarded",
        AppOpenAdID = "test-app-open",
    };

    /// <summary>The game, to the primary network.</summary>
    public string BrantAppID { get; init; } = "homeground";

    public string BannerAdID { get; init; } = "banner";

    public string RectBannerAdID { get; init; } = "rectangle";

    public string LongRectBannerAdID { get; init; } = "adaptive";

    public string interstitial { get; init; } = "interstitial";

    public string RewardedVideoAdID { get; init; } = "rewarded";

    public string AppOpenAdID { get; init; } = "app-open";

    /// <summary>The game, to the second network.</summary>
    public string corvelId { get; init; } = "homeground";
}
