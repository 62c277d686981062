using System.Runtime.InteropServices;

namespace Homeground.Stage.Drawing;

/// <summary>Collects quads in world space, as pairs of triangles, for one camera.</summary>
public sealed class QuadBatch
{
    private readonly List<Vertex> vertices = [];
    private Matrix4x4 eye;
    private bool isOrthographic;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>How far the picture is from the previous tick to this one.</summary>
    public float Blend { get; private set; }

    public Vector3 CameraRight => new(eye.M11, eye.M12, eye.M13);

    public Vector3 CameraUp => new(eye.M21, eye.M22, eye.M23);

    public void Begin(in Matrix4x4 cameraPlacement, bool orthographic, float blend)
    {
        (eye, isOrthographic, Blend) = (cameraPlacement, orthographic, blend);
        vertices.Clear();
    }

    /// <summary>Adds a quad from its centre and its half extents to the right and up.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color) => Add(
        Corner(centre - right + up, 0, 0, color), Corner(centre + right + up, 1, 0, color),
        Corner(centre + right - up, 1, 1, color), Corner(centre - right - up, 0, 1, color));

    /// <summary>Adds a band that faces the camera. Its texture runs once along it, and its width and colour change evenly.</summary>
    public void AddRibbon(ReadOnlySpan<Vector3> points, (float Width, Color Color) start, (float Width, Color Color) end)
    {
        (Vertex Left, Vertex Right) previous = default;
        for (var i = 0; i < points.Length; i++)
        {
            var share = (float)i / Math.Max(1, points.Length - 1);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var sight = isOrthographic ? new Vector3(eye.M31, eye.M32, eye.M33) : points[i] - eye.Translation;
            var side = Vector3.Cross(sight, along).Unit() * float.Lerp(start.Width, end.Width, share) / 2;
            var color = start.Color.Mix(end.Color, share);
            var (left, right) = (Corner(points[i] + side, share, 0, color), Corner(points[i] - side, share, 1, color));
            if (i > 0)
                Add(previous.Left, left, right, previous.Right);
            previous = (left, right);
        }
    }

    private static Vertex Corner(Vector3 position, float u, float v, Color color) => new(position, Vector3.UnitY, new Vector2(u, v), color);

    private void Add(Vertex a, Vertex b, Vertex c, Vertex d) => vertices.AddRange((ReadOnlySpan<Vertex>)[a, b, c, a, c, d]);
}
