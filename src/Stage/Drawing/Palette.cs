namespace Homeground.Stage.Drawing;

/// <summary>Colours for some of a figure's slots, and perhaps its pattern or decal: a kit, a skin tone, a pair of boots.</summary>
public sealed record Palette(params IReadOnlyList<(int Slot, Color Color)> Colors)
{
    public Texture? Pattern { get; init; }

    public Texture? Decal { get; init; }
}
