using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>Builds the game's own ads under one lasting node, taking the adverts in turn.</summary>
public sealed class HouseAds(Node parent) : IHouseAds
{
    private int shown;

    /// <summary>
    /// The advert of the next full-screen ad, taken as a network loads one, and its star, which waits switched off under
    /// the lasting node so that the next scene makes its art with its own.
    /// </summary>
    private Advert? upcoming;
    private Node? starAhead;

    public void Load() => starAhead ??= parent.Attach(FullScreenAd.StarAhead(upcoming ??= Next()));

    public HouseAdView Show(AdFormat format)
    {
        var advert = upcoming ?? Next();
        starAhead?.Destroy();
        (upcoming, starAhead) = (null, null);
        return parent.Attach(FullScreenAd.Build(format, advert));
    }

    public IBannerView CreateBanner(BannerSize size) => new BannerCard(parent, size, Next);

    private Advert Next() => Advert.All[shown++ % Advert.All.Count];
}
