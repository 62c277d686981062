/*
 * Keeps the shared palette in one place, so a change here recolours the art that draws on it, the
 * crest, trophy and currencies among them.
 */
namespace Homeground.Content.Art.Kit;

/// <summary>The game's colours.</summary>
public static class Theme
{
    /// <summary>
    /// Also the dark lettering that Contrast weighs against white, so changing it can change which
    /// plates get dark text.
    /// </summary>
    public static Color Navy { get; } = Color.Rgb(0x0B1630);

    /// <summary>The face of a card on navy.</summary>
    public static Color Slate { get; } = Color.Rgb(0x1B2D57);

    public static Color Lime { get; } = Color.Rgb(0xC6F432);

    public static Color Blue { get; } = Color.Rgb(0x1D6FE0);

    public static Color Red { get; } = Color.Rgb(0xE63946);

    public static Color Gold { get; } = Color.Rgb(0xFFC933);

    public static Color Violet { get; } = Color.Rgb(0x8A4DFF);

    public static Color Orange { get; } = Color.Rgb(0xFF8A1F);

    public static Color Green { get; } = Color.Rgb(0x22B573);

    public static Color Cyan { get; } = Color.Rgb(0x4FD8FF);

    public static Color Pink { get; } = Color.Rgb(0xFF7FA8);

    /// <summary>Text of second importance.</summary>
    public static Color Mist { get; } = Color.Rgb(0xA9B8DA);

    /// <summary>
    /// Mostly transparent, so it takes on the colour beneath it.
    /// </summary>
    public static Color Hairline { get; } = Color.White.WithAlpha(0.16f);

    public static Color Shade { get; } = Color.Rgb(0x030814);
}
