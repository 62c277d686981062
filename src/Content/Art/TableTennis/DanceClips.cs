/*
 * Defines the animator states for showroom mannequins and for characters after a match. A few base
 * stances are copied and adjusted into key poses, which become looping or alternating clips.
 * Showing holds a single idle loop, while Dancing puts the sulk first and then a state for each
 * dance, chosen by the animator's number "Type". The base stances and clips must stay above the
 * lists that read them, because static fields are set in order.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>How table tennis characters pose in the showroom, and dance after a match.</summary>
public static class DanceClips
{
    private static readonly Stance Loose = BasicClips.Standing with { Legs = Leg.Planted(10, 20, 9) };
    /// <summary>
    /// The deeper crouch that many dances pair with Loose, so that the body bobs between the two.
    /// </summary>
    private static readonly Stance Low = Loose with { Legs = Leg.Planted(32, 62, 13) };
    private static readonly Stance Presenting = BasicClips.Standing with { RightArm = new(14, 22, 118, -14, Wrist: 80) };

    /// <summary>
    /// The order here fixes the numbers: Disco is 1 and Kick line is 7. Inserting or moving a dance
    /// renumbers those after it, and whatever sets "Type" must follow. Opposed angles keep parts of
    /// the body steady: Disco tilts the hips by -8 and the back by 8, and the Robot's second stance
    /// turns the back by 40 and the head by -40, so the face stays ahead while the chest is turned.
    /// </summary>
    private static readonly Clip[] Dances =
    [
        KeyPoses.Alternating("Disco", 1.5f,
            Loose with
            {
                Shift = new(0.07f, 0), Hips = new(Tilt: -8), Back = new(Tilt: 8),
                RightArm = new(14, 148, 4), LeftArm = new(-12, 44, 92, 70),
            },
            Low with { Arms = new(34, 8, 70, 50) }),
        KeyPoses.Alternating("Twist", 0.7f,
            Low with { Hips = new(8, 34), Back = new(6, -58), Head = new(-8, 20), Arms = new(14, 34, 92) }),
        KeyPoses.Alternating("Running man", 0.9f,
            Loose with { Lift = 0.05f, Arms = new(-28, 14, 104), RightLeg = new(84, 96, 4, 16), LeftLeg = Leg.Planted(6, 12) },
            Loose with { Back = new(10), Arms = new(62, 10, 34), RightLeg = Leg.Planted(30, 30), LeftLeg = new(-22, 12, 4, 10) }),
        KeyPoses.Alternating("Raise the roof", 1.1f,
            Loose with { Hips = new(0, 18), Head = new(-14), Arms = new(6, 152, 14, -80) },
            Low with { Arms = new(0, 86, 104, -90) }),
        KeyPoses.Alternating("Floss", 0.66f,
            Loose with
            {
                Shift = new(-0.09f, 0), Hips = new(Tilt: 11), Back = new(Tilt: -14), RightArm = new(-16, 52), LeftArm = new(24, -34),
            }),
        KeyPoses.Alternating("Robot", 1.8f,
            Loose with { Back = new(0, 40), RightArm = new(0, 88, 90, -90), LeftArm = new(0, 88, 90, 90) },
            Loose with { Back = new(0, 40), Head = new(0, -40), RightArm = new(0, 88, 90, -90), LeftArm = new(0, 88, 90, 90) },
            Low with { Back = new(14), Arms = new(0, 10, 90) }),
        KeyPoses.Alternating("Kick line", 1.3f,
            Loose with { Lift = 0.1f, Back = new(-8), Arms = new(0, 84, 8), RightLeg = new(84, 6, 10, 30), LeftLeg = new(0, 6, 2, 20) },
            Low with { Arms = new(66, 14, 96, 84) }),
    ];

    /// <summary>
    /// The hands-on-hips pose that starts the sulk and returns at 4.6 seconds, 0.8 before the loop
    /// ends. The keys between replace its head angles, with turns of 26, -24, 18 and -4 that make a
    /// head shake dying away.
    /// </summary>
    private static readonly Stance Beaten = BasicClips.Standing with
    {
        Shift = new(0.03f, 0),
        Back = new(14, 4),
        Head = new(30, 6),
        Arms = new(-22, 40, 92, 78),
        Legs = Leg.Planted(3, 5, 8),
    };

    /// <summary>
    /// Shifts to the opposite side from Beaten, -0.03 against 0.03, so the weight changes feet
    /// midway through the sulk. It sets no head angles, so each key that uses it gives its own.
    /// </summary>
    private static readonly Stance Drooping = Loose with { Shift = new(-0.03f, 0), Back = new(6, -4), Arms = new(12, 16, 22) };

    /// <summary>Hands on hips, a shake of the head, a glance at the sky and a scuff of the floor: a loser who stands by.</summary>
    private static readonly Clip Sulk = KeyPoses.Loop("Sulk", 5.4f,
        (0, Beaten),
        (0.9f, Beaten with { Head = new(28, 26, -4) }),
        (1.3f, Beaten with { Head = new(28, -24, 4) }),
        (1.7f, Beaten with { Head = new(30, 18, -3) }),
        (2.1f, Beaten with { Head = new(32, -4) }),
        (2.9f, Drooping with { Head = new(-16, 8, 4) }),
        (3.5f, Drooping with { Back = new(18, -6), Head = new(34, -12), RightLeg = new(18, 10, 4, 22) }),
        (3.9f, Drooping with { Back = new(18, -6), Head = new(34, -10), RightLeg = Leg.Planted(2, 6) }),
        (4.6f, Beaten with { Head = new(28, 10) }));

    /// <summary>A mannequin at ease, with the racket held up.</summary>
    public static IReadOnlyList<AnimatorState> Showing { get; } =
    [
        new(KeyPoses.Loop("Show", 5,
            (0, Presenting with { Shift = new(0.018f, 0), Back = new(1, 5, 3), Head = new(0, -12, -2) }),
            (2.5f, Presenting with { Shift = new(-0.018f, 0), Back = new(-2, -7, -3), Head = new(-2, -4, 2) }))),
    ];

    /// <summary>The number "Type" chooses a dance from 1 on; at 0 the character has lost, and sulks.</summary>
    public static IReadOnlyList<AnimatorState> Dancing { get; } =
        [new(Sulk), .. Dances.Select((dance, i) => AnimatorState.Stance(dancer => dancer.Number("Type") == i + 1, dance))];
}
