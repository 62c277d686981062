using Homeground.Game.MiniGolf;

namespace Homeground.Playtest.Endurance;

/// <summary>Leaves whatever screen is up as a player would, until the home screen or mini-golf's menu is reached.</summary>
public static class WayHome
{
    private const float MostSeconds = 180;
    private const float SecondsBetweenMoves = 0.7f;

    /// <summary>After so many moves in vain it plays a little, since some lessons and rounds have no way out but through.</summary>
    private const int MovesBeforePlaying = 12;

    /// <summary>The ways out that Escape does not take.</summary>
    private static readonly string[] Exits = ["HOME", "Home", "QUIT", "LEAVE"];

    /// <summary>Returns the seconds that it took, and throws if there is no way.</summary>
    public static float Find(Driver driver)
    {
        var start = driver.Run.Clock.Frame;
        foreach (var key in Enum.GetValues<Key>())
            driver.Hold(key, isDown: false);
        for (var moves = 1; !IsHome(driver); moves++)
        {
            if (Seconds() > MostSeconds)
                throw new PlaytestException($"There is no way home from {driver.Whereabouts}.");
            if (moves % MovesBeforePlaying == 0)
                StandIn.Play(driver, mostSeconds: 10);
            else
                Move(driver);
            driver.Wait(SecondsBetweenMoves);
        }

        if (driver.Run.Clock.Scale != 1)
            throw new PlaytestException($"Time runs at {driver.Run.Clock.Scale} in {driver.Scene.Name}.");
        return Seconds();

        float Seconds() => (driver.Run.Clock.Frame - start) * Clock.Step;
    }

    private static bool IsHome(Driver driver) => driver.Run.Find<MainMenu>() is { IsReady: true }
        ? driver.CanClick("Profile") && driver.CanClick("PLAY")
        : driver.Scene.Name == GolfScenes.Menu && driver.CanClick("QUIT");

    private static void Move(Driver driver)
    {
        var buttons = driver.Reachable.OfType<Button>().ToList();
        if (buttons.Find(button => Exits.Contains(button.Node.Name)) is { } exit)
            driver.Tap(exit.Box.ScreenCentre);
        else if (buttons.Any(button => button.Keys.Contains(Key.Escape)))
            driver.Tap(Key.Escape);
        else if (buttons is [var only])
            driver.Tap(only.Box.ScreenCentre);
        else
            driver.Tap(Key.Enter);
    }
}
