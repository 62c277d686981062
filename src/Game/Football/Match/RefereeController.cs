/*
 * Moves the referee and turns him toward the ball while PlayingMatch is true. OnFrame keeps him
 * within a band of distances from a point two thirds of the way from the pitch's origin to the
 * ball. ResetPosition sends him back to where he was last enabled.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Match;

/// <summary>The referee, who watches the ball and keeps near the play without getting into it.</summary>
public sealed class RefereeController : Component
{
    private const float Speed = 8;
    private const float DegreesPerSecond = 360;
    private const float Nearest = 7;
    private const float Farthest = 15;

    private MatchManager matchController = null!;
    private Animator refereeAnimator = null!;
    private Vector3 initialPosition;

    public void ResetPosition()
    {
        refereeAnimator.Clear(Moves.Run);
        refereeAnimator.Fire(Moves.Idle);
        Node.Position = initialPosition;
        // OnFrame does nothing while play is stopped, so this gives one turning step, measured
        // from the restored position.
        WatchBall();
    }

    protected override void OnCreate()
    {
        matchController = Run.Get<MatchManager>();
        refereeAnimator = Run.Get<GamplayManager>().SpawnReferee(Node, scale: 1.5f).GetBelow<Animator>();
        refereeAnimator.Fire(Moves.Idle);
    }

    protected override void OnEnable() => initialPosition = Node.Position;

    protected override void OnFrame()
    {
        if (!matchController.PlayingMatch)
            return;

        WatchBall();
        var toPlay = matchController.Ball.Position * 2 / 3 - Node.Position;
        // With the ball at x = 30 the point is x = 20: from x = 0 he runs closer until 15 away,
        // and he backs off when nearer than 7.
        var way = toPlay.Length() switch { > Farthest => 1, < Nearest => -1, _ => 0 };
        Node.Position += toPlay.Unit().Flat() * (way * Speed * Clock.Delta);
        refereeAnimator.Fire(way == 0 ? Moves.Idle : Moves.Run);
    }

    private void WatchBall()
    {
        var model = refereeAnimator.Node;
        var toBall = Rotations.LookAlong(matchController.Ball.Position - Node.Position);
        // Only the model turns, by at most 6 degrees in a frame of a sixtieth of a second.
        model.LocalRotation = Rotations.Approach(model.LocalRotation, toBall, DegreesPerSecond * Clock.Delta);
    }
}
