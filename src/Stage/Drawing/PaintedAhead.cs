namespace Homeground.Stage.Drawing;

/// <summary>
/// Marks a tree of the UI whose pictures, small ones too, are painted with the scene and kept while it lasts: a panel built
/// ahead would otherwise paint all of them in the picture in which it first opens.
/// </summary>
public sealed class PaintedAhead : Component;
