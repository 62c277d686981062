/*
 * Uses powers in a match and verifies that the match is back to normal after them. Act runs once a
 * tick: it first compares the running state with that of the tick before, and calls IsUndone when
 * the last power has ended. Only then does it decide whether to press a key, so an idle bot still
 * makes the check. The number of powers used is kept in the caller's tally.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Powers;

namespace Homeground.Playtest.Football;

/// <summary>Fires a few powers in a match, and checks that nothing of one is left once neither side has a power running.</summary>
public sealed class PowerBot(Driver driver, bool isIdle = false)
{
    private const int PowersInAMatch = 2;
    private const int TicksOfPlayBetweenPowers = 50 * Clock.TicksPerSecond;

    private readonly MatchManager match = driver.Get<MatchManager>();
    private readonly UiHander hud = driver.Get<UiHander>();
    /// <summary>
    /// Zero also means that the power now running has been counted.
    /// </summary>
    private int ticksOfPlay;
    private bool wasRunning;

    /// <summary>Whether the match is as it is without powers.</summary>
    public static bool IsUndone(MatchManager match, SPowerController powers) =>
        match is { HomeScoreBoost: 1, AwayScoreBoost: 1, HomePlayersizeBoost: 1, AwayPlayersizeBoost: 1 }
        && match.Ball is { Homepowerboost: 1, Awaypowerboost: 1, Node.Children: [{ Active: false }, ..] } ball
        && ball.Coating.Texture == Run.Current.Prefs.GetItem(PrefKeys.ActiveSkinIndex, ball.BallTextures)
        && match.AllPlayers.All(player => player.Node.LocalScale == Vector3.One)
        && powers.SuperPowers.Concat(powers.AI_SuperPowers)
            .All(scaled => scaled.Value.LocalScale.X == (scaled.Key == Power.Wall ? SPowerController.RestingWallScale : 1));

    public void Act(Tally tally)
    {
        if (SPowerController.instance is not { } powers)
            return;

        var isRunning = powers.ispowerActive || powers.AI_ispowerActive;
        // The check falls on the first tick without a power on either side. While the other side's
        // is still running, its effects would be taken for leftovers.
        if (wasRunning && !isRunning && !IsUndone(match, powers))
            throw new PlaytestException("A power has ended, but not its effect.");
        wasRunning = isRunning;

        if (isIdle || tally["powers"] == PowersInAMatch || !hud.activePanels.Contains(HudPanel.Controls))
            return;
        if (powers.ispowerActive)
        {
            // Only the first tick of a power finds ticks of play to clear, so a power that lasts
            // 300 ticks adds one.
            tally["powers"] += ticksOfPlay > 0 ? 1 : 0;
            ticksOfPlay = 0;
        }
        else if (++ticksOfPlay >= TicksOfPlayBetweenPowers && ticksOfPlay % 10 == 0)
        {
            // Opening the panel and choosing from it are separate taps, ten ticks apart, and they
            // repeat until a power is active. No panel at all counts as closed, so P is tapped.
            var isOpen = Published.Find<PowerUIAdjustment>()?.Node.Get<Canvas>().Visible ?? false;
            driver.Tap(isOpen ? Key.Digit1 + driver.Run.ArtDice.Index(Enum.GetValues<Power>().Length) : Key.P);
        }
    }
}
