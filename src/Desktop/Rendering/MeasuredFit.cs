using Homeground.Content.Art.Painting;
using SkiaSharp;

namespace Homeground.Desktop.Rendering;

/// <summary>Reads what a text block came to from the outside, through its caret: exact for a single line.</summary>
internal readonly struct MeasuredFit(TextBlock block, TextBlock.Request request) : ITextFit
{
    /// <summary>A block shrinks no further than 4 units; one that has come down to that may not fit.</summary>
    private const float ShrinkFloor = 4.2f;

    /// <summary>The caret stands this far above the baseline, as a share of the font size.</summary>
    private const float CaretRise = 0.9f;

    /// <summary>How far descenders reach below the baseline, as a share of the font size.</summary>
    private const float Descent = 0.2f;

    /// <summary>A measure may differ from the box by a rounding of the glyphs' advances.</summary>
    private const float Tolerance = 0.5f;

    public float FontSize => block.FontSize;

    public SKRect Ink
    {
        get
        {
            if (!IsSingleLine)
                return SKRect.Create(request.Box.X, request.Box.Y);

            var (start, end) = (block.CaretAt(0), block.CaretAt(request.Text.Length));
            var baseline = start.Top + CaretRise * block.FontSize;
            return new SKRect(start.Left, baseline - Fonts.CapHeight * block.FontSize, end.Left, baseline + Descent * block.FontSize);
        }
    }

    public bool IsCut => block.FontSize < ShrinkFloor || (IsSingleLine && Ink.Width > request.Box.X + Tolerance);

    private bool IsSingleLine => !request.Wraps && !request.Text.Contains('\n');
}
