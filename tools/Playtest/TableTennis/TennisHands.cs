using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Playtest.TableTennis;

/// <summary>Makes a player's inputs for table tennis: keys, clicks on the buttons, or swipes.</summary>
public sealed class TennisHands(Driver driver)
{
    private const float AimTolerance = 0.5f;

    private static readonly Vector2 SwipeStart = new(700, 120);

    private readonly Queue<Action> gesture = [];

    /// <summary>Whether it clicks the buttons, rather than press their keys.</summary>
    public bool Clicks { get; set; }

    public bool IsSwiping => gesture.Count > 0;

    private bool UsesSwipes => driver.Prefs.GetFlag(PrefKeys.ControlsType);

    /// <summary>Goes on with a swipe, once a tick.</summary>
    public void Move()
    {
        if (gesture.TryDequeue(out var step))
            step();
    }

    /// <summary>Ticks until a swipe has been made, and the game has seen the input.</summary>
    public void Finish()
    {
        while (IsSwiping)
        {
            driver.Tick();
            Move();
        }

        driver.Tick(2);
    }

    public void Serve()
    {
        if (UsesSwipes)
            Play(Stroke.Slice);
        else
            Press("SERVE", Key.Space);
    }

    public void Play(Stroke stroke)
    {
        var style = StrokeStyle.Of(stroke);
        if (!UsesSwipes)
            Press(style.Caption, style.Key);
        else if (stroke.Spin != 0)
            Swipe(new Vector2(200 * stroke.Spin, 20), ticks: 5);
        else
            Swipe(new Vector2(0, stroke == Stroke.Fast ? 520 : stroke == Stroke.Lift ? 70 : 220), ticks: 4);
    }

    /// <summary>Holds the key that moves the aim toward an x. The camera looks down z, so the left key raises x.</summary>
    public void Aim(float now, float wanted)
    {
        driver.Hold(Key.A, wanted - now > AimTolerance);
        driver.Hold(Key.D, now - wanted > AimTolerance);
    }

    private void Press(string button, Key key)
    {
        if (Clicks && driver.Find(button) is { } control)
            driver.Tap(control.Box.ScreenCentre);
        else
            driver.Tap(key);
    }

    private void Swipe(Vector2 travel, int ticks)
    {
        driver.PointerDown(SwipeStart);
        foreach (var tick in Enumerable.Range(1, ticks))
            gesture.Enqueue(() => driver.PointerTo(SwipeStart + travel * tick / ticks));
        gesture.Enqueue(() => driver.PointerUp(SwipeStart + travel));
    }
}
