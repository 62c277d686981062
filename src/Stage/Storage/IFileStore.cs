namespace Homeground.Stage.Storage;

/// <summary>The game's saved files, read and written whole.</summary>
public interface IFileStore
{
    /// <summary>Whether a save has been lost to a full or read-only disk in this run.</summary>
    bool HasFailed { get; }

    /// <summary>Where a file is kept, for the log.</summary>
    string PathOf(string name);

    /// <summary>The newest whole version of a file, or null if there is none.</summary>
    /// <param name="name">The file's name.</param>
    /// <param name="parse">Reads the text. It answers null, or throws a JSON or format exception, for a damaged one.</param>
    T? Load<T>(string name, Func<string, T?> parse) where T : class;

    /// <summary>Replaces a file, without making the caller wait for the disk.</summary>
    void Save(string name, string text);
}
