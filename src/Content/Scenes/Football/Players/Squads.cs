/*
 * Turns each costume into a kit, a shoe palette and a team record that share its index in
 * Costume.All, so the lists here must keep that order. Records builds one node for each team with
 * a child for each shirt number, and a player's skin and hair colour are stored as indexes into
 * Skins and HairColors. Reordering those two lists therefore changes how the players look.
 */
using Homeground.Game.Football.Flow;

namespace Homeground.Content.Scenes.Football.Players;

/// <summary>The seven teams, one to each kit, and what their players are dressed from.</summary>
public static class Squads
{
    private const int Captain = 5;
    private const int FairSkins = 3;

    /// <summary>
    /// The first number is the keeper's, which KeeperKit prints on his shirt. Static initialisers
    /// run from top to bottom, so this and KeeperShirts must stay above Kits, which reads both.
    /// </summary>
    private static readonly int[] ShirtNumbers = [1, 6, 2, 3, 5, 8, 4, 10, 7, 11, 9];

    /// <summary>Each team's keeper wears a colour of his own, far from his team's and from the referee's.</summary>
    private static readonly uint[] KeeperShirts = [0x5B6478, 0xB6FF3C, 0xE23BD0, 0xFF8A1F, 0xFFF3A6, 0xC9A7FF, 0x5A2E1E];

    /// <summary>
    /// A costume without an entry in KeeperShirts would throw here and leave the whole class
    /// unusable.
    /// </summary>
    public static IReadOnlyList<Kit> Kits { get; } =
        [.. Costume.All.Select((costume, i) => new Kit(costume.Palette, KeeperKit(Color.Rgb(KeeperShirts[i]))))];

    /// <summary>
    /// Only the number of kits matters here; the boots start over when there are more kits than
    /// boots.
    /// </summary>
    public static IReadOnlyList<Palette> Shoes { get; } = [.. Kits.Select((_, i) => Boots.All[i % Boots.All.Count].Palette)];

    /// <summary>Each skin tone with a face of its own.</summary>
    public static IReadOnlyList<Palette> Skins { get; } =
        [.. Look.SkinTones.Select((tone, i) => Look.SkinPalette(tone) with { Decal = Faces.Decal((Face)(i % 3)) })];

    public static IReadOnlyList<Palette> HairColors { get; } = [.. Look.HairColors.Take(5).Select(Look.HairPalette)];

    public static Node Records() => new Node("Teams").With(Costume.All.Select(Team));

    private static Palette KeeperKit(Color shirt)
    {
        var kit = new Costume("Keeper", shirt, Theme.Navy, Theme.Navy, shirt, ShirtPattern.Plain).Palette(ShirtNumbers[0]);
        return kit with { Colors = [.. kit.Colors, ((int)Slot.Hands, Color.White)] };
    }

    private static TeamDataObject Team(Costume costume, int kit)
    {
        // The seed depends on the team's index alone. Each player takes two rolls, skin and then
        // hair, so another roll in between would change the players after him.
        var dice = new Dice(kit + 40);
        return new Node(costume.Name).With(ShirtNumbers.Select(Player)).Add(new TeamDataObject
        {
            TeamJerseyHomeSprite = costume.Palette(),
            TeamJerseyAwaySprite = Shoes[kit],
            PlayerCaptainID = Captain,
        });

        PlayerDataObject Player(int number)
        {
            var skin = dice.Index(Skins.Count);
            // Skins 0 to 2 draw from the whole list of hair colours, and skin 3 and up from its
            // first two.
            var hair = dice.Index(skin < FairSkins ? HairColors.Count : 2);
            return new Node($"Number {number}")
                .Add(new PlayerDataObject { PlayerNumber = number, PlayerSkinColor = skin, PlayerHairColor = hair });
        }
    }
}
