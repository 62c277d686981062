/*
 * Checks what happens when the ball leaves the pitch or goes into a goal: goal kicks, corners,
 * throw-ins and kick-offs. Each test sends the ball out or in, mostly with KickedOffMatch.Send,
 * and waits for the match flags to change. PassOnFirstTouch marks the player who is about to
 * restart play, so a test waits for it to be set and then cleared. Positive x is the end where the
 * home team scores.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Tests.Football;

public sealed class RestartTests
{
    /// <summary>
    /// The first two rows are goal kicks, where the attackers touched the ball last and the keeper
    /// restarts. In the others the defenders did, so player 1 of the attacking team takes a corner.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, false, true, MatchManager.Keeper)]
    [InlineData(1, 1, true, false, MatchManager.Keeper)]
    [InlineData(-1, 1, true, false, 1)]
    [InlineData(1, -1, false, true, 1)]
    public void ABallOverAGoalLineIsPlayedBackIntoThePitchByTheOtherTeam(int end, int side, bool homeTouched, bool homeRestarts, int taker)
    {
        using var game = new KickedOffMatch();
        var player = game.Match.Team(homeRestarts)[taker];
        game.Send(game.Match.Team(homeTouched)[9], new(49 * end, 0.3f, 20 * side), new(20 * end, 0, 0));

        game.Driver.WaitUntil(() => player.PassOnFirstTouch, 2);
        Assert.Equal((homeRestarts, taker != MatchManager.Keeper), (game.Match.IsHomeBall, game.Match.IsCorner));
        Assert.Equal((end, side), (MathF.Sign(game.Ball.Position.X), MathF.Sign(game.Ball.Position.Z)));

        // While the taker waits, neither the match clock nor his place on the ground may change.
        var (clock, spot) = (game.Director.MatchTimer, player.Position.Flat());
        game.Driver.Wait(3);
        Assert.Equal((clock, spot), (game.Director.MatchTimer, player.Position.Flat()));

        game.Driver.WaitUntil(() => !player.PassOnFirstTouch, 2);
        game.Driver.Tick(5);
        // Multiplying by -end makes the direction into the pitch positive at both ends: at end -1
        // an x velocity of 6 passes, and at end 1 it takes -6.
        Assert.True(game.Ball.Velocity.X * -end > 5, $"The ball left at {game.Ball.Velocity}.");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void AThrowInReachesItsReceiver(bool homeThrows, int side)
    {
        using var game = new KickedOffMatch();
        var (thrower, receiver) = (game.Match.Team(homeThrows)[4], game.Match.Team(homeThrows)[1]);
        game.Leave(thrower, receiver);
        game.Send(game.Match.Team(!homeThrows)[9], new(12, 0.3f, 28 * side), new(0, 0, 20 * side));

        game.Driver.WaitUntil(() => game.Ball.FollowParent, 2);
        game.Driver.Wait(1);
        // The thrower stands level with where the ball went out, and the receiver 8.7 further in
        // on the same line.
        Assert.Equal(new Vector3(12, 1, 29.49f * side), thrower.Position, Near);
        Assert.Equal(new Vector3(12, 1, 20.79f * side), receiver.Position, Near);
        game.Driver.WaitUntil(() => game.Match.LastPlayerTouch == receiver, 3);
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 3)]
    [InlineData(false, MatchManager.Keeper)]
    [InlineData(true, MatchManager.Keeper)]
    public void AGoalCountsOnceAndEndsInTheOtherTeamsKickOffWhoeverTouchedTheBallLast(bool homeTouched, int toucher)
    {
        using var game = new KickedOffMatch();
        // With a boost of 2 one goal shows as 2, so a goal counted twice would show as 4.
        game.Match.HomeScoreBoost = 2;
        game.Send(game.Match.Team(homeTouched)[toucher], new(49.5f, 1, 4), new(20, 0, 0));

        game.Driver.WaitUntil(() => game.Match.IsGoalScored, 1);
        // Even when an opponent or a keeper touched the ball last, the goal is credited to a home
        // outfield player.
        Assert.True(game.Match.Scorer is { HomePlayer: true, IsGoalkeeper: false });
        game.Driver.WaitUntil(() => !game.Match.IsGoalScored, 12);

        Assert.Equal(("2", "0"), (Text(HudLabel.ScoreboardHomeGoals), Text(HudLabel.ScoreboardAwayGoals)));
        Assert.True(game.Away[10].PassOnFirstTouch && game.Driver.CanClick("SHOOT") && !game.Ball.JustCollide);
        game.Driver.WaitUntil(() => !game.Away[10].PassOnFirstTouch, 2);

        string Text(HudLabel label) => game.Hud.labelTexts[label].Text;
    }

    [Fact]
    public void TheGoalSequenceEndsEvenIfTheScorersFlipNeverDoes()
    {
        using var game = new KickedOffMatch();
        game.Send(game.Home[9], new(49.5f, 1, 4), new(20, 0, 0));
        game.Driver.WaitUntil(() => game.Match.IsGoalScored, 1);
        // A stopped animator never reaches the end of the flip, so something other than the
        // animation must bring the sequence to its close.
        game.Match.Scorer!.playerAnimator.Speed = 0;

        game.Driver.WaitUntil(() => !game.Match.IsGoalScored, 14);
    }

    [Fact]
    public void WithPowersOnTheFirstGoalIsFollowedByTheirHintWhichHoldsThePlay()
    {
        using var game = new KickedOffMatch(prefs =>
        {
            prefs.SetFlag(PrefKeys.SpowerState, true);
            prefs.SetFlag(PrefKeys.PowerToturial, false);
        });
        game.Send(game.Away[9], new(-49.5f, 1, 4), new(-20, 0, 0));
        game.Driver.WaitUntil(() => game.Match.IsGoalScored, 1);
        game.Driver.WaitUntil(() => !game.Match.IsGoalScored, 12);
        // The hint must not be up at the moment the goal sequence ends. It follows within the next
        // 3.5 seconds and then holds the clock.
        Assert.False(game.Driver.Shows("SUPER POWERS"));

        game.Driver.WaitUntil(() => game.Driver.Shows("SUPER POWERS"), 3.5f);
        Assert.Equal(MatchManager.PausedTimeScale, game.Driver.Run.Clock.Scale);
    }

    [Fact]
    public void ABallKickedOutAfterTheWhistleStartsNoRestart()
    {
        using var game = new KickedOffMatch();
        game.EndHalf();
        // Fast enough sideways to cross the touchline well within the two seconds that follow.
        game.Ball.Velocity = new Vector3(0, 8, 60);
        game.Driver.Wait(2);

        Assert.False(game.Match.IsBallExit || game.Ball.JustCollide);
    }

    /// <summary>
    /// Compares by distance, since players walk to their places and need not stop on the exact
    /// float values.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;
}
