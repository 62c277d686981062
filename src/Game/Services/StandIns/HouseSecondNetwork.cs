/*
 * Offers the game's own ads by placement name. Load marks a placement as ready, and Show spends
 * that mark and reports to the listener when the view closes.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>A second ad network that shows the game's own ads, one for each load of a placement.</summary>
public sealed class HouseSecondNetwork(Run run, IHouseAds house) : ISecondAdNetwork
{
    private readonly HashSet<string> loaded = [];

    public bool IsInitialised { get; private set; }

    public void Initialise(string gameId, bool inTestMode, ISecondAdListener listener)
    {
        IsInitialised = true;
        listener.OnInitializationComplete();
    }

    public void Load(string placement)
    {
        house.Load();
        loaded.Add(placement);
    }

    public void Show(string placement, ISecondAdListener listener)
    {
        // The interruption is tested first, so a show refused for it keeps the load. Two loads of
        // one placement before a show count once.
        if (run.Interruption is not null || !loaded.Remove(placement))
            return;

        var format = placement == Ads.RewardedPlacement ? AdFormat.Rewarded : AdFormat.Interstitial;
        house.Show(format).Closed += wasWatched => listener.OnCorvelAdsShowComplete(placement, wasWatched);
    }
}
