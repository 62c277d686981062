/*
 * Classifies code points for the line ordering in Bidi, through three switches that run from the
 * particular to the general. Of answers for the characters listed singly, ByCategory for marks,
 * controls, currency and punctuation by their Unicode category, and ByBlock for what is left, by
 * script range. Nothing is stored, so the answer depends on the code point alone.
 */
using System.Globalization;

namespace Homeground.Desktop.Rendering.Text;

/// <summary>The bidirectional character types that line order needs, without the explicit embeddings and isolates.</summary>
internal enum BidiClass : byte
{
    LeftToRight,
    RightToLeft,
    /// <summary>
    /// Kept apart from RightToLeft because European digits that follow such a letter turn into
    /// ArabicNumber; once that is done, Bidi merges the two.
    /// </summary>
    ArabicLetter,
    EuropeanNumber,
    /// <summary>
    /// Joins a number only when it stands singly between two European ones, as the hyphen in "3-5".
    /// </summary>
    EuropeanSeparator,
    /// <summary>
    /// A whole run of these joins a European number that it touches on either side, as the percent
    /// sign in "50%".
    /// </summary>
    EuropeanTerminator,
    ArabicNumber,
    /// <summary>
    /// Like EuropeanSeparator, but it also joins two Arabic numbers.
    /// </summary>
    CommonSeparator,
    NonSpacingMark,
    BoundaryNeutral,
    ParagraphSeparator,
    SegmentSeparator,
    WhiteSpace,
    OtherNeutral,
}

/// <summary>Gives a character its bidirectional type, from the script blocks that write right to left and the general category.</summary>
internal static class BidiClasses
{
    /// <summary>
    /// The listed characters must be tested before their category: a tab is a control and would
    /// become BoundaryNeutral, and '5' would fall through to LeftToRight. A lone surrogate reaches
    /// the last switch and counts as LeftToRight.
    /// </summary>
    public static BidiClass Of(int codePoint) => codePoint switch
    {
        '\n' or '\r' or 0x1C or 0x1D or 0x1E or 0x85 or 0x2029 => BidiClass.ParagraphSeparator,
        '\t' or 0x0B or 0x1F => BidiClass.SegmentSeparator,
        ' ' or 0x0C or 0x1680 or (>= 0x2000 and <= 0x200A) or 0x2028 or 0x205F or 0x3000 => BidiClass.WhiteSpace,
        (>= '0' and <= '9') or 0xB2 or 0xB3 or 0xB9 or (>= 0x06F0 and <= 0x06F9) or (>= 0x2070 and <= 0x2079)
            or (>= 0x2080 and <= 0x2089) or (>= 0xFF10 and <= 0xFF19) => BidiClass.EuropeanNumber,
        '+' or '-' or 0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B or 0xFF0D
            => BidiClass.EuropeanSeparator,
        '#' or '$' or '%' or 0xB0 or 0xB1 or 0x0609 or 0x060A or 0x066A or (>= 0x2030 and <= 0x2034) or 0xFF03 or 0xFF04 or 0xFF05
            => BidiClass.EuropeanTerminator,
        ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C or 0xFF0E or 0xFF0F
            or 0xFF1A => BidiClass.CommonSeparator,
        (>= 0x0600 and <= 0x0605) or (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C or 0x06DD or 0x08E2 => BidiClass.ArabicNumber,
        0x200E => BidiClass.LeftToRight,
        0x200F => BidiClass.RightToLeft,
        0x061C => BidiClass.ArabicLetter,
        _ => ByCategory(codePoint),
    };

    /// <summary>
    /// Marks are caught before the blocks are looked at, so a Hebrew vowel point is NonSpacingMark
    /// and not RightToLeft.
    /// </summary>
    private static BidiClass ByCategory(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => BidiClass.NonSpacingMark,
        UnicodeCategory.Control or UnicodeCategory.Format => BidiClass.BoundaryNeutral,
        UnicodeCategory.CurrencySymbol => BidiClass.EuropeanTerminator,
        UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
            or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation
            or UnicodeCategory.OtherPunctuation or UnicodeCategory.MathSymbol or UnicodeCategory.ModifierSymbol
            or UnicodeCategory.OtherSymbol or UnicodeCategory.SpaceSeparator => BidiClass.OtherNeutral,
        _ => ByBlock(codePoint),
    };

    /// <summary>Letters and digits of the scripts that are written right to left; all others run left to right.</summary>
    private static BidiClass ByBlock(int codePoint) => codePoint switch
    {
        (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F) or (>= 0xFB1D and <= 0xFB4F) or (>= 0x10800 and <= 0x10CFF)
            or (>= 0x10E80 and <= 0x10EFF) or (>= 0x1E800 and <= 0x1EDFF) => BidiClass.RightToLeft,
        (>= 0x0600 and <= 0x07BF) or (>= 0x0860 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE)
            or (>= 0x10D00 and <= 0x10D3F) or (>= 0x10F30 and <= 0x10F6F) or (>= 0x1EE00 and <= 0x1EEFF) => BidiClass.ArabicLetter,
        _ => BidiClass.LeftToRight,
    };
}
