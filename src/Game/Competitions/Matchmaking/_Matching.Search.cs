/*
 * Plays out a search for the other players: names and portraits from a local pool roll past, and
 * the last pair drawn takes the seat. Three thin methods run the same Search with their own seat
 * and preference keys, and each stores its result for later reading. The search that finds
 * HasFoundEveryone true goes on to MatchDone. SearchingProcess skips both the roll and that check.
 */
namespace Homeground.Game.Competitions.Matchmaking;

public sealed partial class _Matching
{
    private const int ShortestRoll = 20;
    private const int LongestRoll = 34;
    private const float RollPerFrame = 0.1f;
    private const int OneGuestIn = 4;
    private const int FirstGuest = 2554;
    private const int LastGuest = 4457;
    private const float FoundSeconds = 1.8f;

    private int numberofMatchPlayers;

    /// <summary>The pool entry that <see cref="SearchingProcess"/> settles on.</summary>
    public int OpponentPlayerDpIndex { get; init; }

    /// <summary>A search without the roll of names: a wait, then a fixed opponent in a random model.</summary>
    public IEnumerable<Wait> SearchingProcess()
    {
        yield return Wait.RealSeconds(Dice.Between(5, 9));
        Prefs.SetString(PrefKeys.OpponentPlayerName, OtherPlayersName[OpponentPlayerDpIndex]);
        // A total that was never stored counts as 1, so the first search here makes it 2.
        Prefs.Add(PrefKeys.TotalPlayed, 1, fallback: 1);
        DrawModel(OpponentTeam[0], PrefKeys.OpponentChracterIndex);
        Start(MatchDone());
    }

    private IEnumerable<Wait> SearchPlayer2() =>
        Search(OpponentTeam[0], PrefKeys.OnlinePlayerName, PrefKeys.OpponentIndex, PrefKeys.OpponentChracterIndex);

    private IEnumerable<Wait> SearchPlayer3() =>
        Search(OpponentTeam[1], PrefKeys.OnlinePlayer2Name, PrefKeys.Opponent2Index, PrefKeys.OpponentChracterIndex2);

    private IEnumerable<Wait> companionSearch() =>
        Search(MyTeam[1], PrefKeys.CompanionName, PrefKeys.CompanionIndex, PrefKeys.CompanionChracterIndex);

    private IEnumerable<Wait> Search(Seat seat, string nameKey, string poolKey, string modelKey)
    {
        // The roll is counted in frames, not seconds: a stop value of 20 at 0.1 per frame takes
        // about 200 frames, some 3.3 seconds at 60 frames a second.
        var (valuetoStop, opponetindex) = (Dice.Roll(ShortestRoll, LongestRoll), 0);
        for (var value = 0f; value < valuetoStop; value += RollPerFrame)
        {
            // One index picks both name and portrait, so both lists must run in the same order and
            // the portraits be at least as many.
            opponetindex = Dice.Index(OtherPlayersName.Count);
            (seat.Name.Text, seat.Picture.Sprite) = (OtherPlayersName[opponetindex], OtherPlayersSprites[opponetindex]);
            yield return Wait.Frame;
        }

        // About one find in four gets a guest name in place of the pool's, but keeps the portrait
        // and the pool index. The label is changed before it is saved, so the stored name is the
        // one shown.
        if (Dice.Index(OneGuestIn) == 0)
            seat.Name.Text = $"Guest_{Dice.Roll(FirstGuest, LastGuest)}";
        Prefs.SetString(nameKey, seat.Name.Text);
        Prefs.SetInt(poolKey, opponetindex);
        PlayDoneSound();
        numberofMatchPlayers++;
        DrawModel(seat, modelKey);
        // A search that ends while others are still missing stops here and leaves MatchDone to a
        // later one.
        if (!HasFoundEveryone)
            yield break;
        yield return Wait.RealSeconds(FoundSeconds);
        yield return Wait.For(MatchDone());
    }

    private void PlayDoneSound() => Play(matchdonSoun, loops: false);

    /// <summary>
    /// The model is drawn apart from the name and portrait, and its index is saved under the seat's
    /// own key.
    /// </summary>
    private void DrawModel(Seat seat, string key)
    {
        var model = Dice.Index(seat.Characters.Count);
        seat.Fill(model);
        Prefs.SetInt(key, model);
    }
}
