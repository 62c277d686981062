/*
 * Folds the sources with a positive weight into the node one after another; with none, the node
 * stays where it is.
 */
namespace Homeground.Game.Shell.Leftovers;

/// <summary>Keeps its node at the weighted mean placement of several others.</summary>
public sealed class MultiParentConstraint(params IReadOnlyList<Node> sources) : Component
{
    public float[] Weights { get; } = new float[sources.Count];

    protected override void OnLateFrame()
    {
        var total = 0f;
        foreach (var (source, weight) in sources.Zip(Weights).Where(pair => pair.Second > 0))
        {
            total += weight;
            // The first share is 1, which drops the old position; weights 1 and 3 then blend 3/4
            // toward the second.
            Node.Position = Vector3.Lerp(Node.Position, source.Position, weight / total);
            Node.Rotation = Rotations.Blend(Node.Rotation, source.Rotation, weight / total);
        }
    }
}
