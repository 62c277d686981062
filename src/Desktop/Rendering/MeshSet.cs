namespace Homeground.Desktop.Rendering;

/// <summary>Meshes that are uploaded as one, equal to any other set of the same meshes.</summary>
internal readonly record struct MeshSet(Mesh[] Meshes)
{
    public bool Equals(MeshSet other) => Meshes.SequenceEqual(other.Meshes);

    public override int GetHashCode() => Meshes.Aggregate(0, HashCode.Combine);
}
