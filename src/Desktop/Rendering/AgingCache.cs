namespace Homeground.Desktop.Rendering;

/// <summary>GPU objects made on demand, and released when they have gone unused for some frames of the game.</summary>
/// <remarks>
/// What is held for a scene (<see cref="Hold"/>, <see cref="Add"/>) does not age until the next <see cref="Mark"/>: a
/// scene may show its celebrations long after its art was made, and what it shows now and then (an aiming guide, a
/// replay's overlay) is not made again in the middle of play each time it comes back. Nor does what lasts the scene,
/// though made in play: what is too costly to make again each time it comes back is kept until a mark finds it unused.
/// </remarks>
/// <param name="make">Makes what a key asks for.</param>
/// <param name="framesKept">How many frames of the game a value is kept unused.</param>
/// <param name="lastsTheScene">Which keys do not age, but are let go only when unused since the last mark.</param>
internal sealed class AgingCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept, Func<TKey, bool>? lastsTheScene = null)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long mark;

    public int Count => entries.Count;

    public IEnumerable<TKey> Keys => entries.Keys;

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
        ReleaseUsedBefore(frame - framesKept, sparesLasting: true);
    }

    /// <summary>Notes the start of something new, such as a scene, which may not need what came before.</summary>
    public void Mark()
    {
        mark = frame;
        foreach (var entry in entries.Values)
            entry.IsHeld = false;
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Keeps what is already made for that key until the next mark, and says whether there was any.</summary>
    public bool Hold(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return false;
        (entry.LastUsed, entry.IsHeld) = (frame, true);
        return true;
    }

    /// <summary>Takes what was made elsewhere for that key, and keeps it until the next mark.</summary>
    public void Add(TKey key, TValue value) => Store(key, value, isHeld: true);

    /// <summary>Takes what was made elsewhere for that key, to age as what this cache makes does.</summary>
    public void Put(TKey key, TValue value) => Store(key, value, isHeld: false);

    /// <summary>Lets go at once of what has not been used since the mark, rather than when it has aged, and says what that was.</summary>
    public List<TKey> ReleaseUnusedSinceMark() => ReleaseUsedBefore(mark, sparesLasting: false);

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private void Store(TKey key, TValue value, bool isHeld)
    {
        if (entries.Remove(key, out var old))
            old.Value.Dispose();
        entries[key] = new Entry(value) { LastUsed = frame, IsHeld = isHeld };
    }

    private List<TKey> ReleaseUsedBefore(long usedBefore, bool sparesLasting)
    {
        var released = new List<TKey>();
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < usedBefore && !entry.IsHeld && !(sparesLasting && lastsTheScene?.Invoke(key) == true)
                && entries.Remove(key))
            {
                entry.Value.Dispose();
                released.Add(key);
            }
        }

        return released;
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }

        /// <summary>Whether it is kept, however long unused, until the next mark.</summary>
        public bool IsHeld { get; set; }
    }
}
