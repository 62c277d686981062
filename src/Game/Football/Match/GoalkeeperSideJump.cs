using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Match;

/// <summary>A volume beside a goalkeeper. When the ball enters it, he dives, or it pushes the ball away from him.</summary>
public sealed class GoalkeeperSideJump : Component
{
    private const float DeflectionSpeed = 10;
    private const float DiveSeconds = 0.8f;

    public required PlayerManager GoalkeeperController { get; init; }

    public bool isRightJump { get; init; }

    /// <summary>Whether it deflects the ball instead of starting a dive.</summary>
    public bool isAddForce { get; init; }

    private Animator GoalkeeperAnimator => GoalkeeperController.playerAnimator;

    protected override void OnTriggerEnter(Collider other)
    {
        var match = Run.Get<MatchManager>();
        if (other.Node != match.BallTransform || match.IsGoalkeeperBall)
            return;

        if (isAddForce)
            match.Ball.Velocity = (Node.Position - GoalkeeperController.Position).Unit() * DeflectionSpeed;
        else if (!GoalkeeperController.IsGoalkeeperJumping)
            Dive();
    }

    private void Dive()
    {
        GoalkeeperController.IsGoalkeeperJumping = true;
        Log.LogDebug("Foi buscar no canto!");
        GoalkeeperAnimator.Fire(isRightJump ? Moves.DiveRight : Moves.DiveLeft);
        GoalkeeperAnimator.Clear(Moves.Run);
        After(DiveSeconds, () => GoalkeeperController.IsGoalkeeperJumping = false);
    }
}
