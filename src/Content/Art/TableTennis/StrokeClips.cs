/*
 * Builds the animator states of table tennis players from a handful of stances. `States` runs once
 * for the human and once for the computer, with the same poses but different contact times, event
 * names and speed control. Each stroke and the serve carry a single event at the contact, and
 * `RacketReach` reads its time to bring the racket to the ball at that moment. Static initialisers
 * run in written order, so `FreeArm` must precede the stances, the stances the clips, and the
 * clips the two state lists.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>How a table tennis character waits, moves, serves and strikes. Every swing begins from its backswing.</summary>
public static class StrokeClips
{
    /// <summary>
    /// Besides firing the state, this trigger is how `RacketReach` recognises a toss and steers the
    /// left hand under the ball.
    /// </summary>
    public const string Toss = "ballup";
    /// <summary>
    /// `RacketReach` compares the current trigger with this to point the racket to the other side.
    /// </summary>
    public const string Backhand = "Hit Left";

    /// <summary>The seconds of the toss after which the ball leaves the hand.</summary>
    public const float Release = 0.4f;

    private const string Forehand = "Hit right";

    // The rules' aim only lands on the table if the racket meets the ball this long after the trigger.
    private const float HumanContact = 0.165f;
    private const float ComputerContact = 0.1f;
    /// <summary>
    /// Used for both the key pose and the event in `Serving`, so the racket meets the ball when the
    /// event fires.
    /// </summary>
    private const float ServeContact = 0.68f;

    private static readonly Arm FreeArm = new(22, 24, 88, 18);

    /// <summary>Low and forward, with the racket up.</summary>
    public static Stance Ready { get; } = Crouch(1) with { RightArm = new(26, 26, 86, -24, Wrist: 25) };

    /// <summary>
    /// `Crouch` shares the turn of 48 out as 16.8 at the hips and 31.2 in the back, and turns the
    /// head by -38.4 to keep the eyes ahead. Over the three forehand stances the depth falls from
    /// 1.25 to 0.7, so the body rises through the swing.
    /// </summary>
    private static readonly Stance ForehandBack = Crouch(1.25f, turn: 48) with
    {
        Shift = new(0.05f, -0.03f),
        RightArm = new(0, 48, 48, -35),
        LeftArm = new(48, 18, 70, 30, 20),
    };

    private static readonly Stance ForehandMeet = Crouch(0.9f, turn: 0) with { RightArm = new(42, 46, 48, -22) };

    private static readonly Stance ForehandThrough = Crouch(0.7f, turn: -46) with
    {
        Shift = new(-0.05f, 0.04f),
        RightArm = new(92, 20, 88, 34, 26),
        LeftArm = new(-14, 26, 86),
    };

    /// <summary>
    /// The backhand winds up the opposite way, so its turn starts negative and climbs through -14
    /// to 20.
    /// </summary>
    private static readonly Stance BackhandBack =
        Crouch(1.3f, turn: -38) with { RightArm = new(34, 22, 92, 78, 22), LeftArm = new(4, 34, 80) };
    private static readonly Stance BackhandMeet = Crouch(0.9f, turn: -14) with { RightArm = new(60, 24, 66, 58, 14) };

    private static readonly Stance BackhandThrough = Crouch(0.6f, turn: 20) with
    {
        Shift = new(0.03f, 0.04f),
        RightArm = new(84, 34, 28, -10, -26),
        LeftArm = new(-18, 38, 56),
    };

    private static readonly Stance Presenting = Crouch(1.1f, turn: 34) with
    {
        LeftArm = new(52, 4, 40, 10, 24, -80),
        RightArm = new(6, 40, 72, -18),
    };

    /// <summary>
    /// The toss ends and the serve begins in this stance with the same head angle, so one clip runs
    /// into the other without a jump. Change that angle in both.
    /// </summary>
    private static readonly Stance Watching = Crouch(0.45f, turn: 36) with
    {
        Head = new(-36, -24),
        LeftArm = new(128, 10, 24, 0, 16, -80),
        RightArm = new(-14, 56, 78, -40),
    };

    /// <summary>
    /// The keys lie a quarter of the loop apart: the weight moves to one side, then the other, with
    /// a shallower crouch in between.
    /// </summary>
    private static readonly Clip Waiting = KeyPoses.Loop("Ready", 1.1f,
        (0, Ready with { Shift = new(0.02f, 0) }),
        (0.275f, Crouch(0.75f) with { RightArm = new(24, 24, 92, -24, Wrist: 25) }),
        (0.55f, Ready with { Shift = new(-0.02f, 0) }),
        (0.825f, Crouch(0.75f) with { RightArm = new(24, 24, 92, -24, Wrist: 25) }));

    /// <summary>
    /// The ball leaves the hand at `Release`, 0.4 seconds, on the way from the knee bend at 0.3 to
    /// the look upward at 0.58. Retiming these keys shifts the arm against the ball.
    /// </summary>
    private static readonly Clip Tossing = KeyPoses.Once("Toss",
        (0, Presenting), (0.3f, Presenting with { Legs = Bent(1.5f) }), (0.58f, Watching), (1.2f, Watching with { Head = new(-44, -24) }));

    private static readonly Clip Serving = KeyPoses.Once("Serve",
        (0, Watching with { Head = new(-44, -24) }), (0.48f, ForehandBack with { Head = new(-30, -30) }), (ServeContact, ForehandMeet),
        (ServeContact + 0.16f, ForehandThrough), (ServeContact + 0.5f, Ready)).WithEvent(ServeContact, "CallServeHitFroomAnim");

    public static IReadOnlyList<AnimatorState> HumanStates { get; } = States(HumanContact, "AnimHit", "HitSpeed");
    /// <summary>
    /// With no speed number, `RacketReach` counts the clip's speed as the animator's own speed
    /// times 1.
    /// </summary>
    public static IReadOnlyList<AnimatorState> ComputerStates { get; } = States(ComputerContact, "CallHitanim", null);

    /// <summary>A clip whose first moment is the backswing of a forehand or a backhand.</summary>
    public static Clip Backswing(bool isBackhand) => HumanStates[isBackhand ? 2 : 1].Clip;

    /// <summary>
    /// Positions matter: `Backswing` takes the forehand from index 1 and the backhand from index 2.
    /// The shuffle that also needs "Right" stands before the one that needs only "Moving", whose
    /// condition would hold for both.
    /// </summary>
    private static AnimatorState[] States(float contact, string contactEvent, string? speedNumber)
    {
        return
        [
            new(Waiting),
            Stroke(Forehand, ForehandBack, ForehandMeet, ForehandThrough),
            Stroke(Backhand, BackhandBack, BackhandMeet, BackhandThrough),
            AnimatorState.Stance(athlete => athlete.Flag("walkBack"), Shuffle("Step back", 0)),

            // "Right" is set while the run is toward the character's left.
            AnimatorState.Stance(athlete => athlete.Flag("Moving") && athlete.Flag("Right"), Shuffle("Shuffle left", -1)),
            AnimatorState.Stance(athlete => athlete.Flag("Moving"), Shuffle("Shuffle right", 1)),
            AnimatorState.Action(Toss, Tossing) with { Fade = 0.15f },
            AnimatorState.Action("Serve", Serving),
            .. CelebrationClips.AfterAPoint.Select((clip, i) => AnimatorState.Action($"Celebration{i + 1}", clip) with { Fade = 0.2f }),
        ];

        AnimatorState Stroke(string trigger, Stance back, Stance meet, Stance through)
        {
            // All times follow from the contact: the human's 0.165 puts the follow-through at
            // 0.325 and the end at 0.665, the computer's 0.1 at 0.26 and 0.6. The backswing must
            // stay at time 0, because `RacketReach` mixes in that first moment as the wind-up.
            var clip = KeyPoses.Once(trigger, (0, back), (contact, meet), (contact + 0.16f, through), (contact + 0.5f, Ready));
            return AnimatorState.Action(trigger, clip.WithEvent(contact, contactEvent)) with { SpeedNumber = speedNumber, Fade = 0.05f };
        }
    }

    /// <summary>Quick side steps, leaning toward the right (1) or the left (-1).</summary>
    private static Clip Shuffle(string name, float side)
    {
        // A `side` of 0, as for stepping back, leaves the body upright sideways.
        var leaning = Ready with { Hips = new(16, 0, 5 * side), Back = new(10, 0, 5 * side) };
        return KeyPoses.Loop(name, 0.32f,
            (0, leaning with { Legs = Bent(1.15f) with { Out = 24 } }),
            (0.16f, leaning with { Lift = 0.05f, Legs = Bent(0.8f) with { Out = 3, Toe = -8 } }));
    }

    /// <summary>The playing stance at some depth, with the shoulders turned to the right and the eyes ahead.</summary>
    private static Stance Crouch(float depth, float turn = 0) => new()
    {
        Hips = new(16, turn * 0.35f),
        Back = new(10 * depth, turn * 0.65f),
        Head = new(-10 - 8 * depth, -turn * 0.8f),
        Legs = Bent(depth),
        LeftArm = FreeArm,
    };

    /// <summary>
    /// Depth 1 gives 38, 40, 14, -18 and 12, and depth 0.45 gives 25.9, 18, 14, -8.1 and 12: the
    /// third and fifth values do not depend on the crouch.
    /// </summary>
    private static Leg Bent(float depth) => new(16 + 22 * depth, 40 * depth, 14, -18 * depth, 12);
}
