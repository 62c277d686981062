namespace Homeground.Desktop.Rendering;

/// <summary>GPU objects made on demand, and released when they have gone unused for some frames of the game.</summary>
internal sealed class AgingCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long mark;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    /// <summary>Ends a picture, drawn so many frames of the game after the one before.</summary>
    public void Age(long frames = 1)
    {
        frame += frames;
        ReleaseUsedBefore(frame - framesKept);
    }

    /// <summary>Notes the start of something new, such as a scene, which may not need what came before.</summary>
    public void Mark() => mark = frame;

    /// <summary>Lets go at once of what has not been used since the mark, rather than when it has aged.</summary>
    public void ReleaseUnusedSinceMark() => ReleaseUsedBefore(mark);

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private void ReleaseUsedBefore(long usedBefore)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < usedBefore && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
