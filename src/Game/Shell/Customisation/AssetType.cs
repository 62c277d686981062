namespace Homeground.Game.Shell.Customisation;

/// <summary>The kinds of look item.</summary>
public enum AssetType
{
    custume,
    hair,
    beared,

    /// <summary>Not kept in the save file, so nothing of this kind can be owned or chosen.</summary>
    moustache,
    Shoes,
}
