using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>Makes the game's own ads, which stand in for those of the networks.</summary>
public interface IHouseAds
{
    /// <summary>Readies the next full-screen ad, as a network loads one before it can show it.</summary>
    void Load();

    /// <summary>Puts an ad over the whole screen.</summary>
    HouseAdView Show(AdFormat format);

    IBannerView CreateBanner(BannerSize size);
}
