namespace Homeground.Stage.Drawing;

/// <summary>The reserved art that has come to life since the renderer last took it, for it to make before it is shown.</summary>
public sealed class ArtReservations
{
    private readonly List<ReservedArt> waiting = [];

    internal void Add(ReservedArt reserved)
    {
        // Without a renderer nothing takes them; what has gone with its scene is not kept for one.
        waiting.RemoveAll(earlier => earlier.Node.IsDestroyed);
        if (!waiting.Contains(reserved))
            waiting.Add(reserved);
    }

    /// <summary>Hands over what has come to life since the last call.</summary>
    public List<ReservedArt> Take()
    {
        var taken = waiting.ToList();
        waiting.Clear();
        return taken;
    }
}
