namespace Homeground.Stage.Drawing;

/// <summary>A skinned piece of the figure above it: the body, a hair style, a hat. Deactivate its node to take it off.</summary>
/// <param name="fine">The mesh for close views.</param>
/// <param name="coarse">The mesh for far views and shadows.</param>
/// <param name="sketchy">The fewest triangles that still read as the part, for the members of a crowd seen from afar.</param>
public sealed class FigurePart(Mesh fine, Mesh coarse, Mesh sketchy) : Component
{
    public Mesh Fine { get; } = fine;

    public Mesh Coarse { get; } = coarse;

    public Mesh Sketchy { get; } = sketchy;
}
