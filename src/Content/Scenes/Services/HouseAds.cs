using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>Builds the game's own ads under one lasting node, taking the adverts in turn.</summary>
public sealed class HouseAds(Node parent) : IHouseAds
{
    private int shown;

    public HouseAdView Show(AdFormat format) => parent.Attach(FullScreenAd.Build(format, Next()));

    public IBannerView CreateBanner(BannerSize size) => new BannerCard(parent, size, Next);

    private Advert Next() => Advert.All[shown++ % Advert.All.Count];
}
