/*
 * Moves its node towards the target on each frame, so putting it back at the position saved on
 * creation is enough to restart the walk.
 */
namespace Homeground.Game.Football.Tutorial;

/// <summary>An extra in a cut-scene, who walks straight to one place.</summary>
public sealed class MoveObject : Component
{
    private Vector3 InitialPosition;

    public required Node Target { get; init; }

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; init; } = 1;

    public void Resetposition() => Node.Position = InitialPosition;

    protected override void OnCreate()
    {
        // Works out at half the walking speed: 2 units a second plays the animation at 1.
        Node.Find<Animator>()?.Speed = MoveSpeed / 3 * 1.5f;
        InitialPosition = Node.Position;
    }

    protected override void OnFrame()
    {
        Node.Position = Maths.Approach(Node.Position, Target.Position, MoveSpeed * Clock.Delta);
        if (Node.Position != Target.Position)
            Node.LookAt(Target.Position);
    }
}
