namespace Homeground.Stage.Drawing;

/// <summary>A skinned piece of the figure above it: the body, a hair style, a hat. Deactivate its node to take it off.</summary>
/// <param name="fine">The mesh for close views.</param>
/// <param name="medium">The mesh for close views where triangles are dear.</param>
/// <param name="coarse">The mesh for far views.</param>
/// <param name="sketchy">The fewest triangles that still read as the part: for a crowd seen from afar, and for shadows.</param>
public sealed class FigurePart(Mesh fine, Mesh medium, Mesh coarse, Mesh sketchy) : Component
{
    public Mesh Fine { get; } = fine;

    public Mesh Medium { get; } = medium;

    public Mesh Coarse { get; } = coarse;

    public Mesh Sketchy { get; } = sketchy;

    /// <summary>The mesh for a level of detail.</summary>
    public Mesh At(FigureDetail detail) => detail switch
    {
        FigureDetail.Fine => Fine,
        FigureDetail.Medium => Medium,
        FigureDetail.Coarse => Coarse,
        _ => Sketchy,
    };

    protected override void OnEnable() => Reserve();

    protected override void OnDisable() => Reserve();

    /// <summary>
    /// Has the figure's art made again for the parts it now wears, before it is drawn: a figure is drawn with all its parts
    /// joined, so putting one on or taking one off once the scene is under way (a footballer's hair) asks for new meshes.
    /// A figure that goes with its part is not shown, and one that comes back is reserved again as its parts return.
    /// </summary>
    private void Reserve()
    {
        if (Node.FindAbove<Figure>() is { IsRunning: true } figure)
            Run.State<ArtReservations>().Add(figure);
    }
}
