using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Homeground.Content.Art.Painting;
using SkiaSharp;

namespace Homeground.Desktop.Rendering.Text;

/// <summary>Chooses the typeface for each character: the game's own where it has one, else the system's font for that script.</summary>
internal static class Typefaces
{
    private static readonly ConcurrentDictionary<(string Grapheme, int Weight), SKTypeface?> Fallbacks = new();
    private static readonly ConcurrentDictionary<(string File, int Index), SKTypeface?> Loaded = new();
    private static readonly ConcurrentDictionary<SKTypeface, SKFont> Probes = new();
    /// <summary>Whether some font at hand draws every visible character of one grapheme.</summary>
    public static bool CanDraw(string grapheme) => For(grapheme, Fonts.Typeface(TextStyle.Body)) is not null;

    /// <summary>
    /// The preferred typeface when it draws the whole grapheme, else the system's font that does, as near its weight as
    /// there is, or none.
    /// </summary>
    public static SKTypeface? For(string grapheme, SKTypeface preferred)
    {
        var isEmoji = IsEmoji(grapheme);
        if (!isEmoji && Covers(preferred, grapheme))
            return preferred;
        var fallback = Fallbacks.GetOrAdd((grapheme, preferred.FontWeight), static key => Fallback(key.Grapheme, key.Weight));
        return fallback ?? (isEmoji && Covers(preferred, grapheme) ? preferred : null);
    }

    private static SKTypeface? Fallback(string grapheme, int weight)
    {
        var visible = grapheme.EnumerateRunes().Where(rune => !IsInvisible(rune)).Select(rune => rune.Value).ToList();
        if (visible.Count == 0)
            return null;
        var file = FontConfig.FontFor(visible, IsEmoji(grapheme), weight);
        var typeface = file is { } found ? Loaded.GetOrAdd(found, static at => SKTypeface.FromFile(at.File, at.Index)) : null;
        return typeface is not null && Covers(typeface, grapheme) ? typeface : null;
    }

    private static bool Covers(SKTypeface typeface, string grapheme) =>
        grapheme.EnumerateRunes().All(rune => IsInvisible(rune)
            || Probes.GetOrAdd(typeface, static face => new SKFont(face)).ContainsGlyph(rune.Value));

    /// <summary>A pictograph, or a character asked to be shown as one, is drawn from a colour emoji font.</summary>
    private static bool IsEmoji(string grapheme) => grapheme.EnumerateRunes().Any(rune => rune.Value switch
    {
        0xFE0F or 0x20E3 or (>= 0x1F000 and <= 0x1FAFF) => true,
        _ => false,
    });

    /// <summary>Joiners, selectors and other marks that change their neighbours and need no glyph of their own.</summary>
    private static bool IsInvisible(Rune rune) => rune.Value is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F)
        or (>= 0xE0020 and <= 0xE007F) or (>= 0xE0100 and <= 0xE01EF)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control;
}
