namespace Homeground.Stage.Drawing;

/// <summary>How finely a figure is drawn, from the most triangles to the fewest.</summary>
public enum FigureDetail
{
    /// <summary>Every shape, for close views on a GPU.</summary>
    Fine,

    /// <summary>Round and smooth in a few thousand triangles, for close views where each triangle is dear.</summary>
    Medium,

    /// <summary>A rough cage, for far views.</summary>
    Coarse,

    /// <summary>The fewest triangles that still read as the figure: for a crowd seen from afar, and for shadows.</summary>
    Sketchy,
}
