using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Playtest.Shell;

/// <summary>The home screen, left to itself, for benchmarks.</summary>
public sealed class MenuPlayable() : MenuScreenPlayable("menu");

/// <summary>The table tennis modes, the panel with the most figures on it.</summary>
public sealed class ModesPlayable() : MenuScreenPlayable("menu-modes", "TABLE TENNIS", "PLAY");

/// <summary>The stadium carousel.</summary>
public sealed class StadiumsPlayable() : MenuScreenPlayable("menu-stadiums", "PLAY", "QUICK MATCH");

/// <summary>The customisation screen, close up on the character.</summary>
public sealed class CustomisationPlayable() : MenuScreenPlayable("menu-customise", "CUSTOMISE", "HAIR");

/// <summary>The four figures of a doubles search that has found everyone.</summary>
public sealed class SearchPlayable() : MenuScreenPlayable("menu-search", "TABLE TENNIS", "PLAY", "DOUBLES", "PLAY", "NOT NOW")
{
    protected override bool IsOnScreen(Run run) => run.Find<_Matching>() is { HasFoundEveryone: true };
}

/// <summary>A pop-up over the dimmed home screen.</summary>
public sealed class ProfilePlayable() : MenuScreenPlayable("menu-profile", "Profile");

/// <summary>A screen of the menu, reached by some clicks from the home screen and then only looked at.</summary>
public abstract class MenuScreenPlayable(string name, params string[] clicks) : IPlayable
{
    private const float LookSeconds = 60;

    public string Name => name;

    public Launch Launch(int match) => MenuStart.Launch(store: prefs => prefs.SetFlag(PrefKeys.DoublesLockState, true));

    public IBot CreateBot(Driver driver, bool isIdle)
    {
        driver.AwaitMenu();
        foreach (var control in clicks)
            driver.Click(control);
        return new Onlooker(driver.Run, IsOnScreen);
    }

    public IEnumerable<(string Name, double Value)> Figures(Tally sums, int matches) => [];

    protected virtual bool IsOnScreen(Run run) => true;

    private sealed class Onlooker(Run run, Func<Run, bool> isOnScreen) : IBot
    {
        public bool IsInPlay => isOnScreen(run);

        public bool IsFinished => run.Clock.RealTime > LookSeconds || run.Find<MainMenu>() is not { LoadingPanel.Visible: false };

        public bool HasWon => false;

        public Tally Tally { get; } = new();

        public void Act()
        {
        }
    }
}
