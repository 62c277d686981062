/*
 * Holds a kit's colours and paints its shirt's pattern as a white mask. Palette joins the four
 * slot colours to the mask for a pattern and number, which is painted through a memo. Colours are
 * not part of that key, so kits with the same pattern and number can share a texture. PaintPattern
 * draws just the front in a given ink, and the mask uses it for both halves of the shirt.
 */
namespace Homeground.Content.Art.People;

/// <summary>A shirt with its pattern in the trim colour, shorts and socks.</summary>
public sealed record Costume(string Name, Color Shirt, Color Trim, Color Shorts, Color Socks, ShirtPattern Pattern)
{
    // The shirt unrolled: the chest is centred on x = 64 and the back on x = 192.
    private const int Width = 256;
    private const int Height = 128;

    /// <summary>
    /// Painted at 512 by 256 pixels, while the drawing code keeps to units of 256 by 128.
    /// </summary>
    private static readonly Memo<(ShirtPattern Pattern, int Number), Texture> Masks =
        new(key => PaintedSprite.Texture("Shirt", Width * 2, Height * 2, sketch =>
            sketch.Stretched(Width, Height, shirt => Paint(shirt, key.Pattern, key.Number))));

    /// <summary>The seven kits, by kit number.</summary>
    public static IReadOnlyList<Costume> All { get; } =
    [
        new("Riverside", Theme.Blue, Color.White, Color.Rgb(0xF2F5FA), Theme.Blue, ShirtPattern.Band),
        new("Harbour", Theme.Red, Color.White, Color.Rgb(0x18213D), Theme.Red, ShirtPattern.Plain),
        new("Hornets", Color.Rgb(0xFFD21F), Color.Rgb(0x1E1E24), Color.Rgb(0x1E1E24), Color.Rgb(0xFFD21F), ShirtPattern.Stripes),
        new("Northgate", Color.Rgb(0xF5F7FC), Color.Rgb(0x12B8A6), Color.Rgb(0xF5F7FC), Color.Rgb(0xF5F7FC), ShirtPattern.Sash),
        new("Royals", Color.Rgb(0x8E35D9), Theme.Gold, Color.Rgb(0x4B1A85), Theme.Gold, ShirtPattern.Chevron),
        new("Foundry", Color.Rgb(0x22242E), Color.Rgb(0xFF7A1A), Color.Rgb(0xFF7A1A), Color.Rgb(0x22242E), ShirtPattern.Hoops),
        new("Flamingos", Color.Rgb(0xFF8FC0), Color.Rgb(0x8FE3FF), Color.Rgb(0x8FE3FF), Color.Rgb(0xFF8FC0), ShirtPattern.Halves),
    ];

    /// <param name="number">The number on the back; 0 for none.</param>
    public Palette Palette(int number = 0) =>
        new(((int)Slot.Shirt, Shirt), ((int)Slot.Trim, Trim), ((int)Slot.Shorts, Shorts), ((int)Slot.Socks, Socks))
        { Pattern = Masks[(Pattern, number)] };

    /// <summary>Paints the pattern of the shirt's front, from shoulder to hem, over a whole sheet.</summary>
    public static void PaintPattern(Sketch sketch, ShirtPattern pattern, Color ink) =>
        sketch.Stretched(Width / 2, Height, front => front.Path(pattern switch
        {
            ShirtPattern.Band => "M0 50H128V68H0Z",
            ShirtPattern.Stripes => "M6 0H19V128H6ZM32 0H45V128H32ZM58 0H70V128H58ZM83 0H96V128H83ZM109 0H122V128H109Z",
            ShirtPattern.Hoops => "M0 34H128V46H0ZM0 62H128V74H0ZM0 90H128V102H0Z",
            ShirtPattern.Sash => "M92 8L116 22L26 128H0Z",
            ShirtPattern.Halves => "M64 0H128V128H64Z",
            ShirtPattern.Chevron => "M0 26L64 56L128 26V44L64 74L0 44Z",
            _ => "M0 48H7V128H0ZM121 48H128V128H121Z",
        }, ink));

    private static void Paint(Sketch shirt, ShirtPattern pattern, int number)
    {
        shirt.Within(0, 0, Width / 2, Height, front => PaintPattern(front, pattern, Color.White));
        // The badge sits 20 units to the side of the chest's centre, on the two patterns that
        // leave that spot bare.
        if (pattern is ShirtPattern.Plain or ShirtPattern.Band)
            shirt.Icon(Icon.Shield, 84, 34, 15, Color.White);

        // With a number, the second outline runs the opposite way round to the first, so the
        // winding rule makes it a hole from x = 154 to 226. That keeps the pattern from running
        // behind the digits.
        var back = number == 0 ? "M128 0H256V128H128Z" : "M128 0H256V128H128ZM154 0V128H226V0Z";
        shirt.Clipped(back, sides => sides.Within(Width / 2, 0, Width / 2, Height, half => PaintPattern(half, pattern, Color.White)));
        // Drawn after Clipped has ended, since the hole would cut the digits away. They are
        // centred on the hole at 190, and the limit of 48 leaves 12 units free on either side.
        if (number > 0)
            shirt.Text($"{number}", 190, 58, 56, Color.White, maxWidth: 48);
    }
}
