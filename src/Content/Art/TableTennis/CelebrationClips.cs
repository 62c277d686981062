/*
 * Defines the clips for celebrating a point, each a list of times in seconds paired with stances.
 * The stances build on one another by copying and overriding, and the clips adjust them again key
 * by key. Each clip starts and ends upright, so it can be entered from and left to a standing
 * pose. Static fields are set from top to bottom, so a stance must stay above whatever uses it.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>How a table tennis character enjoys a point.</summary>
public static class CelebrationClips
{
    private static readonly Stance Upright = BasicClips.Standing;
    private static readonly Stance Squat = new() { Hips = new(12), Arms = new(-20, 16, 50), Legs = new(52, 72, 10, -32, 10) };
    private static readonly Stance ArmsUp = Upright with { Back = new(-10), Head = new(-16), Arms = new(10, 150, 12) };

    private static readonly Stance FistHigh = Upright with { Back = new(-4, 14), LeftArm = new(96, 16, 70), RightArm = new(0, 24, 40) };

    /// <summary>
    /// A shallower crouch than Squat: the first two leg values drop from 52 and 72 to 40 and 52,
    /// while its hips value of 12 carries over.
    /// </summary>
    private static readonly Stance FistLow = Squat with
    {
        Back = new(12, -16),
        Head = new(-12),
        LeftArm = new(4, 14, 126),
        RightArm = new(-10, 30, 50),
        Legs = new(40, 52, 14, -24, 10),
    };

    private static readonly Stance RacketHigh =
        Upright with { Head = new(-14, 10), RightArm = new(20, 160, 8), LeftArm = new(-10, 40, 90, 70) };

    private static readonly Stance Flexing = Upright with { Back = new(-6), Arms = new(0, 84, 110, -90), Legs = Leg.Planted(16, 30, 14) };

    /// <summary>
    /// Two neighbouring keys with the same stance hold it, as ArmsUp does from 1.95 to 2.3 seconds.
    /// The spin winds up to -30, passes 180 in the air and lands at 360; its later keys stay at
    /// 360, the same facing as 0, so that the turn does not run backward.
    /// </summary>
    public static IReadOnlyList<Clip> AfterAPoint { get; } =
    [
        KeyPoses.Once("Fist pump", (0, Upright), (0.35f, FistHigh), (0.55f, FistLow), (0.9f, FistHigh), (1.1f, FistLow), (1.5f, FistHigh),
            (1.7f, FistLow), (2.2f, FistLow), (2.7f, Upright)),
        KeyPoses.Once("Jump for joy", (0, Upright), (0.3f, Squat), (0.62f, ArmsUp with { Lift = 0.34f }), (0.95f, Squat),
            (1.27f, ArmsUp with { Lift = 0.38f, Legs = new(10, 70, 12, 30) }), (1.6f, Squat),
            (1.95f, ArmsUp), (2.3f, ArmsUp), (2.7f, Upright)),
        KeyPoses.Once("Salute the crowd", (0, Upright), (0.4f, RacketHigh with { Back = new(0, 24, -8) }),
            (0.9f, RacketHigh with { Back = new(0, -24, 8), RightArm = new(20, 125, 30) }),
            (1.4f, RacketHigh with { Back = new(0, 24, -8) }),
            (1.9f, RacketHigh with { Back = new(0, -24, 8), RightArm = new(20, 125, 30) }), (2.6f, Upright)),
        KeyPoses.Once("Spin", (0, Upright), (0.35f, Squat with { Hips = new(12, -30) }),
            (0.68f, Upright with { Lift = 0.32f, Hips = new(0, 180), Arms = new(0, 80, 20) }), (1, Squat with { Hips = new(12, 360) }),
            (1.4f, ArmsUp with { Hips = new(0, 360) }), (2.1f, ArmsUp with { Hips = new(0, 360) }),
            (2.6f, Upright with { Hips = new(0, 360) })),
        KeyPoses.Once("Flex", (0, Upright), (0.4f, Flexing), (0.9f, Flexing with { Back = new(0, 26, 8), Head = new(0, 30) }),
            (1.5f, Flexing with { Back = new(0, -26, -8), Head = new(0, -30) }), (2.1f, Flexing), (2.6f, Upright)),
    ];
}
