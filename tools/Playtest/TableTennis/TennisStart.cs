using Homeground.Game.TableTennis.Match;

namespace Homeground.Playtest.TableTennis;

/// <summary>Starts the game in a table tennis match, as the opponent search leaves it.</summary>
public static class TennisStart
{
    /// <param name="isDouble">Whether it is a doubles match.</param>
    /// <param name="store">Writes whatever else the player has done so far.</param>
    public static Launch Launch(bool isDouble = false, Action<Prefs>? store = null) => Shell.MenuStart.Launch(Sport.TableTennis, prefs =>
    {
        prefs.SetFlag(PrefKeys.Doublesgame, isDouble);
        prefs.SetInt(PrefKeys.Level, 1);
        prefs.SetInt(PrefKeys.Fans, 50);
        prefs.SetInt(PrefKeys.OpponentChracterIndex, 1);
        prefs.SetInt(PrefKeys.OpponentChracterIndex2, 3);
        prefs.SetInt(PrefKeys.CompanionChracterIndex, 4);
        store?.Invoke(prefs);
    }) with
    { Scene = "match" };

    /// <summary>Presses the start button, after which the human owes the first serve.</summary>
    public static GameManager StartMatch(this Driver driver)
    {
        driver.Click("START");
        return driver.Get<GameManager>();
    }
}
