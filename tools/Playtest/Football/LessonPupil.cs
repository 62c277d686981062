/*
 * Reads which tutorial lesson is on screen, says which control and key answer it, and can carry
 * the answer out through the driver. Shown and Asked only look things up, while Obey performs the
 * lesson it is given, by key or by pointer. Nothing is remembered between calls.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Playtest.Football;

/// <summary>Does what the first match's lessons ask, with the keyboard or with the mouse.</summary>
public static class LessonPupil
{
    /// <summary>A quick match for somebody who has never played.</summary>
    public static Launch FirstMatch { get; } = new() { Scene = "match" };

    public static Lesson? Shown(Driver driver) =>
        driver.Run.Get<GamplayManager>().ToturialPanel is { IsShowing: true } tutorial ? tutorial.toturialIndex : null;

    /// <summary>
    /// J and K each answer two lessons, so there only the control's name tells pass from change, or
    /// shoot from tackle. Any lesson not listed falls to CHANGE.
    /// </summary>
    public static (string Control, Key Key) Asked(Lesson lesson) => lesson switch
    {
        Lesson.Move => ("Joystick", Key.D),
        Lesson.Pass => ("PASS", Key.J),
        Lesson.Sprint => ("RUN", Key.L),
        Lesson.Shoot => ("SHOOT", Key.K),
        Lesson.Tackle => ("TACKLE", Key.K),
        _ => ("CHANGE", Key.J),
    };

    public static void Obey(Driver driver, Lesson lesson, bool usesMouse)
    {
        // Movement or sprint keys left down by earlier play are released, so that holding D or L
        // below is a fresh press.
        foreach (var held in new[] { Key.W, Key.A, Key.S, Key.D, Key.L })
            driver.Hold(held, false);
        driver.Wait(1.1f);

        var (button, key) = Asked(lesson);
        if (usesMouse)
        {
            var centre = (driver.Find(button) ?? throw new PlaytestException($"{button} is out of reach.")).Box.ScreenCentre;
            // One gesture serves all lessons: the 30 to the right pushes the joystick, and a
            // button is pressed and released by it.
            driver.Drag(centre, centre + new Vector2(30, 0));
            return;
        }

        driver.Hold(key);
        driver.Tick(6);
        driver.Hold(key, false);
        driver.Tick(2);
    }
}
