/*
 * Takes both sides of a shoot-out, aiming and kicking on the home side's turns and diving on the
 * other's. Act notices a new turn when PenaltyRound changes; BeginTurn then judges the turn that
 * has just ended and rolls the choices for the next. Judge reads the marker of the finished turn,
 * adds to the tally and throws if that does not match the director's score. The tally must
 * therefore start empty with the shoot-out.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Penalties;

namespace Homeground.Playtest.Football;

/// <summary>Plays a shoot-out with the keys, guessing as a person must, and checks each turn against its marker.</summary>
public sealed class ShootOutBot(Driver driver, bool isIdle = false)
{
    private const int TicksToAim = 20;

    private static readonly (Key Key, int Target)[] Dives =
        [(Key.A, ShootOut.KeepersLeft), (Key.S, ShootOut.Centre), (Key.D, ShootOut.KeepersRight)];

    private readonly MatchManager match = driver.Get<MatchManager>();
    private readonly GamplayManager director = driver.Get<GamplayManager>();
    private readonly UiHander hud = driver.Get<UiHander>();
    private Dice? dice;
    /// <summary>
    /// Stays at -1 until the first turn begins, so that there is nothing to judge then.
    /// </summary>
    private int turn = -1;
    /// <summary>
    /// Counts ticks of aiming in a kick and ticks of waiting before a dive, and starts again with
    /// each turn.
    /// </summary>
    private int ticksReady;
    private int choice;
    private int ticksBeforeDive;
    private bool hasGuessed;

    public void Act(Tally tally)
    {
        // The dice are made at the first call and kept, so the guesses depend on the run's own
        // dice.
        dice ??= new Dice(driver.Run.ArtDice.Index(int.MaxValue));
        if (match.IsBallExit)
            throw new PlaytestException("A restart began in the shoot-out.");
        if (turn != match.PenaltyRound)
            BeginTurn(tally, dice);

        var kicks = hud.activePanels.Contains(HudPanel.PenaltyKick) && match.PenaltyAuthorization;
        // Just the chosen direction is held, and only during a kick. At other times this releases
        // all five keys, so no aim carries over into a dive.
        foreach (var key in new[] { Key.W, Key.A, Key.S, Key.D, Key.L })
            driver.Hold(key, kicks && !isIdle && key == Dives[choice].Key);

        // Testing for equality makes the kick a single tap, on tick 20. An idle bot kicks too, but
        // without aiming.
        if (kicks && ++ticksReady == TicksToAim)
        {
            driver.Tap(Key.K);
        }
        else if (driver.Run.Clock.Scale == 0)
        {
            // The first shoot-out's lesson waits for a dive to the right.
            driver.Tap(Key.Right);
        }
        else if (match.isDefending && !isIdle && ++ticksReady == ticksBeforeDive)
        {
            driver.Tap(Dives[choice].Key);
            // The target is read only after the dive has been chosen, so it judges the guess and
            // cannot guide it.
            hasGuessed = Dives[choice].Target == match.PenaltyCPUTargetID;
        }
    }

    private void BeginTurn(Tally tally, Dice rolls)
    {
        if (turn >= 0)
            Judge(tally);
        // This is set and not added to, since it runs on every turn of the same shoot-out.
        tally["shoot_outs"] = 1;
        (turn, ticksReady, choice, ticksBeforeDive) = (match.PenaltyRound, 0, rolls.Index(Dives.Length), rolls.Roll(25, 60));
    }

    private void Judge(Tally tally)
    {
        var marker = hud.images[HudImage.FirstKickMarker + turn].Tint;
        // Even turns are the home side's kicks. Turn 3 is odd, so it counts under kicks_against,
        // and as a dive below.
        var (side, isGoal) = (turn % 2 == 0 ? "for" : "against", marker == ShootOut.Scored);
        Count($"kicks_{side}", $"scored_{side}", isGoal);
        if (turn % 2 == 1)
            Count(hasGuessed ? "right_dives" : "wrong_dives", hasGuessed ? "saved_right" : "saved_wrong", !isGoal);

        // A finished turn must have a marker, and the goals counted from markers must equal both
        // of the director's scores.
        if (marker == ShootOut.ToCome
            || (tally["scored_for"], tally["scored_against"]) != (director.HomePenaltyScore, director.AwayPenaltyScore))
            throw new PlaytestException($"Marker {turn} does not fit {director.HomePenaltyScore}-{director.AwayPenaltyScore}.");

        void Count(string tries, string successes, bool isSuccess)
        {
            tally[tries]++;
            tally[successes] += isSuccess ? 1 : 0;
        }
    }
}
