/*
 * Turns what a physics world notes during a step into component callbacks. Collide and Overlap
 * only record; Deliver, called after the movement, sends exits first, then the other events in the
 * order noted. It tells enter, stay and exit apart by comparing this step's overlaps with those of
 * the step before, held in two lists that swap roles. Forget, called when a collider leaves,
 * queues its exits for the next delivery.
 */
namespace Homeground.Stage.Physics;

/// <summary>Collects the contacts of one physics step, and delivers them when nothing is being moved any more.</summary>
internal sealed class ContactLedger
{
    /// <summary>
    /// Solid is null for a trigger overlap, which is how Deliver tells the two kinds apart.
    /// </summary>
    private readonly List<(Collider Own, Collider Other, bool Mutual, Contact? Solid)> events = [];
    private readonly List<(Collider Own, Collider Other, bool Mutual)> departures = [];
    private List<(Collider Own, Collider Other, bool Mutual)> overlaps = [];
    private List<(Collider Own, Collider Other, bool Mutual)> earlierOverlaps = [];

    public void Collide(Collider own, Contact contact) => events.Add((own, contact.Other, true, contact));

    /// <summary>Notes an overlap with a trigger. Unless it is mutual, only <paramref name="own"/> hears of it.</summary>
    public void Overlap(Collider own, Collider other, bool mutual)
    {
        // The same pair may be noted in several substeps; only the first counts, so a step gives
        // one enter or stay per pair.
        if (overlaps.Contains((own, other, mutual)))
            return;
        overlaps.Add((own, other, mutual));
        events.Add((own, other, mutual, null));
    }

    /// <summary>Forgets a collider's overlaps, so that those it still has when it comes back begin anew.</summary>
    public void Forget(Collider collider)
    {
        for (var i = 0; i < earlierOverlaps.Count; i++)
        {
            var (own, other, mutual) = earlierOverlaps[i];
            if (own == collider || other == collider)
            {
                // Stepping back keeps the pair that slides into this slot from being skipped.
                earlierOverlaps.RemoveAt(i--);
                departures.Add((own, other, mutual));
            }
        }
        overlaps.RemoveAll(pair => pair.Own == collider || pair.Other == collider);
    }

    public void Deliver()
    {
        foreach (var pair in earlierOverlaps)
        {
            if (!overlaps.Contains(pair))
                departures.Add(pair);
        }

        // Indexed because an exit callback may disable a collider, and Forget then appends to this
        // list: foreach would throw, while this loop delivers the additions too.
        for (var i = 0; i < departures.Count; i++)
            TellBoth(departures[i], static (component, other) => component.OnTriggerExit(other));
        departures.Clear();

        foreach (var (own, other, mutual, solid) in events)
        {
            if (!own.IsRunning || !other.IsRunning)
                continue;

            if (solid is { } contact)
            {
                Tell(own, static (component, struck) => component.OnCollision(struck), contact);
                // The struck side gets the mirrored contact: where own sees the normal (1, 0, 0),
                // other sees (-1, 0, 0).
                Tell(other, static (component, struck) => component.OnCollision(struck),
                    contact with { Other = own, Normal = -contact.Normal });
            }
            else if (earlierOverlaps.Contains((own, other, mutual)))
            {
                TellBoth((own, other, mutual), static (component, met) => component.OnTriggerStay(met));
            }
            else
            {
                TellBoth((own, other, mutual), static (component, met) => component.OnTriggerEnter(met));
            }
        }

        events.Clear();
        (earlierOverlaps, overlaps) = (overlaps, earlierOverlaps);
        overlaps.Clear();
    }

    private static void TellBoth((Collider Own, Collider Other, bool Mutual) pair, Action<Component, Collider> callback)
    {
        Tell(pair.Own, callback, pair.Other);
        if (pair.Mutual)
            Tell(pair.Other, callback, pair.Own);
    }

    private static void Tell<T>(Collider collider, Action<Component, T> callback, T argument)
    {
        var components = collider.Node.Components;
        // Indexed with a live count, so that a callback may add components to the node without
        // breaking the loop.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(callback, argument);
        }
    }
}
