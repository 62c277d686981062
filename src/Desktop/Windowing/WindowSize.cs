/*
 * Holds a window's two sides and converts them to and from text such as 1280x720.
 */
namespace Homeground.Desktop.Windowing;

/// <summary>A window's width and height.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Least = 320;
    public const int Most = 8192;

    public static WindowSize Default => new(1280, 720);

    public static bool TryParse(string text, out WindowSize size)
    {
        size = text.Split('x') is [var w, var h] && int.TryParse(w, out var width)
            && int.TryParse(h, out var height) ? new(width, height) : default;
        // Text that does not parse leaves 0 by 0, which the lower bound turns down. 319x720 also
        // gives false, though size still holds it.
        return size is { Width: >= Least and <= Most, Height: >= Least and <= Most };
    }

    public override string ToString() => $"{Width}x{Height}";
}
