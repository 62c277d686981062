/*
 * Turns tables of timed stances into clips sampled about 40 times a second. Once, Loop and
 * Alternating all end in Make, which samples the table with At, a smooth curve through the
 * neighbouring keys, and passes each stance to ToPose for bone rotations and a height above the
 * ground. Keys must be in order of time, and Make needs at least two, since At works on the
 * stretch between a key and the next; Loop adds the closing key itself.
 */
using System.Runtime.InteropServices;

namespace Homeground.Content.Art.People;

/// <summary>Makes clips for the humanoid from short tables of timed key poses. The last key's time is the clip's length.</summary>
public static class KeyPoses
{
    private const int FramesPerSecond = 40;

    /// <summary>The parts that can touch the ground: a point of the model at rest, its bone, and the flesh around it.</summary>
    private static readonly (Bone Bone, Vector3 Point, float Radius)[] Extremities =
    [
        (Bone.LeftFoot, new(-0.1f, 0.02f, -0.05f), 0.02f), (Bone.LeftFoot, new(-0.1f, 0.02f, 0.17f), 0.02f),
        (Bone.RightFoot, new(0.1f, 0.02f, -0.05f), 0.02f), (Bone.RightFoot, new(0.1f, 0.02f, 0.17f), 0.02f),
        (Bone.Head, HeadShape.Centre, 0.14f),
        .. new[] { Bone.Hips, Bone.Chest }.Select(bone => (bone, Humanoid.Joint(bone), 0.13f)),
        .. new[] { Bone.LeftShin, Bone.RightShin, Bone.LeftArm, Bone.RightArm, Bone.LeftHand, Bone.RightHand }.Select(bone =>
            (bone, Humanoid.Joint(bone), 0.055f)),
    ];

    public static Clip Once(string name, params (float Seconds, Stance Stance)[] keys) => Make(name, keys, loops: false);

    /// <summary>A clip that flows from its last key back into its first, which it reaches after <paramref name="seconds"/>.</summary>
    public static Clip Loop(string name, float seconds, params (float Seconds, Stance Stance)[] keys) =>
        Make(name, [.. keys, (seconds, keys[0].Stance)], loops: true);

    /// <summary>A loop of evenly spaced poses followed by their mirror images: a walk, a run, a sway.</summary>
    public static Clip Alternating(string name, float seconds, params Stance[] half) =>
        Loop(name, seconds,
            [.. half.Concat(half.Select(stance => stance.Mirrored())).Select((stance, i) => (seconds * i / (2 * half.Length), stance))]);

    public static Pose ToPose(Stance stance)
    {
        var pose = new Pose(Humanoid.Rig.BoneCount);
        pose.Turns[(int)Bone.Hips] = Turn(stance.Hips, 1);
        // The chest hangs from the spine, so two halves add up to the whole bend.
        pose.Turns[(int)Bone.Spine] = pose.Turns[(int)Bone.Chest] = Turn(stance.Back, 0.5f);
        pose.Turns[(int)Bone.Head] = Turn(stance.Head, 1);
        // SetArm and SetLeg write three turns in a row from here, so each limb's bones must stay
        // adjacent, from the body outward.
        SetArm(pose.Turns.AsSpan((int)Bone.LeftArm), stance.LeftArm, -1);
        SetArm(pose.Turns.AsSpan((int)Bone.RightArm), stance.RightArm, 1);
        SetLeg(pose.Turns.AsSpan((int)Bone.LeftThigh), stance.LeftLeg, -1);
        SetLeg(pose.Turns.AsSpan((int)Bone.RightThigh), stance.RightLeg, 1);

        var skin = new Matrix4x4[Humanoid.Rig.BoneCount];
        Humanoid.Rig.Solve(pose, skin);
        // Solved before the pose has a shift, this finds how low the body reaches. If that is
        // -0.05, a Lift of 0 raises the figure by 0.05 to touch the ground, and a Lift of 0.3
        // raises it by 0.35.
        var lowest = Extremities.Min(part => Vector3.Transform(part.Point, skin[(int)part.Bone]).Y - part.Radius);
        pose.Shift = new Vector3(stance.Shift.X, stance.Lift - lowest, stance.Shift.Y);
        return pose;
    }

    private static Clip Make(string name, (float Seconds, Stance Stance)[] keys, bool loops)
    {
        var seconds = keys[^1].Seconds;
        // Rounds up so that the last frame falls exactly on the end: 0.33 seconds gives 13.2, so
        // 14 steps and 15 frames. At least one step avoids dividing by zero.
        var steps = Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond));
        return new Clip(name, seconds)
        {
            Loops = loops,
            Frames = new(() => [.. Enumerable.Range(0, steps + 1).Select(step => ToPose(At(keys, seconds * step / steps, loops)))]),
        };
    }

    private static Stance At((float Seconds, Stance Stance)[] keys, float time, bool loops)
    {
        // The upper limit keeps key i + 1 in the table when the time is that of the last key.
        var i = Math.Clamp(Array.FindLastIndex(keys, key => key.Seconds <= time), 0, keys.Length - 2);
        // A loop's last key repeats its first, so the neighbours skip the copy: with four keys,
        // stretch 0 looks back to key 2 and stretch 2 looks ahead to key 1. Otherwise the end keys
        // stand in for their missing neighbours.
        var before = Numbers(i > 0 ? i - 1 : loops ? keys.Length - 2 : 0);
        var after = Numbers(i + 2 < keys.Length ? i + 2 : loops ? 1 : i + 1);
        var share = Maths.ShareOf(time, keys[i].Seconds, keys[i + 1].Seconds);

        var result = keys[i].Stance;
        // Views a copy of the stance as a run of floats, so the table is not altered. Stance must
        // hold nothing but floats for this to work.
        var numbers = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref result));
        for (var n = 0; n < numbers.Length; n++)
            numbers[n] = Curves.Through(before[n], numbers[n], Numbers(i + 1)[n], after[n], share);
        return result;

        ReadOnlySpan<float> Numbers(int key) => MemoryMarshal.Cast<Stance, float>(new ReadOnlySpan<Stance>(in keys[key].Stance));
    }

    private static Quaternion Turn(Trunk trunk, float share) =>
        Rotations.FromAngles(trunk.Bow * share, trunk.Turn * share, -trunk.Tilt * share);

    private static void SetArm(Span<Quaternion> turns, Arm arm, float side)
    {
        // The twist is the right-hand factor, so it turns the arm about its own length before the
        // arm swings.
        turns[0] = Rotations.FromAngles(-arm.Forward, -side * arm.Across, side * arm.Out) * Rotations.FromAngles(0, -side * arm.Twist, 0);
        turns[1] = Rotations.FromAngles(-arm.Bend, 0, 0);
        turns[2] = Rotations.FromAngles(0, -side * arm.Wrist, 0);
    }

    private static void SetLeg(Span<Quaternion> turns, Leg leg, float side)
    {
        turns[0] = Rotations.FromAngles(-leg.Forward, side * leg.Splay, side * leg.Out);
        turns[1] = Rotations.FromAngles(leg.Bend, 0, 0);
        // Tips the foot back against the leg's outward swing to keep the sole level, by 15 degrees
        // at the most.
        turns[2] = Rotations.FromAngles(leg.Toe, 0, -side * MathF.Min(leg.Out, 15));
    }
}
