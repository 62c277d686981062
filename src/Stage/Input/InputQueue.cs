/*
 * Turns posted events into pointer and keyboard state and calls on the UI. Post only stores;
 * Dispatch clears the changes of the last tick, then applies events from the front until one must
 * wait. That one holds back all behind it, so order survives across ticks.
 */
namespace Homeground.Stage.Input;

/// <summary>
/// Hands input to the game in order. Each press and each release gets a tick of its own, so that however briefly a
/// button was down, every component sees it down.
/// </summary>
public sealed class InputQueue(UiSystem ui)
{
    private readonly Queue<InputEvent> events = new();

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public bool IsEmpty => events.Count == 0;

    public void Post(InputEvent input) => events.Enqueue(input);

    internal void Dispatch()
    {
        Pointer.WasPressed = Pointer.WasReleased = false;
        Keyboard.BeginTick();
        while (events.TryPeek(out var next) && !MustWait(next))
            Apply(events.Dequeue());
        ui.RefreshHover(Pointer.Position);
    }

    /// <summary>
    /// After a pointer press or release everything waits; a key event waits only for an earlier
    /// change of the same key. With A down, B down, A up queued and none taken by Edit, one call
    /// applies both downs, the next A up.
    /// </summary>
    private bool MustWait(InputEvent next) =>
        Pointer.WasPressed || Pointer.WasReleased
            || (next is InputEvent.KeyChanged { IsRepeat: false } key && Keyboard.HasChanged(key.Key));

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var position):
                Pointer.Position = position;
                ui.Drag(position);
                break;
            // A press while already down, or a release while up, matches no case and is dropped.
            case InputEvent.PointerButton(var position, true) when !Pointer.IsDown:
                Pointer.Position = position;
                Pointer.IsDown = Pointer.WasPressed = true;
                Pointer.PressedOnUi = ui.Press(position);
                break;
            case InputEvent.PointerButton(var position, false) when Pointer.IsDown:
                Pointer.Position = position;
                Pointer.IsDown = false;
                Pointer.WasReleased = true;
                ui.Release(position);
                break;
            case InputEvent.Wheel(var notches):
                ui.Scroll(Pointer.Position, notches);
                break;
            case InputEvent.TextTyped(var text):
                ui.Type(text);
                break;
            case InputEvent.KeyChanged(var key, var isDown, var isRepeat):
                ApplyKey(key, isDown, isRepeat);
                break;
        }
    }

    private void ApplyKey(Key key, bool isDown, bool isRepeat)
    {
        // Edit is asked first, so repeats reach it too. A press it takes leaves the key unflipped,
        // so the release finds it already up and is dropped.
        if ((isDown && ui.Edit(key)) || isRepeat || Keyboard.IsDown(key) == isDown)
            return;

        Keyboard.Flip(key);
        if (isDown)
            ui.PressKey(key);
        else
            ui.ReleaseKey(key);
    }
}
