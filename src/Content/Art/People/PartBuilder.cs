namespace Homeground.Content.Art.People;

/// <summary>Builds a skinned part of the humanoid at one level of detail, giving each shape its slot and its bones.</summary>
public sealed class PartBuilder(MeshBuilder mesh, FigureDetail detail)
{
    /// <summary>A round shape in a sketchy mesh keeps at least this many sides.</summary>
    private const int FewestSides = 3;

    /// <summary>A place that neither the shirt's pattern nor the face covers.</summary>
    private static readonly Vector2 Unmapped = new(0, -1);

    private bool isLeft;

    public FigureDetail Level => detail;

    /// <summary>Whether the small shapes that only a close view shows are built: the nose, the ears, a moustache.</summary>
    public bool IsClose => detail <= FigureDetail.Medium;

    /// <summary>The four meshes of a part, from the finest.</summary>
    public static PartMeshes Build(Action<PartBuilder> build)
    {
        return new(At(FigureDetail.Fine), At(FigureDetail.Medium), At(FigureDetail.Coarse), At(FigureDetail.Sketchy));

        Mesh At(FigureDetail level) => MeshBuilder.Build(mesh => build(new PartBuilder(mesh, level)));
    }

    /// <summary>A node to hang under a figure.</summary>
    public static Node Wearable(string name, PartMeshes meshes) =>
        new Node(name).Having(new FigurePart(meshes.Fine, meshes.Medium, meshes.Coarse, meshes.Sketchy));

    /// <summary>Follows one bone above a height and another below it, blending across the joint.</summary>
    public static Skinning Across(float y, Bone upper, Bone lower, float joint, float blend) =>
        new((int)upper, (int)lower, Curves.Step(y, joint + blend, joint - blend), 0);

    /// <summary>
    /// A count of sides or steps. A medium mesh takes the geometric mean of the fine and coarse ones, since a surface's
    /// triangles go with the product of its two counts; a sketchy one halves the coarse one, but never rounds a shape off
    /// to a flat one.
    /// </summary>
    public int Detail(int fine, int coarse) => detail switch
    {
        FigureDetail.Fine => fine,
        FigureDetail.Medium => (int)MathF.Round(MathF.Sqrt(fine * coarse)),
        FigureDetail.Coarse => coarse,
        _ => Math.Min(coarse, Math.Max(FewestSides, coarse / 2)),
    };

    /// <summary>The shapes added next follow one bone.</summary>
    public MeshBuilder Of(Slot slot, Bone bone) => Of(slot, _ => new Skinning((int)bone, (int)bone, 0, 0));

    /// <summary>The shapes added next are bound, and perhaps mapped, by where each vertex is.</summary>
    public MeshBuilder Of(Slot slot, Func<Vector3, Skinning> bind, Func<Vertex, Vector2>? map = null)
    {
        mesh.Finish = vertex =>
            vertex with { Skinning = bind(vertex.Position) with { Slot = (int)slot }, Uv = map?.Invoke(vertex) ?? Unmapped };
        return mesh.In(Color.White);
    }

    /// <summary>Builds something on the right side, and its mirror image on the left.</summary>
    public void BothSides(Action build) => mesh.BothSides(_ =>
    {
        build();
        isLeft = !isLeft;
    });

    /// <summary>A bone of the right side, or its twin while the left side is being built.</summary>
    public Bone Sided(Bone right) => isLeft ? right - 3 : right;
}
