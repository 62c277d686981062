using System.Text.Json;

namespace Homeground.Game.Shell.Customisation;

/// <summary>Reads and writes the character save file, whole. What it returns is always a fresh copy.</summary>
public static class CharacterSaveManager
{
    public const string FileName = "characterData.json";

    public static string SavePath => Run.Current.Files.PathOf(FileName);

    public static bool Exists => Read() is not null;

    /// <summary>The index of the character in use.</summary>
    public static int SelectedCharacter => Run.Current.Prefs.GetIndex(PrefKeys.SelectedCharacter, CharacterRoster.Current.Count);

    /// <summary>
    /// Writes the records with the preferences at the end of the tick, so that a price and what it buys land in one save.
    /// </summary>
    public static void SaveCharacterData(CharacterCustomValue[] characters)
    {
        var run = Run.Current;
        run.Log.LogDebug("{Marker}", Exists ? "22222222222" : "33333333");
        run.Files.Stage(FileName, JsonSerializer.Serialize(new CharacterData(characters)));
        run.Prefs.SaveThisTick();
        run.Log.LogDebug("{Path}", SavePath);
    }

    /// <summary>Every record, with defaults for the characters that the file lacks; none at all if there is no file.</summary>
    public static CharacterCustomValue[] LoadAllCharacterData()
    {
        if (Read() is not { } saved)
            return [];
        var roster = CharacterRoster.Current;
        return
        [
            .. Enumerable.Range(0, Math.Max(saved.Length, roster.Count))
                .Select(i => saved.ElementAtOrDefault(i) ?? (i < roster.Count ? roster.DefaultRecord(i) : new CharacterCustomValue())),
        ];
    }

    /// <summary>One record, the first for an index outside the file; null if there is no file.</summary>
    public static CharacterCustomValue? LoadCharacterData(int characterindex) =>
        LoadAllCharacterData() is [var first, ..] all ? all.ElementAtOrDefault(characterindex) ?? first : null;

    /// <summary>Changes one record and saves them all. A missing file is first given its default records.</summary>
    public static void Change(int character, Action<CharacterCustomValue> change)
    {
        var all = LoadAllCharacterData() is [_, ..] saved ? saved : CharacterRoster.Current.DefaultRecords();
        change(all.ElementAtOrDefault(character) ?? all[0]);
        SaveCharacterData(all);
    }

    private static CharacterCustomValue?[]? Read() =>
        Run.Current.Files.Load(FileName, text => JsonSerializer.Deserialize<CharacterData>(text)?.characters);
}
