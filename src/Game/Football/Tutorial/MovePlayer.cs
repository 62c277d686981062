/*
 * Heads for one waypoint at a time, turning as it walks, and takes up the next once it arrives;
 * the index stops at the last, where the idle animation is fired.
 */
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Tutorial;

/// <summary>An extra in a cut-scene, who walks along a path and stands at its end.</summary>
public sealed class MovePlayer : Component
{
    private const float DegreesPerSecond = 180;

    private int pathindex;

    public required IReadOnlyList<Node> MovePAths { get; init; }

    /// <summary>Units a second.</summary>
    public required float PlayerSpeed { get; init; }

    /// <summary>
    /// Needs at least one waypoint, as the first is also the starting place.
    /// </summary>
    public void ResetPlayer() => (pathindex, Node.Position) = (0, MovePAths[0].Position);

    protected override void OnFrame()
    {
        var waypoint = MovePAths[pathindex].Position;
        var targetvector = waypoint - Node.Position;
        Node.Position = Maths.Approach(Node.Position, waypoint, PlayerSpeed * Clock.Delta);
        // Standing on the waypoint gives a zero vector, which has no direction to look along.
        if (targetvector.Unit() != Vector3.Zero)
            Node.Rotation = Rotations.Approach(Node.Rotation, Rotations.LookAlong(targetvector), DegreesPerSecond * Clock.Delta);
        if (Vector3.DistanceSquared(Node.Position, waypoint) >= 1e-10f)
            return;

        if (pathindex < MovePAths.Count - 1)
            pathindex++;
        else
            Node.Get<Animator>().Fire(Moves.Idle);
    }
}
