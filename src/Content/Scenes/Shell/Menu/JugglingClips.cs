/*
 * Defines the stances and animator states of the juggling character, which Juggler.Build passes to
 * the wardrobe. Breather leads to Flick and Flick to Keep-ups, which loops until a trigger ends
 * it; Salute then leads back to Breather. Clip events call methods of PlayerMainMeuHandler by
 * name, so that the ball moves with the foot.
 */
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The menu character's round: a breather, a flick to lift the ball, keep-ups, and a salute to the crowd.</summary>
public static class JugglingClips
{
    /// <summary>
    /// Shared with the hop in Juggler.Ball. With different lengths, foot and ball would drift
    /// apart.
    /// </summary>
    public const float TouchSeconds = 0.66f;

    private static readonly Stance AtEase = BasicClips.Standing;

    private static readonly Stance HandsOnHips = AtEase with
    {
        Shift = new(-0.02f, 0),
        Arms = new(-16, 40, 88, 78),
        Back = new(-3, 4),
        Head = new(-2, 30),
        LeftLeg = Leg.Planted(2, 4, 6),
        RightLeg = Leg.Planted(10, 14, 9),
    };

    private static readonly Stance Ready = new()
    {
        Shift = new(-0.04f, 0),
        Back = new(7),
        Head = new(6),
        LeftArm = new(10, 22, 48),
        RightArm = new(-8, 26, 36),
        LeftLeg = Leg.Planted(10, 18, 0),
        RightLeg = new(22, 44, 3, 4),
    };

    /// <summary>
    /// Of what Ready sets, only the shift carries over, so a change to its arms or legs has to be
    /// repeated here.
    /// </summary>
    private static readonly Stance Touching = Ready with
    {
        Back = new(5, 6),
        Head = new(20),
        LeftArm = new(18, 28, 54),
        RightArm = new(-18, 32, 30),
        LeftLeg = Leg.Planted(6, 10, 0),
        RightLeg = new(44, 32, 2, 8),
    };

    /// <summary>
    /// The legs stay as in AtEase, so the feet hold still while the arm waves.
    /// </summary>
    private static readonly Stance Salute = AtEase with
    {
        Back = new(-5, 6, -3),
        Head = new(-6, 30),
        RightArm = new(20, 128, 44),
        LeftArm = new(-6, 16, 30),
    };

    /// <summary>
    /// A clip begins in the pose that ends the one before it: Breather ends at ease with the head
    /// at 18, where Flick starts, and Flick ends in Touching, where Keep-ups starts. Change such
    /// poses in pairs, or the figure jumps at the join.
    /// </summary>
    public static IReadOnlyList<AnimatorState> States { get; } =
    [
        new(KeyPoses.Once("Breather",
            (0, AtEase), (0.5f, HandsOnHips), (1.8f, HandsOnHips with { Head = new(0, 36, 3), Back = new(-1, 6) }),
            (2.4f, AtEase with { Head = new(18) })))
        { Trigger = PlayerMainMeuHandler.QuitKneeing, IsAction = true, Next = "Flick" },
        new(KeyPoses.Once("Flick",
            (0, AtEase with { Head = new(18) }),
            (0.35f, Ready with { Head = new(24), LeftLeg = Leg.Planted(18, 34, 0), RightLeg = new(36, 14, 2, 24) }),
            (0.6f, Touching)).WithEvent(0.36f, nameof(PlayerMainMeuHandler.movetoKneeStartPoint)))
        { IsAction = true, Next = "Keep-ups" },
        new(KeyPoses.Loop("Keep-ups", TouchSeconds, (0, Touching), (0.07f, Touching with { RightLeg = new(49, 30, 2, 4) }), (0.38f, Ready))
            .WithEvent(0, nameof(PlayerMainMeuHandler.TappBall)))
        { Fade = 0.05f },
        new(KeyPoses.Once("Salute",
            (0, Touching), (0.35f, AtEase with { Head = new(12) }), (0.8f, Salute), (1.1f, Salute with { RightArm = new(20, 142, 14) }),
            (1.4f, Salute), (1.7f, Salute with { RightArm = new(20, 142, 14) }), (2.3f, AtEase)))
        { Trigger = PlayerMainMeuHandler.TappingFinished, IsAction = true, Next = "Breather" },
    ];
}
