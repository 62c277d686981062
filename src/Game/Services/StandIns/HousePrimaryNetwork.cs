/*
 * Serves the game's own ads through the primary network's interface, calling back before
 * Initialise or Load returns. Load hands out a single-use Ad, and a view opens only when that is
 * shown. The view's Closed event then carries the outcome back to the caller.
 */
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>A primary ad network that always has one of the game's own ads ready, and contacts nobody.</summary>
public sealed class HousePrimaryNetwork(Run run, IHouseAds house) : IPrimaryAdNetwork
{
    public void Initialise(string applicationId, Action completed) => completed();

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> loaded)
    {
        house.Load();
        loaded(new Ad(run, house, format), null);
    }

    public IBannerView CreateBanner(BannerSize size, string unitId, AdPosition position)
    {
        var banner = house.CreateBanner(size);
        banner.MoveTo(position);
        return banner;
    }

    private sealed class Ad(Run run, IHouseAds house, AdFormat format) : IFullScreenAd
    {
        private bool isSpent;

        public event Action? Closed;

        /// <summary>
        /// Show makes neither of these checks itself, so a caller asks here first.
        /// </summary>
        public bool CanShow => !isSpent && run.Interruption is null;

        public void Show(Action? rewardEarned = null)
        {
            isSpent = true;
            house.Show(format).Closed += wasWatched =>
            {
                // The reward comes before Closed, so whoever hears Closed finds it already given.
                if (wasWatched)
                    rewardEarned?.Invoke();
                Closed?.Invoke();
            };
        }

        public void Destroy() => isSpent = true;
    }
}
