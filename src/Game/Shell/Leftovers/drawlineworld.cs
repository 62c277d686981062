namespace Homeground.Game.Shell.Leftovers;

/// <summary>Notes where the pointer is pressed, and hands the points to a line on release.</summary>
public sealed class drawlineworld : Component
{
    private readonly List<Vector3> linePoints = [];

    public required Line linerenderer { get; init; }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && Camera.Main is { } camera)
            linePoints.Add(camera.RayThrough(Pointer.Position).Origin);
        if (!Pointer.WasReleased)
            return;
        linerenderer.SetPoints([.. linePoints]);
        linePoints.Clear();
    }
}
