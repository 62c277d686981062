using System.Collections.Concurrent;

namespace Homeground.Desktop.Rendering;

/// <summary>
/// Makes many pieces of art at once: the costly part (painting, building triangles) on worker threads, each into its own
/// memory, and the part that needs the context (the upload) on the calling thread as each piece comes in.
/// </summary>
internal static class Workshop
{
    /// <param name="keys">What to make.</param>
    /// <param name="prepare">The work that needs no context. It may run on any thread.</param>
    /// <param name="finish">The work on the calling thread, which takes over what <paramref name="prepare"/> made.</param>
    public static void Make<TKey, TPrepared>(IReadOnlyCollection<TKey> keys, Func<TKey, TPrepared> prepare, Action<TKey, TPrepared> finish)
    {
        if (keys.Count == 0)
            return;

        using var made = new BlockingCollection<(TKey, TPrepared)>();
        var workers = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(keys, key =>
                {
                    // Art that cannot be made away from the game's thread is left to be made there when first drawn, where a
                    // fault in it is reported as any other.
                    if (TryPrepare(key, prepare, out var prepared))
                        made.Add((key, prepared));
                });
            }
            finally
            {
                made.CompleteAdding();
            }
        });

        foreach (var (key, prepared) in made.GetConsumingEnumerable())
            finish(key, prepared);
        workers.GetAwaiter().GetResult();
    }

    private static bool TryPrepare<TKey, TPrepared>(TKey key, Func<TKey, TPrepared> prepare, out TPrepared prepared)
    {
        try
        {
            prepared = prepare(key);
            return true;
        }
        catch (Exception)
        {
            prepared = default!;
            return false;
        }
    }
}
