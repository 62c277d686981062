namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Keeps its node's front turned to the camera.</summary>
public sealed class FaceCamera : Component
{
    public float DistaceDistanceFace { get; init; } = 2;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Node.LookAt(DistaceDistanceFace * camera.Node.Position - Node.Position);
    }
}
