namespace Homeground.Playtest;

public sealed partial class Driver
{
    /// <summary>The controls that a click would reach now.</summary>
    public IEnumerable<Control> Reachable => Run.Scenes.All<Control>().Where(control => control is not Blocker && control.IsReachable);

    /// <summary>The control of that name that a click would reach now, if there is one.</summary>
    public Control? Find(string name) =>
        Run.Scenes.All<Control>().FirstOrDefault(control => control.Node.Name == name && control.IsReachable);

    public bool CanClick(string name) => Find(name) is not null;

    /// <summary>Waits until a control can be reached, clicks it, and lets the moment of a double click pass.</summary>
    public void Click(string name, float mostSeconds = 30)
    {
        WaitUntil(() => CanClick(name), mostSeconds, what: $"\"{name}\"");
        Click(Find(name)!);
    }

    public void Click(Widget widget)
    {
        Tap(widget.Box.ScreenCentre);
        Tick(3);
        Wait(UiSystem.DoubleClickSeconds);
    }

    /// <summary>Queues a press and a release, without ticking.</summary>
    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    /// <inheritdoc cref="Tap(Vector2)"/>
    public void Tap(Key key)
    {
        Run.Input.Post(new InputEvent.KeyChanged(key, true));
        Run.Input.Post(new InputEvent.KeyChanged(key, false));
    }

    /// <summary>Presses and releases a key, and lets the game see both.</summary>
    public void Press(Key key)
    {
        Tap(key);
        Tick(3);
    }

    /// <summary>Queues whatever it takes for a key to be down, or up.</summary>
    public void Hold(Key key, bool isDown = true)
    {
        if (Run.Input.Keyboard.IsDown(key) != isDown)
            Run.Input.Post(new InputEvent.KeyChanged(key, isDown));
    }

    public void PointerDown(Vector2 point) => Run.Input.Post(new InputEvent.PointerButton(point, true));

    public void PointerTo(Vector2 point) => Run.Input.Post(new InputEvent.PointerMoved(point));

    public void PointerUp(Vector2 point) => Run.Input.Post(new InputEvent.PointerButton(point, false));

    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        PointerDown(from);
        for (var i = 0; i <= ticks; i++)
        {
            Tick();
            PointerTo(Vector2.Lerp(from, to, MathF.Min(1, (i + 1f) / ticks)));
        }
        PointerUp(to);
        Tick(2);
    }

    public void Wheel(Vector2 point, float notches)
    {
        PointerTo(point);
        Run.Input.Post(new InputEvent.Wheel(notches));
        Tick();
    }

    public void Type(string text)
    {
        Run.Input.Post(new InputEvent.TextTyped(text));
        Tick();
    }
}
