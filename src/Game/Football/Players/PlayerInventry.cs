using Homeground.Game.Shell.Customisation;

namespace Homeground.Game.Football.Players;

/// <summary>
/// The wardrobe of a character model. The player's own model wears what is saved for the selected character. A rival's
/// or a partner's looks are drawn in the menu and stored, so that he looks the same in the match.
/// </summary>
public sealed class PlayerInventry : Component
{
    /// <summary>The clip event at the end of a scorer's flip.</summary>
    public const string CelebrationEnd = nameof(CallStopCelebration);

    private const int ItemCount = 6;

    /// <summary>Which character this is, for the keys of its drawn looks.</summary>
    public int characterIndex { get; init; }

    /// <summary>Whether it is the player's doubles partner.</summary>
    public bool iscompanion { get; init; }

    /// <summary>Whether it is the player's own character.</summary>
    public bool isHomePlayer { get; init; }

    public required Figure Figure { get; init; }

    public required IReadOnlyList<Palette> AllcustumeTexture { get; init; }

    public required IReadOnlyList<Palette> AllShoesTexture { get; init; }

    public required IReadOnlyList<Node> HairShapes { get; init; }

    public required IReadOnlyList<Node> BearedShapes { get; init; }

    public IReadOnlyList<Node> MouseTacheShapes { get; init; } = [];

    /// <summary>Puts the looks on. Until there is a save file, the model keeps those that it was built with.</summary>
    public void UpdatePlayerLoo()
    {
        if (CharacterSaveManager.LoadCharacterData(CharacterSaveManager.SelectedCharacter) is not { } saved)
            return;

        if (isHomePlayer)
        {
            Wear(saved.hair_SelectedIndex, saved.Beard_SelectedIndex, saved.Custume_SelectedIndex, saved.Shoes_SelectedIndex);
            return;
        }

        var hair = DrawnLook(PrefKeys.Selectedhairindex(characterIndex, iscompanion));
        var beard = DrawnLook(PrefKeys.SelectedBearedindex(characterIndex, iscompanion));
        DrawnLook(PrefKeys.SelectedMousetachindex(characterIndex, iscompanion));
        var shoes = DrawnLook(PrefKeys.SelectedShoesIndex(characterIndex, iscompanion));
        Wear(hair, beard, iscompanion ? saved.Custume_SelectedIndex : Prefs.GetInt(PrefKeys.SelectedcustumeindexOpponent), shoes);
    }

    public void CallStopCelebration() => Node.FindAbove<PlayerManager>()?.StarCeleration();

    protected override void OnCreate()
    {
        Node.FindBelow<Animator>()?.On(CelebrationEnd, CallStopCelebration);
        UpdatePlayerLoo();
    }

    private static void ShowOnly(IReadOnlyList<Node> shapes, int chosen)
    {
        for (var i = 0; i < shapes.Count; i++)
            shapes[i].Active = i == chosen;
    }

    private int DrawnLook(string key)
    {
        if (MainMenu.instance is not null)
            Prefs.SetInt(key, Dice.Index(ItemCount));
        return Prefs.GetIndex(key, ItemCount);
    }

    private void Wear(int hair, int beard, int costume, int shoes)
    {
        ShowOnly(HairShapes, hair);
        ShowOnly(BearedShapes, beard);
        if (AllcustumeTexture.ElementAtOrDefault(costume) is { } kit)
            Figure.Wear(kit);
        if (AllShoesTexture.ElementAtOrDefault(shoes) is { } boots)
            Figure.Wear(boots);
    }
}
