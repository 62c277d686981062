using SkiaSharp;

namespace Homeground.Content.Art.Painting;

/// <summary>The game's two typefaces.</summary>
public static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Lazy<SKTypeface> Body = new(() => Load("Body.ttf"));
    private static readonly Lazy<SKTypeface> Heading = new(() => Load("Heading.ttf"));

    public static SKTypeface Typeface(TextStyle style) => (style == TextStyle.Heading ? Heading : Body).Value;

    public static SKFont Create(TextStyle style, float size) => Create(Typeface(style), size);

    /// <summary>A font of any typeface, set as the game sets its own text.</summary>
    public static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface Load(string resource)
    {
        using var data = SKData.Create(typeof(Fonts).Assembly.GetManifestResourceStream(resource));
        return SKTypeface.FromData(data);
    }
}
