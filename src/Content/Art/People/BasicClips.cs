/*
 * Defines the idle, walk and run loops as a few key poses each and lists them as animator states.
 * Static properties are initialised from the top down, so Standing must stay above Idle, which
 * copies it, and States below the clips it reads.
 */
namespace Homeground.Content.Art.People;

/// <summary>The clips that every character has.</summary>
public static class BasicClips
{
    /// <summary>The speed that the run's strides cover at scale 1, in units a second.</summary>
    public const float RunSpeed = 5.2f;

    /// <inheritdoc cref="RunSpeed"/>
    public const float WalkSpeed = 1.3f;

    /// <summary>Standing at ease: a pose for other clips to start from and end in.</summary>
    public static Stance Standing { get; } = new() { Arms = new(0, 9, 16, 12), Legs = Leg.Planted(4, 7, 5) };

    public static Clip Idle { get; } = KeyPoses.Alternating("Idle", 5,
        Standing with { Shift = new(0.018f, 0), Hips = new(Tilt: -1.5f), Back = new(1, 3, 3), Head = new(0, 7, -1), LeftLeg = Leg.Planted(8, 14, 7), RightLeg = Leg.Planted(2, 4, 4) },
        Standing with { Back = new(-2.5f), Head = new(-1), Arms = new(-2, 11, 20, 12) });

    /// <summary>
    /// The first pose has the right thigh forward at 25 and the left arm at 20, as opposite limbs
    /// swing together. The second brings the left leg past with its knee bent to 52.
    /// </summary>
    public static Clip Walk { get; } = KeyPoses.Alternating("Walk", 1.05f,
        new() { Hips = new(2, -5), Back = new(1, 9), LeftArm = new(20, 7, 28), RightArm = new(-18, 7, 12), RightLeg = new(25, 5, 1, 2), LeftLeg = new(-15, 14, 1, -6) },
        new() { Hips = new(2), Arms = new(0, 8, 16), RightLeg = new(3, 6, 1, -5), LeftLeg = new(20, 52, 1, -4) });

    /// <summary>
    /// The poses cover one step, and the other comes from swapping the sides. Changing the time or
    /// the swing of the thighs changes the ground covered, so RunSpeed must follow or the feet will
    /// slide.
    /// </summary>
    public static Clip Run { get; } = KeyPoses.Alternating("Run", 0.62f,
        new() { Lift = 0.02f, Hips = new(10, -7), Back = new(4, 18), Head = new(-10, -10), LeftArm = new(38, 10, 98, 18), RightArm = new(-42, 12, 70), RightLeg = new(42, 20, 0, -4), LeftLeg = new(-16, 84, 0, 26) },
        new() { Hips = new(11, -1), Back = new(6, 4), Head = new(-12, -3), LeftArm = new(6, 11, 88, 12), RightArm = new(-12, 12, 82, 8), RightLeg = new(24, 40, 0, -26), LeftLeg = new(26, 116, 0, 22) },
        new() { Lift = 0.03f, Hips = new(11, 7), Back = new(3, -16), Head = new(-10, 9), LeftArm = new(-38, 12, 74), RightArm = new(34, 10, 98, 18), RightLeg = new(-20, 16, 0, 22), LeftLeg = new(68, 96, 0, 10) },
        new() { Lift = 0.13f, Hips = new(10, 9), Back = new(3, -22), Head = new(-9, 12), LeftArm = new(-50, 12, 68), RightArm = new(46, 10, 102, 20), RightLeg = new(-26, 48, 0, 34), LeftLeg = new(64, 54, 0, 0) });

    public static IReadOnlyList<AnimatorState> States { get; } =
        [AnimatorState.Stance("idle", Idle), AnimatorState.Stance("run", Run), AnimatorState.Stance("walk", Walk)];
}
