/*
 * Spawns a ball at BallPosition, hands it to the current GameManager's player, and sends it toward
 * a point whose x is random, giving the player that same point flattened.
 */
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Tutorial;

/// <summary>The machine that fires practice balls at the human, in the tutorial and in challenges.</summary>
public sealed class BallLauncher : Component
{
    private const float TargetHeight = 8;
    private const float TargetDepth = 8;

    public required Template<Ball> ball { get; init; }
    public required Node BallPosition { get; init; }
    public required float force { get; init; }

    /// <summary>The last ball fired.</summary>
    public Node? ballt { get; private set; }

    public void LaunchBall()
    {
        var manager = GameManager.Current;
        var fired = ball.Spawn(prepare: node => (node.LocalPosition, node.LocalRotation) = (BallPosition.Position, BallPosition.Rotation));
        ballt = fired.Node;
        manager.player.ballScript = fired;
        fired.SetLastHit(false);
        manager.resetting = false;

        var target = new Vector3(Dice.Roll(-2, 1), TargetHeight, TargetDepth);
        // The direction is cut to length 1 first, so force alone sets the speed, however far the
        // target is: a force of 20 launches at 20.
        fired.rb.Velocity = (target - BallPosition.Position).Unit() * force;
        manager.player.SetTarget(target.Flat());
    }
}
