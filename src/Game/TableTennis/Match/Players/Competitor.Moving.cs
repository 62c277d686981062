namespace Homeground.Game.TableTennis.Match.Players;

public abstract partial class Competitor
{
    /// <summary>How far from the centre line a player waits for a serve.</summary>
    private const float ServeCorner = 3;
    private const float NearEnough = 0.1f;
    private const float HumanSideWalkFactor = 1.5f;

    /// <summary>Where the model stands beside the root, which runs in line with the ball.</summary>
    private Vector3 ChildPosition;

    /// <summary>Whether a resting doubles player has reached the first of the two idle spots.</summary>
    private bool sideMove;

    public required float speed { get; set; }

    public required float turnSpeed { get; init; }

    public bool notRotating { get; init; }

    /// <summary>Whether the ball is coming on the forehand side.</summary>
    public bool right { get; private set; } = true;

    /// <summary>The spot to run to.</summary>
    public Vector3 target { get; private set; }

    protected abstract float DoublesSpeedFactor { get; }

    private Node childplayer => Node.Children[0];

    public virtual void SetTarget(Vector3 position)
    {
        var x = Node.Position.X;
        right = IsForehand(position.X - x);
        anim.SetFlag("Right", !right);
        target = position;
        ChildPosition = right ? -Vector3.UnitX : Vector3.UnitX;
    }

    /// <summary>Sends the player to the corner from which serves are made and returned.</summary>
    public virtual void SetTargetzero()
    {
        anim.SetFlag("Right", false);
        right = true;
        target = target with { X = IsOnHumanSide ? ServeCorner : -ServeCorner };
        ChildPosition = Vector3.Zero;
    }

    public void StandStill()
    {
        anim.SetFlag("walkBack", false);
        anim.SetFlag("Moving", false);
    }

    protected override void OnStart()
    {
        if (gamemanager.isDouble)
            speed *= DoublesSpeedFactor;
    }

    protected override void OnFrame()
    {
        if (gamemanager.isstopGame)
            return;
        if (isActive)
            RunToTarget();
        else
            StandAside();
        if (!notRotating)
            Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.FromAngles(0, IsOnHumanSide ? 180 : 0, 0), Clock.Delta * turnSpeed);
    }

    /// <summary>Whether a ball that comes this far along x from the player is on the forehand.</summary>
    protected abstract bool IsForehand(float offset);

    /// <summary>Where one frame of running takes the player.</summary>
    protected abstract Vector3 Stride(Vector3 start);

    /// <summary>Drifts back to the centre line after a stroke.</summary>
    protected IEnumerable<Wait> ResetPostion()
    {
        if (gamemanager.resetting)
            yield break;
        yield return Wait.Seconds(0.2f);
        target = target with { X = 0 };
        ChildPosition = Vector3.Zero;
    }

    private void RunToTarget()
    {
        var moving = Vector3.DistanceSquared(Node.Position, target) >= 1e-10f;
        if (moving)
            Node.Position = Stride(Node.Position);
        childplayer.LocalPosition = Maths.Approach(childplayer.LocalPosition, ChildPosition, Clock.Delta * speed);
        anim.SetFlag("Moving", moving);
        anim.SetFlag("walkBack", false);
        anim.SetFlag("Right", !right);
        sideMove = false;
    }

    private void StandAside()
    {
        var spots = IsOnHumanSide ? gamemanager.PlayerIdlePosition : gamemanager.OpponentIdlePosition;
        sideMove |= Vector3.Distance(Node.Position, spots[0]) <= NearEnough;
        var spot = spots[sideMove ? 1 : 0];
        var isWalking = Vector3.Distance(Node.Position, spot) > NearEnough;
        if (isWalking)
            Node.Position = Maths.Approach(Node.Position, spot, Clock.Delta * speed * (IsOnHumanSide ? HumanSideWalkFactor : 1));
        anim.SetFlag("walkBack", isWalking);
        anim.SetFlag("Moving", false);
    }
}
