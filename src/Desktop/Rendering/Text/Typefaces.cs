using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Homeground.Content.Art.Painting;
using SkiaSharp;

namespace Homeground.Desktop.Rendering.Text;

/// <summary>Chooses the typeface for each character: the game's own where it has one, else the system's font for that script.</summary>
internal static class Typefaces
{
    private static readonly ConcurrentDictionary<(int CodePoint, bool IsEmoji), SKTypeface?> Fallbacks = new();
    private static readonly ConcurrentDictionary<(string File, int Index), SKTypeface?> Loaded = new();
    private static readonly ConcurrentDictionary<SKTypeface, SKFont> Probes = new();
    /// <summary>Whether some font at hand draws every visible character of one grapheme.</summary>
    public static bool CanDraw(string grapheme) => For(grapheme, Fonts.Typeface(TextStyle.Body)) is not null;

    /// <summary>The preferred typeface when it draws the whole grapheme, else the system's font that does, or none.</summary>
    public static SKTypeface? For(string grapheme, SKTypeface preferred)
    {
        var isEmoji = IsEmoji(grapheme);
        if (!isEmoji && Covers(preferred, grapheme))
            return preferred;
        var first = grapheme.EnumerateRunes().FirstOrDefault(rune => !IsInvisible(rune));
        if (first.Value == 0)
            return preferred;
        var fallback = Fallbacks.GetOrAdd((first.Value, isEmoji), key => FontConfig.FontFor(key.CodePoint, key.IsEmoji) is { } file
            ? Loaded.GetOrAdd(file, found => SKTypeface.FromFile(found.File, found.Index)) : null);
        return fallback is not null && Covers(fallback, grapheme) ? fallback
            : isEmoji && Covers(preferred, grapheme) ? preferred : null;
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
