using Homeground.Content.Art.People;

namespace Homeground.Tests.Art;

public sealed class FigureDetailTests
{
    /// <summary>Where vertices are shaded on one thread, a close figure costs about a millisecond for each 4,000.</summary>
    private const int MediumFigureBudget = 6500;

    private static readonly List<Node> Figures = [.. Enumerable.Range(0, 40).Select(number => Humanoid.Build(Look.Invent(number)).Node)];

    [Fact]
    public void EachLevelOfAPartHasNoMoreTrianglesThanTheOneAboveButKeepsEveryShape()
    {
        var parts = Figures.SelectMany(Parts).Distinct().ToList();

        Assert.All(parts, part =>
        {
            var (fine, medium, coarse, sketchy) = (Triangles(part.Fine), Triangles(part.Medium), Triangles(part.Coarse), Triangles(part.Sketchy));
            Assert.InRange(medium, Math.Max(coarse, 1), fine);
            Assert.InRange(sketchy, coarse == 0 ? 0 : 1, coarse);
        });

        // The point of the sketchy level: a crowd's members cost much less to draw.
        Assert.InRange(parts.Sum(part => Triangles(part.Sketchy)), 0, parts.Sum(part => Triangles(part.Coarse)) * 3 / 4);
    }

    [Fact]
    public void AMediumFigureCostsAFractionOfAFineOne()
    {
        Assert.All(Figures, figure =>
        {
            var medium = Parts(figure).Sum(part => Triangles(part.Medium));
            Assert.InRange(medium, 0, Math.Min(MediumFigureBudget, Parts(figure).Sum(part => Triangles(part.Fine)) / 2));
        });
    }

    private static IEnumerable<FigurePart> Parts(Node node) =>
        node.Components.OfType<FigurePart>().Concat(node.Children.SelectMany(Parts));

    private static int Triangles(Mesh mesh) => mesh.Data.Indices.Length / 3;
}
