namespace Homeground.Stage;

public sealed partial class Run
{
    private bool isInFront = true;

    /// <summary>Whether the program is in front and nothing interrupts it. Without focus the game stands still and silent.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// A node that has taken the screen from the game. Only the frame callbacks, animators and tweens under it go on; all
    /// else, real time included, stands still until this is null again.
    /// </summary>
    public Node? Interruption
    {
        get;
        set
        {
            field = value;
            RefreshFocus();
        }
    }

    /// <summary>Tells the run that the program went to the background, or came back.</summary>
    public void SetFocus(bool hasFocus)
    {
        isInFront = hasFocus;
        RefreshFocus();
    }

    private void RefreshFocus()
    {
        var hasFocus = isInFront && Interruption is null;
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        foreach (var component in Scenes.All<Component>().Where(component => component.IsRunning).ToList())
        {
            // A component may answer the return of focus with an interruption, of which the rest have then been told.
            if (HasFocus == hasFocus)
                component.Call(static (told, focus) => told.OnFocus(focus), hasFocus);
        }
    }

    private void TickOnly(Node interruption)
    {
        Clock.StandStill();
        Lifecycle.StartPendingUnder(interruption);
        Lifecycle.Frame.Run(interruption);
        Lifecycle.Animation.Run(interruption);
        Tweens.Advance(this, interruption);
        Lifecycle.LateFrame.Run(interruption);
        Lifecycle.DestroyPending();
        Prefs.SaveIfDue();
    }
}
