using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Art.People;

/// <summary>One of the football characters.</summary>
/// <param name="Name">What the customisation screen calls the character.</param>
/// <param name="Price">In coins.</param>
/// <param name="Defaults">The items that it comes with.</param>
/// <param name="Body">All that no item changes.</param>
public sealed record Cast(string Name, int Price, DefaultLook Defaults, Look Body)
{
    /// <summary>The characters, in the order of the save file's records.</summary>
    public static IReadOnlyList<Cast> All { get; } =
    [
        new("Nico", 0, new(0, 1, 0, 0), Person(2, 1, Face.Grin, 10)),
        new("Jabari", 1500, new(2, 2, 2, 2), Person(4, 0, Face.Smile, 9)),
        new("Anders", 2500, new(1, 0, 3, 1), Person(0, 3, Face.Keen, 4)),
        new("Marisol", 4000, new(3, 5, 0, 4), Person(3, 0, Face.Bright, 7)),
        new("Kit", 6000, new(5, 4, 0, 3), Person(1, 4, Face.Smile, 11)),
        new("Obi", 9000, new(4, 3, 1, 5), Person(5, 0, Face.Grin, 8)),
    ];

    public static CharacterRoster Roster { get; } = new([.. All.Select(character => character.Defaults)]);

    /// <summary>The character in its default items.</summary>
    public Look Look => Body with
    {
        Costume = Wardrobe.Costumes[Defaults.default_Custume_index],
        Hair = Wardrobe.Hair[Defaults.default_Hair_index],
        Beard = Wardrobe.Beards[Defaults.default_Beard_index],
        Boots = Wardrobe.Boots[Defaults.default_Shoes_index],
    };

    private static Look Person(int skin, int hairColor, Face face, int number) =>
        new() { Skin = Look.SkinTones[skin], HairColor = Look.HairColors[hairColor], Face = face, Number = number };
}
