/*
 * Holds menu stances as ready-made animator states. Each property pairs a resting Stance with a
 * function that alters a few of its parts, and Sway turns the two into a single looping state. The
 * states are computed once, when the class is first used, and then shared by the figures that read
 * them.
 */
namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>Poses for the figures on menu cards. Each sways a little, so that the card is alive.</summary>
public static class Poses
{
    /// <summary>
    /// Must stay above the properties that start from it: static initialisers run from top to
    /// bottom, so a property placed higher would read Wide before it is set.
    /// </summary>
    private static readonly Stance Wide = new() { LeftLeg = Leg.Planted(6, 10, 9), RightLeg = Leg.Planted(6, 10, 9) };

    public static IReadOnlyList<AnimatorState> Volley { get; } = Sway(
        new()
        {
            Hips = new(-8, -10, -10),
            Back = new(14, 24, 6),
            Head = new(10, -6),
            LeftArm = new(30, 72, 30),
            RightArm = new(-36, 34, 34),
            LeftLeg = new(6, 22, -6, -8),
            RightLeg = new(62, 36, 6, 30),
        },
        pose => pose with { RightLeg = new(68, 24, 6, 34), LeftArm = new(36, 78, 24) });

    public static IReadOnlyList<AnimatorState> Champion { get; } = Sway(
        Wide with { Back = new(-5), Head = new(-8), LeftArm = new(-14, 40, 88, 78), RightArm = new(60, 46, 70, -20) },
        pose => pose with { Back = new(-7, 0, -2), RightArm = new(66, 48, 66, -20) });

    /// <summary>
    /// The resting stance leaves Head and Shift at their defaults, so the sway moves between those
    /// defaults and the values given here.
    /// </summary>
    public static IReadOnlyList<AnimatorState> Confident { get; } = Sway(
        Wide with { Back = new(-3), Arms = new(-16, 40, 88, 78) },
        pose => pose with { Back = new(-1, 4), Head = new(2, -6, 2), Shift = new(0.015f, 0) });

    public static IReadOnlyList<AnimatorState> RacketRaised { get; } = Sway(
        Wide with { Back = new(-3), LeftArm = new(-12, 28, 76, 70), RightArm = new(2, 14, 136, -22, 0, 100) },
        pose => pose with { Back = new(-1, 4), Head = new(2, -6, 2), RightArm = new(5, 14, 138, -18, 0, 100) });

    public static IReadOnlyList<AnimatorState> Receiving { get; } = Sway(
        new()
        {
            Hips = new(14),
            Back = new(6),
            Head = new(-18),
            LeftArm = new(24, 22, 80, 16),
            RightArm = new(26, 14, 128, 4, 0, 90),
            Legs = new(42, 44, 14, -16, 10),
        },
        pose => pose with { Legs = new(48, 54, 14, -20, 10), Shift = new(0.03f, 0) });

    public static IReadOnlyList<AnimatorState> Forehand { get; } = Sway(
        new()
        {
            Hips = new(8, 8),
            Back = new(4, 16, 4),
            Head = new(-10, -20),
            LeftArm = new(46, 24, 62, 30),
            RightArm = new(6, 24, 132, -24, 0, 120),
            LeftLeg = new(26, 28, 16, -10, 10),
            RightLeg = new(34, 44, 12, -18, 14),
        },
        pose => pose with { Back = new(4, 8, 3), Head = new(-10, -14), RightArm = new(14, 28, 128, -20, 0, 120) });

    /// <summary>
    /// The altered stance is a copy made by a with expression, so pose itself stays as it was. It
    /// is keyed at 1.1 seconds, half of the 2.2 second loop.
    /// </summary>
    private static AnimatorState[] Sway(Stance pose, Func<Stance, Stance> swayed) =>
        [AnimatorState.Stance("idle", KeyPoses.Loop("Pose", 2.2f, (0, pose), (1.1f, swayed(pose))))];
}
