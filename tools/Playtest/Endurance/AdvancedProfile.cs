/*
 * Fills a run's preferences and character records with progress drawn from dice. Store sets the
 * flags outright, rolls each count within its own range from the table, then does the currencies,
 * the powers and the characters. The values are drawn one after another from the same dice, so a
 * new or moved entry shifts what later ones get.
 */
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Game.Shell.Customisation;
using Homeground.Game.Shell.Stadiums;
using Homeground.Playtest.Shell;

namespace Homeground.Playtest.Endurance;

/// <summary>The saves of a player who has come a long way. How far, and how rich he is, depends on the dice.</summary>
public static class AdvancedProfile
{
    private static readonly string[] Flags =
    [
        PrefKeys.FirstTime, PrefKeys.Istoturial, PrefKeys.PowerToturial, PrefKeys.PenlatyToturial, PrefKeys.TournamentLockState,
        PrefKeys.DoublesLockState, PrefKeys.SpowerState,
    ];

    private static readonly (string Key, int Least, int Most)[] Counts =
    [
        (PrefKeys.Fans, 2_000, 200_000), (PrefKeys.Level, 8, 14), (PrefKeys.Wins, 120, 130), (PrefKeys.Energy, 0, 20),
        (PrefKeys.Session, 2, 6), (PrefKeys.Halftime, 1, 3), (PrefKeys.ControlsType, 0, 1), (PrefKeys.CareerProgressValue, 10, 110),
        (PrefKeys.ChallengeIndex, 5, 30), (PrefKeys.ChestGiftRound, 3, 20), (PrefKeys.JamboGiftRound, 1, 10), (PrefKeys.Dailytask, 1, 3),
        (PrefKeys.QuicMatchWin, 20, 200), (PrefKeys.PenaltyWin, 20, 200), (PrefKeys.TournamentWin, 0, 50), (PrefKeys.League, 2, 9),
        (PrefKeys.LeaguePlayerPos, 0, 5), (PrefKeys.UnlockGiftsCoin, 0, 3), (PrefKeys.UnlockGiftsGem, 0, 3), (PrefKeys.BonusMax, 0, 9),
        (PrefKeys.Match, 20, 220), (PrefKeys.TournamentMatchNumber, 0, 2), (PrefKeys.StadiumIndex, 0, Stadium.Count - 1),
    ];

    public static void Store(Run run, Dice dice)
    {
        var prefs = run.Prefs;
        prefs.SetString(PrefKeys.MyTeamName, MenuStart.PlayerName);
        foreach (var key in Flags)
            prefs.SetFlag(key, true);
        foreach (var (key, least, most) in Counts)
            prefs.SetInt(key, dice.Roll(least, most));
        // The ceiling is picked before the amount, so that small purses turn up too. A single even
        // roll up to 2,000,000 would fall below 300 only about once in 6,700 times.
        foreach (var key in new[] { PrefKeys.Coins, PrefKeys.Gems, PrefKeys.Diamonds })
            prefs.SetInt(key, dice.Roll(0, dice.Pick([300, 20_000, 2_000_000])));
        foreach (var power in PowerDesign.All)
        {
            prefs.SetInt(PrefKeys.PowerLevel(power.Key), dice.Roll(0, 9));
            prefs.SetInt(PrefKeys.PowerQuantity(power.Key), dice.Roll(0, 3));
        }

        var characters = CharacterRoster.Current.DefaultRecords();
        foreach (var character in characters)
        {
            character.Player_unlockState = true;
            foreach (var kind in Enum.GetValues<AssetType>())
            {
                // Selecting comes first because the unlock reads the selection back, so that the
                // item a character has on is an unlocked one.
                character.Select(kind, dice.Index(CharacterCustomValue.ItemCount));
                character.Unlock(kind, character.Selected(kind));
            }
        }

        // The characters are saved through their own manager, apart from the preferences. The
        // selected index below is drawn from this array's length.
        CharacterSaveManager.SaveCharacterData(characters);
        prefs.SetInt(PrefKeys.SelectedCharacter, dice.Index(characters.Length));
    }
}
