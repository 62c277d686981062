using System.Collections.Concurrent;
using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Homeground.Desktop.Rendering.Text;

/// <summary>One line set in glyphs, its runs from left to right, measured for a font size of one; it scales to any size.</summary>
internal sealed class ShapedLine
{
    private static readonly ConcurrentDictionary<SKTypeface, SKShaper> Shapers = new();

    private ShapedLine(string text, int paragraphLevel, IReadOnlyList<GlyphRun> runs)
    {
        Text = text;
        ParagraphLevel = paragraphLevel;
        Runs = runs;
        Width = runs.Sum(run => run.Width);
    }

    public string Text { get; }

    /// <summary>1 when the paragraph that the line belongs to reads from right to left, else 0.</summary>
    public int ParagraphLevel { get; }

    /// <summary>The runs in the order they are seen, each placed from the line's left end.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; }

    public float Width { get; }

    /// <summary>Sets a line of a paragraph of the given level; a grapheme that no font at hand can draw is left out.</summary>
    public static ShapedLine Shape(string text, int paragraphLevel, SKTypeface preferred)
    {
        var levels = Bidi.Levels(text, paragraphLevel);
        var pieces = Itemise(text, levels, preferred);
        var runs = new List<GlyphRun>(pieces.Count);
        var left = 0f;
        foreach (var index in Bidi.VisualOrder([.. pieces.Select(piece => piece.Level)]))
        {
            var run = ShapeRun(text, pieces[index], left);
            runs.Add(run);
            left += run.Width;
        }
        return new ShapedLine(text, paragraphLevel, runs);
    }

    /// <summary>Where a caret before the character at the index stands, for a font size of one.</summary>
    public float CaretAt(int index)
    {
        if (Runs.FirstOrDefault(run => run.Start <= index && index < run.End) is { } within)
            return within.LeadingEdge(index);
        if (Runs.FirstOrDefault(run => run.End == index) is { } before)
            return before.IsRightToLeft ? before.Left : before.Left + before.Width;
        return index == 0 || Runs.Count == 0 ? 0 : Width;
    }

    /// <summary>
    /// Where the characters from one index to another are seen, from left to right, for a font size of one: a stretch that
    /// crosses from one direction to the other is seen in pieces.
    /// </summary>
    public IEnumerable<(float Left, float Right)> Spans(int from, int to)
    {
        (float Left, float Right)? open = null;
        foreach (var run in Runs)
        {
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                var (left, right) = (run.Left + run.Positions[i].X, run.Left + (i + 1 < run.Glyphs.Length ? run.Positions[i + 1].X : run.Width));
                var isIn = from <= run.Clusters[i] && run.Clusters[i] < to;
                if (isIn && open is { } growing && MathF.Abs(growing.Right - left) < 1e-3f)
                    open = (growing.Left, right);
                else if (isIn)
                {
                    if (open is { } done)
                        yield return done;
                    open = (left, right);
                }
            }
        }
        if (open is { } last)
            yield return last;
    }

    /// <summary>Cuts the text into stretches of one level and one typeface, grapheme by grapheme.</summary>
    private static List<Piece> Itemise(string text, byte[] levels, SKTypeface preferred)
    {
        var pieces = new List<Piece>();
        var starts = StringInfo.ParseCombiningCharacters(text);
        for (var i = 0; i < starts.Length; i++)
        {
            var (start, end) = (starts[i], i + 1 < starts.Length ? starts[i + 1] : text.Length);
            var grapheme = text[start..end];

            // A space or a stop keeps the typeface of the letters before it, so that a script is shaped in one piece.
            var last = pieces.Count > 0 && pieces[^1].End == start ? pieces[^1] : (Piece?)null;
            var typeface = last is { } previous && !char.IsLetterOrDigit(text, start)
                && Typefaces.For(grapheme, previous.Typeface) == previous.Typeface
                ? previous.Typeface : Typefaces.For(grapheme, preferred);
            if (typeface is null)
                continue;
            if (last is { } joined && joined.Level == levels[start] && joined.Typeface == typeface)
                pieces[^1] = joined with { End = end };
            else
                pieces.Add(new Piece(start, end, levels[start], typeface));
        }
        return pieces;
    }

    private static GlyphRun ShapeRun(string text, Piece piece, float left)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, piece.Start, piece.End - piece.Start);
        buffer.Direction = piece.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        using var font = new SKFont(piece.Typeface, 1);
        var shaped = Shapers.GetOrAdd(piece.Typeface, typeface => new SKShaper(typeface)).Shape(buffer, font);
        return new GlyphRun(piece.Typeface, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points,
            [.. shaped.Clusters.Select(cluster => (int)cluster)], piece.Start, piece.End, piece.Level % 2 == 1, left, shaped.Width);
    }

    private readonly record struct Piece(int Start, int End, int Level, SKTypeface Typeface);
}

/// <summary>Glyphs of one typeface and one direction, placed from their run's left end, for a font size of one.</summary>
/// <param name="Clusters">For each glyph, the index in the line's text of the first character it draws.</param>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, int[] Clusters, int Start, int End,
    bool IsRightToLeft, float Left, float Width)
{
    /// <summary>The edge of the character at the index that a caret before it stands at: its left, or its right in a right to left run.</summary>
    public float LeadingEdge(int index)
    {
        var cluster = Clusters.Where(cluster => cluster <= index).DefaultIfEmpty(Start).Max();
        var (from, to) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < Glyphs.Length; i++)
        {
            if (Clusters[i] != cluster)
                continue;
            var right = i + 1 < Glyphs.Length ? Positions[i + 1].X : Width;
            (from, to) = (MathF.Min(from, Positions[i].X), MathF.Max(to, right));
        }
        return from > to ? Left : Left + (IsRightToLeft ? to : from);
    }
}
