using System.Runtime.InteropServices;

namespace Homeground.Content.Art.People;

/// <summary>A key pose of the humanoid, in degrees. Whatever is lowest rests on the ground, unless it is lifted.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Stance
{
    /// <summary>The height of the lowest point above the ground.</summary>
    public float Lift { get; init; }

    /// <summary>How far the hips are to the right (x) and ahead (y).</summary>
    public Vector2 Shift { get; init; }

    /// <summary>The whole body. Its angles may run past 360, for flips and spins.</summary>
    public Trunk Hips { get; init; }

    /// <summary>Shared between the two bones of the back.</summary>
    public Trunk Back { get; init; }

    public Trunk Head { get; init; }

    public Arm LeftArm { get; init; }

    public Arm RightArm { get; init; }

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms { init => LeftArm = RightArm = value; }

    /// <summary>Sets both legs alike.</summary>
    public Leg Legs { init => LeftLeg = RightLeg = value; }

    /// <summary>The same pose with left and right exchanged.</summary>
    public Stance Mirrored() => this with
    {
        Shift = Shift with { X = -Shift.X },
        Hips = Hips.Mirrored(),
        Back = Back.Mirrored(),
        Head = Head.Mirrored(),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };
}

/// <summary>The hips, the back or the head: bowed forward, turned to the right, tilted to the right.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Trunk(float Bow = 0, float Turn = 0, float Tilt = 0)
{
    public Trunk Mirrored() => new(Bow, -Turn, -Tilt);
}

/// <summary>An arm, from hanging straight down.</summary>
/// <param name="Forward">Raised ahead: 90 is level, 180 overhead.</param>
/// <param name="Out">Raised to its own side.</param>
/// <param name="Bend">At the elbow.</param>
/// <param name="Twist">About its length; positive brings a bent forearm toward the belly.</param>
/// <param name="Across">Swung about the upright, toward the other side.</param>
/// <param name="Wrist">The hand rolled about the forearm, palm backward.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Arm(float Forward = 0, float Out = 0, float Bend = 0, float Twist = 0, float Across = 0, float Wrist = 0);

/// <summary>A leg, from standing straight.</summary>
/// <param name="Forward">The thigh raised ahead.</param>
/// <param name="Bend">At the knee.</param>
/// <param name="Out">Raised to its own side.</param>
/// <param name="Toe">The foot pointed down.</param>
/// <param name="Splay">The knee and foot turned outward.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Leg(float Forward = 0, float Bend = 0, float Out = 0, float Toe = 0, float Splay = 0)
{
    /// <summary>A leg whose sole is level while the hips are upright.</summary>
    public static Leg Planted(float forward, float bend, float outward = 4) => new(forward, bend, outward, forward - bend, 7);
}
