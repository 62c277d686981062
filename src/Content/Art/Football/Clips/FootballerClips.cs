/*
 * Turns clips into the animator states of both teams, with triggers, fades, paces and successors.
 * States builds one list per team, and the two differ in the throw-in clip alone. Stance and
 * Action come from AnimatorState; Mood, Flip and Save add the settings that a group of states
 * shares. LiftsCup and UsesHands go the other way and tell from a state's clip what the player is
 * doing, by reference and not by name.
 */
using static Homeground.Stage.Animation.AnimatorState;

namespace Homeground.Content.Art.Football.Clips;

/// <summary>The animator states of footballers, keepers and referees.</summary>
public static class FootballerClips
{
    /// <summary>The event that a scorer's flip raises as it lands.</summary>
    public const string CelebrationEnded = "CallStopCelebration";

    internal const string RunPace = "run pace";
    internal const string IdlePace = "idle pace";

    /// <summary>
    /// Must name each trigger that States passes to Save; DropSaves would not clear one left out,
    /// and it could set off a second save.
    /// </summary>
    private static readonly string[] SaveTriggers =
        ["goalkeeper-jump-left", "goalkeeper-jump-right", "goalkeeper-jump-up", "goalkeeper-flatten"];

    private static readonly Clip[] Handling =
    [
        OutfieldClips.HoldThrowIn, OutfieldClips.QuickThrowIn, OutfieldClips.SlowThrowIn, KeeperClips.Ready, KeeperClips.DiveLeft,
        KeeperClips.DiveRight, KeeperClips.Leap, KeeperClips.Block, KeeperClips.Catch, KeeperClips.Throw,
    ];

    public static IReadOnlyList<AnimatorState> Home { get; } = States(OutfieldClips.QuickThrowIn);

    /// <summary>The computer's team takes longer over a throw-in.</summary>
    public static IReadOnlyList<AnimatorState> Away { get; } = States(OutfieldClips.SlowThrowIn);

    /// <summary>
    /// True for both cup triggers, since Mood hands over the very clip that PoseClips keeps. A
    /// with-copy of that clip would not match.
    /// </summary>
    internal static bool LiftsCup(AnimatorState state) => ReferenceEquals(state.Clip, PoseClips.LiftCup);

    internal static bool UsesHands(AnimatorState state)
    {
        foreach (var clip in Handling)
        {
            // Compares frames and not clips: Save copies its clip to add a Drive, so the clip
            // reference differs while the copy still holds the same frames.
            if (ReferenceEquals(clip.Frames, state.Clip.Frames))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Next holds the name of a clip, so Idle, Ready and Dejected must have states in this list
    /// too. Dejected is given no trigger and follows from "suffering".
    /// </summary>
    private static AnimatorState[] States(Clip throwIn) =>
    [
        Stance("idle", BasicClips.Idle) with { SpeedNumber = IdlePace },
        Stance("run", BasicClips.Run) with { SpeedNumber = RunPace },
        Action("pass", OutfieldClips.Pass) with { Fade = 0.05f },
        Action("shoot", OutfieldClips.Shoot) with { Fade = 0.05f },
        Action("tackle", OutfieldClips.Tackle),
        Action("tackled", OutfieldClips.Fall),
        Stance("lateral-idle", OutfieldClips.HoldThrowIn),
        Action("lateral-cobra", throwIn) with { Next = BasicClips.Idle.Name },

        Stance("goalkeeper-idle", KeeperClips.Ready),
        Save("goalkeeper-jump-left", KeeperClips.DiveLeft),
        Save("goalkeeper-jump-right", KeeperClips.DiveRight),
        Save("goalkeeper-jump-up", KeeperClips.Leap),
        Save("goalkeeper-flatten", KeeperClips.Block),
        Action("goalkeeper-defends", KeeperClips.Catch) with { Fade = 0.15f },
        Action("goalkeeper-launch-ball", KeeperClips.Throw) with { Next = KeeperClips.Ready.Name, Fade = 0.15f },

        Flip("Flip-0", CelebrationClips.Somersault),
        Flip("Flip-1", CelebrationClips.Backflip),
        Flip("Flip-2", CelebrationClips.Cartwheel),
        Mood("celebrate-2", CelebrationClips.Applaud),
        Mood("celebrate-3", CelebrationClips.Bounce),
        Mood("celebrate-4", CelebrationClips.PumpFist),
        Mood("celebrate-5", CelebrationClips.Dance),
        Action("suffering", CelebrationClips.Despair) with { Next = CelebrationClips.Dejected.Name, Fade = 0.25f },
        new(CelebrationClips.Dejected) { SpeedNumber = IdlePace },

        Mood("Profiling", PoseClips.HandsBehindBack),
        Mood("Profiling2", PoseClips.HandOnHeart),
        Mood("Profiling3", PoseClips.HandsOnHips),
        Mood("abaixado-esquerda", PoseClips.KneelLeft),
        Mood("abaixado-centro", PoseClips.Squat),
        Mood("abaixado-direita", PoseClips.KneelRight),
        Mood("RaisingtheCup", PoseClips.LiftCup),
        Mood("levantar-taca-0", PoseClips.LiftCup),
    ];

    private static AnimatorState Mood(string trigger, Clip clip) => Stance(trigger, clip) with { SpeedNumber = IdlePace, Fade = 0.25f };

    /// <summary>
    /// The event comes 0.05 s before the end, and the flip does not yield to actions, since one cut
    /// short would skip the event.
    /// </summary>
    private static AnimatorState Flip(string trigger, Clip clip) =>
        Action(trigger, clip.WithEvent(clip.Seconds - 0.05f, CelebrationEnded)) with { YieldsToActions = false };

    /// <summary>A save plays out whatever follows it, and drops the other saves that the same shot asks for meanwhile.</summary>
    private static AnimatorState Save(string trigger, Clip clip) =>
        Action(trigger, clip with { Drive = DropSaves }) with { YieldsToActions = false, Next = KeeperClips.Ready.Name, Fade = 0.05f };

    /// <summary>
    /// Runs while a save plays and clears all four save triggers, whichever save is under way. The
    /// keeper's node needs an Animator.
    /// </summary>
    private static void DropSaves(Node keeper, float progress)
    {
        var animator = keeper.Get<Animator>();
        foreach (var trigger in SaveTriggers)
            animator.Clear(trigger);
    }
}
