/*
 * Describes paint as a small value that is turned into a Skia paint only when ToPaint is called. A
 * colour converts to a plain fill, Linear and Radial make gradients, and Stroke and Soft return
 * changed copies, so they can be nested in either order.
 */
using SkiaSharp;

namespace Homeground.Content.Art.Painting;

/// <summary>What a shape is painted with: a colour or a gradient, as a fill or a stroke, sharp or blurred.</summary>
public readonly record struct Ink
{
    private Color[] Colors { get; init; }

    private Vector2 From { get; init; }

    private Vector2 To { get; init; }

    /// <summary>
    /// Above zero, this makes a gradient radial; at zero it is linear from From to To. It counts
    /// only when there are several colours.
    /// </summary>
    private float Radius { get; init; }

    /// <summary>
    /// Zero means a fill.
    /// </summary>
    private float StrokeWidth { get; init; }

    private float Blur { get; init; }

    public static implicit operator Ink(Color color) => new() { Colors = [color] };

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Ink Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        new() { Colors = colors, From = new(x0, y0), To = new(x1, y1) };

    public static Ink Vertical(float top, float bottom, params Color[] colors) => Linear(0, top, 0, bottom, colors);

    /// <summary>Evenly spaced colours from a centre outward.</summary>
    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        new() { Colors = colors, From = new(x, y), Radius = radius };

    public static Ink Stroke(Ink ink, float width) => ink with { StrokeWidth = width };

    public static Ink Soft(Ink ink, float blur) => ink with { Blur = blur };

    /// <summary>
    /// Clamped first, because a channel outside 0 to 1 has no place in a byte.
    /// </summary>
    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    internal SKPaint ToPaint()
    {
        var colors = Array.ConvertAll(Colors, ToSkia);
        // A single colour needs no shader and goes into the paint itself.
        using var shader = colors.Length == 1 ? null
            : Radius > 0 ? SKShader.CreateRadialGradient(new(From.X, From.Y), Radius, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(From.X, From.Y), new(To.X, To.Y), colors, SKShaderTileMode.Clamp);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        // The native paint keeps its own hold on the shader and the blur, so both wrappers can be
        // disposed on return; the paint is the caller's to dispose. Under a shader the colour is
        // opaque white, because the paint's alpha would otherwise fade the gradient.
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = shader is null ? colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
