using System.Collections.Concurrent;
using System.Text;

namespace Homeground.Stage.Storage;

/// <summary>Saved files in a folder, written on a background thread so that a kill leaves the old or the new one, whole.</summary>
public sealed class DiskFiles(string folder, ILogger log) : IFileStore, IDisposable
{
    private readonly ConcurrentDictionary<string, string> newest = new();
    private readonly ConcurrentDictionary<string, bool> unwritten = new();
    private readonly ConcurrentDictionary<string, bool> untouchable = new();
    private Task writing = Task.CompletedTask;
    private volatile bool hasFailed;

    public bool HasFailed => hasFailed;

    public string PathOf(string name) => Path.Combine(folder, name);

    public T? Load<T>(string name, Func<string, T?> parse) where T : class =>
        newest.TryGetValue(name, out var text) ? SavedText.TryParse(text, parse) : Read(name, "", parse) ?? Read(name, ".bak", parse);

    public void Save(string name, string text)
    {
        newest[name] = text;
        unwritten[name] = true;
        writing = writing.ContinueWith(_ => WriteUnwritten(), TaskScheduler.Default);
    }

    /// <summary>Waits for the saves under way, and tries those that failed once more.</summary>
    public void Dispose()
    {
        writing.Wait();
        WriteUnwritten();
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private T? Read<T>(string name, string suffix, Func<string, T?> parse) where T : class
    {
        var path = PathOf(name + suffix);
        try
        {
            if (!File.Exists(path))
                return null;
            if (SavedText.TryParse(File.ReadAllText(path), parse) is { } value)
                return value;

            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(free => !File.Exists(free));
            File.Move(path, aside);
            log.LogWarning("{File} is damaged and was set aside as {Aside}", path, aside);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // It may be the only copy of the player's progress, so it must not be saved over.
            untouchable[name] = true;
            Fail(error, path);
        }
        return null;
    }

    private void WriteUnwritten()
    {
        foreach (var name in unwritten.Keys.Where(name => !untouchable.ContainsKey(name)))
        {
            var path = PathOf(name);
            try
            {
                unwritten.TryRemove(name, out _);
                Replace(path, newest[name]);
            }
            catch (Exception error) when (IsDiskFault(error))
            {
                unwritten[name] = true;
                Fail(error, path);
            }
        }
    }

    private static void Replace(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, path + ".bak");
        else
            File.Move(temporary, path);
    }

    private void Fail(Exception error, string path)
    {
        if (!hasFailed)
            log.LogWarning("{File} cannot be saved: {Reason}", path, error.Message);
        hasFailed = true;
    }
}
