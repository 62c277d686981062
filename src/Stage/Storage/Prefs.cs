using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeground.Stage.Storage;

/// <summary>The preference store: one flat namespace of ints and strings, saved shortly after each change.</summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    private const int TicksBeforeSaving = 15;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly IFileStore files;
    private readonly Dictionary<string, object> values;
    private int? ticksUnsaved;

    public Prefs(IFileStore files)
    {
        this.files = files;
        values = files.Load(FileName, Parse) ?? [];
    }

    /// <summary>Raised with the key of a value that has changed.</summary>
    public event Action<string>? Changed;

    public bool HasInt(string key) => values.GetValueOrDefault(key) is int;

    public bool HasString(string key) => values.GetValueOrDefault(key) is string;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Whether the stored value is 1.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>A stored prize, level or factor, held between 0 and what the reader's arithmetic can bear.</summary>
    public int GetAmount(string key, int fallback = 0, int most = int.MaxValue) => Math.Clamp(GetInt(key, fallback), 0, most);

    /// <summary>A stored index into a list of <paramref name="count"/> items; one outside the list reads as 0.</summary>
    public int GetIndex(string key, int count, int fallback = 0) =>
        GetInt(key, fallback) is var index and >= 0 && index < count ? index : 0;

    /// <summary>The item that a stored index names; the first if the index lies outside the list.</summary>
    public T GetItem<T>(string key, IReadOnlyList<T> items) => items[GetIndex(key, items.Count)];

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a balance or a counter, stopping at the limits of an int, and returns the new value.</summary>
    public int Add(string key, int amount, int fallback = 0)
    {
        var sum = int.CreateSaturating((long)GetInt(key, fallback) + amount);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Saves any change now, rather than a moment later.</summary>
    public void Save()
    {
        if (ticksUnsaved is null)
            return;
        ticksUnsaved = null;

        var json = new JsonObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            json[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create((string)value);
        files.Save(FileName, json.ToJsonString(Readable));
    }

    /// <summary>Saves at the end of this tick, with whatever else changes in it and the files staged beside the preferences.</summary>
    public void SaveThisTick() => ticksUnsaved = TicksBeforeSaving - 1;

    internal void SaveIfDue()
    {
        if (++ticksUnsaved >= TicksBeforeSaving)
            Save();
    }

    private static Dictionary<string, object>? Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            return null;

        var parsed = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                parsed[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                parsed[entry.Name] = number;
        }
        return parsed;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        ticksUnsaved ??= 0;
        Changed?.Invoke(key);
    }
}
