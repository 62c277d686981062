namespace Homeground.Stage.Storage;

/// <summary>Saved files that last as long as this object. Give one to two runs in turn to restart the game.</summary>
public sealed class MemoryFiles : IFileStore
{
    private readonly Dictionary<string, string> files = [];

    public bool IsBehind => false;

    public string PathOf(string name) => $"/{name}";

    public T? Load<T>(string name, Func<string, T?> parse) where T : class =>
        files.TryGetValue(name, out var text) ? SavedText.TryParse(text, parse) : null;

    public void Stage(string name, string text) => files[name] = text;

    public void Save(string name, string text) => files[name] = text;

    public bool SaveNow() => true;
}
