/*
 * Makes the portraits once, when the class is initialised, by dressing each listed person in a kit
 * and passing the look to Portraits with its index. Moving an entry therefore changes its kit as
 * well as its place.
 */
namespace Homeground.Content.Art.People;

/// <summary>The pictures that the player can choose for the profile.</summary>
public static class Avatars
{
    /// <summary>
    /// Kits repeat after seven, so entry 7 wears kit 0 again. The costume is set last and replaces
    /// one given in an entry.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        .. new[]
        {
            Person(2, 1, Face.Grin, HairStyle.Quiff),
            Person(1, 2, Face.Bright, HairStyle.Ponytail),
            Person(4, 0, Face.Smile, HairStyle.Curls),
            Person(3, 0, Face.Gentle, HairStyle.Bun),
            Person(0, 3, Face.Keen, HairStyle.Crop) with { Beard = BeardStyle.Full },
            Person(0, 4, Face.Bright, HairStyle.Bob),
            Person(5, 0, Face.Grin, HairStyle.Mohawk) with { Beard = BeardStyle.Goatee },
            Person(5, 0, Face.Bright, HairStyle.Curls) with { Hat = HatStyle.Headband, HatColor = Theme.Gold },
            Person(1, 4, Face.Smile, HairStyle.Spikes),
            Person(2, 0, Face.Gentle, HairStyle.Bob) with { HasGlasses = true },
            Person(3, 1, Face.Grin, HairStyle.Buzz) with { Hat = HatStyle.Cap },
            Person(1, 5, Face.Smile, HairStyle.Crop) with { Moustache = MoustacheStyle.Thick, HasGlasses = true },
        }.Select((look, i) => Portraits.Of(look with { Costume = Costume.All[i % Costume.All.Count] }, i)),
    ];

    /// <summary>
    /// Both numbers are list indices, and one out of range makes the class fail to initialise.
    /// </summary>
    private static Look Person(int skin, int hairColor, Face face, HairStyle hair) =>
        new() { Skin = Look.SkinTones[skin], HairColor = Look.HairColors[hairColor], Face = face, Hair = hair };
}
