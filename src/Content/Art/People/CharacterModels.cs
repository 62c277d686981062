using Homeground.Game.Football.Players;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Art.People;

/// <summary>Whose model of a character it is, which decides where its looks come from.</summary>
public enum CastRole { Player, Partner, Rival, SecondRival }

/// <summary>The characters as the opponent search and the table tennis match both show them.</summary>
public static class CharacterModels
{
    /// <summary>No character has it, so the player can always be told from the partner from behind.</summary>
    private const int PartnersNumber = 2;

    private static int DrawnKit => Run.Current.Prefs.GetIndex(PrefKeys.SelectedcustumeindexOpponent, Wardrobe.Costumes.Count);

    public static Figure Build(CastRole role, int character, IReadOnlyList<AnimatorState> states, bool hasRacket)
    {
        var look = TeamLook(role, Cast.All[character].Look) with { HasRacket = hasRacket };
        var (figure, hair, beards) = role == CastRole.Player ? Wardrobe.Dress(look, states) : (Simulated(role, look, states), [], []);
        return figure.Having(new PlayerInventry
        {
            characterIndex = character,
            isHomePlayer = role == CastRole.Player,
            iscompanion = role == CastRole.Partner,
            Figure = figure,
            AllcustumeTexture = Wardrobe.Kits(look.Number),
            AllShoesTexture = Wardrobe.Shoes,
            HairShapes = hair,
            BearedShapes = beards,
        });
    }

    /// <summary>
    /// The shirts and faces that a model of a role may be shown in, whichever character and person the search puts there,
    /// to make before it is: painted in the picture in which the model first shows, they would hold that picture up.
    /// </summary>
    /// <remarks>A rival wears the kit that the search has drawn by then; the player and a partner any that the player has.</remarks>
    public static Component[] ReservedLooks(CastRole role)
    {
        var player = Cast.All[CharacterSaveManager.SelectedCharacter].Look;
        var kits = role switch
        {
            CastRole.Player => Wardrobe.Kits(player.Number),
            CastRole.Partner => Wardrobe.Kits(PartnersNumber),
            _ => Cast.All.Select(cast => TeamLook(role, cast.Look).Palette),
        };
        IEnumerable<Look> people = role == CastRole.Player ? [player] : Rivals.Looks;
        return
        [
            new ReservedArt([.. kits.Select(kit => kit.Pattern).OfType<Texture>().Distinct()]) { ArePatterns = true },
            new ReservedArt([.. people.Select(person => person.Face).Distinct().Select(Faces.Decal)]),
        ];
    }

    /// <summary>A simulated player has a character's clothes, and is otherwise the person whom the search found.</summary>
    private static Figure Simulated(CastRole role, Look look, IReadOnlyList<AnimatorState> states)
    {
        var key = role switch
        {
            CastRole.Partner => PrefKeys.CompanionIndex,
            CastRole.SecondRival => PrefKeys.Opponent2Index,
            _ => PrefKeys.OpponentIndex,
        };
        var clothes = new Look
        {
            Hair = HairStyle.Bald,
            Costume = look.Costume,
            Number = look.Number,
            Boots = look.Boots,
            HasRacket = look.HasRacket,
        };
        var figure = Humanoid.Build(clothes, states);
        figure.Node.Add(new Likeness(figure)).Show(Run.Current.Prefs.GetItem(key, Rivals.Looks));
        return figure;
    }

    /// <summary>Until there is a save file the player wears the first kit, so a partner does too and the rivals share another.</summary>
    private static Look TeamLook(CastRole role, Look look) => role switch
    {
        CastRole.Player => look,
        CastRole.Partner => look with { Costume = Wardrobe.Costumes[0], Number = PartnersNumber },
        _ => look with { Costume = Wardrobe.Costumes[Math.Max(1, DrawnKit)] },
    };
}
