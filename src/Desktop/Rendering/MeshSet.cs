namespace Homeground.Desktop.Rendering;

/// <summary>Meshes that are uploaded as one, equal to any other set of the same meshes.</summary>
internal readonly record struct MeshSet(Mesh[] Meshes)
{
    public bool Equals(MeshSet other) => Meshes.SequenceEqual(other.Meshes);

    public override int GetHashCode() => Meshes.Aggregate(0, HashCode.Combine);

    /// <summary>The meshes of <paramref name="sets"/> that none of <paramref name="others"/> holds.</summary>
    public static IEnumerable<Mesh> OnlyIn(IEnumerable<MeshSet> sets, IEnumerable<MeshSet> others)
    {
        var shared = others.SelectMany(static set => set.Meshes).ToHashSet();
        return sets.SelectMany(static set => set.Meshes).Distinct().Where(mesh => !shared.Contains(mesh));
    }
}
