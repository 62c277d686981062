/*
 * Counts the successes within a step and moves on from step to step. ActionDone starts
 * NextToturial, which goes by fillindex: at 0 it asks for a repeat, otherwise it closes the step
 * and opens the next, or shows CompletePanel if this was LastStep.
 */
namespace Homeground.Game.TableTennis.Tutorial;

public sealed partial class ToturialManager
{
    private void ActionDone() => Start(NextToturial());

    /// <summary>Counts one success.</summary>
    private IEnumerable<Wait> NextToturial()
    {
        yield return Wait.Frame;
        // The bound is inclusive because fillindex is raised only later, in AskOnceMore: 0 fills
        // one mark, 1 fills two.
        for (var mark = 0; mark <= fillindex; mark++)
            fillImages[mark].Sprite = FillSprite;
        manager.scorePointAudio.Play();

        if (fillindex == 0)
        {
            AskOnceMore();
        }
        else if (toturialIndex == LastStep)
        {
            CompletePanel.Active = true;
            yield break;
        }
        else
        {
            // The wait keeps the order: CloseStep hides the pop-up at the old toturialIndex, which
            // OpenNextStep then raises.
            yield return Wait.For(CloseStep());
            OpenNextStep();
        }

        yield return Wait.Seconds(2);
        TryOnceMore.Active = false;
    }

    private void AskOnceMore()
    {
        fillindex++;
        ToturialPopUps[toturialIndex].Active = false;
        TryOnceMore.Active = true;
        if (toturialIndex == AimStep)
            TrackAim();
        else
            After(3, LanchBall);
    }

    private IEnumerable<Wait> CloseStep()
    {
        manager.scorePointAudio.PlayOnce(manager.RoundCelebration);
        yield return Wait.Seconds(1);
        TaskDonePanel.Active = true;
        // Starting at ServeStep leaves entry 0, the joystick, as it is.
        foreach (var control in AllActionButtons.Skip(ServeStep))
            control.Active = false;
        ArrowPosition.Active = false;
        yield return Wait.Seconds(2);
        TaskDonePanel.Active = ToturialPopUps[toturialIndex].Active = false;
    }

    private void OpenNextStep()
    {
        toturialIndex++;
        fillindex = 0;
        foreach (var mark in fillImages)
            mark.Sprite = NonFillSprite;
        manager.GameplayButtons.Active = AllActionButtons[toturialIndex].Active = !manager.swipeControl;
        ToturialPopUps[toturialIndex].Active = true;
        if (toturialIndex >= FirstStrokeStep)
        {
            // This fires nothing yet; the step's first ball comes through LanchBallButton.
            ballLauncher.Node.Active = true;
            return;
        }

        manager.SwipeInputScript.Active = manager.swipeControl;
        manager.CallServic();

        // One serve is enough.
        fillindex = 1;
    }
}
