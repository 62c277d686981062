/*
 * Builds the templates for the home and away footballers and for the referee. Both footballers
 * come from one Build, which makes a bald figure and puts on its node a PlayerInventry holding the
 * costumes, shoes and head shapes to choose from. The referee has a fixed look instead and carries
 * no inventory.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Football.Clips;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Players;

/// <summary>The templates of the people on the pitch.</summary>
public static class FootballerModels
{
    // A squad's styles are drawn evenly from these, so the clean-shaven ones are listed more than once.
    private static readonly BeardStyle[] Beards =
    [
        BeardStyle.None, BeardStyle.None, BeardStyle.None, BeardStyle.None,
        BeardStyle.Chinstrap, BeardStyle.Goatee, BeardStyle.Full, BeardStyle.Sideburns,
    ];

    /// <summary>
    /// Five of the six entries are None, so an even draw gives a thin moustache one time in six.
    /// </summary>
    private static readonly MoustacheStyle[] Moustaches =
        [MoustacheStyle.None, MoustacheStyle.None, MoustacheStyle.None, MoustacheStyle.None, MoustacheStyle.None, MoustacheStyle.Thin];

    /// <summary>
    /// The keepers' shirt colours in Squads are picked to stand apart from this shirt, so a change
    /// here has to be checked against them.
    /// </summary>
    private static readonly Look RefereeLook = new()
    {
        Costume = new("Referee", Color.Rgb(0x10C8C8), Color.Rgb(0x14161C), Color.Rgb(0x14161C), Color.Rgb(0x14161C), ShirtPattern.Plain),
        Boots = Boots.All[1],
        Hair = HairStyle.Buzz,
        Face = Face.Keen,
    };

    public static Template Home { get; } = new("Home footballer", () => Build(isHome: true));

    public static Template Away { get; } = new("Away footballer", () => Build(isHome: false));

    public static Template Referee { get; } = new("Referee", () => Humanoid.Build(RefereeLook, FootballerClips.Home).Having(new Stride()));

    private static PlayerInventry Build(bool isHome)
    {
        // Hair is attached further down as shapes to switch between, so hair in the look itself
        // would show beneath whichever of them is on.
        var figure = Humanoid.Build(new Look { Hair = HairStyle.Bald }, isHome ? FootballerClips.Home : FootballerClips.Away);
        // Filling the shape lists also attaches each style, switched off, to the figure's node.
        // The empty node moves the styles up by one: the eight entries of Beards become nine
        // shapes, with the style at index i found at i + 1. Costumes and shoes have no such shift.
        return figure.Having(new Stride()).Node.Add(new PlayerInventry
        {
            isHomePlayer = isHome,
            Figure = figure,
            AllcustumeTexture = [.. Wardrobe.Costumes.Select(costume => costume.Palette())],
            AllShoesTexture = Squads.Shoes,
            HairShapes = Shapes(Wardrobe.Hair.Select(HairParts.Hair)),
            BearedShapes = Shapes(Beards.Select(HairParts.Beard)),
            MouseTacheShapes = Shapes(Moustaches.Select(HairParts.Moustache)),
        });

        // Dressing leaves the first shape of each kind alone, so that one is empty.
        Node[] Shapes(IEnumerable<Node> styles) => [new("No style"), .. styles.Select(style => figure.Node.Attach(style.Inactive()))];
    }
}
