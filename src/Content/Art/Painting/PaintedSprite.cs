using SkiaSharp;

namespace Homeground.Content.Art.Painting;

/// <summary>A sprite painted in code at whatever size it is shown. Keep one in a static field: its pixels are cached by identity.</summary>
public sealed class PaintedSprite(string name, Action<Sketch> paint) : Sprite(name)
{
    /// <summary>How far the painting may reach beyond its box, in UI units: room for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>Art on a sheet of a fixed shape, which is fitted whole into the box.</summary>
    public static PaintedSprite Fitted(string name, float width, float height, Action<Sketch> paint) =>
        new(name, sketch => sketch.Sheet(width, height, MathF.Min(sketch.Width / width, sketch.Height / height), paint));

    /// <summary>Art on a sheet of a fixed shape, which fills the box and is cut off at its rounded edges.</summary>
    public static PaintedSprite Covering(string name, float width, float height, float cornerRadius, Action<Sketch> paint) =>
        new(name, sketch =>
        {
            sketch.ClipRound(0, 0, sketch.Width, sketch.Height, cornerRadius);
            sketch.Sheet(width, height, MathF.Max(sketch.Width / width, sketch.Height / height), paint);
        });

    /// <summary>A texture for a surface, painted in its own pixels.</summary>
    public static Texture Texture(string name, int width, int height, Action<Sketch> paint) =>
        new(new PaintedSprite(name, sketch => sketch.Stretched(width, height, paint)), width, height);

    /// <summary>Paints a box of <paramref name="units"/> into premultiplied RGBA pixels, with a margin of pixels all round.</summary>
    public SKBitmap Rasterise(Vector2 units, int pixelWidth, int pixelHeight, int margin = 0)
    {
        var bitmap = new SKBitmap(pixelWidth + 2 * margin, pixelHeight + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale(pixelWidth / units.X, pixelHeight / units.Y);
        paint(new Sketch(canvas, units.X, units.Y));
        return bitmap;
    }

    /// <summary>Paints this sprite as part of another.</summary>
    public void PaintInto(Sketch sketch, float x, float y, float width, float height) => sketch.Within(x, y, width, height, paint);
}
