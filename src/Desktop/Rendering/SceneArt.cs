using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>
/// Everything that the trees of a scene can draw in its world, found in every node whether it is active or not, since a
/// hidden node (a celebration, a trophy) is shown later: the art to make before the scene's first picture.
/// </summary>
internal sealed class SceneArt
{
    private readonly List<Mesh> parts = [];

    private SceneArt()
    {
    }

    /// <summary>The textures of coatings, cards and figures, each with whether only its coverage is read.</summary>
    public HashSet<(Texture Texture, bool CoverageOnly)> Textures { get; } = [];

    /// <summary>The meshes of models, and each figure's meshes at the levels of detail it may be drawn with.</summary>
    public HashSet<MeshSet> Meshes { get; } = [];

    /// <summary>The coatings of models and quads, which choose the shader variants.</summary>
    public HashSet<Coating> Coatings { get; } = [];

    public bool HasFigures { get; private set; }

    public bool HasShadows { get; private set; }

    /// <summary>Whether any lighting of the scene, in the world or in a studio, has fog.</summary>
    public bool HasFog { get; private set; }

    public static SceneArt Of(IEnumerable<Node> roots)
    {
        var art = new SceneArt();
        foreach (var root in roots)
            art.Visit(root);
        return art;
    }

    /// <summary>The meshes a figure is drawn with: a crowd's member coarse or sketchy, anyone else fine or coarse.</summary>
    private static Func<FigurePart, Mesh>[] DetailsOf(Figure figure) => figure.IsAlwaysCoarse
        ? [static part => part.Coarse, static part => part.Sketchy]
        : [static part => part.Fine, static part => part.Coarse];

    private void Visit(Node node)
    {
        foreach (var component in node.Components)
            Take(component);
        foreach (var child in node.Children)
            Visit(child);
    }

    private void Take(Component component)
    {
        switch (component)
        {
            case Model model:
                Meshes.Add(new MeshSet([model.Mesh]));
                Coat(model.Coating);
                HasShadows |= model.CastsShadow;
                break;
            case SpriteCard card:
                Coat(card.Coating);
                Textures.Add((card.Texture, false));
                break;
            case QuadSource quads:
                Coat(quads.Coating);
                break;
            case Figure figure:
                TakeFigure(figure);
                break;
            case ReservedArt reserved:
                Textures.UnionWith(reserved.Textures.Select(texture => (texture, false)));
                break;
            case Lighting lighting:
                HasFog |= lighting.Fog.A > 0;
                break;
        }
    }

    private void Coat(Coating coating)
    {
        Coatings.Add(coating);
        if (coating.Texture is { } texture)
            Textures.Add((texture, false));
    }

    private void TakeFigure(Figure figure)
    {
        HasFigures = true;
        HasShadows |= figure.CastsShadow;
        if (figure.Pattern is { } pattern)
            Textures.Add((pattern, true));
        if (figure.Decal is { } decal)
            Textures.Add((decal, false));

        foreach (var detail in DetailsOf(figure))
        {
            parts.Clear();
            Gather(figure.Node, detail);
            Meshes.Add(new MeshSet([.. parts]));
        }
    }

    /// <summary>The parts that are on when the figure is shown, as the renderer joins them.</summary>
    private void Gather(Node node, Func<FigurePart, Mesh> detail)
    {
        if (node.Find<FigurePart>() is { Enabled: true } part)
            parts.Add(detail(part));
        foreach (var child in node.Children)
        {
            if (child.Active)
                Gather(child, detail);
        }
    }
}
