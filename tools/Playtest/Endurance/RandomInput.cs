/*
 * Rolls the dice once per call to choose a kind of input, then again for its details, and sends it
 * through the driver. It keeps no state of its own, but a key held by one call can stay down until
 * a later call lets go of it.
 */
namespace Homeground.Playtest.Endurance;

/// <summary>Clicks, drags and types at random, mostly on what can be clicked.</summary>
public static class RandomInput
{
    /// <summary>
    /// Some keys are listed again beyond their place in the enum, so that an even pick favours
    /// them.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Space, Key.J, Key.K];

    public static void Post(Driver driver, Dice dice)
    {
        switch (dice.Index(10))
        {
            // With nothing reachable the guard fails and the same roll taps anywhere instead, so
            // Pick is not given an empty list.
            case < 4 when driver.Reachable.ToList() is { Count: > 0 } controls:
                var point = dice.Pick(controls).Box.ScreenCentre;
                for (var clicks = dice.Chance(0.2f) ? 2 : 1; clicks > 0; clicks--)
                    driver.Tap(point);
                break;
            case < 5:
                driver.Tap(Anywhere());
                break;
            case 5:
                driver.Drag(Anywhere(), Anywhere(), dice.Roll(2, 20));
                break;
            case 6:
                driver.Hold(dice.Pick([Key.W, Key.A, Key.S, Key.D, Key.L]), dice.Chance(0.5f));
                break;
            case 7:
                driver.Wheel(Anywhere(), dice.Roll(-4, 4));
                driver.Type(dice.Pick(["a", " ", "Zoë", "<b>", "名前", "🙂"]));
                break;
            default:
                driver.Tap(dice.Pick(Keys));
                break;
        }

        Vector2 Anywhere() => driver.Run.Display.Size * new Vector2(dice.Between(0, 1), dice.Between(0, 1));
    }
}
