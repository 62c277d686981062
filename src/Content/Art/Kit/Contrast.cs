namespace Homeground.Content.Art.Kit;

/// <summary>How far apart two colours look: the contrast of text on a plate, and the difference between two marks.</summary>
public static class Contrast
{
    /// <summary>The contrast that ordinary text needs to be read easily, as accessibility guidelines set it.</summary>
    public const float Readable = 4.5f;

    /// <summary>How much a plate is darkened at each step while it is too light for white text.</summary>
    private const float DarkeningStep = 0.05f;

    /// <summary>The share of light that a colour gives off, from 0 for black to 1 for white, on the sRGB curve.</summary>
    public static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    /// <summary>From 1, for two colours alike in lightness, to 21, for black on white.</summary>
    public static float Ratio(Color a, Color b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

    /// <summary>A distance between two colours that weighs the channels as the eye does (the "red mean" rule), from 0 to 3.</summary>
    public static float Difference(Color a, Color b)
    {
        var redMean = (a.R + b.R) / 2;
        var (red, green, blue) = (a.R - b.R, a.G - b.G, a.B - b.B);
        return MathF.Sqrt((2 + redMean) * red * red + 4 * green * green + (3 - redMean) * blue * blue);
    }

    /// <summary>
    /// A plate in a team's colour and the text to write on it: white on a dark colour, navy on a light one, and on a colour
    /// too middling for either, white on the colour darkened as far as it must be.
    /// </summary>
    /// <param name="plate">The colour that tints the plate.</param>
    /// <param name="shade">The share of the tint's light that the plate's picture keeps where the text lies.</param>
    public static (Color Plate, Color Text) Lettering(Color plate, float shade = 1)
    {
        var seen = plate.Darker(1 - shade);
        if (Ratio(seen, Theme.Navy) >= Readable && Ratio(seen, Theme.Navy) > Ratio(seen, Color.White))
            return (plate, Theme.Navy);

        while (Ratio(plate.Darker(1 - shade), Color.White) < Readable)
            plate = plate.Darker(DarkeningStep);
        return (plate, Color.White);
    }

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
