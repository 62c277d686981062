/*
 * Holds the colours, light and shape choices of the football grounds as immutable presets, which
 * the builders of stands, roofs, sky and scenery read. A preset names only what differs from the
 * property defaults, so changing a default changes every preset that leaves it out. Of turns any
 * stadium number into a place in All by remainder: with five looks, 7 gives 2, and so does -7.
 */
namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>All that tells one football ground from another.</summary>
public sealed record GroundLook
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All would otherwise
    /// take a null as its first look.
    /// </summary>
    private static readonly GroundLook Afternoon = new();

    /// <summary>
    /// The order is the stadium numbering that Of indexes, so a look put in the middle renumbers
    /// those after it.
    /// </summary>
    public static IReadOnlyList<GroundLook> All { get; } =
    [
        Afternoon,
        new()
        {
            Zenith = Color.Rgb(0x3B3585), Horizon = Color.Rgb(0xFFA05C), Cloud = Color.Rgb(0xFFB3A0), Skyline = Skyline.Palms,
            Light = new(1, 0.86f, 0.78f), Sun = new(0.8f, 0.56f, 0.34f), SunDirection = new(0.85f, -0.55f, 0.3f),
            Grass = Color.Rgb(0x74B236), Mowing = Mowing.Checks, Surround = Color.Rgb(0xA8502F),
            Club = Color.Rgb(0xF0542D), Concrete = Color.Rgb(0x9A7468), Roof = Roof.None,
        },
        new()
        {
            Zenith = Color.Rgb(0x040820), Horizon = Color.Rgb(0x33307F), Cloud = Color.Clear, Skyline = Skyline.Towers, IsNight = true,
            Light = new(0.74f, 0.76f, 0.95f), Sun = new(0.55f, 0.56f, 0.58f), SunDirection = new(-0.3f, -0.9f, 0.3f),
            Grass = Color.Rgb(0x30AE50), Mowing = Mowing.Diagonals, Surround = Color.Rgb(0x2B2468),
            Club = Theme.Violet, Concrete = Color.Rgb(0x39406E), HasUpperTier = true,
        },
        new()
        {
            Zenith = Color.Rgb(0x5C93D6), Horizon = Color.Rgb(0xE3EEF8), Skyline = Skyline.Mountains,
            Light = new(0.94f, 0.98f, 1), Sun = new(0.5f, 0.5f, 0.5f), SunDirection = new(-0.6f, -0.62f, 0.45f),
            Grass = Color.Rgb(0x52B068), Mowing = Mowing.Lanes, Surround = Color.Rgb(0xEDF3FA),
            Club = Color.Rgb(0xD62839), Concrete = Color.Rgb(0x8C9BB0),
        },
        new()
        {
            Zenith = Color.Rgb(0x08133A), Horizon = Color.Rgb(0x2F62D9), Cloud = Color.Clear, Skyline = Skyline.Domes, IsNight = true,
            Light = new(0.88f, 0.86f, 0.9f), Sun = new(0.64f, 0.59f, 0.48f), SunDirection = new(0.25f, -0.9f, 0.3f),
            Grass = Color.Rgb(0x48B442), Mowing = Mowing.Diamonds, Surround = Color.Rgb(0x1B2F7A),
            Club = Theme.Gold, Concrete = Color.Rgb(0x34478C), Roof = Roof.Sails, HasUpperTier = true,
        },
    ];

    public Color Zenith { get; init; } = Color.Rgb(0x2272DB);

    public Color Horizon { get; init; } = Color.Rgb(0xBFE4FF);

    /// <summary>
    /// Tints the one shared cloud mesh. Sky adds no clouds at night, so it has no effect there.
    /// </summary>
    public Color Cloud { get; init; } = Color.White;

    public Skyline Skyline { get; init; }

    /// <summary>
    /// Swaps clouds for stars, darkens the roofs, strengthens the lamp halos and turns the box
    /// windows from blue to amber.
    /// </summary>
    public bool IsNight { get; init; }

    /// <summary>The cast of the hour, on the crowd and in the shade.</summary>
    public Color Light { get; init; } = Color.White;

    public Color Sun { get; init; } = new(0.62f, 0.56f, 0.46f);

    /// <summary>
    /// The way the light travels, hence the negative Y. It need not have length one; Scenery
    /// normalises it before shading.
    /// </summary>
    public Vector3 SunDirection { get; init; } = new(0.45f, -0.8f, 0.4f);

    public Color Grass { get; init; } = Color.Rgb(0x56B63C);

    public Mowing Mowing { get; init; }

    /// <summary>The strip between the grass and the stands.</summary>
    public Color Surround { get; init; } = Color.Rgb(0x24559E);

    /// <summary>The colour of the seats, and of most of the fans.</summary>
    public Color Club { get; init; } = Theme.Blue;

    public Color Concrete { get; init; } = Color.Rgb(0x7886A3);

    /// <summary>
    /// Also moves the floodlights from corner masts to the roof, and adds the row of boxes below
    /// the tier.
    /// </summary>
    public bool HasUpperTier { get; init; }

    public Roof Roof { get; init; }

    /// <summary>The look of a stadium of the menu; the five repeat.</summary>
    public static GroundLook Of(int stadium) => All[Math.Abs(stadium % All.Count)];
}

/// <summary>
/// In this and the next two enums the first member is what a look gets when it names none, so
/// reordering them changes the presets.
/// </summary>
public enum Mowing { Stripes, Checks, Diagonals, Lanes, Diamonds }

public enum Roof { Canopy, Sails, None }

public enum Skyline { Woods, Palms, Towers, Mountains, Domes }
