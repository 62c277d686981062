namespace Homeground.Stage.Drawing;

/// <summary>
/// Marks a tree of the UI whose pictures, small ones too, are painted with the scene and kept while it lasts, as are those it
/// first shows in play: a panel built ahead would otherwise paint all of them in the picture in which it first opens, and a
/// screen that hides for a while would paint them again when it comes back.
/// </summary>
public sealed class PaintedAhead : Component;
