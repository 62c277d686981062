using Material.Icons;
using SkiaSharp;

namespace Homeground.Content.Art.Painting;

/// <summary>A sheet to paint on. Unlike the screen's, its y points down from the top left corner, as in any picture.</summary>
public sealed class Sketch(SKCanvas canvas, float width, float height)
{
    private const float IconUnits = 24;

    public float Width => width;

    public float Height => height;

    public void Fill(Ink ink) => Rect(0, 0, width, height, ink);

    public void Rect(float x, float y, float w, float h, Ink ink) => Paint(ink, paint => canvas.DrawRect(x, y, w, h, paint));

    public void Round(float x, float y, float w, float h, float radius, Ink ink) =>
        Paint(ink, paint => canvas.DrawRoundRect(RoundRect(x, y, w, h, radius), paint));

    public void Circle(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        Paint(ink, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public void Line(float x0, float y0, float x1, float y1, float thickness, Ink ink) =>
        Paint(Ink.Stroke(ink, thickness), paint => canvas.DrawLine(x0, y0, x1, y1, paint));

    /// <summary>A slice of a circle, or with a stroke its arc. Degrees run clockwise from the top.</summary>
    public void Arc(float x, float y, float radius, float from, float sweep, Ink ink) =>
        Paint(ink, paint =>
            canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, !paint.IsStroke, paint));

    public void Polygon(IEnumerable<Vector2> corners, Ink ink) =>
        Path($"M{string.Join("L", corners.Select(corner => $"{corner.X:F3} {corner.Y:F3}"))}Z", ink);

    /// <summary>A shape in SVG path notation.</summary>
    public void Path(string outline, Ink ink)
    {
        using var path = Parse(outline);
        Paint(ink, paint => canvas.DrawPath(path, paint));
    }

    /// <summary>An icon by its centre and size. A gradient is in the icon's own 24 units.</summary>
    public void Icon(Icon icon, float x, float y, float size, Ink ink) =>
        Within(x - size / 2, y - size / 2, size, size, box =>
            box.Stretched(IconUnits, IconUnits, sheet => sheet.Path(MaterialIconDataProvider.GetData(icon), ink)));

    /// <summary>One line, by the centre of its capitals, made smaller if it is wider than <paramref name="maxWidth"/>.</summary>
    public void Text(
        string text, float x, float y, float size, Ink ink, TextStyle style = TextStyle.Heading, float maxWidth = float.MaxValue)
    {
        using var font = Fonts.Create(style, size);
        font.Size *= MathF.Min(1, maxWidth / MathF.Max(1, font.MeasureText(text)));
        Paint(ink, paint => canvas.DrawText(text, x, y + font.Size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint));
    }

    /// <summary>Covers the sheet with a picture worked out pixel by pixel, from shares of its width and height.</summary>
    public void Shade(int columns, int rows, Func<float, float, Color> colorAt)
    {
        var pixels = new SKColor[columns * rows];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Ink.ToSkia(colorAt((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows));

        using var bitmap = new SKBitmap(columns, rows) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Cuts off all later painting on this sheet outside a rounded rectangle.</summary>
    public void ClipRound(float x, float y, float w, float h, float radius) =>
        canvas.ClipRoundRect(RoundRect(x, y, w, h, radius), antialias: true);

    /// <summary>Paints only inside a shape.</summary>
    public void Clipped(string outline, Action<Sketch> paint) => Nested(width, height, paint, () =>
    {
        using var path = Parse(outline);
        canvas.ClipPath(path, antialias: true);
    });

    /// <summary>Paints on a smaller sheet laid on this one.</summary>
    public void Within(float x, float y, float w, float h, Action<Sketch> paint) => Nested(w, h, paint, () => canvas.Translate(x, y));

    /// <summary>Paints with the sheet turned clockwise about a point.</summary>
    public void Turned(float degrees, float x, float y, Action<Sketch> paint) =>
        Nested(width, height, paint, () => canvas.RotateDegrees(degrees, x, y));

    /// <summary>Paints once as told, and once mirrored about the middle.</summary>
    public void BothSides(Action<Sketch> paint)
    {
        paint(this);
        Nested(width, height, paint, () => canvas.Scale(-1, 1, width / 2, 0));
    }

    /// <summary>Paints on a sheet of other units that is stretched over this one.</summary>
    public void Stretched(float w, float h, Action<Sketch> paint) => Nested(w, h, paint, () => canvas.Scale(width / w, height / h));

    internal void Sheet(float w, float h, float scale, Action<Sketch> paint) =>
        Within((width - w * scale) / 2, (height - h * scale) / 2, w * scale, h * scale, box => box.Stretched(w, h, paint));

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"\"{outline}\" is not a path.");

    private static SKRoundRect RoundRect(float x, float y, float w, float h, float radius) =>
        new(SKRect.Create(x, y, w, h), MathF.Min(radius, MathF.Min(w, h) / 2));

    private static void Paint(Ink ink, Action<SKPaint> draw)
    {
        using var paint = ink.ToPaint();
        draw(paint);
    }

    private void Nested(float w, float h, Action<Sketch> paint, Action transform)
    {
        canvas.Save();
        transform();
        paint(new Sketch(canvas, w, h));
        canvas.Restore();
    }
}
