using Homeground.Desktop;

namespace Homeground.Tests.Desktop;

public sealed class NurseryTests
{
    /// <summary>A picture's worth of garbage, and more: the bound holds whatever each picture leaves.</summary>
    private const int Garbage = 48 << 10;

    [Fact]
    public void TheGameNeverAllocatesMuchMoreThanItsShareBetweenTwoCollections()
    {
        var nursery = new Nursery();
        var (sinceCollection, collections) = (0L, GC.CollectionCount(0));
        for (var picture = 0; picture < 4 * Nursery.MostBytes / Garbage; picture++)
        {
            GC.KeepAlive(new byte[Garbage]);
            sinceCollection += Garbage;
            nursery.Tend();
            if (GC.CollectionCount(0) != collections)
                (sinceCollection, collections) = (0, GC.CollectionCount(0));

            // What the runtime counts lags by what a thread has taken and not yet used.
            Assert.InRange(sinceCollection, 0, Nursery.MostBytes + Garbage);
        }
    }
}
