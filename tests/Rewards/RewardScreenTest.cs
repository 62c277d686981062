using Homeground.Playtest.Shell;

namespace Homeground.Tests.Rewards;

/// <summary>A player at the home screen, with 5000 coins and 100 gems unless a test stores something else.</summary>
public abstract class RewardScreenTest : IDisposable
{
    protected Driver Driver { get; private set; } = null!;
    protected Prefs Prefs => Driver.Prefs;
    protected (int Coins, int Gems) Wallet => (Prefs.GetInt(PrefKeys.Coins), Prefs.GetInt(PrefKeys.Gems));

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game, or restarts it on the same saves, and clicks a button of the home screen.</summary>
    protected void Launch(string button, Action<Prefs>? store = null, int seed = 1)
    {
        Driver = MenuStart.Home(store: store, seed: seed, earlier: Driver);

        // The first video takes a moment to load.
        Driver.Wait(1.5f);
        Driver.Click(button);
    }

    protected void Reopen(string button)
    {
        Driver.Press(Key.Escape);
        Driver.Click(button);
    }

    protected void Watch(string button)
    {
        Driver.Click(button);
        Driver.WatchVideo();
    }

    protected void Skip(string button)
    {
        Driver.Click(button);
        Assert.NotNull(Driver.AdShowing);
        Driver.Press(Key.Escape);
        Driver.Wait(1);
    }

    protected void DoubleClick(string button)
    {
        var control = Driver.Find(button)!;
        Driver.Tap(control.Box.ScreenCentre);
        Driver.Click(control);
    }
}
