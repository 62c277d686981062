/*
 * Turns a kind and an item's index into a picture or a name from the wardrobe. Shirts and boots
 * look the same on everyone, so their pictures are gathered once, while hair and beards are asked
 * for per character.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Shell.Customisation;

/// <summary>The pictures and names of the look items. Hair and beards are shown on the character who would wear them.</summary>
public static class ItemPictures
{
    private static readonly Sprite[] Shirts = [.. Wardrobe.Costumes.Select(KitPictures.Of)];
    private static readonly Sprite[] Shoes = [.. Wardrobe.Boots.Select(KitPictures.Of)];

    /// <summary>
    /// For hair item 2 and character 1, the second character's look is copied with only its hair
    /// changed. Kinds not named here count as boots, and an index outside the wardrobe's list
    /// throws.
    /// </summary>
    public static Sprite Of(AssetType kind, int item, int character) => kind switch
    {
        AssetType.custume => Shirts[item],
        AssetType.hair => Portraits.Of(Cast.All[character].Look with { Hair = Wardrobe.Hair[item] }),
        AssetType.beared => Portraits.Of(Cast.All[character].Look with { Beard = Wardrobe.Beards[item] }, 1),
        _ => Shoes[item],
    };

    /// <summary>
    /// The beard style None would read as a missing name on a tile, so it is called "Clean".
    /// </summary>
    public static string NameOf(AssetType kind, int item) => kind switch
    {
        AssetType.custume => Wardrobe.Costumes[item].Name,
        AssetType.hair => $"{Wardrobe.Hair[item]}",
        AssetType.beared => Wardrobe.Beards[item] == BeardStyle.None ? "Clean" : $"{Wardrobe.Beards[item]}",
        _ => Wardrobe.Boots[item].Name,
    };
}
