using Homeground.Content.Art.Painting;

namespace Homeground.Desktop.Rendering;

/// <summary>
/// The pictures of a scene's UI to paint with it, found in every node whether it is shown or not: those that cover a large
/// share of the window, since a full-screen backdrop or a stadium behind a results screen takes longer to paint than a
/// picture may, and all of those in a tree marked <see cref="PaintedAhead"/>.
/// </summary>
internal static class LargePictures
{
    /// <param name="roots">The scene's trees.</param>
    /// <param name="pixelsPerUnit">How fine the window shows a unit of the UI.</param>
    /// <param name="leastPixels">The fewest pixels that make a picture large.</param>
    public static HashSet<SpriteKey> Of(IEnumerable<Node> roots, float pixelsPerUnit, float leastPixels)
    {
        var found = new HashSet<SpriteKey>();
        foreach (var root in roots)
            Visit(root, Matrix3x2.CreateScale(pixelsPerUnit), pixelsPerUnit, leastPixels, found, isAhead: false, skipsHidden: false);
        return found;
    }

    /// <summary>
    /// Every picture, small ones too, that trees show once they are switched on: what is switched off within them stays
    /// unpainted, as a screen's pop-ups that may never open.
    /// </summary>
    public static HashSet<SpriteKey> Showing(IEnumerable<Node> trees, float pixelsPerUnit)
    {
        var found = new HashSet<SpriteKey>();
        foreach (var tree in trees)
            Visit(tree, Matrix3x2.CreateScale(pixelsPerUnit), pixelsPerUnit, 0, found, isAhead: true, skipsHidden: true);
        return found;
    }

    private static void Visit(Node node, Matrix3x2 outer, float pixelsPerUnit, float leastPixels, HashSet<SpriteKey> found,
        bool isAhead, bool skipsHidden)
    {
        isAhead |= node.Find<PaintedAhead>() is not null;
        var placement = node.Box is { } box ? box.DrawnPlacement * outer : outer;
        foreach (var component in node.Components)
        {
            if (component is Image { Sprite: PaintedSprite sprite, Fill: > 0 } image && image.Node.Box?.Rect.Size is { X: > 0, Y: > 0 } size
                && UiPainter.KeyOf(sprite, size, pixelsPerUnit * UiPainter.Enlargement(placement, pixelsPerUnit)) is var key
                && (isAhead || (float)key.Width * key.Height >= leastPixels))
                found.Add(key);
        }

        foreach (var child in node.Children)
        {
            if (child.Active || !skipsHidden)
                Visit(child, placement, pixelsPerUnit, leastPixels, found, isAhead, skipsHidden);
        }
    }
}
