namespace Homeground.Stage.Storage;

/// <summary>The game's saved files, read and written whole.</summary>
public interface IFileStore
{
    /// <summary>Whether some progress is not on disk, because the disk is full or read-only; false again once a save gets through.</summary>
    bool IsBehind { get; }

    /// <summary>Where a file is kept, for the log.</summary>
    string PathOf(string name);

    /// <summary>The newest whole version of a file, or null if there is none.</summary>
    /// <param name="name">The file's name.</param>
    /// <param name="parse">Reads the text. It answers null, or throws a JSON or format exception, for a damaged one.</param>
    T? Load<T>(string name, Func<string, T?> parse) where T : class;

    /// <summary>Holds a new version of a file: it loads at once, and goes to disk with the next save, in one piece with it.</summary>
    void Stage(string name, string text);

    /// <summary>Replaces a file, and every staged one with it, without making the caller wait for the disk.</summary>
    void Save(string name, string text);

    /// <summary>Writes whatever is waiting, now, and answers whether all of it is on disk.</summary>
    bool SaveNow();
}
