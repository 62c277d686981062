namespace Homeground.Stage.Drawing;

/// <summary>
/// The art that has come to life since the renderer last took it, for it to make before it is shown: reserved art, and
/// figures that have put a part on or taken one off.
/// </summary>
public sealed class ArtReservations
{
    private readonly List<Component> waiting = [];

    internal void Add(ReservedArt reserved) => Wait(reserved);

    internal void Add(Figure figure) => Wait(figure);

    /// <summary>Hands over what has come to life since the last call: <see cref="ReservedArt"/>s and <see cref="Figure"/>s.</summary>
    public List<Component> Take()
    {
        var taken = waiting.ToList();
        waiting.Clear();
        return taken;
    }

    private void Wait(Component component)
    {
        // Without a renderer nothing takes them; what has gone with its scene is not kept for one.
        waiting.RemoveAll(earlier => earlier.Node.IsDestroyed);
        if (!waiting.Contains(component))
            waiting.Add(component);
    }
}
