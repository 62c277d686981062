/*
 * Defines the four palettes that colour a hole's floor, rails and scenery, each built once through
 * Of from plain RGB numbers, with the kind of tree that Scenery plants.
 */
namespace Homeground.Content.Art.MiniGolf;

/// <summary>The colours and trees of a family of courses.</summary>
public sealed record Season(string Name, Color Ground, Color Green, Color Rail, TreeKind Trees, IReadOnlyList<Color> Leaves)
{
    public static Season Meadow { get; } = Of("Meadow", 0x3F8A3C, 0x7AD14E, 0xF4EFE2, TreeKind.Round, 0x2F9142, 0x58B544, 0xF59FC0);
    public static Season Dunes { get; } = Of("Dunes", 0xE3B873, 0x3FC47C, 0xF0644C, TreeKind.Palm, 0x2E9E57, 0x55B845, 0x1F8A5C);
    public static Season Autumn { get; } = Of("Autumn", 0xA8793A, 0x7DBE42, 0x7A3F24, TreeKind.Round, 0xF08A24, 0xD9452B, 0xF5BE2E);
    public static Season Frost { get; } = Of("Frost", 0xD3E2F4, 0x2FAE8B, 0x4A62C4, TreeKind.Pine, 0x1F6F5C, 0x2A8570, 0x1B5C57);

    /// <summary>
    /// The order of the leaves matters, as tufts take the first. Each call makes a new array, which
    /// the record compares by reference, so two seasons of equal numbers are not equal and would
    /// not share a mesh.
    /// </summary>
    private static Season Of(string name, uint ground, uint green, uint rail, TreeKind trees, params uint[] leaves) =>
        new(name, Color.Rgb(ground), Color.Rgb(green), Color.Rgb(rail), trees, Array.ConvertAll(leaves, Color.Rgb));
}

/// <summary>The shapes of trees.</summary>
public enum TreeKind
{
    Round,
    Palm,
    Pine,
}
