using System.Text.Json;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Playtest.Endurance;

/// <summary>
/// What a data folder holds, as the game would find it at its next start: what the player owns or has won, and what the
/// player has to spend. A change that is kept whole changes both or neither.
/// </summary>
public sealed record SavedState(string Goods, string Wallet)
{
    private static readonly string[] Winnings = [PrefKeys.Wins, PrefKeys.QuicMatchWin, PrefKeys.PenaltyWin, PrefKeys.TotalWins];
    private static readonly string[] Money = [PrefKeys.Coins, PrefKeys.Gems, PrefKeys.Fans];

    public static SavedState Load(string folder)
    {
        using var files = new DiskFiles(folder, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
        var prefs = new Prefs(files);
        var characters = files.Load(CharacterSaveManager.FileName, text => JsonSerializer.Deserialize<CharacterData>(text));
        var owned = characters?.characters is { } records ? string.Concat(records.Select(Owned)) : "none";
        return new SavedState(
            $"{owned} {string.Join(',', Winnings.Select(key => prefs.GetInt(key)))}",
            string.Join(',', Money.Select(key => prefs.GetInt(key))));
    }

    /// <summary>Whether this state holds the goods of one of two states and the wallet of the other.</summary>
    public bool MixesUp(SavedState one, SavedState other) =>
        (Goods, Wallet) == (one.Goods, other.Wallet) || (Goods, Wallet) == (other.Goods, one.Wallet);

    private static string Owned(CharacterCustomValue? record) => record is null
        ? "-"
        : string.Concat(new[] { record.Player_unlockState }
            .Concat(record.costume_UnLockState).Concat(record.hair_UnLockState).Concat(record.Beared_UnLockState).Concat(record.Shoes_UnLockStae)
            .Select(owns => owns ? '1' : '0')) + "/";
}
