using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>
/// Everything that the trees of a scene can draw in its world, found in every node whether it is active or not, since a
/// hidden node (a celebration, a trophy) is shown later: the art to make before the scene's first picture.
/// </summary>
internal sealed class SceneArt
{
    private readonly List<Mesh> parts = [];
    private readonly bool isSoftware;

    private SceneArt(bool isSoftware) => this.isSoftware = isSoftware;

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

    /// <param name="roots">The scene's trees.</param>
    /// <param name="isSoftware">Whether the world is drawn without a GPU, which draws close figures from other meshes.</param>
    public static SceneArt Of(IEnumerable<Node> roots, bool isSoftware)
    {
        var art = new SceneArt(isSoftware);
        foreach (var root in roots)
            art.Visit(root);
        return art;
    }

    /// <summary>
    /// The art that reservations hold, without what else their nodes draw: what reserved art lists, and a figure's meshes
    /// for the parts it wears now.
    /// </summary>
    public static SceneArt Of(IEnumerable<Component> reservations, bool isSoftware)
    {
        var art = new SceneArt(isSoftware);
        foreach (var reserved in reservations)
            art.Take(reserved);
        return art;
    }

    /// <summary>The levels a figure is drawn with, at every nearness, and its shadow's.</summary>
    private IEnumerable<FigureDetail> DetailsOf(Figure figure) =>
    [
        .. Enum.GetValues<Nearness>().Select(nearness => View.Choose(nearness, figure.IsAlwaysCoarse, isSoftware)),
        .. figure.CastsShadow ? [WorldRenderer.ShadowDetail] : Array.Empty<FigureDetail>(),
    ];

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
                Textures.UnionWith(reserved.Textures.Select(texture => (texture, reserved.ArePatterns)));
                foreach (var figure in reserved.Figures)
                    TakeFigure(figure);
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

        foreach (var detail in DetailsOf(figure).Distinct())
        {
            parts.Clear();
            Gather(figure.Node, detail);
            Meshes.Add(new MeshSet([.. parts]));
        }
    }

    /// <summary>The parts that are on when the figure is shown, as the renderer joins them.</summary>
    private void Gather(Node node, FigureDetail detail)
    {
        if (node.Find<FigurePart>() is { Enabled: true } part)
            parts.Add(part.At(detail));
        foreach (var child in node.Children)
        {
            if (child.Active)
                Gather(child, detail);
        }
    }
}
