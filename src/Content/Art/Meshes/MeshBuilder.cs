namespace Homeground.Content.Art.Meshes;

/// <summary>Builds one mesh from many shapes, each in the colour and placement that are current when it is added.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Color color = Color.White;

    /// <summary>Has the last word on each vertex added from now on: to shade it, map it or bind it to bones.</summary>
    public Func<Vertex, Vertex>? Finish { get; set; }

    /// <summary>A mesh that is built when it is first drawn. Keep it in a static field if it is used more than once.</summary>
    public static Mesh Build(Action<MeshBuilder> build) => new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return new MeshData([.. builder.vertices], [.. builder.indices]);
    });

    /// <summary>
    /// Meshes that are built together and cut into <paramref name="sectors"/> equal bearings round the origin, each triangle
    /// going where its middle lies: scenery that surrounds the camera, so that what is behind it is left out of a picture.
    /// </summary>
    public static IReadOnlyList<Mesh> BuildAround(int sectors, Action<MeshBuilder> build) => BuildAround(sectors, [], build);

    /// <summary>
    /// The same, with each bearing cut again at the given distances from the origin, nearest first. A piece that reaches
    /// from close by to the horizon is in almost every picture; a near piece and a far one are left out more often.
    /// </summary>
    public static IReadOnlyList<Mesh> BuildAround(int sectors, IReadOnlyList<float> reaches, Action<MeshBuilder> build)
    {
        var pieces = new Pieces(() =>
        {
            var builder = new MeshBuilder();
            build(builder);
            return builder.CutAround(sectors, reaches);
        });
        return [.. Enumerable.Range(0, sectors * (reaches.Count + 1)).Select(piece => new Mesh(() => pieces[piece]))];
    }

    public MeshBuilder In(Color paint)
    {
        color = paint;
        return this;
    }

    /// <summary>Adds shapes that are scaled, turned by (pitch, yaw, roll) and moved.</summary>
    public MeshBuilder Placed(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> add)
    {
        var outer = (placement, normalPlacement);
        placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles))
            * Matrix4x4.CreateTranslation(position) * placement;
        normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        add(this);
        (placement, normalPlacement) = outer;
        return this;
    }

    public MeshBuilder Placed(Vector3 position, Vector3 angles, Action<MeshBuilder> add) => Placed(position, angles, Vector3.One, add);

    /// <summary>Adds shapes once as told, and once mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> add)
    {
        add(this);
        return Placed(default, default, new Vector3(-1, 1, 1), add);
    }

    /// <summary>A triangle whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Join(Corner(a, normal, default), Corner(b, normal, Vector2.UnitX), Corner(c, normal, Vector2.One));
        return this;
    }

    /// <summary>A quad from its top left corner, clockwise as seen from its front, showing a part of the texture or all of it.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin = default, Vector2? uvMax = null)
    {
        var (normal, max) = (Vector3.Normalize(Vector3.Cross(c - a, d - b)), uvMax ?? Vector2.One);
        var first = Corner(a, normal, uvMin);
        Corner(b, normal, new Vector2(max.X, uvMin.Y));
        Corner(c, normal, max);
        Corner(d, normal, new Vector2(uvMin.X, max.Y));
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>
    /// A smooth sheet through <paramref name="point"/>(u, v), both from 0 to 1. Seen from its front, u runs to the right and v down.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float Nudge = 2e-3f;
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                // The slope is taken just inside the sheet, since at a pole there is none.
                var (u, v) = ((float)column / columns, (float)row / rows);
                var inner = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
                var across = point(u + Nudge, inner) - point(u - Nudge, inner);
                var down = point(u, inner + Nudge) - point(u, inner - Nudge);
                Corner(point(u, v), (Vector3.Cross(across / Nudge, down / Nudge) * 1e4f).Unit(), new Vector2(u, v));
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                Join(corner, corner + 1, corner + columns + 2);
                Join(corner, corner + columns + 2, corner + columns + 1);
            }
        }
        return this;
    }

    /// <summary>Cuts the triangles by bearing and then by distance: piece <c>band * sectors + sector</c>.</summary>
    private MeshData[] CutAround(int sectors, IReadOnlyList<float> reaches)
    {
        var pieces = new (List<Vertex> Vertices, List<int> Indices, Dictionary<int, int> Renumbered)[sectors * (reaches.Count + 1)];
        for (var piece = 0; piece < pieces.Length; piece++)
            pieces[piece] = ([], [], []);

        for (var first = 0; first < indices.Count; first += 3)
        {
            var middle = (vertices[indices[first]].Position + vertices[indices[first + 1]].Position
                + vertices[indices[first + 2]].Position) / 3;
            var turn = MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1;
            var band = reaches.Count(reach => middle.Flat().Length() >= reach);
            var (pieceVertices, pieceIndices, renumbered) = pieces[band * sectors + (int)(turn * sectors) % sectors];
            for (var corner = first; corner < first + 3; corner++)
            {
                if (!renumbered.TryGetValue(indices[corner], out var index))
                {
                    renumbered.Add(indices[corner], index = pieceVertices.Count);
                    pieceVertices.Add(vertices[indices[corner]]);
                }
                pieceIndices.Add(index);
            }
        }
        return [.. pieces.Select(piece => new MeshData([.. piece.Vertices], [.. piece.Indices]))];
    }

    private int Corner(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var vertex = new Vertex(Vector3.Transform(position, placement), Vector3.TransformNormal(normal, normalPlacement).Unit(), uv, color);
        vertices.Add(Finish?.Invoke(vertex) ?? vertex);
        return vertices.Count - 1;
    }

    private void Join(int a, int b, int c) => indices.AddRange(placement.GetDeterminant() < 0 ? [a, c, b] : [a, b, c]);
}
