/*
 * Does colour arithmetic on immutable values. Nothing here clamps, so results can leave the range
 * 0 to 1.
 */
using System.Globalization;

namespace Homeground.Stage.Drawing;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// All parts are zero, alpha included, because default bypasses the constructor's alpha of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Takes one byte per part, red highest: 0xFF8000 gives 1, about 0.5 and 0. Bits above the
    /// lowest 24 are ignored.
    /// </summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#" and six hexadecimal digits.</summary>
    public static Color Parse(string text) => text is ['#', _, _, _, _, _, _]
        ? Rgb(uint.Parse(text.AsSpan(1), NumberStyles.AllowHexSpecifier))
        : throw new FormatException($"\"{text}\" is not a colour.");

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>
    /// White takes this colour's alpha first, so only the other parts change: 0.2 with a share of
    /// 0.25 becomes 0.4.
    /// </summary>
    public Color Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);
}
