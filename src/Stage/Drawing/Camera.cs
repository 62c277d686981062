namespace Homeground.Stage.Drawing;

/// <summary>A view along its node's forward axis, onto the screen or into a picture.</summary>
public sealed class Camera : Component
{
    /// <summary>The screen's camera: the running one of the highest priority, and the latest of those.</summary>
    public static Camera? Main => Run.Current.Display.MainCamera;

    /// <summary>The vertical angle at 16:9, in degrees. A narrower screen sees more above and below, never less across.</summary>
    public float FieldOfView { get; set; } = 50;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height seen by an orthographic camera, at 16:9 as for <see cref="FieldOfView"/>.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    public Color Background { get; set; } = Color.Black;

    public int Priority { get; init; }

    /// <summary>The picture it draws into instead of the screen, whenever an image shows that picture.</summary>
    public CameraPicture? Picture
    {
        get;
        set
        {
            field = value;
            value?.Camera = this;
        }
    }

    /// <summary>Half the width and height of the view: at a distance of 1, or at any distance if orthographic.</summary>
    public Vector2 Extent(float aspect)
    {
        var height = IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        if (Picture is null)
            height *= MathF.Max(1, Display.Reference.X / Display.Reference.Y / aspect);
        return new Vector2(height * aspect, height);
    }

    /// <summary>The ray through a point of the screen, in UI units.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = (screenPoint / Run.Display.Size * 2 - Vector2.One) * ScreenExtent;
        return IsOrthographic
            ? new Ray(Node.Position + Vector3.Transform(across.WithZ(0), Node.Rotation), Node.Forward)
            : new Ray(Node.Position, Vector3.Transform(across.WithZ(1), Node.Rotation).Unit());
    }

    /// <summary>The point of the world's x-y plane that is seen at a point of the screen.</summary>
    public Vector2 ToPlane(Vector2 screenPoint)
    {
        var ray = RayThrough(screenPoint);
        return ray.At(-ray.Origin.Z / MathF.Max(ray.Direction.Z, 1e-4f)).XY();
    }

    /// <summary>Where a point of the world is on the screen in UI units, with its distance ahead as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var across = seen.XY() / ScreenExtent / (IsOrthographic ? 1 : MathF.Max(seen.Z, 1e-4f));
        return ((across + Vector2.One) / 2 * Run.Display.Size).WithZ(seen.Z);
    }

    protected override void OnEnable() => Run.Display.Cameras.Add(this);

    protected override void OnDisable() => Run.Display.Cameras.Remove(this);

    private Vector2 ScreenExtent => Extent(Run.Display.Size.X / Run.Display.Size.Y);
}
