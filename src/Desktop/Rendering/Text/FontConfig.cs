/*
 * Looks up a fallback font through the native fontconfig library. FontFor loads the configuration
 * on first use, then Search describes the wanted font as a pattern and has the library sort the
 * installed fonts against it, and First takes the earliest that truly covers the characters. The
 * configuration is kept once loaded, while the pattern, character set and sorted list live for one
 * search and are freed in its finally blocks. No library, a failed step or no covering font all
 * give null.
 */
using System.Runtime.InteropServices;

namespace Homeground.Desktop.Rendering.Text;

/// <summary>Asks the system's font configuration which installed font file can draw a character.</summary>
internal static partial class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    /// <summary>
    /// What the FcPatternGet functions return on success. The functions that add or substitute work
    /// the other way round: there zero means failure.
    /// </summary>
    private const int Matched = 0;

    /// <summary>
    /// Load runs once, at the first request, and its result is kept even when it is zero. The Lazy
    /// object also serves as the lock for searches.
    /// </summary>
    private static readonly Lazy<nint> Config = new(Load);

    /// <summary>The file and face index of the system's preferred font that has all the characters, if any.</summary>
    /// <param name="weight">The weight on the OpenType scale, from 100 for thin to 900 for black, that it comes nearest.</param>
    public static (string File, int Index)? FontFor(IReadOnlyList<int> codePoints, bool isEmoji, int weight)
    {
        // Has to come before the search, whose native calls would throw if the library is absent.
        if (Config.Value == 0)
            return null;
        lock (Config)
            return Search(codePoints, isEmoji, weight);
    }

    private static nint Load()
    {
        try
        {
            return FcInitLoadConfigAndFonts();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library the game draws in its own typefaces alone.
            return 0;
        }
    }

    private static (string File, int Index)? Search(IReadOnlyList<int> codePoints, bool isEmoji, int weight)
    {
        var pattern = FcPatternCreate();
        var wanted = FcCharSetCreate();
        try
        {
            // The chain stops at the first call that returns zero. The weight is converted because
            // fontconfig has its own scale, on which OpenType 400 is 80 and 700 is 200. The
            // configuration's rules are applied last, when the pattern holds all that was asked
            // for.
            if (codePoints.Any(codePoint => FcCharSetAddChar(wanted, (uint)codePoint) == 0) || FcPatternAddCharSet(pattern, "charset", wanted) == 0
                || FcPatternAddString(pattern, "family", isEmoji ? "emoji" : "sans-serif") == 0
                || FcPatternAddInteger(pattern, "weight", FcWeightFromOpenType(weight)) == 0
                || FcConfigSubstitute(Config.Value, pattern, MatchPattern) == 0)
                return null;
            // Fills in what the pattern still leaves open; fontconfig expects both substitutions
            // to be done before a sort.
            FcDefaultSubstitute(pattern);
            // Trimming drops fonts that add no characters to those sorted ahead of them. The
            // result code is ignored, since a zero pointer already tells of failure.
            var fonts = FcFontSort(Config.Value, pattern, trim: 1, 0, out _);
            if (fonts == 0)
                return null;
            try
            {
                return First(fonts, codePoints);
            }
            finally
            {
                // Freed only after First has returned, because the patterns and strings it reads
                // belong to this set.
                FcFontSetDestroy(fonts);
            }
        }
        finally
        {
            // The pattern holds its own reference to the character set, so each is released
            // separately.
            FcCharSetDestroy(wanted);
            FcPatternDestroy(pattern);
        }
    }

    /// <summary>The best sorted font whose character set holds the characters: the sort alone may put a near style first.</summary>
    private static (string File, int Index)? First(nint fonts, IReadOnlyList<int> codePoints)
    {
        var set = Marshal.PtrToStructure<FontSet>(fonts);
        for (var i = 0; i < set.Count; i++)
        {
            // Fonts points to an array of pattern pointers, so entry 2 lies 16 bytes in on a
            // 64-bit system.
            var font = Marshal.ReadIntPtr(set.Fonts, i * IntPtr.Size);
            // The character set and file string are borrowed from the font and must not be freed
            // here; the path is copied into a managed string. A font without an index counts as
            // face 0.
            if (FcPatternGetCharSet(font, "charset", 0, out var has) == Matched
                && codePoints.All(codePoint => FcCharSetHasChar(has, (uint)codePoint) != 0)
                && FcPatternGetString(font, "file", 0, out var file) == Matched && Marshal.PtrToStringUTF8(file) is { } path)
                return (path, FcPatternGetInteger(font, "index", 0, out var index) == Matched ? index : 0);
        }
        return null;
    }

    /// <summary>
    /// Mirrors the native struct that First reads, so the order and types of the fields must stay
    /// as they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct FontSet
    {
        public readonly int Count;
        public readonly int Capacity;
        public readonly nint Fonts;
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Library)]
    private static partial void FcCharSetDestroy(nint set);

    [LibraryImport(Library)]
    private static partial int FcCharSetAddChar(nint set, uint codePoint);

    [LibraryImport(Library)]
    private static partial int FcCharSetHasChar(nint set, uint codePoint);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(nint pattern, string property, nint set);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddString(nint pattern, string property, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string property, int value);

    [LibraryImport(Library)]
    private static partial int FcWeightFromOpenType(int weight);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(nint pattern, string property, int n, out nint set);

    /// <summary>
    /// Gives a raw pointer because a marshalled out string would have its native memory freed, and
    /// that memory belongs to the pattern.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string property, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string property, int n, out int value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    /// <summary>
    /// The returned set belongs to the caller, who passes it to FcFontSetDestroy.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint FcFontSort(nint config, nint pattern, int trim, nint charsets, out int result);

    [LibraryImport(Library)]
    private static partial void FcFontSetDestroy(nint set);
}
