using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Tutorial;

public sealed partial class ToturialManager
{
    /// <summary>The strokes, in the order in which they are taught.</summary>
    public static IReadOnlyList<Stroke> Strokes { get; } = [Stroke.Slice, Stroke.Fast, Stroke.LeftSwing, Stroke.RightSwing, Stroke.Lift];

    /// <summary>The hand that shows how each stroke is played.</summary>
    public required IReadOnlyList<Node> ButtonHandAnims { get; init; }

    /// <summary>Whether the game is frozen, waiting for the step's stroke.</summary>
    public bool shotReady { get; private set; }

    /// <summary>The one stroke that is accepted now, if any is.</summary>
    /// <remarks>None is while the step's pop-up shows: it would dismiss the only button that sends for a ball.</remarks>
    public Stroke? Taught =>
        toturialIndex < FirstStrokeStep || ToturialPopUps[toturialIndex].Active ? null : Strokes[toturialIndex - FirstStrokeStep];

    /// <summary>Starts the step's count again, with a first ball.</summary>
    public void LanchBallButton()
    {
        fillindex = 0;
        After(2, LanchBall);
        ToturialPopUps[toturialIndex].Active = false;
    }

    /// <summary>Stops time until the step's stroke is played.</summary>
    public void Freeze()
    {
        (Clock.Scale, shotReady) = (0, true);
        EnableHandAnim();
    }

    /// <summary>Lets the game go on after the step's serve or stroke.</summary>
    public void hideToturialPanel()
    {
        if (shotReady && Clock.Scale == 0)
        {
            (Clock.Scale, shotReady) = (1, false);
            ButtonHandAnims[toturialIndex - FirstStrokeStep].Active = false;
            if (manager.swipeControl)
                manager.SwipeInputScript.Active = false;
        }

        ToturialPopUps[toturialIndex].Active = false;
        if (toturialIndex == ServeStep)
            After(2, ActionDone);
    }

    /// <summary>Clears away a ball that has met the net or the floor, and counts it if it was a stroke's.</summary>
    public void TakeSpentBall(Ball ball)
    {
        Start(HideBall(ball));
        if (toturialIndex >= FirstStrokeStep)
            Start(CallNextWithTrigger());
    }

    private static IEnumerable<Wait> HideBall(Ball ball)
    {
        yield return Wait.Seconds(2);
        ball.hideBall();
    }

    private IEnumerable<Wait> CallNextWithTrigger()
    {
        yield return Wait.Seconds(1.5f);
        ActionDone();
    }

    private void LanchBall() => ballLauncher.LaunchBall();

    private void EnableHandAnim() => manager.SwipeInputScript.Active = ButtonHandAnims[toturialIndex - FirstStrokeStep].Active = true;
}
