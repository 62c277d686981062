using Homeground.Content.Art.Painting;
using SkiaSharp;

namespace Homeground.Desktop.Rendering;

/// <summary>A label's text, broken into lines and made small enough for its box.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.3f;
    private const float SmallestSize = 4;

    private readonly SKFont font;
    private readonly List<(string Text, SKTextBlob? Blob, SKPoint Origin)> lines = [];

    public TextBlock(Request request)
    {
        var box = request.Box;
        font = Fonts.Create(request.Style, request.FontSize);
        UseFallbackFor(request.Text);

        var broken = Break(request);
        while (font.Size > SmallestSize && (broken.Max(Width) > box.X || Height(broken.Count) + font.Size * (1 - Fonts.CapHeight) > box.Y))
        {
            font.Size *= 0.95f;
            broken = Break(request);
        }

        // Lines are placed by their capitals, so that text looks centred whatever its descenders.
        var slack = font.Size * (1 - Fonts.CapHeight) / 2;
        var baseline = slack + (box.Y - 2 * slack - Height(broken.Count)) * (1 - request.Alignment.Y) + font.Size * Fonts.CapHeight;
        foreach (var line in broken)
        {
            lines.Add((line, SKTextBlob.Create(line, font), new SKPoint((box.X - Width(line)) * request.Alignment.X, baseline)));
            baseline += font.Size * LineSpacing;
        }
    }

    public float FontSize => font.Size;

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
        var (text, _, origin) = lines[0];
        return SKRect.Create(origin.X + Width(text[..Math.Min(index, text.Length)]), origin.Y - font.Size * 0.9f, 2, font.Size * 1.1f);
    }

    public void Dispose()
    {
        lines.ForEach(line => line.Blob?.Dispose());
        font.Dispose();
    }

    private float Width(string line) => font.MeasureText(line);

    private float Height(int lineCount) => font.Size * (Fonts.CapHeight + LineSpacing * (lineCount - 1));

    /// <summary>A name in a script that the game's typefaces lack is set in one of the system's, if there is one.</summary>
    private void UseFallbackFor(string text)
    {
        var missing = text.EnumerateRunes().FirstOrDefault(rune => rune.Value > 0xFF && !font.ContainsGlyph(rune.Value));
        if (missing.Value != 0 && SKFontManager.Default.MatchCharacter(missing.Value) is { } typeface)
            font.Typeface = typeface;
    }

    private List<string> Break(Request request)
    {
        var broken = new List<string>();
        foreach (var paragraph in request.Text.Split('\n'))
        {
            var words = request.Wraps ? paragraph.Split(' ') : [paragraph];
            broken.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                if (Width($"{broken[^1]} {word}") <= request.Box.X)
                    broken[^1] += $" {word}";
                else
                    broken.Add(word);
            }
        }
        return broken;
    }

    public readonly record struct Request(string Text, TextStyle Style, float FontSize, Vector2 Box, Vector2 Alignment, bool Wraps);
}
