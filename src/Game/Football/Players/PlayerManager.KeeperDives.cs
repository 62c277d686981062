namespace Homeground.Game.Football.Players;

public sealed partial class PlayerManager
{
    private const float SlowestShot = 10;
    private const float ReactionDistance = 8;
    private const float FarthestDive = 9;
    private const float SmotherDistance = 3;

    /// <summary>Whether he is in a parry, or in a dive after the ball has passed him. He neither moves nor saves meanwhile.</summary>
    public bool IsGoalkeeperJumping { get; set; }

    /// <summary>Whether he is diving toward <see cref="DefenseHitPoint"/>.</summary>
    public bool IsGoalkeeperSideJumping { get; set; }

    public bool IsGoalkeeperUpJumping { get; private set; }

    public Vector3 DefenseHitPoint { get; set; }

    public bool IsDiving => IsGoalkeeperSideJumping || IsGoalkeeperUpJumping;

    private IEnumerable<Wait> GoalkeeperBallAttention()
    {
        while (true)
        {
            if (matchController is { PlayingMatch: true, IsGoalkeeperBall: false } && !IsDiving && !HisTeamHasBall
                && ShotCrossing() is { } crossing)
            {
                yield return Wait.For(DiveFor(crossing));
            }

            yield return Wait.Seconds(0.03f);
        }
    }

    /// <summary>Where on the ground a fast ball is about to pass him, if that is within a dive.</summary>
    private Vector3? ShotCrossing()
    {
        const float Tolerance = 1e-4f;
        var velocity = Ball.Velocity.Flat();
        var toKeeper = (Position - Ball.Position).Flat();

        // His line runs across the line from the shooter to him.
        var fromShooter = Position - matchController.LastPlayerTouch!.Position;
        var line = new Vector3(-fromShooter.Z, fromShooter.Y, fromShooter.X);
        var normal = Vector3.Cross(velocity, line);
        var linesMeet = normal.LengthSquared() > Tolerance && MathF.Abs(Vector3.Dot(toKeeper, normal)) < Tolerance;
        if (!linesMeet || velocity.Length() <= SlowestShot)
            return null;

        var seconds = Vector3.Dot(Vector3.Cross(toKeeper, line), normal) / normal.LengthSquared();
        var flight = velocity * seconds;
        return seconds > 0 && flight.Length() <= ReactionDistance && Vector3.Distance(flight, toKeeper) <= FarthestDive
            ? Ball.Position.Flat() + flight
            : null;
    }

    private IEnumerable<Wait> DiveFor(Vector3 crossing)
    {
        var isSmother = Vector3.Distance(Ball.Position.Flat(), Position) < SmotherDistance;
        var toHisLeft = (crossing.Z - Position.Z) * (HomePlayer ? 1 : -1);
        var move = isSmother || toHisLeft < -0.5f ? Moves.DiveRight : toHisLeft > 0.5f ? Moves.DiveLeft : Moves.JumpUp;
        DefenseHitPoint = isSmother ? Ball.Position.Flat() : crossing;
        playerAnimator.Fire(move);
        if (isSmother)
            Log.LogDebug("Foi pro abafa o goleiro!");
        yield return Wait.Seconds(0.05f);

        (IsGoalkeeperUpJumping, IsGoalkeeperSideJumping) = (move == Moves.JumpUp, move != Moves.JumpUp);
        yield return Wait.Seconds(IsGoalkeeperUpJumping ? 0.5f : 0.6f);
        IsGoalkeeperUpJumping = IsGoalkeeperSideJumping = false;
    }
}
