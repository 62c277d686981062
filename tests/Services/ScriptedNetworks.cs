/*
 * Plays both ad networks at once, answering immediately from the stock a test gives it. Provide
 * registers the one object under both interfaces, so either network writes to the same Shown and
 * Finish. Showing an ad records it and replaces Finish, which the test then calls to end that ad
 * as watched or not.
 */
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;

namespace Homeground.Tests.Services;

/// <summary>Both ad networks, with only the ads that a test stocks them with. They note what they are asked to show.</summary>
internal sealed class ScriptedNetworks(bool hasSecond, params AdFormat[] stock) : IPrimaryAdNetwork, ISecondAdNetwork
{
    /// <summary>
    /// In the order of showing: the format's name for the primary network, the placement for the
    /// second.
    /// </summary>
    public List<string> Shown { get; } = [];

    /// <summary>Ends the ad that was shown last, watched or not.</summary>
    public Action<bool> Finish { get; private set; } = _ => { };

    /// <summary>
    /// Set by the second network's Initialise alone, and stays false when hasSecond is false.
    /// </summary>
    public bool IsInitialised { get; private set; }

    public void Provide(Run run)
    {
        run.Provide<IPrimaryAdNetwork>(this);
        run.Provide<ISecondAdNetwork>(this);
    }

    public void Initialise(string applicationId, Action completed) => completed();

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> loaded) =>
        loaded(stock.Contains(format) ? new Ad(this, format) : null, stock.Contains(format) ? null : "no fill");

    /// <summary>
    /// Banners come from the house ads, so they need no stock and leave Shown as it is.
    /// </summary>
    public IBannerView CreateBanner(BannerSize size, string unitId, AdPosition position) =>
        new Content.Scenes.Services.HouseAds(Run.Current.Scenes.Kept).CreateBanner(size);

    public void Initialise(string gameId, bool inTestMode, ISecondAdListener listener) => IsInitialised = hasSecond;

    public void Load(string placement) { }

    public void Show(string placement, ISecondAdListener listener)
    {
        Shown.Add(placement);
        Finish = wasWatched => listener.OnCorvelAdsShowComplete(placement, wasWatched);
    }

    private sealed class Ad(ScriptedNetworks networks, AdFormat format) : IFullScreenAd
    {
        public event Action? Closed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewardEarned = null)
        {
            // An ad can be shown once; it stops being showable as it opens.
            CanShow = false;
            networks.Shown.Add(format.ToString());
            networks.Finish = wasWatched =>
            {
                // The reward precedes Closed, so whoever listens to Closed finds it already given.
                if (wasWatched)
                    rewardEarned?.Invoke();
                Closed?.Invoke();
            };
        }

        public void Destroy() => CanShow = false;
    }
}
