/*
 * Turns the state of a running match into counts of events, and stops the run when the ball or a
 * player is in an impossible state. Look is meant to be called regularly: it copies the score,
 * makes the checks, and then passes what it sees of each team to CountStart. Since the match shows
 * conditions that last, not events, underWay remembers which were already true at the last look.
 * Outside play only the score is kept up to date.
 */
using Homeground.Content.Art.Football;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Playtest.Football;

/// <summary>Counts what happens in a football match, and throws at what must never happen.</summary>
public sealed class MatchWatch(Driver driver)
{
    private const float LongestLieSeconds = 10;

    private readonly MatchManager match = driver.Get<MatchManager>();
    private readonly GamplayManager director = driver.Get<GamplayManager>();
    /// <summary>
    /// Holds a count and side for as long as its condition lasts. Side 0 also stands for events
    /// that are not told apart by team.
    /// </summary>
    private readonly HashSet<(string Count, int Side)> underWay = [];
    private float secondsLying;

    public static IReadOnlyList<string> Counts { get; } =
    [
        "goals_for", "goals_against", "saves", "catches", "parries", "tips", "dives", "leaps",
        "throw_ins", "corners", "goal_kicks", "tackles",
    ];

    public Tally Tally { get; } = new();

    public void Look()
    {
        (Tally["goals_for"], Tally["goals_against"]) = (director.HomeScore, director.AwayScore);
        if (!match.PlayingMatch)
            return;

        CheckPlaces();
        CheckBallIsPlayed();
        CountStart("corners", 0, match.IsCorner);
        CountStart("catches", 0, match.IsGoalkeeperBall);
        Watch(match.HomeTeamPlayers, side: 0);
        Watch(match.AwayTeamPlayers, side: 1);
        // The sum is worked out afresh at each look, so saves must not be counted anywhere else.
        Tally["saves"] = Tally["catches"] + Tally["parries"] + Tally["tips"];
    }

    private void Watch(IReadOnlyList<PlayerManager> team, int side)
    {
        var keeper = team[MatchManager.Keeper];
        var isBesideHim = Vector3.Distance(match.Ball.Position, keeper.Position) < 4;
        CountStart("goal_kicks", side, keeper.PassOnFirstTouch);
        CountStart("dives", side, keeper.IsGoalkeeperSideJumping);
        CountStart("leaps", side, keeper.IsGoalkeeperUpJumping);
        // A leap counts as a parry once the last touch belongs to the keeper's own side. With no
        // touch yet the comparison is false.
        CountStart("parries", side, keeper.IsGoalkeeperJumping && match.LastPlayerTouch?.HomePlayer == keeper.HomePlayer);

        // Only a glove sends the ball off at exactly this speed beside a diving keeper.
        CountStart("tips", side, isBesideHim && keeper.IsDiving && MathF.Abs(match.Ball.Velocity.Length() - 10) < 1e-3f);
        CountStart("throw_ins", side, team.Any(player => player.IsSideExitPlayer));
        // The team is watched as a whole, so two tackles that overlap count as one.
        CountStart("tackles", side, team.Any(player => player.Tackled));
    }

    private void CountStart(string count, int side, bool isUnderWay)
    {
        // Only the change from false to true counts. A condition seen as false, true, true, false,
        // true adds two, because the false look in between removes the entry.
        if (!isUnderWay)
            underWay.Remove((count, side));
        else if (underWay.Add((count, side)))
            Tally[count]++;
    }

    private void CheckPlaces()
    {
        var ball = match.Ball.Position;
        // The test is written as the negation of what is right because comparisons with NaN are
        // false, so a ball at NaN is caught too.
        if (!(MathF.Abs(ball.X) < Pitch.BoardsX && MathF.Abs(ball.Z) < Pitch.BoardsZ && ball.Y > 0))
            throw new PlaytestException($"The ball is lost at {ball}.");
        // The sum is finite only if its parts are, so one test covers both the position and the
        // facing.
        if (match.AllPlayers.FirstOrDefault(player => !float.IsFinite(player.Position.LengthSquared() + player.Facing.W)) is { } lost)
            throw new PlaytestException($"{lost.Node.Name} is nowhere.");
    }

    private void CheckBallIsPlayed()
    {
        var isLying = match is { IsBallInPlay: true, IsGoalScored: false } && match.Ball.Velocity.Length() < 1;
        // One look at a ball moving at 1 or faster, or out of play, starts the time again from
        // zero.
        secondsLying = isLying ? secondsLying + driver.Run.Clock.Delta : 0;
        if (secondsLying > LongestLieSeconds)
            throw new PlaytestException($"The ball has lain at {match.Ball.Position} since {match.LastPlayerTouch?.Node.Name} touched it.");
    }
}
