namespace Homeground.Game.Shell.Leftovers;

/// <summary>Moves its node to whatever lies under the held pointer.</summary>
public sealed class inputmouse1 : Component
{
    protected override void OnFrame()
    {
        if (Pointer.IsDown && Camera.Main is { } camera && Run.Physics.Cast(camera.RayThrough(Pointer.Position)) is { } hit)
            Node.Position = hit.Point;
    }
}
