/*
 * Provides the building blocks of flags. The layer methods paint nothing themselves: they return
 * actions, which Flag runs in the order given once the sprite is painted. Flag also clips the
 * sheet to rounded corners, so layers may paint beyond its edges, as Rows and Columns do.
 */
namespace Homeground.Content.Art.Flags;

/// <summary>The colours and layers that flags are made of, on a sheet of 60 by 40.</summary>
internal static class FlagPaint
{
    public static readonly Color White = Color.Rgb(0xF7F8FB);
    public static readonly Color Black = Color.Rgb(0x16171C);
    public static readonly Color Red = Color.Rgb(0xD8232F);
    public static readonly Color Orange = Color.Rgb(0xFF8C2B);
    public static readonly Color Yellow = Color.Rgb(0xFFCE1F);
    public static readonly Color Green = Color.Rgb(0x13994F);
    public static readonly Color DarkGreen = Color.Rgb(0x08673F);
    public static readonly Color Sky = Color.Rgb(0x62A8E5);
    public static readonly Color Blue = Color.Rgb(0x1553B0);
    public static readonly Color DarkBlue = Color.Rgb(0x152B76);

    private const float Width = 60;
    private const float Height = 40;

    public static PaintedSprite Flag(string name, params Action<Sketch>[] layers) => PaintedSprite.Fitted(name, Width, Height, sheet =>
    {
        sheet.ClipRound(0, 0, Width, Height, 5);
        foreach (var layer in layers)
            layer(sheet);
        // The border comes last so that no layer hides it. The clip cuts off its outer half, so 1
        // of its 2 units shows.
        sheet.Round(0, 0, Width, Height, 5, Ink.Stroke(Color.White.WithAlpha(0.25f), 2));
    });

    public static Action<Sketch> Field(Color color) => sheet => sheet.Fill(color);

    /// <summary>Each band is painted to the far edge, so that no seam shows between two of them.</summary>
    public static Action<Sketch> Rows(params Color[] colors) => sheet =>
    {
        // Of three bands, the second starts at 13.3 and still gets the full height of 40; the next
        // band covers the excess, and the clip trims the last.
        for (var i = 0; i < colors.Length; i++)
            sheet.Rect(0, Height * i / colors.Length, Width, Height, colors[i]);
    };

    /// <inheritdoc cref="Rows"/>
    public static Action<Sketch> Columns(params Color[] colors) => sheet =>
    {
        for (var i = 0; i < colors.Length; i++)
            sheet.Rect(Width * i / colors.Length, 0, Width, Height, colors[i]);
    };

    public static Action<Sketch> Stripes(int count, Color first, Color second) =>
        Rows([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

    public static Action<Sketch> Shape(string outline, Ink ink) => sheet => sheet.Path(outline, ink);

    /// <summary>
    /// The upright bar is centred on 22, left of the middle at 30. A bordered cross takes two
    /// layers, the wider one first.
    /// </summary>
    public static Action<Sketch> NordicCross(float thickness, Color color) => Shape("M22 0V40M0 20H60", Ink.Stroke(color, thickness));

    /// <summary>A disc at half height.</summary>
    public static Action<Sketch> Disc(float x, float radius, Ink ink) => sheet => sheet.Circle(x, Height / 2, radius, ink);

    public static Action<Sketch> Star(float x, float y, float radius, Color color, int points = 5) => sheet => sheet.Polygon(
        Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Corners alternate between the full radius and 0.4 of it. Corner 0 gives (0, -1),
            // straight up because y grows downwards; with five points the corners are 36 degrees
            // apart.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius * (i % 2 == 0 ? 1 : 0.4f);
        }),
        color);
}
