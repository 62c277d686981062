/*
 * Checks that MeshSet.OnlyIn lists each mesh of the released sets once, even when two of them
 * share it, and leaves out those a kept set still holds.
 */
using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class MeshSetTests
{
    [Fact]
    public void OnlyTheMeshesThatNoOtherSetHoldsAreLeftToForget()
    {
        var (body, oldHat, newHat, board) = (Made(), Made(), Made(), Made());
        MeshSet[] released = [new([body, oldHat]), new([board]), new([board, oldHat])];
        MeshSet[] kept = [new([body, newHat])];

        Assert.Equal([oldHat, board], MeshSet.OnlyIn(released, kept));

        static Mesh Made() => new(() => new MeshData([], []));
    }
}
