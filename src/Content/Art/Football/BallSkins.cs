/*
 * Pairs each design's name with a main, an accent and a detail colour and one of six shared
 * patterns, in an order that stored indexes rely on, so a move within the list changes what such
 * an index shows.
 */
namespace Homeground.Content.Art.Football;

/// <summary>The twelve ball designs, by their stored index. The last is also what a power shot looks like.</summary>
public static class BallSkins
{
    public static IReadOnlyList<BallSkin> All { get; } =
    [
        new("Classic", 0xFFFFFF, 0x1B1F2E, 0x7C849B, BallPatterns.Panels),
        new("Winter", 0xFFE11F, 0x6A2BD9, 0xFF6A1F, BallPatterns.Swirl),
        new("Orbit", 0xFFFFFF, 0x1D6FE0, 0x4FD8FF, BallPatterns.Orbits),
        new("Starlight", 0xF4F7FF, 0x14286B, 0x4FD8FF, BallPatterns.Stars),
        new("Tangerine", 0xFF8A1F, 0x22242E, 0x8A3D00, BallPatterns.Panels),
        new("Bubblegum", 0xFF7FB8, 0xFFFFFF, 0x38C6F4, BallPatterns.Spots),
        new("Peppermint", 0xFFFFFF, 0xE63946, 0x22B573, BallPatterns.Swirl),
        new("Volt", 0xD4FF3A, 0x0B1630, 0xFFFFFF, BallPatterns.Orbits),
        new("Glacier", 0x7FE3FF, 0xFFFFFF, 0x1D6FE0, BallPatterns.Panels),
        new("Galaxy", 0x7A3BF0, 0xFFC933, 0xFFFFFF, BallPatterns.Stars),
        new("Champion", 0xFFC933, 0xFFF6D6, 0x9A6200, BallPatterns.Panels),
        new("Inferno", 0x7A1408, 0xFF5A14, 0xFFEB6B, BallPatterns.Embers),
    ];

    /// <summary>
    /// Must stay below All: static initialisers run in textual order, and All would still be null
    /// here if it came later.
    /// </summary>
    public static IReadOnlyList<Texture> Textures { get; } = [.. All.Select(skin => skin.Texture)];
}
