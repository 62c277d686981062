namespace Homeground.Game.Football.Players;

/// <summary>Keeps the camera turned toward a target.</summary>
public sealed class CameraLookAt : Component
{
    public required Node target { get; init; }

    protected override void OnFrame() => Node.LookAt(target.Position);
}
