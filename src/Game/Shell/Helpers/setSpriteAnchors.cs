namespace Homeground.Game.Shell.Helpers;

/// <summary>Sizes an orthographic camera by the screen's shape, so that it sees five units across.</summary>
public sealed class setSpriteAnchors : Component
{
    private const float HalfWidth = 2.5f;

    public required Camera MainCamera { get; init; }

    protected override void OnStart() => MainCamera.OrthographicSize = Run.Display.Size.Y / Run.Display.Size.X * HalfWidth;
}
