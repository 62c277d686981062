namespace Homeground.Stage.Drawing;

/// <summary>Triangles that never change, built when they are first drawn, so that a run without a window never pays for them.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;

    /// <summary>
    /// Lets go of the built triangles, which are built again if they are asked for: for art that no scene now up draws, so
    /// that a ground or an arena once visited is not held for the rest of the run.
    /// </summary>
    public void Forget()
    {
        if (data.IsValueCreated)
            data = new Lazy<MeshData>(build);
    }
}

/// <summary>The corners and triangles of a mesh. A triangle (a, b, c) faces along (b - a) × (c - a).</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    /// <summary>The least and the most of every vertex's coordinates: the box that holds them all.</summary>
    public (Vector3 Least, Vector3 Most) Box { get; } = Span(Vertices);

    /// <summary>A sphere that holds every vertex.</summary>
    public (Vector3 Centre, float Radius) Bounds => Vertices.Length == 0 ? default
        : ((Box.Least + Box.Most) / 2, Vector3.Distance(Box.Least, Box.Most) / 2);

    private static (Vector3, Vector3) Span(Vertex[] vertices)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (least, most) = (Vector3.Min(least, vertex.Position), Vector3.Max(most, vertex.Position));
        return vertices.Length == 0 ? default : (least, most);
    }
}
