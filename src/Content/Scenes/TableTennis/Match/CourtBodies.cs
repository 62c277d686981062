/*
 * Builds the collision bodies and trigger volumes of the court as one node tree, with nothing
 * drawn except the effect of a net touch. Solid boxes form the table halves, net, floor and
 * barriers, and the components on them tell the rules what was hit. Two thin or tall trigger
 * volumes work as a pair: the one over the net is given the one at the stands, which starts
 * disabled.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The unseen shapes that the ball meets. Every rally ends on the table, the net or the floor.</summary>
public static class CourtBodies
{
    private const float TableThickness = 0.25f;
    /// <summary>
    /// Barriers are centred at height 0 and twice this tall, so this much stands above the floor.
    /// </summary>
    private const float BarrierHeight = 2.2f;

    /// <summary>Further than the wildest stroke flies.</summary>
    private const float Far = 2000;

    /// <summary>
    /// The order of the children matters: the net needs the touch effect and the volume over the
    /// net needs the stands, and both are captured by earlier entries. The floor is 10 thick and
    /// centred at -5, which puts its surface at 0. The side barriers meet the end ones only while z
    /// = 5 is midway between those.
    /// </summary>
    public static Node Build() => new Node("Court").With(
        Half("Far half", Court.FarEnd, isComputers: true),
        Half("Near half", Court.NearEnd, isComputers: false),
        BallEffects.NetTouch().As(out var touch),
        new Node("Net").At(0, Court.TableTop + Court.NetHeight / 2, Court.NetZ).Having(
            new BoxVolume(2 * Court.NetHalfWidth, Court.NetHeight, 0.04f) { Bounce = 0.1f, Friction = 0.7f },
            new CourtTrigger { net = true, TouchEffect = touch }),
        new Node("Floor").At(0, -5, 0).OnLayer(Ball.SoundingLayer).Having(
            new BoxVolume(Far, 10, Far) { Bounce = 0.6f, Friction = 0.25f, RollingDrag = 2 },
            new CourtTrigger()),
        Barrier(new(0, 0, Court.FarBarrier), new(2 * Court.BarrierX, 2 * BarrierHeight, 0.2f)),
        Barrier(new(0, 0, Court.NearBarrier), new(2 * Court.BarrierX, 2 * BarrierHeight, 0.2f)),
        Barrier(new(Court.BarrierX, 0, 5), new(0.2f, 2 * BarrierHeight, Court.NearBarrier - Court.FarBarrier)),
        Barrier(new(-Court.BarrierX, 0, 5), new(0.2f, 2 * BarrierHeight, Court.NearBarrier - Court.FarBarrier)),
        new Node("Stands").At(0, 0, Court.FarBarrier - 3)
            .Add(new BoxVolume(Far, Far, 4) { IsTrigger = true, Enabled = false }).Having(new OutOfCourt()).As(out var stands),
        new Node("Over the net").At(0, 0, Court.NetZ)
            .Having(new BoxVolume(Far, Far, 0.1f) { IsTrigger = true }, new triggerobject { objecttotrigger = stands }));

    /// <summary>
    /// Centred half a thickness below TableTop, so the upper face lies exactly at that height, and
    /// midway between the given end and the net. BoardBall's player flag is true on the computers'
    /// half.
    /// </summary>
    private static Node Half(string name, float end, bool isComputers) =>
        new Node(name).At(0, Court.TableTop - TableThickness / 2, (end + Court.NetZ) / 2).Tagged(Ball.GroundTag).OnLayer(Ball.SoundingLayer)
            .Having(
                new BoxVolume(2 * Court.HalfWidth, TableThickness, Court.Length / 2)
                {
                    Bounce = 0.94f,
                    Friction = 0.31f,
                    RollingDrag = 0.5f,
                },
                new BoardBall { player = isComputers });

    private static Node Barrier(Vector3 centre, Vector3 size) =>
        new Node("Barrier").At(centre).Having(new BoxVolume(size) { Bounce = 0.2f, Friction = 0.4f });
}
