namespace Homeground.Desktop.Rendering;

/// <summary>What one camera sees in one picture: the light, and the drawables in sight in the order to draw them.</summary>
internal sealed class View
{
    /// <summary>A figure shorter than this on the screen, in pixels, is drawn with its coarse mesh.</summary>
    private const float ClosePixels = 135;

    /// <summary>
    /// The same in software, where every triangle is set up on the game's own thread and a close figure has several times
    /// as many. From this height down the coarse mesh looks much the same.
    /// </summary>
    private const float ClosePixelsInSoftware = 250;

    /// <summary>
    /// In software, a figure shorter than this on the screen is drawn with its sketchy mesh, which shows the same outline
    /// and colours at that size for half the coarse mesh's triangles.
    /// </summary>
    private const float FarPixelsInSoftware = 60;

    /// <summary>
    /// In software, a figure shorter than this on the screen casts no shadow: it would be a sliver of a few pixels beside
    /// its contact shadow, and each costs a draw, of which a wide shot of a shoot-out's waiting players makes twenty.
    /// </summary>
    private const float ShadowPixelsInSoftware = 48;

    /// <summary>
    /// The height of picture that the software heights above are for. In software the triangles that a picture can afford
    /// do not grow with the window, so in a taller picture a figure must look as much taller before it is drawn finer.
    /// </summary>
    private const float SoftwarePictureHeight = 720;

    /// <summary>
    /// In software, no more figures than this take the medium meshes in one picture: the tallest, and the others the
    /// coarse ones. A line of players close by would otherwise cost more triangles than the rest of the ground.
    /// </summary>
    private const int MostCloseInSoftware = 4;

    /// <summary>A sphere about a figure's middle that holds it in any pose, and its shadow.</summary>
    private const float FigureReach = 2.6f;

    private static readonly Lighting Daylight = new();

    private readonly Plane[] frustum = new Plane[5];
    private readonly List<float> closeHeights = [];
    private float leastClosePixels;
    private float pixelsAtUnitDistance;
    private float pictureHeight;

    /// <summary>Whether the world is drawn without a GPU, so that triangles are dear.</summary>
    public bool IsSoftware { get; init; }

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Lighting Lighting { get; private set; } = Daylight;

    public float Blend { get; private set; }

    public List<Sighted> Solid { get; } = [];

    public List<Sighted> Blended { get; } = [];

    public void Look(Run run, Camera camera, int width, int height, float blend)
    {
        (Camera, Blend, Lighting) = (camera, blend, Daylight);
        Eye = PlacementOf(camera.Node);
        Project(camera.Extent((float)width / height), height);

        Solid.Clear();
        Blended.Clear();
        if (camera.Node.FindAbove<Studio>() is { } studio)
        {
            Visit(studio.Node, Matrix4x4.Identity);
        }
        else
        {
            foreach (var root in run.Scenes.Roots)
                Visit(root, Matrix4x4.Identity);
        }

        // Near solids first, so that the depth test spares the pixels behind them.
        Solid.Sort(static (a, b) => (a.Drawable.Order, a.Distance + a.Radius, a.Sequence)
            .CompareTo((b.Drawable.Order, b.Distance + b.Radius, b.Sequence)));
        Blended.Sort(static (a, b) => (a.Drawable.Order, -a.Distance, a.Sequence).CompareTo((b.Drawable.Order, -b.Distance, b.Sequence)));
        leastClosePixels = IsSoftware ? LeastClosePixels() : ClosePixels;
    }

    /// <summary>The meshes to draw a figure with, by how tall it looks and what it is.</summary>
    public FigureDetail DetailOf(in Sighted sighted, Figure figure) =>
        Choose(NearnessOf(sighted), isCrowd: figure.IsAlwaysCoarse, IsSoftware);

    /// <summary>
    /// A crowd has many members, so each is drawn a step coarser than a single figure would be. Without a GPU a close
    /// figure takes the medium meshes, which look as round at a fraction of the fine ones' triangles, and a far one the
    /// sketchy meshes.
    /// </summary>
    internal static FigureDetail Choose(Nearness nearness, bool isCrowd, bool isSoftware) => (nearness, isCrowd) switch
    {
        (Nearness.Close, false) => isSoftware ? FigureDetail.Medium : FigureDetail.Fine,
        (Nearness.Far, false) => isSoftware ? FigureDetail.Sketchy : FigureDetail.Coarse,
        (not Nearness.Close, true) => FigureDetail.Sketchy,
        _ => FigureDetail.Coarse,
    };

    /// <summary>Whether a figure's shadow is large enough in the picture to be drawn.</summary>
    public bool ShowsShadowOf(in Sighted figure) => !IsSoftware || PixelsTall(figure) >= ShadowPixelsInSoftware;

    private Nearness NearnessOf(in Sighted figure)
    {
        var pixelsTall = PixelsTall(figure);
        if (!IsSoftware)
            return pixelsTall > ClosePixels ? Nearness.Close : Nearness.Middle;

        return pixelsTall > ClosePixelsInSoftware && pixelsTall >= leastClosePixels ? Nearness.Close
            : pixelsTall < FarPixelsInSoftware ? Nearness.Far : Nearness.Middle;
    }

    /// <summary>How tall a figure looks, in software in the pixels of a picture of the height its levels are chosen for.</summary>
    private float PixelsTall(in Sighted figure)
    {
        var pixelsTall = 2 * figure.Radius / FigureReach * pixelsAtUnitDistance
            / (Camera.IsOrthographic ? 1 : MathF.Max(figure.Distance, 0.1f));
        return IsSoftware ? pixelsTall * SoftwarePictureHeight / MathF.Max(pictureHeight, SoftwarePictureHeight) : pixelsTall;
    }

    /// <summary>The least height at which a figure is close in this picture, so that only the tallest few are.</summary>
    private float LeastClosePixels()
    {
        closeHeights.Clear();
        foreach (var sighted in Solid)
        {
            if (sighted.Drawable is Figure { IsAlwaysCoarse: false } && PixelsTall(sighted) is var tall && tall > ClosePixelsInSoftware)
                closeHeights.Add(tall);
        }

        if (closeHeights.Count <= MostCloseInSoftware)
            return ClosePixelsInSoftware;
        closeHeights.Sort();
        return closeHeights[^MostCloseInSoftware];
    }

    private Matrix4x4 PlacementOf(Node? node) =>
        node is null || node.Find<Studio>() is not null ? Matrix4x4.Identity : node.DrawnPlacement(Blend) * PlacementOf(node.Parent);

    /// <summary>The world is left-handed and OpenGL is not; looking along +z here is the one mirroring.</summary>
    private void Project(Vector2 extent, int height)
    {
        var (near, far) = (Camera.Near, Camera.Far);
        var projection = Camera.IsOrthographic
            ? new Matrix4x4(1 / extent.X, 0, 0, 0, 0, 1 / extent.Y, 0, 0, 0, 0, 2 / (far - near), 0, 0, 0, -(far + near) / (far - near), 1)
            : new Matrix4x4(1 / extent.X, 0, 0, 0, 0, 1 / extent.Y, 0, 0, 0, 0, (far + near) / (far - near), 1, 0, 0,
                -2 * far * near / (far - near), 0);
        Matrix4x4.Invert(Eye, out var view);
        ViewProjection = view * projection;
        (pixelsAtUnitDistance, pictureHeight) = (height / (2 * extent.Y), height);

        var clip = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> sides = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W + clip.Z];
        for (var i = 0; i < frustum.Length; i++)
            frustum[i] = Plane.Normalize(new Plane(sides[i]));
    }

    private void Visit(Node node, in Matrix4x4 placement)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable)
                Sight(drawable, placement);
            else if (node.Components[i] is Lighting { IsRunning: true } lighting)
                Lighting = lighting;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Box: null } child && child.Find<Studio>() is null)
                Visit(child, child.DrawnPlacement(Blend) * placement);
        }
    }

    private void Sight(Drawable drawable, in Matrix4x4 placement)
    {
        var (centre, radius, blending) = drawable switch
        {
            Model model => (model.Mesh.Data.Bounds.Centre, model.Mesh.Data.Bounds.Radius, model.Coating.Blending),
            QuadSource quads => (Vector3.Zero, float.PositiveInfinity, quads.Coating.Blending),
            _ => (Vector3.UnitY, FigureReach, Blending.Opaque),
        };
        centre = Vector3.Transform(centre, placement);
        radius *= MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));
        foreach (var side in frustum)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return;
        }
        if (drawable is Model shape && IsOutside(shape.Mesh.Data.Box, placement))
            return;

        var distance = Camera.IsOrthographic
            ? Vector3.Dot(centre - Eye.Translation, Eye.Z.AsVector3()) : Vector3.Distance(centre, Eye.Translation);
        var list = blending is Blending.Opaque or Blending.Cutout ? Solid : Blended;
        list.Add(new Sighted(drawable, placement, distance, radius, list.Count));
    }

    /// <summary>
    /// Whether a box lies wholly outside one side of the view. A sphere holds a long or flat mesh loosely, such as a piece
    /// of scenery that reaches from beside the court to the horizon, and would keep it in many pictures that miss it.
    /// </summary>
    private bool IsOutside((Vector3 Least, Vector3 Most) box, in Matrix4x4 placement)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Least.X : box.Most.X, (i & 2) == 0 ? box.Least.Y : box.Most.Y,
                (i & 4) == 0 ? box.Least.Z : box.Most.Z);
            corners[i] = Vector3.Transform(corner, placement);
        }

        foreach (var side in frustum)
        {
            var isOutside = true;
            foreach (var corner in corners)
                isOutside &= Plane.DotCoordinate(side, corner) < 0;
            if (isOutside)
                return true;
        }
        return false;
    }
}

/// <summary>How tall a figure looks, by the bands that its levels of detail are chosen in.</summary>
public enum Nearness
{
    Close,
    Middle,
    Far,
}

/// <summary>A drawable in sight.</summary>
internal readonly record struct Sighted(Drawable Drawable, Matrix4x4 Placement, float Distance, float Radius, int Sequence);
