using Homeground.Game.Football.Players;

namespace Homeground.Content.Art.People;

/// <summary>Whose model of a character it is, which decides where its looks come from.</summary>
public enum CastRole { Player, Partner, Rival, SecondRival }

/// <summary>The characters as the opponent search and the table tennis match both show them.</summary>
public static class CharacterModels
{
    // What a simulated player's hair is drawn from: six each, among them every style that the portraits wear.
    private static readonly HairStyle[] MensHair =
        [HairStyle.Crop, HairStyle.Quiff, HairStyle.Curls, HairStyle.Mohawk, HairStyle.Spikes, HairStyle.Buzz];

    private static readonly HairStyle[] WomensHair =
        [HairStyle.Bob, HairStyle.Ponytail, HairStyle.Curls, HairStyle.Bun, HairStyle.Crop, HairStyle.Quiff];

    public static Figure Build(CastRole role, int character, IReadOnlyList<AnimatorState> states, bool hasRacket)
    {
        var (cast, found) = (Cast.All[character].Look, FoundFor(role));
        var person = (found ?? cast) with { Costume = cast.Costume, Boots = cast.Boots, Number = cast.Number, HasRacket = hasRacket };
        var look = LookBeforeAnySave(role, person);
        var isWoman = look.Face is Face.Bright or Face.Gentle;
        var (figure, hair, beards) = Wardrobe.Dress(look, states, found is null ? null : isWoman ? WomensHair : MensHair);
        return figure.Having(new PlayerInventry
        {
            characterIndex = character,
            isHomePlayer = role == CastRole.Player,
            iscompanion = role == CastRole.Partner,
            Figure = figure,
            AllcustumeTexture = Wardrobe.Kits(look.Number),
            AllShoesTexture = Wardrobe.Shoes,
            HairShapes = hair,
            BearedShapes = role == CastRole.Player || !isWoman ? beards : [],
        });
    }

    /// <summary>The person in the portrait that the search found for a role. A tournament has no search.</summary>
    private static Look? FoundFor(CastRole role)
    {
        var key = role switch
        {
            CastRole.Partner => PrefKeys.CompanionIndex,
            CastRole.Rival => PrefKeys.OpponentIndex,
            CastRole.SecondRival => PrefKeys.Opponent2Index,
            _ => null,
        };
        var prefs = Run.Current.Prefs;
        return key is null || prefs.GetFlag(PrefKeys.Tournament) ? null : prefs.GetItem(key, Rivals.Looks);
    }

    /// <summary>Until there is a save file the player wears the first kit, so a partner does too and a rival never does.</summary>
    private static Look LookBeforeAnySave(CastRole role, Look look) => role switch
    {
        CastRole.Partner => look with { Costume = Wardrobe.Costumes[0] },
        CastRole.Rival or CastRole.SecondRival when look.Costume == Wardrobe.Costumes[0] => look with { Costume = Wardrobe.Costumes[1] },
        _ => look,
    };
}
