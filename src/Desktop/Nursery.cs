namespace Homeground.Desktop;

/// <summary>
/// Keeps the managed heap's youngest generation small, by collecting it between pictures once the game has allocated a few
/// megabytes since it was last collected. The runtime sizes that generation from the processor's cache: on a machine with a
/// large one a match filled some twenty megabytes with short-lived garbage before the first collection. The program caps
/// the runtime's own budget as well (GarbageCollector.props), a little above this one, so that a scene's load, which shows
/// no pictures, gathers no more; in play the collection comes here, between pictures, rather than in the middle of one.
/// </summary>
public sealed class Nursery
{
    /// <summary>
    /// What the game may allocate between two collections. With so little of it still alive, a collection takes well under a
    /// millisecond, and a picture in play allocates a small share of this.
    /// </summary>
    public const long MostBytes = 4 << 20;

    private long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    private int collections = GC.CollectionCount(0);

    /// <summary>Collects the youngest generation if the game has allocated enough since it was last collected, and says whether it did.</summary>
    public bool Tend()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collections)
        {
            // The runtime collected by itself, or a scene's load did, since the last picture.
            Collected(allocated);
            return false;
        }

        if (allocated - allocatedAtCollection < MostBytes)
            return false;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Collected(allocated);
        return true;
    }

    private void Collected(long allocated) => (allocatedAtCollection, collections) = (allocated, GC.CollectionCount(0));
}
