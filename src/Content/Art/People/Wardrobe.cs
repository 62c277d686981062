using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Art.People;

/// <summary>The look items of the football characters, by the indices that the save file holds.</summary>
public static class Wardrobe
{
    private const int Count = CharacterCustomValue.ItemCount;

    public static IReadOnlyList<HairStyle> Hair { get; } = [.. Enum.GetValues<HairStyle>().Take(Count)];

    public static IReadOnlyList<BeardStyle> Beards { get; } = [.. Enum.GetValues<BeardStyle>().Take(Count)];

    public static IReadOnlyList<Costume> Costumes { get; } = [.. Costume.All.Take(Count)];

    public static IReadOnlyList<Boots> Boots { get; } = [.. People.Boots.All.Take(Count)];

    /// <summary>The boots, ready to be worn.</summary>
    public static IReadOnlyList<Palette> Shoes { get; } = [.. Boots.Select(boots => boots.Palette)];

    /// <summary>The costumes, ready to be worn, with a number on the back.</summary>
    public static IReadOnlyList<Palette> Kits(int number) => [.. Costumes.Select(costume => costume.Palette(number))];

    /// <summary>A figure that carries every hair style and beard, with only those of its look showing.</summary>
    public static (Figure Figure, Node[] Hair, Node[] Beards) Dress(Look look, IReadOnlyList<AnimatorState>? states = null)
    {
        Node[] hair = [.. Hair.Select(style => Shown(HairParts.Hair(style), style == look.Hair))];
        Node[] beards = [.. Beards.Select(style => Shown(HairParts.Beard(style), style == look.Beard))];
        return (Humanoid.Build(look with { Hair = HairStyle.Bald, Beard = BeardStyle.None }, states).With(hair).With(beards), hair, beards);

        static Node Shown(Node part, bool isShown) => isShown ? part : part.Inactive();
    }
}
