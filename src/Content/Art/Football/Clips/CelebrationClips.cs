/*
 * Builds the flips, dances and sulks that follow a goal as clips of timed key poses. The private
 * stances are the raw material: a clip takes one as it is, or changes some joints in a
 * with-expression, which replaces the whole joint and does not add to it. Those stances must stay
 * above the clips, as static initialisers run in textual order. FootballerClips then puts the
 * clips into animator states.
 */
namespace Homeground.Content.Art.Football.Clips;

/// <summary>What footballers do after a goal.</summary>
internal static class CelebrationClips
{
    private static readonly Stance Crouched = new() { Hips = new(26), Back = new(10), Arms = new(-40, 14, 20), Legs = new(70, 78, 6, -32) };
    private static readonly Stance Sprung = new() { Lift = 0.2f, Arms = new(165, 12, 10), Legs = new(0, 6, 3, 40) };
    private static readonly Stance Tucked = new() { Back = new(36), Head = new(16), Arms = new(48, 12, 65), Legs = new(115, 130, 6, 30) };
    private static readonly Stance Star = new() { Arms = new(0, 158, 4), Legs = new(0, 6, 36, 20) };
    private static readonly Stance Victorious =
        new() { Back = new(-10), Head = new(-14), Arms = new(15, 142, 14), Legs = Leg.Planted(4, 8, 9) };

    private static readonly Stance HeadInHands = new()
    {
        Back = new(-8),
        Head = new(-16),
        Arms = new(128, 42, 122, 38),
        Legs = Leg.Planted(6, 12, 6),
    };

    private static readonly Stance Slumped = PoseClips.Akimbo with { Back = new(14), Head = new(32) };

    public static Clip Somersault { get; } = Flip("Somersault", 1);

    public static Clip Backflip { get; } = Flip("Backflip", -1);

    /// <summary>
    /// The third number of the hips runs from 15 to 360, one full sideways turn, while the second
    /// keeps him side-on at -80 until he comes down. It ends at 360 and not at 0, so that the
    /// numbers run on from 350 and do not go back through the turn.
    /// </summary>
    public static Clip Cartwheel { get; } = KeyPoses.Once("Cartwheel",
        (0, BasicClips.Standing),
        (0.2f, Star with { Hips = new(0, -80, 15) }),
        (0.42f, Star with { Hips = new(0, -80, 100), Lift = 0.1f }),
        (0.6f, Star with { Hips = new(0, -80, 180), Lift = 0.08f }),
        (0.78f, Star with { Hips = new(0, -80, 260), Lift = 0.1f }),
        (1, Star with { Hips = new(0, -70, 350) }),
        (1.2f, Victorious with { Hips = new(0, 0, 360) }),
        (1.45f, Victorious with { Hips = new(0, 0, 360) }));

    public static Clip Applaud { get; } = KeyPoses.Loop("Applaud", 0.45f,
        (0, BasicClips.Standing with { Head = new(-8), Arms = new(135, 24, 40, 10) }),
        (0.2f, BasicClips.Standing with { Head = new(-8), Arms = new(135, 0, 44, 42), Legs = Leg.Planted(10, 18, 5) }));

    /// <summary>
    /// The high pose at 0.31 s is halfway through the 0.62 s loop, so rise and fall take equally
    /// long.
    /// </summary>
    public static Clip Bounce { get; } = KeyPoses.Loop("Bounce", 0.62f,
        (0, new() { Back = new(6), Arms = new(30, 85, 95, -70), Legs = Leg.Planted(32, 60, 8) }),
        (0.31f, Victorious with { Lift = 0.42f, Legs = new(8, 36, 10, 35) }));

    public static Clip PumpFist { get; } = KeyPoses.Loop("Pump fist", 0.7f,
        (0, new() { Back = new(18, 16), LeftArm = new(-10, 18, 90), RightArm = new(25, 10, 130), Legs = Leg.Planted(28, 50, 12) }),
        (0.3f, new()
        {
            Lift = 0.14f,
            Back = new(-12, -14, -8),
            Head = new(-18),
            LeftArm = new(-20, 22, 85),
            RightArm = new(165, 14, 8),
            LeftLeg = new(60, 85, 6, 20),
            RightLeg = new(0, 6, 4, 25),
        }));

    public static Clip Dance { get; } = KeyPoses.Alternating("Dance", 1.1f,
        new()
        {
            Shift = new(0.12f, 0),
            Hips = new(0, 14, -8),
            Back = new(0, 8, 18),
            LeftArm = new(60, 10, 110, 50),
            RightArm = new(15, 128, 6),
            LeftLeg = new(8, 16, 14, 15),
            RightLeg = Leg.Planted(10, 20, 0),
        },
        new() { Back = new(10), Arms = new(35, 22, 105, 20), Legs = Leg.Planted(30, 56, 12) });

    /// <summary>
    /// Ends in Slumped, from which Dejected is built, so when that state takes over little but the
    /// head has to move.
    /// </summary>
    public static Clip Despair { get; } = KeyPoses.Once("Despair",
        (0, BasicClips.Standing),
        (0.45f, HeadInHands),
        (1.1f, HeadInHands with { Back = new(0, 14), Head = new(-6, 14) }),
        (1.8f, HeadInHands with { Back = new(20, -10), Head = new(18, -10) }),
        (2.6f, Slumped));

    public static Clip Dejected { get; } = KeyPoses.Alternating("Dejected", 2.2f, Slumped with { Head = new(32, 16) });

    /// <summary>
    /// A way of 1 turns him forward and -1 backward, through 18, 115, 235 and 345 degrees to a full
    /// 360. The landing crouch has to add its 26 degrees again, because the new Hips replace those
    /// of Crouched: 386 forward or -334 backward, both the same lean as 26. The last two keys are
    /// equal and hold the final pose for 0.23 s.
    /// </summary>
    private static Clip Flip(string name, float way) => KeyPoses.Once(name,
        (0, BasicClips.Standing),
        (0.18f, Crouched),
        (0.33f, Sprung with { Hips = new(way * 18) }),
        (0.5f, Tucked with { Hips = new(way * 115), Lift = 1 }),
        (0.66f, Tucked with { Hips = new(way * 235), Lift = 1.05f }),
        (0.84f, Sprung with { Hips = new(way * 345), Arms = new(60, 60, 20), Legs = new(30, 40, 5, 10) }),
        (0.98f, Crouched with { Hips = new(way * 360 + 26), Arms = new(40, 40, 20) }),
        (1.22f, Victorious with { Hips = new(way * 360) }),
        (1.45f, Victorious with { Hips = new(way * 360) }));
}
