/*
 * Makes the draw and plays the opening of a new tournament. DrawEntrants must fill the first
 * round's lists before StartnewTournament runs, since RevealDraw reads the names from them. The
 * countdown to the first match starts once all sixteen slots have been handled.
 */
namespace Homeground.Game.Competitions.Tournament;

public sealed partial class TournamentManager
{
    private const int SlotsInAHalf = 8;

    private void DrawEntrants()
    {
        // Each drawn name is removed, so nobody enters twice; sixteen different names are needed
        // to fill both halves.
        var undrawn = _tournamentData.TeamNames.Distinct().ToList();
        foreach (var half in Halves)
        {
            for (var slot = 0; slot < SlotsInAHalf; slot++)
            {
                var name = Dice.Pick(undrawn);
                undrawn.Remove(name);
                half.Entrants[0].Add(name);
            }
        }
    }

    private IEnumerable<Wait> StartnewTournament()
    {
        TournamentStatusText.Text = "Starting new Tournament..";
        yield return Wait.Seconds(0.1f);

        TournamentStatusText.Text = "Searching Players..";
        foreach (var slot in Halves.SelectMany(half => half.Slots[0]))
            slot.Name.Text = "Searching";
        yield return Wait.Seconds(1);

        (myGroup, myplayerIndex) = Math.DivRem(Dice.Index(Halves.Count * SlotsInAHalf), SlotsInAHalf);
        // Seat 11 of 0 to 15, for example, is half 1, slot 3. It is settled before RevealDraw,
        // which announces the neighbour's name there instead of seating an entrant.
        SeatPlayer(Halves[myGroup].Slots[0][myplayerIndex], Prefs.GetString(PrefKeys.MyTeamName, "Guest0001"));
        yield return Wait.For(RevealDraw());

        TournamentStatusText.Node.Parent!.Active = false;
        audioSouce.PlayOnce(StartingTournamentSound);
        yield return Wait.For(WaitStartMatch());
    }

    private IEnumerable<Wait> RevealDraw()
    {
        // The halves take turns, slot by slot. Sixteen waits make this last between 1.6 and 8
        // seconds.
        for (var slot = 0; slot < SlotsInAHalf; slot++)
        {
            for (var half = 0; half < Halves.Count; half++)
            {
                yield return Wait.Seconds(Dice.Between(0.1f, 0.5f));
                RevealSlot(half, round: 0, slot);
                // SeatPlayer has already played the sound for the player's slot.
                if (!IsPlayerSlot(half, slot))
                    audioSouce.PlayOnce(PlayerMatchSound);
            }
        }
    }
}
