/*
 * Checks how MeshBuilder.BuildAround cuts scenery into pieces by bearing and, if asked, by
 * distance. The first two tests build the same scenery whole and in pieces, then compare the index
 * totals and each piece's bounds. The last one follows the life of the data: one build serves all
 * pieces, and a forgotten piece is built again when next read.
 */
using System.Runtime.CompilerServices;
using Homeground.Content.Art.Meshes;

namespace Homeground.Tests.Art;

public sealed class SceneryPieceTests
{
    [Fact]
    public void SceneryCutRoundTheOriginKeepsEveryTriangleInThePieceOfItsBearing()
    {
        static void AddTrees(MeshBuilder mesh)
        {
            // The half step keeps trees off the cuts: twelve trees over four sectors put three
            // well inside each.
            for (var tree = 0; tree < 12; tree++)
                mesh.Sphere(MeshBuilder.Around((tree + 0.5f) / 12) * 50, 3, 6);
        }

        var whole = MeshBuilder.Build(AddTrees).Data;
        var pieces = MeshBuilder.BuildAround(4, AddTrees).Select(piece => piece.Data).ToList();

        Assert.Equal(whole.Indices.Length, pieces.Sum(piece => piece.Indices.Length));
        Assert.All(pieces, (piece, sector) =>
        {
            Assert.All(piece.Indices, index => Assert.InRange(index, 0, piece.Vertices.Length - 1));
            // Atan2 gives from -0.5 to 0.5 of a turn, and adding 1 keeps it positive for the cast:
            // -0.125 becomes 0.875, times 4 is 3.5, so sector 3.
            var bearing = MathF.Atan2(piece.Bounds.Centre.X, piece.Bounds.Centre.Z) / MathF.Tau + 1;
            Assert.Equal(sector, (int)(bearing * 4) % 4);
            // The outer two of three trees stand 50 × sin 30° = 25 either side of the middle
            // bearing, so a stray triangle from across the origin would break this limit.
            Assert.InRange(piece.Bounds.Radius, 0, 30);
        });
    }

    [Fact]
    public void SceneryCutAlsoByDistanceKeepsTheNearAndTheFarOfEachBearingApart()
    {
        static void AddTrees(MeshBuilder mesh)
        {
            foreach (var reach in new[] { 20f, 80 })
            {
                for (var tree = 0; tree < 4; tree++)
                    mesh.Sphere(MeshBuilder.Around((tree + 0.5f) / 4) * reach, 3, 6);
            }
        }

        var whole = MeshBuilder.Build(AddTrees).Data;
        var pieces = MeshBuilder.BuildAround(4, [50], AddTrees).Select(piece => piece.Data).ToList();

        // Four bearings times two distances; the near ring comes first, as indices 0 to 3, and the
        // far ring follows as 4 to 7.
        Assert.Equal(8, pieces.Count);
        Assert.Equal(whole.Indices.Length, pieces.Sum(piece => piece.Indices.Length));
        Assert.All(pieces, (piece, index) =>
        {
            var (centre, radius) = piece.Bounds;
            var bearing = MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 1;
            Assert.Equal(index % 4, (int)(bearing * 4) % 4);
            var reach = index < 4 ? 20 : 80;
            Assert.InRange(centre.Flat().Length(), reach - 1, reach + 1);
            Assert.InRange(radius, 0, 6);
        });
    }

    [Fact]
    public void PiecesAreBuiltOnceForAllAndAForgottenPieceIsLetGoAndBuiltAgainAsItWas()
    {
        var builds = 0;
        var pieces = MeshBuilder.BuildAround(4, mesh =>
        {
            builds++;
            mesh.Box(new(0, 0, 40), Vector3.One).Box(new(40, 0, 0), Vector3.One);
        });
        var (kept, (indices, forgotten)) = (pieces[0].Data, Watched(pieces[1]));
        Assert.All(pieces, piece => Assert.NotNull(piece.Data));
        // All four pieces have been read by now, yet the builder ran once.
        Assert.Equal(1, builds);

        pieces[1].Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers of the first have released.
        GC.Collect();

        Assert.False(forgotten.TryGetTarget(out _));
        Assert.Equal(indices, pieces[1].Data.Indices);
        // Building again for one piece must not replace the data that another still holds.
        Assert.Same(kept, pieces[0].Data);
        Assert.Equal(2, builds);
    }

    /// <summary>A copy of a mesh's triangles, and the mesh's own data held weakly, with no reference left on the caller's stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (int[] Indices, WeakReference<MeshData> Data) Watched(Mesh mesh) => ([.. mesh.Data.Indices], new(mesh.Data));
}
