using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Playtest;

public sealed partial class Driver
{
    private const int MostTicksToCloseAnAd = 60;

    /// <summary>Whether it presses Escape on every interstitial, within the tick that shows it. Videos are left to run.</summary>
    public bool ClosesAds { get; set; } = true;

    /// <summary>How many ads it has closed in that way.</summary>
    public int AdsClosed { get; private set; }

    /// <summary>The kind of full-screen ad that is up, if one is.</summary>
    public AdFormat? AdShowing => Run.Interruption?.Find<HouseAdView>()?.Format;

    /// <summary>Sits through the rewarded video that has just been asked for, until its reward has been paid.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => AdShowing == AdFormat.Rewarded, 2, what: "a video");
        WaitUntil(() => AdShowing is null);
        Tick(2);
    }

    private void CloseUnwantedAd()
    {
        if (!ClosesAds || AdShowing is null or AdFormat.Rewarded)
            return;

        AdsClosed++;
        Hold(Key.Escape, isDown: false);
        for (var ticks = 0; AdShowing is not null; ticks++)
        {
            if (ticks == MostTicksToCloseAnAd)
                throw new PlaytestException("Escape does not close the ad.");
            if (Run.Input.IsEmpty)
                Tap(Key.Escape);
            TickOnce();
        }
    }
}
