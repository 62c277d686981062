/*
 * Supplies the animator states of seated spectators, for visitors whose animator numbers pick the
 * clips and for fans whose seat number does. `Watching` makes the idle loops, while `Leap` and
 * `Dismay` go through `Repeating`, which starts and ends each reaction in `Seated`. The stances
 * must stay above the clips and the clip arrays above `VisitorStates`, since static initialisers
 * run in the order they are written.
 */
using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Content.Art.TableTennis;

/// <summary>How seated spectators watch, cheer and groan.</summary>
public static class SpectatorClips
{
    private static readonly Stance Seated = new() { Back = new(4), Arms = new(20, 8, 48, 22), Legs = Leg.Planted(86, 86, 7) };
    private static readonly Stance Risen = BasicClips.Standing with { Shift = new(0, 0.36f) };

    public static Clip Attentive { get; } = Watching("Attentive", Seated);

    /// <summary>
    /// The order counts: a visitor's `Type` is compared with the index here, and a fan takes `seat
    /// * 3 % 5`. As 3 and 5 share no factor, seats 0 to 4 get clips 0, 3, 1, 4 and 2, so five
    /// neighbours all sit differently.
    /// </summary>
    private static readonly Clip[] Idles =
    [
        Attentive,
        Watching("Arms folded", Seated with { Back = new(-6), Arms = new(24, 8, 100, 72) }),
        Watching("Chin in hand", Seated with { Back = new(24), Head = new(-20), RightArm = new(42, 0, 138, 16) }),
        Watching("Leaning back", Seated with { Back = new(-16), Head = new(12), Arms = new(-26, 22, 8) }),
        Watching("On the edge", Seated with { Back = new(30), Head = new(-26), Arms = new(42, 10, 76, 44) }),
    ];

    /// <summary>
    /// A visitor's `CheeringType` is doubled and truncated to an index, so 0, 0.5 and 1 choose the
    /// clap, the wave and the leap. It has to stay below 1.5 with three clips here.
    /// </summary>
    private static readonly Clip[] Cheers =
    [
        Repeating("Clap", Seated with { Arms = new(44, 16, 84, 8) }, Seated with { Arms = new(44, 8, 88, 42) }, 8, 0.16f),
        Repeating("Wave",
            Seated with { Back = new(-4, 0, 10), Arms = new(20, 150, 20) },
            Seated with { Back = new(-4, 0, -10), Arms = new(20, 160, 44) }, 4, 0.3f),
        Leap(4),
    ];

    /// <summary>
    /// `SadType` picks from these by the same doubling, so the order and the number of entries
    /// matter in the same way.
    /// </summary>
    private static readonly Clip[] Groans =
    [
        Dismay("Head in hands", Seated with { Back = new(30), Head = new(16), Arms = new(64, 4, 128, 18) }),
        Dismay("Hands on head", Seated with { Back = new(-14), Head = new(-18), Arms = new(112, 44, 126, 20) }),
        Dismay("Shrug", Seated with { Back = new(-4), Arms = new(14, 26, 92, -52, 0, -80) }),
    ];

    /// <summary>The states of a visitor, whose numbers choose among the clips.</summary>
    public static IReadOnlyList<AnimatorState> VisitorStates { get; } =
    [
        .. Idles.Select((clip, type) => AnimatorState.Stance(visitor => visitor.Number("Type") == type, clip)),
        Reaction("Cheer", Cheers[0]) with { Variant = visitor => Cheers[(int)(visitor.Number("CheeringType") * 2)] },
        Reaction("Sad", Groans[0]) with { Variant = visitor => Groans[(int)(visitor.Number("SadType") * 2)] },
    ];

    /// <summary>
    /// Nine leaps last 0.75 + 18 × 0.27 = 5.61 seconds, against 2.91 for the four leaps among the
    /// cheers. All fans share this one clip.
    /// </summary>
    private static readonly Clip LongLeap = Leap(9);

    /// <summary>The states of the fan in one of the front row's seats.</summary>
    public static IReadOnlyList<AnimatorState> FanStates(int seat) =>
    [
        new(Idles[seat * 3 % Idles.Length]),
        Reaction(SpctrAnimController.PointCelebration, Cheers[seat % Cheers.Length]),
        Reaction(SpctrAnimController.FinalCelebration, LongLeap),
    ];

    private static AnimatorState Reaction(string trigger, Clip clip) => AnimatorState.Action(trigger, clip) with { Fade = 0.25f };

    /// <summary>
    /// The head's `Turn` and, in the second key, the back's `Tilt` replace whatever the stance
    /// holds, so setting them in a stance passed here has no effect.
    /// </summary>
    private static Clip Watching(string name, Stance stance) => KeyPoses.Loop(name, 4.4f,
        (0, stance with { Head = stance.Head with { Turn = -12 } }),
        (2.2f, stance with { Head = stance.Head with { Turn = 12 }, Back = stance.Back with { Tilt = 4 } }));

    /// <summary>
    /// The crouch comes first and the jump second, so each leap takes two beats. The rise from the
    /// seat and the return to it come from the outer keys of `Repeating`.
    /// </summary>
    private static Clip Leap(int times) => Repeating("Leap",
        Risen with { Arms = new(30, 110, 70), Legs = Leg.Planted(22, 42) },
        Risen with { Lift = 0.14f, Arms = new(10, 156, 8) }, times, 0.27f);

    private static Clip Dismay(string name, Stance stance) =>
        Repeating(name,
            stance with { Head = stance.Head with { Turn = -16 } }, stance with { Head = stance.Head with { Turn = 16 } }, 3, 0.36f);

    /// <summary>From the seat into a movement to and fro, and back.</summary>
    private static Clip Repeating(string name, Stance to, Stance fro, int times, float beat) => KeyPoses.Once(name,
    [
        (0, Seated),
        .. Enumerable.Range(0, 2 * times).Select(i => (0.35f + i * beat, i % 2 == 0 ? to : fro)),
        (0.75f + 2 * times * beat, Seated),
    ]);
}
