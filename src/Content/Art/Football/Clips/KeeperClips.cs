/*
 * Holds the goalkeeper's waiting stance, dives, leap, block, catch and throw as timed key poses.
 * The saves start and end in Set, on which Ready is also based, so the state that follows them
 * picks up without a jump. Catch ends in Holding, where Throw begins, and Throw comes back to Set.
 * Set, Holding and Dive must stay above the clips that read them, as static initialisers run in
 * textual order.
 */
namespace Homeground.Content.Art.Football.Clips;

/// <summary>What a goalkeeper does. Left and right are his own.</summary>
internal static class KeeperClips
{
    /// <summary>
    /// Hips and back lean 22 + 8 = 30 forward, and the head's -26 takes back all but 4, so he looks
    /// ahead.
    /// </summary>
    private static readonly Stance Set = new()
    {
        Hips = new(22),
        Back = new(8),
        Head = new(-26),
        Arms = new(42, 22, 52, -8),
        Legs = new(50, 50, 13, -22, 12),
    };

    private static readonly Stance Holding = new() { Back = new(3), Arms = new(32, 6, 70, 14), Legs = Leg.Planted(6, 11, 6) };

    /// <summary>
    /// The dive to his right. He is off the ground at 0.22 s and lies flat at 0.5 s, with tilt 90
    /// and lift 0. Set has no Shift, so the last key brings him back to where he began.
    /// </summary>
    private static readonly (float Seconds, Stance Stance)[] Dive =
    [
        (0, Set),
        (0.08f, Set with { Shift = new(0.12f, 0), Hips = new(14, 0, 28), Arms = new(95, 20, 45), LeftLeg = new(15, 15, 14, 20) }),
        (0.22f, Stretched(tilt: 68, lift: 0.5f, reach: 0.35f)),
        (0.36f, Stretched(tilt: 86, lift: 0.34f, reach: 0.5f)),
        (0.5f, Stretched(tilt: 90, lift: 0, reach: 0.55f)),
        (0.72f, Stretched(tilt: 86, lift: 0, reach: 0.55f) with { Arms = new(115, 0, 45), Legs = new(40, 70, 0, 20) }),
        (0.92f, Set with { Shift = new(0.25f, 0), Hips = new(30, 0, 26), Legs = new(100, 120, 12, -20, 12) }),
        (1.1f, Set),
    ];

    public static Clip Ready { get; } = KeyPoses.Alternating("Keeper ready", 1.3f,
        Set with { Shift = new(0.05f, 0), Back = new(8, 0, -3) },
        Set with { Lift = 0.015f, Legs = new(42, 36, 13, -14, 12) });

    public static Clip DiveRight { get; } = KeyPoses.Once("jumpright", Dive);

    /// <summary>
    /// The times stay as they are and the poses are mirrored, so a change to Dive reaches both
    /// sides.
    /// </summary>
    public static Clip DiveLeft { get; } = KeyPoses.Once("jumpleft", [.. Dive.Select(key => (key.Seconds, key.Stance.Mirrored()))]);

    public static Clip Leap { get; } = KeyPoses.Once("Keeper leap",
        (0, Set),
        (0.12f, new() { Lift = 0.25f, Arms = new(140, 6, 25), Legs = new(4, 8, 4, 35) }),
        (0.28f, new()
        {
            Lift = 0.55f,
            Head = new(-20),
            Arms = new(165, 2, 10),
            LeftLeg = new(70, 95, 4, 25),
            RightLeg = new(0, 14, 3, 40)
        }),
        (0.48f, Set with { Arms = new(70, 8, 60, 12), Legs = new(62, 72, 12, -30, 12) }),
        (0.62f, Set));

    /// <summary>Down on one knee, as wide as he can make himself.</summary>
    public static Clip Block { get; } = KeyPoses.Once("Keeper block", (0, Set), (0.14f, Spread(70)), (0.5f, Spread(56)), (0.75f, Set));

    /// <summary>
    /// He bows over the ball with his head no longer raised, gathers it in by 0.7 s, then looks to
    /// one side and the other.
    /// </summary>
    public static Clip Catch { get; } = KeyPoses.Once("Keeper catch",
        (0, Set with { Arms = new(60, 6, 45, 10) }),
        (0.25f, Set with { Back = new(26), Head = new(0), Arms = new(40, 6, 88, 18) }),
        (0.7f, Holding),
        (1.2f, Holding with { Head = new(0, -32) }),
        (1.8f, Holding with { Head = new(0, 32) }),
        (2.3f, Holding));

    /// <summary>The rules let the ball go after 1.5 s.</summary>
    public static Clip Throw { get; } = KeyPoses.Once("Keeper throw",
        (0, Holding),
        (0.5f, Holding with { Back = new(14), Arms = new(34, 6, 30, 10), LeftLeg = Leg.Planted(22, 22) }),
        (1, Holding with { Back = new(-6, 14), Arms = new(150, 4, 55, 8), LeftLeg = new(35, 40, 4) }),
        (1.36f, new()
        {
            Hips = new(-8),
            Back = new(-22, 12),
            Arms = new(178, 4, 88, 8),
            LeftLeg = new(30, 12, 4),
            RightLeg = new(-8, 28, 4)
        }),
        (1.5f, new() { Hips = new(10), Back = new(12), Arms = new(145, 2, 10), LeftLeg = new(42, 30, 4), RightLeg = new(-14, 18, 4, 20) }),
        (1.7f, new() { Hips = new(20), Back = new(20), Arms = new(70, 12, 10), LeftLeg = new(52, 38, 4), RightLeg = new(-8, 34, 4, 25) }),
        (2.1f, Set));

    /// <summary>
    /// Reach shifts him sideways and tilt rolls the hips over, 90 being flat. Positive values go to
    /// his right.
    /// </summary>
    private static Stance Stretched(float tilt, float lift, float reach) => new()
    {
        Lift = lift,
        Shift = new(reach, 0),
        Hips = new(0, 0, tilt),
        Back = new(0, 0, 8),
        Head = new(-10, 0, -16),
        Arms = new(166, 2, 14),
        LeftLeg = new(22, 42, 14, 35),
        RightLeg = new(2, 10, 0, 40),
    };

    /// <summary>
    /// Just the arms vary: Block opens them to 70 and lets them sink to 56 while the legs hold
    /// still.
    /// </summary>
    private static Stance Spread(float arms) => new()
    {
        Hips = new(8),
        Back = new(8),
        Head = new(-12),
        Arms = new(22, arms, 14),
        LeftLeg = new(4, 105, 12, 35),
        RightLeg = new(62, 50, 36, 0, 30),
    };
}
