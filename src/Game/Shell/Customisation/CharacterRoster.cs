namespace Homeground.Game.Shell.Customisation;

/// <summary>The items that a character comes with, by index.</summary>
public sealed record DefaultLook(int default_Custume_index, int default_Hair_index, int default_Beard_index, int default_Shoes_index);

/// <summary>The default look of each football character, from which the save file's records are first made.</summary>
public sealed record CharacterRoster(IReadOnlyList<DefaultLook> charactersRefrence)
{
    public static CharacterRoster Current => Run.Current.Get<CharacterRoster>();

    public int Count => charactersRefrence.Count;

    /// <summary>A record that owns and wears only the character's default items. Only the first character is owned.</summary>
    public CharacterCustomValue DefaultRecord(int character)
    {
        var (costume, hair, beard, shoes) = charactersRefrence[character];
        var record = new CharacterCustomValue { Player_unlockState = character == 0 };
        Give(AssetType.custume, costume);
        Give(AssetType.hair, hair);
        Give(AssetType.beared, beard);
        Give(AssetType.Shoes, shoes);
        return record;

        void Give(AssetType kind, int item)
        {
            record.Unlock(kind, item);
            record.Select(kind, item);
        }
    }

    public CharacterCustomValue[] DefaultRecords() => [.. Enumerable.Range(0, Count).Select(DefaultRecord)];
}
