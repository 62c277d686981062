namespace Homeground.Game.TableTennis.Match.Controls;

/// <summary>Turns swipes that begin in its box, and on no control, into serves and strokes.</summary>
public sealed class SwipeInputs : Widget
{
    private Vector2 first;
    private Vector2? last;
    private double startTime;

    public bool isTrackingInput { get; private set; }

    protected override void OnDisable() => isTrackingInput = false;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            isTrackingInput = Prefs.GetFlag(PrefKeys.ControlsType) && !Pointer.PressedOnUi && Box.Contains(Pointer.Position);
            (first, last, startTime) = (Pointer.Position, null, Clock.RealTime);
        }
        else if (isTrackingInput && Pointer.IsDown)
        {
            last = Pointer.Position;
        }
        else if (isTrackingInput)
        {
            isTrackingInput = false;
            if (last is { } end)
                Play(new Swipe(end - first, (float)(Clock.RealTime - startTime)));
        }
    }

    private static void Play(Swipe swipe)
    {
        var gamemanager = GameManager.Current;
        if (gamemanager.ispause)
            return;
        if (swipe.IsUpward && gamemanager.isplayertoserve)
            gamemanager.ClickServeCall();
        else
            gamemanager.Ask(swipe.Stroke);
    }
}
