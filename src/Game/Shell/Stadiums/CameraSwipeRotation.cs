using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Game.Shell.Stadiums;

/// <summary>The camera of a stadium preview: it flies along its waypoints, and then turns as the player drags.</summary>
public sealed class CameraSwipeRotation : Component
{
    private const float CheerSeconds = 0.5f;
    private const float Arrived = 0.01f;

    private int currentPointIndex;
    private float lastPointerX;

    public required IReadOnlyList<Vector3> movePoints { get; init; }

    /// <summary>The point that it looks at while it flies.</summary>
    public required Vector3 centerPoint { get; init; }

    public float rotationSpeed { get; init; } = 5;

    public float moveSpeed { get; init; } = 5;

    /// <summary>Whether the fly-through is over.</summary>
    public bool isrotate => currentPointIndex == movePoints.Count;

    public void Home() => Scenes.Load(SceneNumbers.Menu);

    protected override void OnStart()
    {
        // The results screen can open a preview while time stands still.
        Clock.Scale = 1;
        After(CheerSeconds, () => Scenes.Find<SpctrAnimController>()?.PlayPointClebration());
    }

    protected override void OnFrame()
    {
        if (!isrotate)
            Fly();
        else if (Pointer is { IsDown: true, WasPressed: false, PressedOnUi: false })
            Turn((Pointer.Position.X - lastPointerX) * rotationSpeed * Clock.Delta);
        lastPointerX = Pointer.Position.X;
    }

    private void Fly()
    {
        var (point, step) = (movePoints[currentPointIndex], moveSpeed * Clock.Delta);
        Node.Position = Maths.Approach(Node.Position, point, step);
        Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.LookAlong(centerPoint - Node.Position), step);
        if (Vector3.Distance(Node.Position, point) < Arrived)
            currentPointIndex++;
    }

    private void Turn(float degrees) => Node.Rotation *= Rotations.Around(Vector3.UnitY, degrees);
}
