namespace Homeground.Playtest.Shell;

/// <summary>Starts the game at the home screen, as a player who has a profile and has already dismissed the lucky wheel.</summary>
public static class MenuStart
{
    public const string PlayerName = "Robin";

    /// <param name="sport">The sport that the home screen's switch is on.</param>
    /// <param name="store">Writes whatever else the player has done so far.</param>
    public static Launch Launch(Sport sport = Sport.Football, Action<Prefs>? store = null) => new()
    {
        Sport = sport,
        Scene = "menu",
        Prepare = run =>
        {
            MainMenu.isLuckyWheelDon = true;
            if (!run.Prefs.HasInt(PrefKeys.FirstTime))
                StoreProfile(run.Prefs);
            store?.Invoke(run.Prefs);
        },
    };

    /// <summary>A driver whose menu has finished starting.</summary>
    public static Driver Home(Sport sport = Sport.Football, Action<Prefs>? store = null, int seed = 1, Driver? earlier = null) =>
        new Driver(Launch(sport, store), seed, earlier).AwaitMenu();

    /// <summary>Waits until the menu scene is loaded and has finished starting.</summary>
    public static Driver AwaitMenu(this Driver driver)
    {
        driver.WaitUntil(() => driver.Run.Find<MainMenu>() is { IsReady: true });
        return driver;
    }

    private static void StoreProfile(Prefs prefs)
    {
        prefs.SetInt(PrefKeys.FirstTime, 1);
        prefs.SetString(PrefKeys.MyTeamName, PlayerName);
        prefs.SetInt(PrefKeys.Coins, 5000);
        prefs.SetInt(PrefKeys.Gems, 100);
        prefs.SetInt(PrefKeys.Energy, 15);
    }
}
