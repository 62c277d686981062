/*
 * Follows the pointer from press to release and hands the finished swipe to the game manager as a
 * serve or a stroke. A press decides whether tracking starts, each held frame adds a point, and
 * the first frame without a hold ends it. Only the first and last points and the elapsed time
 * shape the swipe.
 */
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match.Controls;

/// <summary>Turns swipes that begin on its panel, and on no control, into serves and strokes.</summary>
public sealed partial class SwipeInputs : Component
{
    private readonly List<Vector2> inputPositions = [];
    private double startTime;

    public required Box uiPanel { get; init; }

    public bool isTrackingInput { get; private set; }

    private static GameManager gamemanager => GameManager.Current;

    /// <summary>
    /// Drops a half-made swipe, so that enabling again does not finish it.
    /// </summary>
    protected override void OnDisable() => isTrackingInput = false;

    protected override void OnFrame() => HandleTouchInput();

    private static void Play(Swipe swipe)
    {
        // Tested before the strokes, so any upward swipe serves, whatever its speed; side swings
        // still go through while a serve is due.
        if (swipe.IsUpward && gamemanager.isplayertoserve)
            ClickServiceCall();
        else if (swipe.Stroke == Stroke.Slice)
            ClickSliceCall();
        else if (swipe.Stroke == Stroke.Fast)
            ClicSliceFast();
        else if (swipe.Stroke == Stroke.Lift)
            ClickupLift();
        else if (swipe.Stroke == Stroke.RightSwing)
            ClickRightSwing();
        else
            ClickLeftSwing();
    }

    private static void ClickServiceCall() => gamemanager.ClickServeCall();

    private static void ClickSliceCall() => gamemanager.ClickSliceCall();

    private static void ClicSliceFast() => gamemanager.ClicSliceFast();

    private static void ClickupLift() => gamemanager.ClickupLift();

    private static void ClickRightSwing() => gamemanager.ClickRightSwing();

    private static void ClickLeftSwing() => gamemanager.ClickLeftSwing();

    private void HandleTouchInput()
    {
        if (Pointer.WasPressed)
        {
            var isOverPanel = !Pointer.PressedOnUi && uiPanel.Contains(Pointer.Position);
            (isTrackingInput, startTime) = (isOverPanel && Prefs.GetFlag(PrefKeys.ControlsType), Clock.RealTime);
            inputPositions.Clear();
        }

        if (!isTrackingInput)
            return;

        if (Pointer.IsDown)
        {
            inputPositions.Add(Pointer.Position);
            return;
        }

        // Cleared before playing, so one press gives one stroke at most. While paused, the swipe
        // is dropped, not kept for later.
        isTrackingInput = false;
        // Two points are needed, so a hold seen in a single frame does nothing.
        if (inputPositions.Count >= 2 && !gamemanager.ispause)
            Play(new Swipe(inputPositions[^1] - inputPositions[0], (float)(Clock.RealTime - startTime)));
    }
}
