namespace Homeground.Stage.Widgets;

/// <summary>An on-screen stick, which also follows WASD and the arrow keys. It rests while it is disabled or hidden.</summary>
public sealed class Joystick(string name) : Control
{
    /// <summary>How much of a full push the keys add or take away in a tick.</summary>
    private const float KeyRamp = 1f / 6;

    private Vector2? pointerPush;
    private Vector2 keyPush;
    private bool isEngaged;

    /// <summary>Raised when the player takes hold of it, by pointer or key.</summary>
    public event Action? Engaged;

    /// <summary>Raised when the player lets go.</summary>
    public event Action? LetGo;

    public string Name => name;

    public Node? Knob { get; init; }

    /// <summary>The share of a full push below which the axes read 0.</summary>
    public float DeadZone { get; init; } = 0.1f;

    /// <summary>The push, of length 1 at most.</summary>
    public Vector2 Axes => Push.Length() > DeadZone ? Push : default;

    public float Horizontal => Axes.X;

    public float Vertical => Axes.Y;

    /// <summary>How far the pointer is from the centre at a full push.</summary>
    public float Reach => Box.Size.X * 0.36f;

    protected internal override bool KeepsDrags => true;

    private Vector2 Push => pointerPush ?? keyPush;

    /// <summary>The joystick of that name in the loaded scenes, active or not.</summary>
    public static Joystick Named(string name)
    {
        var known = Run.Current.State<Dictionary<string, Joystick>>();
        if (!known.TryGetValue(name, out var joystick) || joystick.IsDestroyed)
            known[name] = joystick = Run.Current.Scenes.All<Joystick>().First(candidate => candidate.Name == name);
        return joystick;
    }

    /// <summary>Returns the knob to the centre, and drops the pointer's hold.</summary>
    public void Recentre()
    {
        (pointerPush, keyPush, isEngaged) = (null, default, false);
        Knob?.LocalPosition = default;
    }

    protected override void OnDisable() => Recentre();

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var push = (ToLocal(point) - Box.Rect.Centre) / Reach;
        pointerPush = push.Length() > 1 ? push.Unit() : push;
    }

    protected internal override void OnRelease(bool isOver) => pointerPush = null;

    protected internal override void OnFrame()
    {
        var wanted = new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)).Unit();
        if (wanted != default && !(Interactable && IsShown))
            wanted = default;
        keyPush = Maths.Approach(keyPush.WithZ(0), wanted.WithZ(0), KeyRamp).XY();
        Knob?.LocalPosition = (Push * Reach).WithZ(0);

        if (isEngaged == (pointerPush is not null || wanted != default))
            return;
        isEngaged = !isEngaged;
        (isEngaged ? Engaged : LetGo)?.Invoke();
    }

    private int Axis(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;
}
