namespace Homeground.Game.Services.Platform;

/// <summary>The ad network that is asked first. It calls back on the game's thread.</summary>
public interface IPrimaryAdNetwork
{
    void Initialise(string applicationId, Action completed);

    /// <summary>Fetches a full-screen ad. The callback gets the ad, or the reason why there is none, or neither.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> loaded);

    IBannerView CreateBanner(BannerSize size, string unitId, AdPosition position);
}

/// <summary>The kinds of full-screen ad.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}
