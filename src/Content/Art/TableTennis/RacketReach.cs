namespace Homeground.Content.Art.TableTennis;

/// <summary>
/// Makes a stroke look like a hit wherever the ball is: the character winds up as it comes, lunges, and brings the racket to
/// it at the clip's contact. It only changes the pose that is drawn.
/// </summary>
public sealed class RacketReach(Func<Node?> findBall) : Component
{
    private const float FollowThroughSeconds = 0.2f;
    private const float RecoverySeconds = 0.42f;
    private const float WindUpPerSecond = 3.5f;

    /// <summary>How far ahead an oncoming ball is when the backswing begins, in the world's units.</summary>
    private const float WindUpDistance = 10;

    // In the model's units and degrees. The table's edge is just ahead, so a long reach forward is mostly a lean.
    private const float CockedReach = 0.4f;
    private const float ComfortableReach = 0.52f;
    private const float FullReach = 0.7f;
    private const float LongestSideStep = 0.55f;
    private const float LongestStepForward = 0.3f;
    private const float LeanPerUnit = 70;
    private const float MostLean = 36;

    private static readonly Vector3 UnderTheBall = new(-0.226f, 0.83f, 0);

    private readonly ArmSteering steering = new();
    private Animator animator = null!;
    private Vector3 goal;
    private float windUp;

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        Node.Get<Figure>().AdjustPose = Adjust;
    }

    protected override void OnLateFrame()
    {
        var ball = findBall() is { IsDestroyed: false } node ? node.Find<Body>() : null;
        var isComing = ball is not null && !animator.State.IsAction && !animator.Flag("walkBack") && IsComing(ball);
        windUp = Maths.Approach(windUp, isComing ? 1 : 0, Clock.Delta * WindUpPerSecond * (animator.State.IsAction ? 4 : 1));

        if (ball is null)
            return;
        if (animator.State.Trigger == StrokeClips.Toss && animator.Time < StrokeClips.Release)
            goal = ball.Node.Position - Vector3.UnitY * (2 * Court.BallRadius);
        else if (Contact is { } contact && contact - animator.Time > -ClipSpeed * Clock.Delta)
            goal = Foresee(ball, MathF.Max(0, contact - animator.Time) / ClipSpeed);
    }

    private float? Contact => animator.State.Clip.Events is [var contact] ? contact.Seconds : null;

    private float ClipSpeed => animator.Speed * (animator.State.SpeedNumber is { } number ? animator.Number(number) : 1);

    /// <summary>Where a ball will be, with a bounce on the way taken as a mirror image.</summary>
    private static Vector3 Foresee(Body ball, float seconds)
    {
        const float Lowest = Court.TableTop + Court.BallRadius;
        var place = ball.Node.Position + ball.Velocity * seconds - Vector3.UnitY * (Court.Gravity * seconds * seconds / 2);
        return place with { Y = Lowest + MathF.Abs(place.Y - Lowest) };
    }

    /// <summary>The way the racket points from the wrist: out to the stroke's side, and straighter the further it must reach.</summary>
    private Vector3 Pointing(Vector3 toBall)
    {
        var aside = new Vector3(animator.State.Trigger == StrokeClips.Backhand ? -0.8f : 0.8f, 0.5f, 0.3f).Unit();
        return Vector3.Lerp(aside, toBall.Unit(), Maths.ShareOf(toBall.Length(), CockedReach, FullReach)).Unit();
    }

    private bool IsComing(Body ball) =>
        Vector3.Dot(ball.Velocity, Node.Forward) < -2
        && Vector3.Dot(ball.Node.Position - Node.Position, Node.Forward) is > 0 and < WindUpDistance;

    private void Adjust(Pose pose)
    {
        if (windUp > 0)
            pose.Mix(StrokeClips.Backswing(animator.Flag("Right")), 0, 0.8f * Ease.InOutSine(windUp));

        var (time, target) = (animator.Time, Node.ToLocal(goal));
        if (animator.State.Trigger == StrokeClips.Toss)
        {
            var holding = Curves.Step(time, 0, 0.12f) * Curves.Step(time, StrokeClips.Release + 0.12f, StrokeClips.Release);
            steering.Steer(pose, Bone.LeftArm, UnderTheBall, target, holding);
        }
        else if (Contact is { } contact)
        {
            var rise = Curves.Step(time, MathF.Max(0, contact - FollowThroughSeconds), contact);
            Lunge(pose, target, rise * Curves.Step(time, contact + RecoverySeconds, contact + 0.05f));
            var onTheBall = rise * Curves.Step(time, contact + FollowThroughSeconds, contact + 0.02f);
            steering.SteerRacket(pose, target, Pointing(target - steering.Shoulder(pose, Bone.RightArm)), onTheBall);
        }
    }

    /// <summary>
    /// Leans and steps toward a point for as much as it lies beyond an easy reach. Going forward comes first, since a move to the
    /// side would put the head between the camera and the ball.
    /// </summary>
    private void Lunge(Pose pose, Vector3 target, float weight)
    {
        var degrees = MathF.Min(ShortfallAhead() * LeanPerUnit, MostLean) * weight;
        pose.Turns[(int)Bone.Spine] = Rotations.Around(Vector3.UnitX, degrees) * pose.Turns[(int)Bone.Spine];
        pose.Shift += Vector3.UnitZ * MathF.Min(ShortfallAhead(), LongestStepForward) * weight;

        var rest = Way();
        var aside = MathF.Max(0, MathF.Abs(rest.X) - ReachLeft(rest with { X = 0 }));
        pose.Shift += Vector3.UnitX * MathF.CopySign(MathF.Min(aside, LongestSideStep), rest.X) * weight;

        Vector3 Way() => target - steering.Shoulder(pose, Bone.RightArm);

        float ShortfallAhead() => Way() is var way ? MathF.Max(0, way.Z - ReachLeft(way with { Z = 0 })) : 0;

        static float ReachLeft(Vector3 used) => MathF.Sqrt(MathF.Max(0, ComfortableReach * ComfortableReach - used.LengthSquared()));
    }
}
