/*
 * Makes the kicks, the tackle, the fall and the throw-ins from timed key poses. Pass, Shoot,
 * Tackle and Fall start from Moving, a stride with the left leg ahead, and the kicks end in its
 * mirror image, as the kicking leg has come through to the front. Both throw-ins come from ThrowIn
 * and differ in the moment of release. Moving, BallOverhead and Arched must stay above the clips,
 * since static initialisers run in textual order.
 */
namespace Homeground.Content.Art.Football.Clips;

/// <summary>Kicks, tackles and throw-ins. The rules strike the ball 0.15 s into a kick, and hold the kicker still until it ends.</summary>
internal static class OutfieldClips
{
    private static readonly Stance Moving = new()
    {
        Hips = new(8),
        LeftArm = new(-15, 14, 60),
        RightArm = new(20, 14, 70),
        LeftLeg = new(22, 26, 2, -12),
        RightLeg = new(-4, 42, 2, 10),
    };

    /// <summary>
    /// Shared by HoldThrowIn and the first key of ThrowIn, so the throw starts with the arms where
    /// the wait left them.
    /// </summary>
    private static readonly Stance BallOverhead = new() { Back = new(-6), Arms = new(168, 4, 48, 8), Legs = Leg.Planted(5, 9, 7) };

    private static readonly Stance Arched = new()
    {
        Hips = new(-8),
        Back = new(-24),
        Head = new(14),
        Arms = new(178, 4, 92, 8),
        Legs = new(6, 30, 7, -16, 7),
    };

    /// <summary>
    /// The right leg swings from -28 at 0.08 s to 38 at 0.16 s, so it is sweeping through when the
    /// ball goes at 0.15 s. Moving these two keys would part the foot from the ball.
    /// </summary>
    public static Clip Pass { get; } = KeyPoses.Once("Pass",
        (0, Moving),
        (0.08f, new()
        {
            Hips = new(6, 16),
            Back = new(8, -14),
            Head = new(18),
            LeftArm = new(25, 45, 30),
            RightArm = new(-10, 25, 30),
            LeftLeg = new(24, 30, 3, -12),
            RightLeg = new(-28, 62, 8, 0, 35),
        }),
        (0.16f, new()
        {
            Hips = new(0, -4),
            Back = new(10, 8),
            Head = new(20),
            LeftArm = new(20, 55, 25),
            RightArm = new(-25, 28, 25),
            LeftLeg = new(14, 26, 3, -12),
            RightLeg = new(38, 18, 0, -10, 50),
        }),
        (0.24f, new()
        {
            Hips = new(-4, -12),
            Back = new(8, 18),
            LeftArm = new(35, 40, 35),
            RightArm = new(-35, 25, 25),
            LeftLeg = new(6, 18, 3, -8),
            RightLeg = new(58, 14, -4, -5, 40),
        }),
        (0.35f, Moving.Mirrored()));

    /// <summary>
    /// A bigger swing than Pass round the same moment: the right leg goes from -48 to 42 and on to
    /// 88, and the follow-through lifts him 0.16 off the ground.
    /// </summary>
    public static Clip Shoot { get; } = KeyPoses.Once("Shoot",
        (0, Moving),
        (0.09f, new()
        {
            Hips = new(4, 24, -10),
            Back = new(-8, -26),
            Head = new(24),
            LeftArm = new(30, 85, 20),
            RightArm = new(-20, 35, 30),
            LeftLeg = new(30, 30, 3, -4),
            RightLeg = new(-48, 105, 12, 35),
        }),
        (0.16f, new()
        {
            Hips = new(-4, -4, -14),
            Back = new(18, 8, 8),
            Head = new(20),
            LeftArm = new(45, 65, 25),
            RightArm = new(-35, 35, 20),
            LeftLeg = new(12, 28, -6, -12),
            RightLeg = new(42, 14, 4, 45),
        }),
        (0.28f, new()
        {
            Lift = 0.16f,
            Hips = new(-16, -26, -8),
            Back = new(30, 36),
            LeftArm = new(60, 20, 40, 0, 35),
            RightArm = new(-50, 45, 20),
            LeftLeg = new(-14, 28, 0, 30),
            RightLeg = new(88, 6, -6, 35),
        }),
        (0.4f, new()
        {
            Hips = new(2, -14),
            Back = new(14, 16),
            LeftArm = new(25, 25, 50),
            RightArm = new(-20, 30, 40),
            LeftLeg = new(8, 40, 2, -10),
            RightLeg = new(40, 30, 0, 5),
        }),
        (0.5f, Moving.Mirrored()));

    public static Clip Tackle { get; } = KeyPoses.Once("Tackle",
        (0, Moving),
        (0.12f, Sliding(-52)),
        (0.36f, Sliding(-60)),
        (0.5f, new()
        {
            Hips = new(10),
            Back = new(22),
            Arms = new(20, 35, 40),
            LeftLeg = new(35, 105, 8, 10),
            RightLeg = new(75, 75, 4, -10),
        }),
        (0.62f, Moving));

    /// <summary>
    /// Shift carries him 0.2 and then 0.35 along as he goes down, and back to 0.2 as he gets up.
    /// </summary>
    public static Clip Fall { get; } = KeyPoses.Once("Fall",
        (0, Moving),
        (0.16f, new()
        {
            Lift = 0.3f,
            Shift = new(0, 0.2f),
            Hips = new(62, 0, 10),
            Back = new(-14),
            Head = new(-25),
            Arms = new(120, 35, 20),
            LeftLeg = new(-10, 50, 6, 30),
            RightLeg = new(15, 25, 8, 30),
        }),
        (0.32f, Prone(65)),
        (0.56f, Prone(15)),
        (0.78f, new()
        {
            Shift = new(0, 0.2f),
            Hips = new(58),
            Back = new(12),
            Head = new(-25),
            Arms = new(70, 14, 10),
            LeftLeg = new(125, 125, 8, -20),
            RightLeg = new(65, 105, 6, 20),
        }),
        (1, BasicClips.Standing));

    public static Clip HoldThrowIn { get; } = KeyPoses.Alternating("Hold throw-in", 2.4f, BallOverhead with { Head = new(0, 14) });

    public static Clip QuickThrowIn { get; } = ThrowIn(release: 0.2f);

    public static Clip SlowThrowIn { get; } = ThrowIn(release: 0.8f);

    /// <summary>
    /// The release must be later than 0.1, or the arched key would not come after the first. With
    /// 0.2 the keys fall at 0, 0.1, 0.2, 0.38 and 0.8 s; with 0.8 they fall at 0, 0.7, 0.8, 0.98
    /// and 1.4 s, so the slow throw spends its extra time bending back.
    /// </summary>
    private static Clip ThrowIn(float release) => KeyPoses.Once("Throw-in",
        (0, BallOverhead),
        (release - 0.1f, Arched),
        (release, new() { Hips = new(6), Back = new(10), Arms = new(152, 2, 12), Legs = new(10, 8, 7, -4, 7) }),
        (release + 0.18f, new() { Hips = new(14), Back = new(22), Head = new(-25), Arms = new(85, 8, 8), Legs = new(22, 14, 7, -6, 7) }),
        (release + 0.6f, BasicClips.Standing));

    /// <summary>
    /// The right leg makes up for the lean: -52 gives 36 and -60 gives 28, so leg and lean together
    /// stay at 88, nearly level with the ground.
    /// </summary>
    private static Stance Sliding(float lean) => new()
    {
        Hips = new(lean, -12, -14),
        Back = new(26),
        Head = new(22),
        LeftArm = new(-45, 35, 20),
        RightArm = new(50, 65, 40),
        LeftLeg = new(38, 100, 10, 25, 80),
        RightLeg = new(88 + lean, 4, 0, 20),
    };

    /// <summary>
    /// The right knee bends half as far as the left, 32.5 for 65 and 7.5 for 15, so the legs do not
    /// move as one.
    /// </summary>
    private static Stance Prone(float kneeBend) => new()
    {
        Shift = new(0, 0.35f),
        Hips = new(88),
        Back = new(-16),
        Head = new(-28),
        Arms = new(135, 35, 55),
        LeftLeg = new(0, kneeBend, 8, 50),
        RightLeg = new(2, kneeBend / 2, 10, 50),
    };
}
