/*
 * Turns descriptions of characters into the `Outfit` assets the game loads by name. Each `Look`
 * comes either from the hand-written `ForPlayer` list or from `Other`, which derives one from a
 * number, and `From` translates both kinds into palettes and numeric types. Static initialisers
 * run from top to bottom, so `OtherHats` and `ForPlayer` have to stay above `Resources`, which
 * reads both. A player outfit's position in the list goes into its resource name, so reordering
 * entries changes which look a name loads. `ToDictionary` throws on a repeated key, so player and
 * other names must not collide.
 */
using Homeground.Game.TableTennis.Outfits;

namespace Homeground.Content.Art.TableTennis;

/// <summary>The looks of table tennis characters: the human's, which the showroom sells, and everyone else's.</summary>
public static class Outfits
{
    /// <summary>The dance scene's bracket draws outfit numbers below this.</summary>
    private const int OtherCount = 200;

    /// <summary>
    /// Indexed by the outfit number modulo five, so the repeated `None` entries set the odds:
    /// remainder 2 gives a headband, 4 a cap, and the rest go bareheaded.
    /// </summary>
    private static readonly HatStyle[] OtherHats = [HatStyle.None, HatStyle.None, HatStyle.Headband, HatStyle.None, HatStyle.Cap];

    /// <summary>The human's looks, with their prices in diamonds.</summary>
    public static IReadOnlyList<(string Name, int Price, Look Look)> ForPlayer { get; } =
    [
        ("ROOKIE", 0, Person(2, 1, Face.Grin, HairStyle.Quiff) with { Costume = Costume.All[0] }),
        ("ACE", 0, Person(1, 3, Face.Bright, HairStyle.Ponytail) with
        {
            Costume = Costume.All[3], Hat = HatStyle.Headband, HatColor = Theme.Green, HasSkirt = true, Boots = Boots.All[3],
        }),
        ("HORNET", 0, Person(5, 0, Face.Keen, HairStyle.Curls) with { Costume = Costume.All[2], Boots = Boots.All[1] }),
        ("FLAMINGO", 0, Person(3, 0, Face.Gentle, HairStyle.Bob) with
        {
            Costume = Costume.All[6], HasSkirt = true, Boots = Boots.All[4], RacketColor = Theme.Cyan,
        }),
        ("STREET", 3, Person(4, 0, Face.Grin, HairStyle.Buzz) with
        {
            Costume = Costume.All[5], Hat = HatStyle.BackwardCap, HatColor = Theme.Orange, Boots = Boots.All[2], RacketColor = Theme.Orange,
        }),
        ("PROFESSOR", 6, Person(0, 5, Face.Smile, HairStyle.Crop) with
        {
            Costume = Kit("Tweed", Color.Rgb(0x1E7A52), Color.Rgb(0xF4E7C5), Color.Rgb(0x7A5230), ShirtPattern.Chevron),
            HasGlasses = true, Boots = Boots.All[1],
        }),
        ("SURFER", 10, Person(2, 4, Face.Grin, HairStyle.Crop) with
        {
            Costume = Kit("Lagoon", Color.Rgb(0x19C8D8), Color.White, Color.Rgb(0xFF6F59), ShirtPattern.Hoops),
            Hat = HatStyle.Bucket, HatColor = Theme.Gold, Boots = Boots.All[3], RacketColor = Theme.Gold,
        }),
        ("FROST", 15, Person(0, 4, Face.Bright, HairStyle.Ponytail) with
        {
            Costume = Kit("Glacier", Color.Rgb(0xE8F6FF), Theme.Blue, Theme.Blue, ShirtPattern.Chevron),
            Hat = HatStyle.Beanie, HatColor = Theme.Cyan, HasSkirt = true, Boots = Boots.All[3], RacketColor = Theme.Blue,
        }),
        ("VOLTAGE", 20, Person(3, 0, Face.Keen, HairStyle.Mohawk) with
        {
            Costume = Kit("Voltage", Color.Rgb(0x20222E), Theme.Lime, Color.Rgb(0x20222E), ShirtPattern.Sash),
            HairColor = Theme.Lime, RacketColor = Theme.Lime,
        }),
        ("CHAMPION", 30, Person(4, 0, Face.Bright, HairStyle.Bun) with
        {
            Costume = Costume.All[4], Hat = HatStyle.Headband, HatColor = Theme.Gold, HasSkirt = true, Boots = Boots.All[5],
            RacketColor = Theme.Gold,
        }),
    ];

    /// <summary>Every outfit, by resource name.</summary>
    public static IReadOnlyDictionary<string, Outfit> Resources { get; } = ForPlayer
        .Select((entry, i) => (Outfit.PlayerResource(i), From(entry.Look)))
        .Concat(Enumerable.Range(0, OtherCount).Select(i => (Outfit.OtherResource(i), From(Other(i)))))
        .ToDictionary();

    /// <summary>
    /// Skin and hair colour are positions in the `Look` tables, so shortening or reordering those
    /// tables changes or breaks these entries. What is not set here keeps the default of `Look`
    /// until the caller's `with` replaces it.
    /// </summary>
    private static Look Person(int skin, int hairColor, Face face, HairStyle hair) =>
        new() { Skin = Look.SkinTones[skin], HairColor = Look.HairColors[hairColor], Face = face, Hair = hair };

    /// <summary>
    /// The shirt colour is passed twice, as the first and the fourth colour of the costume, so
    /// three colours are enough to describe a kit.
    /// </summary>
    private static Costume Kit(string name, Color shirt, Color trim, Color shorts, ShirtPattern pattern) =>
        new(name, shirt, trim, shorts, shirt, pattern);

    private static Look Other(int number)
    {
        // The offset maps 0 to 199 onto 500 to 699, clear of the numbers from 900 up that
        // `Spectators.LookOf` passes to the same method.
        var look = Look.Invent(number + 500);
        var takesHat = look.Hair is HairStyle.Crop or HairStyle.Buzz or HairStyle.Ponytail;
        // Number 12 with cropped hair gets `OtherHats[2]`, a headband in the colour of its shirt;
        // with curls it gets no hat, whatever its number. The skirt follows from the invented
        // face.
        return look with
        {
            HasSkirt = look.Face is Face.Bright or Face.Gentle,
            Hat = takesHat ? OtherHats[number % OtherHats.Length] : HatStyle.None,
            HatColor = look.Costume.Shirt,
        };
    }

    /// <summary>
    /// The enums are stored as plain integers, so renumbering `HatStyle` or `HairStyle` changes
    /// what an outfit means. The face has no field of its own: it travels as the decal of the skin
    /// palette.
    /// </summary>
    private static Outfit From(Look look) => new()
    {
        hatType = (int)look.Hat,
        glasses = look.HasGlasses,
        female = look.HasSkirt,
        hairType = (int)look.Hair,
        skin = Look.SkinPalette(look.Skin) with { Decal = Faces.Decal(look.Face) },
        hatMat = Slot.Hat.In(look.HatColor),
        shirt = look.Costume.Palette(),
        pants = Slot.Shorts.In(look.Costume.Shorts),
        shoes = look.Boots.Palette,
        racket = Slot.Racket.In(look.RacketColor),
        hair = Look.HairPalette(look.HairColor),
    };

    /// <summary>The palette that colours one slot.</summary>
    internal static Palette In(this Slot slot, Color color) => new([((int)slot, color)]);
}
