namespace Homeground.Desktop.Rendering;

/// <summary>
/// The pictures of screens about to come up, waiting to be painted a few in each picture, so that none is held up by all
/// of them at once: a results screen shows some twenty new pictures as it opens.
/// </summary>
internal sealed class PaintingSoon
{
    /// <summary>How many are painted in one picture, side by side on worker threads: a card takes a few milliseconds.</summary>
    public const int PerPicture = 2;

    private readonly Queue<SpriteKey> waiting = new();
    private readonly HashSet<SpriteKey> queued = [];

    public int Count => waiting.Count;

    /// <summary>Queues what is not queued yet, in the order given.</summary>
    public void Add(IEnumerable<SpriteKey> keys)
    {
        foreach (var key in keys)
        {
            if (queued.Add(key))
                waiting.Enqueue(key);
        }
    }

    /// <summary>Takes the next few to paint, passing over those that are painted already.</summary>
    /// <param name="isPainted">Whether a picture is painted, since it was queued or before.</param>
    public List<SpriteKey> Next(Func<SpriteKey, bool> isPainted)
    {
        var next = new List<SpriteKey>(PerPicture);
        while (next.Count < PerPicture && waiting.TryDequeue(out var key))
        {
            queued.Remove(key);
            if (!isPainted(key))
                next.Add(key);
        }
        return next;
    }

    /// <summary>Forgets what is waiting: the screens of a scene that has gone will not come up.</summary>
    public void Clear()
    {
        waiting.Clear();
        queued.Clear();
    }
}
