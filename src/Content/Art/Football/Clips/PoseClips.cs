/*
 * Turns single stances into 4 s loops through Held, which changes the head's turn and the back's
 * bow between its two keys and leaves the other joints alone. LiftCup has movement of its own and
 * goes straight to KeyPoses.Loop. FootballerClips puts the clips into states, and CelebrationClips
 * builds its slump on Akimbo.
 */
namespace Homeground.Content.Art.Football.Clips;

/// <summary>Poses for the line-up, the team photo and the trophy ceremony.</summary>
internal static class PoseClips
{
    /// <summary>
    /// Right foot in front and left knee down; KneelLeft is the mirror image.
    /// </summary>
    private static readonly Stance Kneeling = new()
    {
        Back = new(8),
        LeftArm = new(8, 10, 20),
        RightArm = new(38, 8, 55, 55),
        LeftLeg = new(-4, 98, 4, 45),
        RightLeg =
            Leg.Planted(86, 88, 8),
    };

    /// <summary>
    /// Must stay above HandsOnHips, which reads it during static initialisation.
    /// </summary>
    public static Stance Akimbo { get; } = new() { Arms = new(-22, 40, 92, 78), Legs = Leg.Planted(3, 5, 8) };

    public static Clip HandsBehindBack { get; } =
        Held("Hands behind back", new() { Arms = new(-26, 12, 62, 92), Legs = Leg.Planted(2, 4, 7) });

    public static Clip HandOnHeart { get; } =
        Held("Hand on heart", BasicClips.Standing with { Head = new(-7), RightArm = new(24, 14, 122, 56) });

    public static Clip HandsOnHips { get; } = Held("Hands on hips", Akimbo);

    public static Clip KneelRight { get; } = Held("Kneel right", Kneeling);

    public static Clip KneelLeft { get; } = Held("Kneel left", Kneeling.Mirrored());

    public static Clip Squat { get; } =
        Held("Squat", new() { Hips = new(18), Head = new(-16), Arms = new(42, 10, 45, 45), Legs = new(108, 132, 10, -20, 18) });

    /// <summary>
    /// FootballerClips.LiftsCup compares by reference, so this must go on giving one and the same
    /// clip; a getter that built a new one at each read would break it.
    /// </summary>
    public static Clip LiftCup { get; } = KeyPoses.Loop("Lift cup", 1.7f,
        (0, new() { Back = new(8), Arms = new(40, 6, 75, 14), Legs = Leg.Planted(22, 42, 8) }),
        (0.35f, new() { Lift = 0.14f, Back = new(-10), Head = new(-22), Arms = new(162, 0, 8), Legs = new(2, 8, 7, 25) }),
        (0.7f, new() { Back = new(-8, 10, 6), Head = new(-12), Arms = new(158, 0, 16), Legs = Leg.Planted(6, 12, 8) }),
        (1.25f, new() { Back = new(-8, -10, -6), Head = new(-12), Arms = new(162, 0, 8), Legs = Leg.Planted(3, 6, 8) }));

    /// <summary>A pose that breathes and glances about.</summary>
    private static Clip Held(string name, Stance pose) => KeyPoses.Loop(name, 4,
        (0, pose with { Head = pose.Head with { Turn = -7 } }),
        (2, pose with { Head = pose.Head with { Turn = 7 }, Back = pose.Back with { Bow = pose.Back.Bow - 3 } }));
}
