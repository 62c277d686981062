using System.Collections.Concurrent;

namespace Homeground.Content.Art.Painting;

/// <summary>Art that is made once for each set of arguments, so that equal requests share one picture, mesh or sound.</summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> made = new();

    public TValue this[TKey key] => made.GetOrAdd(key, make);
}
