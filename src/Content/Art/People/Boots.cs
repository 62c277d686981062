/*
 * Lists the boots to choose from and turns a pair's two colours into a palette for the Boots and
 * Soles slots, which the body's legs are built with.
 */
namespace Homeground.Content.Art.People;

/// <summary>A pair of boots or shoes.</summary>
public sealed record Boots(string Name, Color Upper, Color Sole)
{
    public static IReadOnlyList<Boots> All { get; } =
    [
        new("Volt", Theme.Lime, Theme.Navy),
        new("Classic", Color.Rgb(0x23252E), Color.White),
        new("Blaze", Color.Rgb(0xFF5A1F), Theme.Gold),
        new("Frost", Color.White, Theme.Cyan),
        new("Orchid", Color.Rgb(0xFF4FA3), Theme.Violet),
        new("Gilded", Theme.Gold, Color.Rgb(0x23252E)),
    ];

    public Palette Palette => new(((int)Slot.Boots, Upper), ((int)Slot.Soles, Sole));
}
