/*
 * Holds a character's appearance as an immutable record that Humanoid, Likeness and Portraits all
 * read. Palette gathers its colours, shirt pattern and face decal by slot for a whole figure,
 * while SkinPalette and HairPalette give the parts that Likeness puts on a figure already dressed.
 * Invent rolls a look from a seed.
 */
namespace Homeground.Content.Art.People;

/// <summary>All that tells one character from another, for its model and for its portrait.</summary>
public sealed record Look
{
    /// <summary>
    /// Runs from light to dark, and Invent relies on that order.
    /// </summary>
    public static IReadOnlyList<Color> SkinTones { get; } = Array.ConvertAll<uint,
    Color>([0xF7D0B0, 0xEDB98F, 0xD59C6B, 0xB57A4C, 0x8F5A36, 0x6A4029], Color.Rgb);

    /// <summary>
    /// Invent gives skin tones from index 3 up one of the first two colours, so these must stay the
    /// darkest.
    /// </summary>
    public static IReadOnlyList<Color> HairColors { get; } = Array.ConvertAll<uint,
    Color>([0x1D1715, 0x3D281B, 0x6B4423, 0xA9562A, 0xDDB25C, 0xBDBDC2], Color.Rgb);

    public Color Skin { get; init; } = SkinTones[2];

    public Color HairColor { get; init; } = HairColors[1];

    public Face Face { get; init; }

    public HairStyle Hair { get; init; } = HairStyle.Crop;

    public BeardStyle Beard { get; init; }

    public MoustacheStyle Moustache { get; init; }

    public HatStyle Hat { get; init; }

    public Color HatColor { get; init; } = Theme.Red;

    public bool HasGlasses { get; init; }

    public bool HasSkirt { get; init; }

    public bool HasRacket { get; init; }

    public Color RacketColor { get; init; } = Theme.Red;

    public Costume Costume { get; init; } = Costume.All[0];

    /// <summary>The number on the shirt's back; 0 for none.</summary>
    public int Number { get; init; }

    public Boots Boots { get; init; } = Boots.All[0];

    /// <summary>
    /// Built afresh at each read. The number affects only the pattern, which is why the costume's
    /// palette is asked for twice.
    /// </summary>
    public Palette Palette => new(
        [
            .. SkinPalette(Skin).Colors, .. HairPalette(HairColor).Colors, .. Costume.Palette().Colors, .. Boots.Palette.Colors,
            ((int)Slot.Hat, HatColor), ((int)Slot.Racket, RacketColor),
        ])
    { Pattern = Costume.Palette(Number).Pattern, Decal = Faces.Decal(Face) };

    public static Palette SkinPalette(Color tone) => new(((int)Slot.Skin, tone), ((int)Slot.Hands, tone));

    public static Palette HairPalette(Color color) => new([((int)Slot.Hair, color)]);

    /// <summary>A plausible person, always the same for the same number.</summary>
    public static Look Invent(int seed, bool? feminine = null)
    {
        var dice = new Dice(seed * 7919 + 13);
        // Each roll moves the dice on, so the order of the rolls below is part of the result, and
        // a new one in the middle changes what follows it. A given feminine skips this roll, so
        // the same seed then leads to another person.
        var isFeminine = feminine ?? dice.Chance(0.4f);
        var tone = dice.Index(SkinTones.Count);
        // The beard and moustache picks include None, so men go without a little more often than
        // 60% and 80% of the time.
        return new Look
        {
            Skin = SkinTones[tone],
            HairColor = HairColors[dice.Index(tone >= 3 ? 2 : HairColors.Count)],
            Face = isFeminine ? dice.Pick([Face.Bright, Face.Gentle]) : dice.Pick([Face.Smile, Face.Grin, Face.Keen]),
            Hair = isFeminine
                ? dice.Pick([HairStyle.Bob, HairStyle.Ponytail, HairStyle.Bun, HairStyle.Curls])
                : dice.Pick([HairStyle.Crop, HairStyle.Quiff, HairStyle.Curls, HairStyle.Spikes, HairStyle.Buzz, HairStyle.Mohawk]),
            Beard = isFeminine || dice.Chance(0.6f) ? BeardStyle.None : dice.Pick(Enum.GetValues<BeardStyle>()),
            Moustache = isFeminine || dice.Chance(0.8f) ? MoustacheStyle.None : dice.Pick(Enum.GetValues<MoustacheStyle>()),
            HasGlasses = dice.Chance(0.12f),
            Costume = dice.Pick(Costume.All),
            Boots = dice.Pick(Boots.All),
        };
    }
}
