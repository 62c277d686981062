namespace Homeground.Stage.Drawing;

/// <summary>
/// Trees of the UI handed to the painter before they are shown: built switched off once the scene is under way, to be
/// painted in its next picture and kept, or about to come up, to be painted a few pictures at a time in the meantime.
/// </summary>
public sealed class PicturesAhead
{
    private readonly List<Node> waiting = [];
    private readonly List<Node> soon = [];

    /// <summary>Marks a tree to be painted ahead and kept while the scene lasts, and hands it to the painter.</summary>
    public Node Paint(Node tree)
    {
        if (tree.Find<PaintedAhead>() is null)
            tree.Add(new PaintedAhead());
        return Hand(waiting, tree);
    }

    /// <summary>
    /// Hands the painter a tree that comes up in a moment, such as a screen that opens once a match is decided. The pictures
    /// that it shows once switched on are painted a few in each of the pictures before, rather than all in the one that
    /// first shows them, and age as any others once shown: a screen that shows once in a scene is not kept for the rest of
    /// it. What is switched off within it is left, to be painted if it comes.
    /// </summary>
    public Node PaintSoon(Node tree) => Hand(soon, tree);

    /// <summary>Hands over what has been marked to be kept since the last call, leaving nothing behind.</summary>
    public IReadOnlyList<Node> Take() => TakeAll(waiting);

    /// <summary>Hands over what has been handed to be painted soon since the last call, leaving nothing behind.</summary>
    public IReadOnlyList<Node> TakeSoon() => TakeAll(soon);

    private static Node Hand(List<Node> trees, Node tree)
    {
        // Without a painter nothing takes them; what has gone with its scene is not kept for one.
        trees.RemoveAll(earlier => earlier.IsDestroyed);
        if (!trees.Contains(tree))
            trees.Add(tree);
        return tree;
    }

    private static IReadOnlyList<Node> TakeAll(List<Node> trees)
    {
        // Asked for in every picture, and nearly always empty: nothing is made for nothing.
        if (trees.Count == 0)
            return Array.Empty<Node>();
        var taken = trees.ToList();
        trees.Clear();
        return taken;
    }
}
