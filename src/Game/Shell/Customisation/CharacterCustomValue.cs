/*
 * Holds one character's record and keeps it valid however it is filled. The setters turn a bad
 * index into 0 and the initialisers bring each ownership array to ItemCount entries, so a damaged
 * or shorter save still loads into a usable record. Owns, Unlock, Selected and Select reach the
 * right property by kind. Wearing and owning are separate: Select does not check that the item is
 * owned.
 */
namespace Homeground.Game.Shell.Customisation;

/// <summary>What one character owns and wears. The names and the order of its properties are the save file's.</summary>
public sealed class CharacterCustomValue
{
    /// <summary>How many items there are of each kind.</summary>
    public const int ItemCount = 6;

    /// <summary>Whether the player owns the character.</summary>
    public bool Player_unlockState { get; set; }

    public int hair_SelectedIndex { get; set => field = ItemOrFirst(value); }

    public int Beard_SelectedIndex { get; set => field = ItemOrFirst(value); }

    public int Custume_SelectedIndex { get; set => field = ItemOrFirst(value); }

    public int Shoes_SelectedIndex { get; set => field = ItemOrFirst(value); }

    public bool[] costume_UnLockState { get; init => field = OneForEachItem(value); } = new bool[ItemCount];

    public bool[] hair_UnLockState { get; init => field = OneForEachItem(value); } = new bool[ItemCount];

    public bool[] Beared_UnLockState { get; init => field = OneForEachItem(value); } = new bool[ItemCount];

    public bool[] Shoes_UnLockStae { get; init => field = OneForEachItem(value); } = new bool[ItemCount];

    /// <summary>
    /// A kind with no array counts as not owned. For the others the item must be 0 to 5, or the
    /// indexing throws.
    /// </summary>
    public bool Owns(AssetType kind, int item) => Ownership(kind)?[item] ?? false;

    public void Unlock(AssetType kind, int item) => Ownership(kind)?[item] = true;

    public int Selected(AssetType kind) => kind switch
    {
        AssetType.custume => Custume_SelectedIndex,
        AssetType.hair => hair_SelectedIndex,
        AssetType.beared => Beard_SelectedIndex,
        AssetType.Shoes => Shoes_SelectedIndex,
        _ => 0,
    };

    /// <summary>
    /// The discard lets a switch expression serve as a statement; a kind that is not kept changes
    /// nothing.
    /// </summary>
    public void Select(AssetType kind, int item) => _ = kind switch
    {
        AssetType.custume => Custume_SelectedIndex = item,
        AssetType.hair => hair_SelectedIndex = item,
        AssetType.beared => Beard_SelectedIndex = item,
        AssetType.Shoes => Shoes_SelectedIndex = item,
        _ => 0,
    };

    private static int ItemOrFirst(int item) => item is >= 0 and < ItemCount ? item : 0;

    /// <summary>
    /// A saved [true, false, true] gains three false entries, and a seventh entry would be cut.
    /// With null the comparison is false, so the array is never indexed.
    /// </summary>
    private static bool[] OneForEachItem(bool[]? read) => [.. Enumerable.Range(0, ItemCount).Select(i => i < read?.Length && read[i])];

    private bool[]? Ownership(AssetType kind) => kind switch
    {
        AssetType.custume => costume_UnLockState,
        AssetType.hair => hair_UnLockState,
        AssetType.beared => Beared_UnLockState,
        AssetType.Shoes => Shoes_UnLockStae,
        _ => null,
    };
}
