using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;
using Homeground.Playtest.Shell;

namespace Homeground.Playtest.TableTennis;

/// <summary>The ways in which table tennis can be played.</summary>
public enum InputWay
{
    Keys,
    Buttons,
    Swipes,
}

/// <summary>Does what each step of the table tennis tutorial asks.</summary>
public sealed class Pupil(Driver driver, InputWay way)
{
    private readonly TennisHands hands = new(driver) { Clicks = way == InputWay.Buttons };

    /// <summary>Told of each moment worth a look, by name.</summary>
    public Action<string>? Sees { get; init; }

    /// <summary>From the home screen to the panel that follows the last step.</summary>
    public void TakeTutorial()
    {
        driver.AwaitMenu().Click("PLAY");
        driver.Click("TUTORIAL");
        Answer("controls", way == InputWay.Swipes ? "SWIPES" : "BUTTONS");
        Answer("welcome", "TEACH ME");
        Answer("overview", "LET'S GO");

        var (tutorial, match) = (driver.Get<ToturialManager>(), driver.Get<GameManager>());
        Sees?.Invoke("aim");
        Steer(match, side: 1);
        Sees?.Invoke("once-more");
        Steer(match, side: -1);
        driver.WaitUntil(() => tutorial.TaskDonePanel.Active);
        Sees?.Invoke("well-done");

        driver.WaitUntil(() => match.player.showBar);
        Sees?.Invoke("serve");
        driver.Wait(0.5f);
        hands.Serve();
        hands.Finish();
        foreach (var (i, stroke) in ToturialManager.Strokes.Index())
        {
            Answer($"stroke-{i}", "SEND A BALL");
            for (var ball = 0; ball < 2; ball++)
            {
                driver.WaitUntil(() => tutorial.shotReady);
                Sees?.Invoke($"stroke-{i}-frozen");
                hands.Play(stroke);
                hands.Finish();
                driver.WaitUntil(() => !tutorial.shotReady, 1);
            }
        }

        driver.WaitUntil(() => tutorial.CompletePanel.Active);
        Sees?.Invoke("complete");
    }

    private void Answer(string moment, string button)
    {
        driver.WaitUntil(() => driver.CanClick(button));
        Sees?.Invoke(moment);
        if (way == InputWay.Keys)
            driver.Press(Key.Enter);
        else
            driver.Click(button);
    }

    /// <summary>Pushes the aim all the way to the right (1) or the left (-1), as an impatient player would.</summary>
    private void Steer(GameManager match, int side)
    {
        var (key, stick) = (side > 0 ? Key.D : Key.A, match.joystick.Box.ScreenCentre);
        if (way != InputWay.Keys)
        {
            driver.Drag(stick, stick + Vector2.UnitX * side * match.joystick.Reach, ticks: 60);
            return;
        }

        driver.Hold(key);
        driver.Wait(1);
        driver.Hold(key, isDown: false);
    }
}
