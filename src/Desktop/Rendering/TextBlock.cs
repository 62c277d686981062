using System.Globalization;
using Homeground.Content.Art.Painting;
using Homeground.Desktop.Rendering.Text;
using SkiaSharp;

namespace Homeground.Desktop.Rendering;

/// <summary>
/// A label's text, shaped, broken into lines and made small enough for its box, but never smaller than can be read:
/// what still does not fit then ends in an ellipsis.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.3f;
    private const float Shrink = 0.95f;
    private const string Ellipsis = "…";

    /// <summary>How far descenders reach below the baseline, as a share of the font size.</summary>
    private const float Descent = 0.2f;

    private readonly SKTypeface typeface;
    private readonly Dictionary<(string Text, int Level), ShapedLine> shaped = [];
    private readonly List<(ShapedLine Line, SKTextBlob? Blob, SKPoint Origin)> lines = [];

    public TextBlock(Request request)
    {
        typeface = Fonts.Typeface(request.Style);
        var box = request.Box;
        var size = MathF.Max(request.FontSize, request.SmallestSize);
        var broken = Break(request, size);
        while (size > request.SmallestSize && !Fits(broken, size, box))
        {
            size = MathF.Max(size * Shrink, request.SmallestSize);
            broken = Break(request, size);
        }
        if (!Fits(broken, size, box))
        {
            broken = Cut(broken, size, box);
            IsCut = true;
        }
        FontSize = size;

        // Lines are placed by their capitals, so that text looks centred whatever its descenders.
        var slack = size * (1 - Fonts.CapHeight) / 2;
        var baseline = slack + (box.Y - 2 * slack - Height(broken.Count, size)) * (1 - request.Alignment.Y) + size * Fonts.CapHeight;
        foreach (var line in broken)
        {
            var origin = new SKPoint((box.X - line.Width * size) * request.Alignment.X, baseline);
            lines.Add((line, Blob(line, size), origin));
            baseline += size * LineSpacing;
        }
    }

    public float FontSize { get; }

    /// <summary>Whether some of the text was left out for an ellipsis.</summary>
    public bool IsCut { get; }

    /// <summary>The part of the box that its letters fill, from the box's top left corner with y down.</summary>
    /// <remarks>A blank line holds no letters, so it takes no room.</remarks>
    public SKRect Ink => lines
        .Where(line => line.Line.Width > 0)
        .Select(line => new SKRect(line.Origin.X, line.Origin.Y - FontSize * Fonts.CapHeight,
            line.Origin.X + line.Line.Width * FontSize, line.Origin.Y + FontSize * Descent))
        .DefaultIfEmpty(SKRect.Empty)
        .Aggregate(SKRect.Union);

    /// <summary>The lines as set, for a font size of one.</summary>
    public IEnumerable<ShapedLine> Lines => lines.Select(line => line.Line);

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        foreach (var (_, blob, origin) in lines)
        {
            if (blob is not null)
                canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }

    public SKRect CaretAt(int index)
    {
        var (line, _, origin) = lines[0];
        return SKRect.Create(origin.X + line.CaretAt(index) * FontSize, origin.Y - FontSize * 0.9f, 2, FontSize * 1.1f);
    }

    /// <summary>The boxes that show a selection of the first line, from one index of its text to another.</summary>
    public IEnumerable<SKRect> SelectionOf(int from, int to)
    {
        var (line, _, origin) = lines[0];
        return line.Spans(from, to).Select(span =>
            new SKRect(origin.X + span.Left * FontSize, origin.Y - FontSize * 0.9f, origin.X + span.Right * FontSize, origin.Y + FontSize * 0.2f));
    }

    public void Dispose() => lines.ForEach(line => line.Blob?.Dispose());

    private static float Height(int lineCount, float size) => size * (Fonts.CapHeight + LineSpacing * (lineCount - 1));

    private static bool Fits(List<ShapedLine> broken, float size, Vector2 box) =>
        broken.Max(line => line.Width) * size <= box.X && Height(broken.Count, size) + size * (1 - Fonts.CapHeight) <= box.Y;

    private static SKTextBlob? Blob(ShapedLine line, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in line.Runs.Where(run => run.Glyphs.Length > 0))
        {
            using var font = Fonts.Create(run.Typeface, size);
            builder.AddPositionedRun(run.Glyphs, font, [.. run.Positions.Select(point => new SKPoint((run.Left + point.X) * size, point.Y * size))]);
        }
        return builder.Build();
    }

    private ShapedLine Shaped(string text, int level)
    {
        if (!shaped.TryGetValue((text, level), out var line))
            shaped[(text, level)] = line = ShapedLine.Shape(text, level, typeface);
        return line;
    }

    private List<ShapedLine> Break(Request request, float size)
    {
        var broken = new List<ShapedLine>();
        foreach (var paragraph in request.Text.Split('\n'))
        {
            var level = Bidi.ParagraphLevel(paragraph);
            var words = request.Wraps ? paragraph.Split(' ') : [paragraph];
            var line = words[0];
            foreach (var word in words.Skip(1))
            {
                if (Shaped($"{line} {word}", level).Width * size <= request.Box.X)
                {
                    line += $" {word}";
                    continue;
                }
                broken.Add(Shaped(line, level));
                line = word;
            }
            broken.Add(Shaped(line, level));
        }
        return broken;
    }

    /// <summary>Keeps the lines that the box has room for, and ends each one that is still too wide, and the last kept, in an ellipsis.</summary>
    private List<ShapedLine> Cut(List<ShapedLine> broken, float size, Vector2 box)
    {
        var room = Math.Max(1, 1 + (int)MathF.Floor((box.Y - size) / (size * LineSpacing)));
        var kept = broken.Take(room).ToList();
        for (var i = 0; i < kept.Count; i++)
        {
            var isLastOfMore = i == kept.Count - 1 && broken.Count > kept.Count;
            if (isLastOfMore || kept[i].Width * size > box.X)
                kept[i] = Shortened(kept[i].Text, kept[i].ParagraphLevel, size, box.X);
        }
        return kept;
    }

    /// <summary>The most whole graphemes of the text that fit the width with an ellipsis after them.</summary>
    private ShapedLine Shortened(string text, int level, float size, float width)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        var (fits, tooMany) = (0, starts.Length + 1);
        while (tooMany - fits > 1)
        {
            var count = (fits + tooMany) / 2;
            if (Shaped(Cut(count), level).Width * size <= width)
                fits = count;
            else
                tooMany = count;
        }
        return Shaped(Cut(fits), level);

        string Cut(int count) => (count < starts.Length ? text[..starts[count]] : text).TrimEnd() + Ellipsis;
    }

    /// <param name="SmallestSize">The least font size that can be read, in the same units as the box.</param>
    public readonly record struct Request(string Text, TextStyle Style, float FontSize, Vector2 Box, Vector2 Alignment, bool Wraps,
        float SmallestSize);
}
