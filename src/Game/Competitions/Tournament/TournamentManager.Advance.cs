/*
 * Moves the bracket on after a match that the player has won. ContinueTournament goes by Round,
 * which StartTournamentMatchByButton raises as each match starts: rounds 1 to 3 go to Qualify, the
 * final to CrownPlayer. Qualify settles the finished round in both halves, moves the player to the
 * next slot, reveals the new round, pays gems and opens the pop-up. The steps share myGroup,
 * myplayerIndex and the Entrants lists, so their order matters.
 */
using Homeground.Game.Services;
using Homeground.Game.Shell.Helpers;

namespace Homeground.Game.Competitions.Tournament;

public sealed partial class TournamentManager
{
    public const int ChampionGems = 100;
    public const int ChampionCoins = 1000;

    /// <summary>
    /// Counted from 1 like Round, so the final's slots are at index 3 of the lists.
    /// </summary>
    private const int FinalRound = 4;

    /// <summary>What winning each match before the final leads to.</summary>
    public static IReadOnlyList<Qualification> Qualifications { get; } =
    [
        new(Gems: 5, SecondsBeforePopUp: 2, "You have Qualified for Quarter Final", "quaterfinal"),
        new(Gems: 10, SecondsBeforePopUp: 1, "You have Qualified for Semi Final", "semifinal"),
        new(Gems: 15, SecondsBeforePopUp: 1, "You have Qualified for Final", "final"),
    ];

    public required Label PopStatementText { get; init; }

    public required Label WinnerText { get; init; }

    /// <summary>The gem counter, with its motion on it and its label under it.</summary>
    public required Node GemsContainer { get; init; }

    /// <summary>The gems that fly to the counter: each child has a motion.</summary>
    public required Node AwardGems { get; init; }

    public required Node ChampionPanel { get; init; }

    private string PlayerName => Prefs.GetString(PrefKeys.MyTeamName, "Guest001");

    /// <summary>
    /// Relies on there being exactly two halves, 0 and 1.
    /// </summary>
    private BracketHalf OtherHalf => Halves[1 - myGroup];

    private IEnumerable<Wait> ContinueTournament()
    {
        Clock.Scale = 1;
        // Makes the next start call StartNextMatch instead of StartFirstMatch.
        iscontinue = true;
        if (Round == FinalRound)
            yield return Wait.For(CrownPlayer());
        else if (Round is >= 1 and < FinalRound)
            yield return Wait.For(Qualify(Qualifications[Round - 1]));
    }

    private IEnumerable<Wait> Qualify(Qualification qualification)
    {
        // Rounds are counted from 1 and lists from 0, so the number of the match just won is the index of the next round.
        var next = Round;
        // Must run before myplayerIndex is halved, because DecideRound looks for the player's slot
        // in the round just finished.
        for (var half = 0; half < Halves.Count; half++)
            DecideRound(half, next - 1);
        // Slots 4 and 5 both lead to slot 2 of the next round, so a player who starts in slot 5
        // goes to 2, then 1, then 0. RevealRound needs the new index to pass over the player's
        // slot and find the opponent.
        myplayerIndex /= 2;
        RevealRound(next);

        GemsContainer.GetBelow<Label>().Text = $"{Prefs.Add(PrefKeys.Gems, qualification.Gems)}";
        yield return Wait.Seconds(1);

        var slot = Halves[myGroup].Slots[next][myplayerIndex];
        ShowGemAward(slot);
        yield return Wait.Seconds(4);

        // RevealSlot does not fill the player's slot, so it is filled here, once the gems have had
        // their time.
        SeatPlayer(slot, PlayerName);
        yield return Wait.Seconds(qualification.SecondsBeforePopUp);

        PopStatementText.Text = qualification.Statement;
        PopUpMatchStatus.Active = true;
        Ads.Instance?.LogEvent(qualification.Event);
    }

    /// <summary>Draws the winner of every pair. The player's pair is the player's, whichever name goes on in the list.</summary>
    private void DecideRound(int half, int round)
    {
        var (slots, lines, entrants) = (Halves[half].Slots[round], Halves[half].Lines[round], Halves[half].Entrants);
        // Every plate but the player's turns red first; the loop below then paints the winners
        // green over it.
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (!IsPlayerSlot(half, slot))
                slots[slot].Face.Sprite = _tournamentData.Red;
        }

        for (var pair = 0; pair < slots.Count; pair += 2)
        {
            var winner = Dice.Roll(pair, pair + 1);
            // Winners are added in pair order, so the winner of slots 4 and 5 lands at index 2 of
            // the next list. That holds only if each round is decided once.
            entrants[round + 1].Add(entrants[round][winner]);
            // A name is added for the player's pair too, which keeps the later entries at the
            // right index. Skipping the rest leaves the beaten neighbour red and the player's
            // plate as it was.
            if (IsPlayerSlot(half, pair) || IsPlayerSlot(half, pair + 1))
            {
                MarkPlayerLine(lines[myplayerIndex], isFirstRound: round == 0);
                continue;
            }

            slots[winner].Face.Sprite = _tournamentData.Green;
            Mark(lines[winner], _tournamentData.WinnerLineColor);
        }
    }

    private void MarkPlayerLine(BracketLine line, bool isFirstRound)
    {
        Mark(line, _tournamentData.PlayerLineColor);
        if (isFirstRound)
            line.LightUp.Replay();
    }

    private static void Mark(BracketLine line, Color color)
    {
        line.Image.Tint = color;
        line.Image.Node.SiblingIndex = int.MaxValue;
    }

    private void RevealRound(int round)
    {
        // In the final each half has one slot, so the player has no neighbour at slot 1 for
        // RevealSlot to announce. The opponent is the one entrant of the other half.
        if (round == FinalRound - 1)
        {
            RevealSlot(1 - myGroup, round, 0);
            Announce(OtherHalf.Entrants[round][0]);
        }
        else
        {
            for (var half = 0; half < Halves.Count; half++)
            {
                for (var slot = 0; slot < Halves[half].Slots[round].Count; slot++)
                    RevealSlot(half, round, slot);
            }
        }

        audioSouce.PlayOnce(PlayerMatchSound);
    }

    private void ShowGemAward(BracketSlot slot)
    {
        GemsContainer.Active = true;
        GemsContainer.Get<playSwayerAnim>().callplaySwayerAnim();
        // The gems are moved to the player's new slot before their motions replay, so that they
        // set out from there.
        AwardGems.Position = slot.Face.Node.Position;
        foreach (var gem in AwardGems.Children)
            gem.Get<Motion>().Replay();
    }

    private IEnumerable<Wait> CrownPlayer()
    {
        WinnerText.Text = PlayerName;
        OtherHalf.Slots[^1][0].Face.Sprite = _tournamentData.Red;
        audioSouce.PlayOnce(PlayerMatchSound);
        // Paid before the wait, so the prize is already stored if the player leaves before the
        // panel opens.
        Prefs.Add(PrefKeys.Gems, ChampionGems);
        Prefs.Add(PrefKeys.Coins, ChampionCoins);
        yield return Wait.Seconds(2);

        ChampionPanel.Active = true;
        Ads.Instance?.LogEvent("champion");
    }
}
