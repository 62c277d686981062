using Homeground.Game.Football.Players;

namespace Homeground.Content.Art.People;

/// <summary>Whose model of a character it is, which decides where its looks come from.</summary>
public enum CastRole { Player, Partner, Rival }

/// <summary>The characters as the opponent search and the table tennis match both show them.</summary>
public static class CharacterModels
{
    public static Figure Build(CastRole role, int character, IReadOnlyList<AnimatorState> states, bool hasRacket)
    {
        var look = LookBeforeAnySave(role, Cast.All[character].Look) with { HasRacket = hasRacket };
        var (figure, hair, beards) = Wardrobe.Dress(look, states);
        var mayDrawABeard = look.Face is not (Face.Bright or Face.Gentle);
        return figure.Having(new PlayerInventry
        {
            characterIndex = character,
            isHomePlayer = role == CastRole.Player,
            iscompanion = role == CastRole.Partner,
            Figure = figure,
            AllcustumeTexture = Wardrobe.Kits(look.Number),
            AllShoesTexture = Wardrobe.Shoes,
            HairShapes = hair,
            BearedShapes = role == CastRole.Player || mayDrawABeard ? beards : [],
        });
    }

    /// <summary>Until there is a save file the player wears the first kit, so a partner does too and a rival never does.</summary>
    private static Look LookBeforeAnySave(CastRole role, Look look) => role switch
    {
        CastRole.Partner => look with { Costume = Wardrobe.Costumes[0] },
        CastRole.Rival when look.Costume == Wardrobe.Costumes[0] => look with { Costume = Wardrobe.Costumes[1] },
        _ => look,
    };
}
