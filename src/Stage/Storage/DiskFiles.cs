using System.Text;
using System.Text.Json;

namespace Homeground.Stage.Storage;

/// <summary>
/// Saved files in a folder, written on a background thread so that a kill leaves the old or the new ones, whole. Files
/// saved together go through a journal first, so that a kill between them is finished at the next start.
/// </summary>
public sealed class DiskFiles : IFileStore, IDisposable
{
    /// <summary>The files of a save that touches several, kept until all of them are in place.</summary>
    public const string JournalName = "saving.journal";

    /// <summary>Space may be freed at any moment, and a player who never changes anything again should not lose what is waiting.</summary>
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly ILogger log;
    private readonly Action<string, string> replace;
    private readonly Timer retry;

    // Guards the five collections below, which the game's thread and the writer share.
    private readonly Lock gate = new();
    private readonly Dictionary<string, string> newest = [];
    private readonly HashSet<string> staged = [];
    private readonly HashSet<string> unwritten = [];
    private readonly HashSet<string> untouchable = [];

    // The files whose newest version could not be written, which a later write of theirs takes off.
    private readonly HashSet<string> failing = [];

    // Lets one writer at a time touch the folder: the background one, or the game's thread when it must know.
    private readonly Lock writer = new();
    private Task writing = Task.CompletedTask;
    private bool journalOnDisk;
    private volatile bool isBehind;
    private volatile bool isDisposed;

    /// <param name="folder">Where the files are.</param>
    /// <param name="log">Where failures go.</param>
    /// <param name="replace">Puts a file's new text in place of the old one; by default written beside it and renamed.</param>
    public DiskFiles(string folder, ILogger log, Action<string, string>? replace = null)
    {
        this.folder = folder;
        this.log = log;
        this.replace = replace ?? ReplaceKeepingBackup;
        retry = new Timer(_ => WriteSoon());
        FinishJournal();
    }

    public bool IsBehind => isBehind;

    public string PathOf(string name) => Path.Combine(folder, name);

    public T? Load<T>(string name, Func<string, T?> parse) where T : class
    {
        string? text;
        lock (gate)
            newest.TryGetValue(name, out text);
        return text is not null ? SavedText.TryParse(text, parse) : Read(name, "", parse) ?? Read(name, ".bak", parse);
    }

    public void Stage(string name, string text)
    {
        lock (gate)
        {
            newest[name] = text;
            staged.Add(name);
        }
    }

    public void Save(string name, string text)
    {
        lock (gate)
        {
            newest[name] = text;
            unwritten.Add(name);
            unwritten.UnionWith(staged);
            staged.Clear();
        }
        WriteSoon();
    }

    public bool SaveNow()
    {
        writing.Wait();
        WriteUnwritten();
        return !isBehind;
    }

    /// <summary>Waits for the saves under way, and tries those that failed once more.</summary>
    public void Dispose()
    {
        isDisposed = true;
        retry.Dispose();
        SaveNow();
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void ReplaceKeepingBackup(string path, string text)
    {
        var temporary = WriteBeside(path, text);
        if (File.Exists(path))
            File.Replace(temporary, path, path + ".bak");
        else
            File.Move(temporary, path);
    }

    /// <summary>Writes the text to a file next to the path, through to the disk, and answers its name.</summary>
    private static string WriteBeside(string path, string text)
    {
        var temporary = path + ".tmp";
        using var stream = File.Create(temporary);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    /// <summary>A journal left by a kill holds the newest version of its files: they are written again before anything else.</summary>
    private void FinishJournal()
    {
        if (Read(JournalName, "", text => JsonSerializer.Deserialize<Dictionary<string, string>>(text)) is not { } journal)
            return;
        lock (gate)
        {
            // A name that reaches out of the folder was not written by this class.
            foreach (var (name, text) in journal.Where(entry => Path.GetFileName(entry.Key) == entry.Key))
            {
                newest[name] = text;
                unwritten.Add(name);
            }
        }
        journalOnDisk = true;
        SaveNow();
    }

    private void WriteSoon()
    {
        lock (writer)
            writing = writing.ContinueWith(_ => WriteUnwritten(), TaskScheduler.Default);
    }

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
            lock (gate)
                untouchable.Add(name);
            Fail(error, path);
        }
        return null;
    }

    private void WriteUnwritten()
    {
        lock (writer)
        {
            Dictionary<string, string> batch;
            lock (gate)
            {
                batch = unwritten.Where(name => !untouchable.Contains(name)).ToDictionary(name => name, name => newest[name]);
                unwritten.ExceptWith(batch.Keys);
                failing.UnionWith(unwritten);
            }

            try
            {
                Write(batch);
                lock (gate)
                {
                    failing.ExceptWith(batch.Keys);
                    Recover(stillBehind: failing.Count > 0);
                }
            }
            catch (Exception error) when (IsDiskFault(error))
            {
                lock (gate)
                {
                    unwritten.UnionWith(batch.Keys);
                    failing.UnionWith(batch.Keys);
                }
                Fail(error, folder);
            }
        }
    }

    /// <summary>Puts the files in place; several at once go through the journal, which a kill leaves for the next start.</summary>
    private void Write(Dictionary<string, string> batch)
    {
        var journal = PathOf(JournalName);
        if (batch.Count > 1 || (batch.Count == 1 && journalOnDisk))
        {
            File.Move(WriteBeside(journal, JsonSerializer.Serialize(batch)), journal, overwrite: true);
            journalOnDisk = true;
            FolderSync.Flush(folder);
        }

        foreach (var (name, text) in batch)
        {
            replace(PathOf(name), text);
            FolderSync.Flush(folder);
        }

        if (journalOnDisk)
        {
            File.Delete(journal);
            journalOnDisk = false;
        }
    }

    private void Recover(bool stillBehind)
    {
        if (isBehind && !stillBehind)
            log.LogInformation("Saving works again; everything is on disk");
        isBehind = stillBehind;
    }

    private void Fail(Exception error, string path)
    {
        if (!isBehind)
            log.LogWarning("{File} cannot be saved: {Reason}", path, error.Message);
        isBehind = true;
        if (!isDisposed)
            retry.Change(RetryAfter, Timeout.InfiniteTimeSpan);
    }
}
