using Homeground.Content.Art.People;

namespace Homeground.Tests.Art;

public sealed class FigureDetailTests
{
    [Fact]
    public void ASketchyPartHasFewerTrianglesThanItsCoarseOneButKeepsEveryShape()
    {
        var parts = Enumerable.Range(0, 40).SelectMany(number => Parts(Humanoid.Build(Look.Invent(number)).Node)).Distinct().ToList();

        Assert.All(parts, part =>
        {
            var (coarse, sketchy) = (Triangles(part.Coarse), Triangles(part.Sketchy));
            Assert.InRange(sketchy, coarse == 0 ? 0 : 1, coarse);
        });

        // The point of the sketchy level: a crowd's members cost much less to draw.
        Assert.InRange(parts.Sum(part => Triangles(part.Sketchy)), 0, parts.Sum(part => Triangles(part.Coarse)) * 3 / 4);
    }

    private static IEnumerable<FigurePart> Parts(Node node) =>
        node.Components.OfType<FigurePart>().Concat(node.Children.SelectMany(Parts));

    private static int Triangles(Mesh mesh) => mesh.Data.Indices.Length / 3;
}
