namespace Homeground.Game.Shell.Helpers;

/// <summary>Moves a widget to a target and jumps it back, over and over.</summary>
public sealed class MoveUIObject : Component
{
    private const float ArrivedSquared = 1e-10f;

    private Vector3 InitPos;
    private bool istartmove;

    public event Action? Started;

    public event Action? Oncomplete;

    public required Node Target { get; init; }

    /// <summary>Half the units that it moves in a second.</summary>
    public float MoveSpeed { get; init; } = 1;

    public float startDelay { get; init; }

    public void CallStartMove()
    {
        Started?.Invoke();
        After(startDelay, () => istartmove = true);
    }

    protected override void OnCreate() => InitPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (!istartmove)
            return;
        var moved = Maths.Approach(Node.Position, Target.Position, MoveSpeed * 2 * Clock.Delta);
        Node.Position = moved;
        if (Vector3.DistanceSquared(moved, Target.Position) >= ArrivedSquared)
            return;
        Oncomplete?.Invoke();
        Node.LocalPosition = InitPos;
    }
}
