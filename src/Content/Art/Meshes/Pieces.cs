namespace Homeground.Content.Art.Meshes;

/// <summary>
/// Pieces of a mesh that are built together and handed each to a mesh of its own. The whole set is held only weakly: once
/// the meshes have taken their pieces it is not kept beside them, and a piece that its mesh has forgotten is built again
/// with the rest.
/// </summary>
internal sealed class Pieces(Func<MeshData[]> build)
{
    private readonly Lock gate = new();
    private readonly WeakReference<MeshData[]?> made = new(null);

    public MeshData this[int piece]
    {
        get
        {
            lock (gate)
            {
                if (!made.TryGetTarget(out var pieces))
                    made.SetTarget(pieces = build());
                return pieces[piece];
            }
        }
    }
}
