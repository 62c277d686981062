namespace Homeground.Stage.Drawing;

/// <summary>
/// Trees of the UI built switched off once the scene is under way, for the painter to paint in its next picture, before
/// they are shown: the scene's own were painted with it.
/// </summary>
public sealed class PicturesAhead
{
    private readonly List<Node> waiting = [];

    /// <summary>Marks a tree to be painted ahead and kept while the scene lasts, and hands it to the painter.</summary>
    public Node Paint(Node tree)
    {
        // Without a painter nothing takes them; what has gone with its scene is not kept for one.
        waiting.RemoveAll(earlier => earlier.IsDestroyed);
        if (tree.Find<PaintedAhead>() is null)
            tree.Add(new PaintedAhead());
        if (!waiting.Contains(tree))
            waiting.Add(tree);
        return tree;
    }

    /// <summary>Hands over what has been built since the last call, leaving nothing behind.</summary>
    public IReadOnlyList<Node> Take()
    {
        if (waiting.Count == 0)
            return [];
        var taken = waiting.ToList();
        waiting.Clear();
        return taken;
    }
}
