using Homeground.Game.TableTennis.Match;

namespace Homeground.Playtest.TableTennis;

/// <summary>Counts serves and strokes and how many land, and checks that each rally gives exactly one point.</summary>
public sealed class RallyWatch(GameManager manager, Tally tally)
{
    private Ball? ball;
    private bool wasOwingServe;

    /// <summary>The tally's name for the shot that is in the air, until it lands on the far half.</summary>
    private string? flying;

    /// <summary>The rallies begun, with the serves that the human has let run out.</summary>
    private int rallies;

    /// <summary>Looks at the match, once a tick.</summary>
    public void Observe()
    {
        var points = manager.playerPoints + manager.opponentPoints;
        if (manager.ballScript != ball)
            BeginRally(points);
        else if (wasOwingServe && !manager.player.showBar)
            rallies++;
        wasOwingServe = manager.player.showBar;

        if (points != rallies - (ball is { IsLive: true } ? 1 : 0))
            throw new PlaytestException($"{rallies} rallies have given {points} points.");
        if (ball is not null && !float.IsFinite(ball.Node.Position.LengthSquared()))
            throw new PlaytestException("The ball's position is not a number.");
        if (flying is not null && (ball!.playerHit ? manager.playerBoardTrigger : manager.OpponentBoardTrigger) && ball.IsLive)
            (tally[$"{flying}_in"], flying) = (tally[$"{flying}_in"] + 1, null);
        (tally["points_for"], tally["points_against"]) = (manager.playerPoints, manager.opponentPoints);
    }

    private void BeginRally(int points)
    {
        if (points != rallies)
            throw new PlaytestException("A ball was served before the last rally had been decided.");
        (ball, flying) = (manager.ballScript, null);
        rallies++;
        ball!.Struck += stroke => tally[flying = stroke is null ? "serves" : "strokes"]++;
    }
}
