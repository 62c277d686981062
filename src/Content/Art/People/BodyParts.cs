/*
 * Builds the body's meshes once from ring tables and wraps them in a node on request. Each part
 * pairs a colour slot with a rule that picks bones from a vertex's place in the rest pose, and the
 * part's level sets how many sides, steps and rings it gets. Arms and legs are described for the
 * right side, at positive x, and repeated for the left. The heights in the bone rules match those
 * in the tables, so a joint that moves in one must move in the other.
 */
namespace Homeground.Content.Art.People;

/// <summary>The humanoid's body in its shirt, shorts, socks and boots, lofted from tables of rings.</summary>
public static class BodyParts
{
    /// <summary>
    /// These heights span the shirt's pattern from top to bottom: a vertex at 1.215 gets a share of
    /// 0.5. They are the shoulder and hem of the painted costume, so moving one shifts the pattern
    /// on the body.
    /// </summary>
    private const float ShirtTop = 1.5f;
    private const float ShirtHem = 0.93f;

    /// <summary>
    /// A ring holds a height, radii along x and z, and then the centre's x and z. The last ring is
    /// narrower and slightly higher than the hem, which folds the edge inwards.
    /// </summary>
    private static readonly LoftRing[] Shirt =
    [
        new(1.492f, 0.06f, 0.056f, Z: -0.006f), new(1.47f, 0.135f, 0.078f, Z: -0.006f), new(1.428f, 0.2f, 0.098f),
        new(1.33f, 0.188f, 0.124f, Z: 0.008f),
        new(1.2f, 0.168f, 0.114f, Z: 0.006f), new(1.07f, 0.155f, 0.106f), new(ShirtHem, 0.176f, 0.12f), new(ShirtHem + 0.004f, 0.15f, 0.1f),
    ];

    private static readonly LoftRing[] Collar =
        [new(1.49f, 0.05f, 0.048f), new(1.503f, 0.066f, 0.063f, Z: -0.004f), new(1.474f, 0.092f, 0.082f, Z: 0.002f)];

    private static readonly LoftRing[] Neck = [new(1.6f, 0.05f, 0.05f), new(1.53f, 0.049f, 0.05f), new(1.47f, 0.06f, 0.056f)];

    private static readonly LoftRing[] Seat =
        [new(0.97f, 0.15f, 0.1f), new(0.9f, 0.155f, 0.096f, Z: -0.004f), new(0.83f, 0.12f, 0.06f), new(0.79f, 0, 0)];

    private static readonly LoftRing[] Sleeve =
    [
        new(1.452f, 0, 0, 0.15f), new(1.438f, 0.056f, 0.056f, 0.17f), new(1.385f, 0.07f, 0.072f, 0.197f),
        new(1.265f, 0.064f, 0.067f, 0.215f),
        new(1.238f, 0.063f, 0.066f, 0.217f), new(1.24f, 0.04f, 0.04f, 0.217f),
    ];

    /// <summary>
    /// Starts at 1.27, above the sleeve's hem at 1.238 and narrower than it, so the skin goes on
    /// inside the sleeve and no gap opens there.
    /// </summary>
    private static readonly LoftRing[] Arm =
    [
        new(1.27f, 0.052f, 0.056f, 0.215f), new(1.19f, 0.047f, 0.05f, 0.219f), new(1.13f, 0.041f, 0.043f, 0.222f, -0.005f),
        new(1.06f, 0.046f, 0.047f, 0.224f), new(0.905f, 0.028f, 0.032f, 0.226f), new(0.885f, 0.024f, 0.03f, 0.226f),
    ];

    private static readonly LoftRing[] Palm =
    [
        new(0.905f, 0.027f, 0.031f, 0.226f), new(0.86f, 0.026f, 0.045f, 0.228f), new(0.81f, 0.021f, 0.047f, 0.228f),
        new(0.788f, 0, 0.02f, 0.224f),
    ];

    /// <summary>
    /// Takes its first two rings from Palm, which must stay declared above it: static fields are
    /// initialised in order, and Palm would still be null.
    /// </summary>
    private static readonly LoftRing[] Mitten =
    [
        Palm[0], Palm[1], new(0.81f, 0.02f, 0.047f, 0.228f), new(0.775f, 0.016f, 0.045f, 0.221f), new(0.75f, 0.012f, 0.037f, 0.21f),
        new(0.738f, 0, 0.02f, 0.204f),
    ];

    private static readonly LoftRing[] ShortsLeg =
    [
        new(0.98f, 0.09f, 0.08f, 0.04f), new(0.91f, 0.125f, 0.106f, 0.045f), new(0.8f, 0.108f, 0.106f, 0.078f),
        new(0.685f, 0.095f, 0.101f, 0.099f, 0.003f), new(0.665f, 0.095f, 0.1f, 0.1f, 0.003f), new(0.668f, 0.06f, 0.06f, 0.1f),
    ];

    private static readonly LoftRing[] Leg =
    [
        new(0.7f, 0.078f, 0.085f, 0.097f, 0.003f), new(0.58f, 0.066f, 0.072f, 0.098f, 0.006f), new(0.5f, 0.055f, 0.06f, 0.098f, 0.008f),
        new(0.42f, 0.055f, 0.059f, 0.098f),
    ];

    private static readonly LoftRing[] Sock =
    [
        new(0.435f, 0.058f, 0.062f, 0.098f), new(0.395f, 0.063f, 0.068f, 0.098f, -0.005f), new(0.33f, 0.062f, 0.07f, 0.099f, -0.011f),
        new(0.17f, 0.04f, 0.044f, 0.1f, -0.008f), new(0.08f, 0.038f, 0.043f, 0.1f, -0.01f),
    ];

    private static readonly LoftRing[] Boot =
    [
        new(0.112f, 0.042f, 0.05f, 0.1f, -0.008f), new(0.082f, 0.048f, 0.082f, 0.1f, 0.016f), new(0.052f, 0.054f, 0.128f, 0.101f, 0.056f),
        new(0.02f, 0.057f, 0.14f, 0.102f, 0.064f), new(0, 0.053f, 0.135f, 0.102f, 0.063f), new(0, 0, 0, 0.102f, 0.06f),
    ];

    /// <summary>
    /// Must stay below the ring tables, which the methods called here read.
    /// </summary>
    private static readonly PartMeshes Meshes = PartBuilder.Build(part =>
    {
        AddTrunk(part);
        HeadShape.Add(part);
        part.BothSides(() => AddArm(part));
        part.BothSides(() => AddLeg(part));
    });

    public static Node Body() => PartBuilder.Wearable("Body", Meshes);

    /// <summary>The bones for a point on the trunk, the hips or the thighs, such as one of a skirt.</summary>
    public static Skinning HipBones(Vector3 point) =>
        new((int)Bone.Hips, (int)Sided(point, Bone.RightThigh),
            Curves.Step(point.Y, 0.95f, 0.76f) * Curves.Step(MathF.Abs(point.X), 0, 0.07f), 0);

    private static void AddTrunk(PartBuilder part)
    {
        // The shirt's 8 rings have 7 gaps, so with 3 steps it gets 21 rows, and v = 1 falls
        // exactly on the last ring.
        var (sides, steps) = (part.Detail(24, 8), part.Detail(3, 1));

        // The shirt's seam is turned from the chest to the right side, where its pattern begins.
        part.Of(Slot.Shirt, TrunkBones, vertex => new Vector2(vertex.Uv.X, Maths.ShareOf(vertex.Position.Y, ShirtTop, ShirtHem)))
            .Surface(sides, (Shirt.Length - 1) * steps, (u, v) => LoftRing.Along(Shirt, v * (Shirt.Length - 1)).At(u - 0.25f));
        // The finer meshes start at ring 0, the collar's inside edge, and the coarser ones leave
        // it out.
        part.Of(Slot.Trim, Bone.Chest).Loft(part.Detail(20, 6), steps, Collar, part.Detail(0, 1));
        part.Of(Slot.Skin, point => PartBuilder.Across(point.Y, Bone.Head, Bone.Chest, 1.52f, 0.04f)).In(new Color(0.9f, 0.86f, 0.85f))
            .Loft(part.Detail(14, 5), steps, Neck);
        part.Of(Slot.Shorts, Bone.Hips).Loft(sides, steps, Seat);
    }

    private static void AddArm(PartBuilder part)
    {
        var (sides, steps) = (part.Detail(14, 5), part.Detail(3, 1));
        // The sleeve and its trim share ring 3, so two colours meet there without a gap. The
        // coarser trim stops at ring 4 and does without the fold inside the cuff.
        part.Of(Slot.Shirt, ArmBones).Loft(sides, steps, Sleeve, 0, 3);
        part.Of(Slot.Trim, ArmBones).Loft(sides, 1, Sleeve, 3, part.Detail(5, 4));
        part.Of(Slot.Skin, ArmBones).Loft(sides, steps, Arm, 0, part.Detail(5, 4));

        var hand = part.Of(Slot.Hands, ArmBones);
        switch (part.Level)
        {
            case FigureDetail.Fine:
                hand.Loft(12, 2, Palm);
                // Each finger starts at 0.825, inside the palm, which ends at 0.788. One of length
                // 0.068 narrows to a closed tip at 0.807 - 0.068 = 0.739, while its x falls from
                // 0.23 to 0.203 to curl it towards the body.
                foreach (var (z, length) in new[] { (-0.033f, 0.05f), (-0.011f, 0.064f), (0.011f, 0.068f), (0.033f, 0.062f) })
                    hand.Loft(6, 2, [new(0.825f, 0.015f, 0.013f, 0.23f, z), new(0.81f - length * 0.5f, 0.0135f, 0.0125f, 0.226f, z),
                        new(0.815f - length, 0.012f, 0.0115f, 0.21f, z), new(0.807f - length, 0, 0, 0.203f, z)]);
                AddThumb(hand, 8);
                break;
            case FigureDetail.Medium:
                // The fingers held together, as they look from a few metres.
                hand.Loft(8, 2, Mitten);
                AddThumb(hand, 6);
                break;
            default:
                hand.Ellipsoid(new(0.226f, 0.84f, 0), new(0.034f, 0.08f, 0.05f), 5);
                break;
        }
    }

    private static void AddThumb(MeshBuilder hand, int sides) =>
        hand.Placed(new(0.212f, 0.838f, 0.05f), new(-28, 0, -14), thumb => thumb.Ellipsoid(default, new(0.015f, 0.042f, 0.015f), sides));

    private static void AddLeg(PartBuilder part)
    {
        var (sides, steps) = (part.Detail(16, 6), part.Detail(3, 1));
        // The thigh comes from the side being built and not from the vertex, because the top of a
        // shorts leg crosses the middle: the ring centred at 0.045 with radius 0.125 reaches x =
        // -0.08. By the sign of x, those vertices would follow the other thigh. The lower parts
        // stay on their own side, so the rules by point work for them.
        part.Of(Slot.Shorts, point => PartBuilder.Across(point.Y, Bone.Hips, part.Sided(Bone.RightThigh), 0.88f, 0.08f))
            .Loft(sides, steps, ShortsLeg, 0, 3);
        part.Of(Slot.Trim, part.Sided(Bone.RightThigh)).Loft(sides, 1, ShortsLeg, 3, part.Detail(5, 4));
        part.Of(Slot.Skin, LegBones).Loft(sides, steps, Leg);
        part.Of(Slot.Trim, LegBones).Loft(sides, 1, Sock, 0, 1);
        part.Of(Slot.Socks, LegBones).Loft(sides, steps, Sock, 1);
        part.Of(Slot.Boots, FootBones).Loft(sides, steps, Boot, 0, 3);
        part.Of(Slot.Soles, FootBones).Loft(sides, 1, Boot, 3);
    }

    /// <summary>A bone of the right side, or its twin if the point is on the left.</summary>
    private static Bone Sided(Vector3 point, Bone right) => point.X >= 0 ? right : right - 3;

    /// <summary>
    /// A vertex blends two bones, so a chain of three needs two rules. They change over at 1.13,
    /// where 1.22 - 0.09 and 1.05 + 0.08 meet and the spine has full weight from both, which avoids
    /// a crease.
    /// </summary>
    private static Skinning TrunkBones(Vector3 point) => point.Y > 1.13f
        ? PartBuilder.Across(point.Y, Bone.Chest, Bone.Spine, 1.22f, 0.09f)
        : PartBuilder.Across(point.Y, Bone.Spine, Bone.Hips, 1.05f, 0.08f);

    /// <summary>
    /// The change at 1 lies in the middle of the forearm, clear of the blends at the elbow and the
    /// wrist.
    /// </summary>
    private static Skinning ArmBones(Vector3 point) => point.Y > 1
        ? PartBuilder.Across(point.Y, Sided(point, Bone.RightArm), Sided(point, Bone.RightForearm), 1.13f, 0.045f)
        : PartBuilder.Across(point.Y, Sided(point, Bone.RightForearm), Sided(point, Bone.RightHand), 0.895f, 0.02f);

    private static Skinning LegBones(Vector3 point) => point.Y > 0.3f
        ? PartBuilder.Across(point.Y, Sided(point, Bone.RightThigh), Sided(point, Bone.RightShin), 0.5f, 0.06f)
        : PartBuilder.Across(point.Y, Sided(point, Bone.RightShin), Sided(point, Bone.RightFoot), 0.11f, 0.03f);

    /// <summary>
    /// The second bone's share is 0, so the boot moves rigidly with the foot.
    /// </summary>
    private static Skinning FootBones(Vector3 point) => new((int)Sided(point, Bone.RightFoot), 0, 0, 0);
}
