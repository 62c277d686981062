using System.Text.Json;

namespace Homeground.Stage.Storage;

/// <summary>Reads the text of a save that may be damaged.</summary>
internal static class SavedText
{
    public static T? TryParse<T>(string text, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }
}
