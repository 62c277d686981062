/*
 * Builds hats, glasses, a skirt and a racket in the coordinates of the body at rest and binds them
 * to its bones, so that they move with the figure. Hat meshes come from a memo by style; the
 * others are built when the class is initialised. The public methods then wrap finished meshes in
 * a node.
 */
namespace Homeground.Content.Art.People;

/// <summary>What a character can wear or hold besides its costume. Hats fit over the flatter hair styles.</summary>
public static class Accessories
{
    private const float HatLift = 0.03f;

    private static readonly Memo<HatStyle, PartMeshes> Hats = new(style => PartBuilder.Build(part => AddHat(part, style)));

    private static readonly PartMeshes GlassesMeshes = PartBuilder.Build(part =>
        part.Of(Slot.Plain, Bone.Head).In(Color.Rgb(0x1A1D29)).BothSides(side =>
        {
            // Rim(0) is the outer edge of a lens, where the arm starts, and with 14 corners Rim(7)
            // is the inner edge, where the bridge starts. The bridge stops at bearing 0 to meet
            // its mirrored twin. Rim(corners) comes round to Rim(0) and closes the loop.
            var lens = HeadShape.At(-22, 1, 0.018f);
            var corners = part.Detail(14, 4);
            for (var i = 0; i < corners; i++)
                side.Rod(Rim(i), Rim(i + 1), 0.0036f, part.Detail(5, 3));
            side.Rod(Rim(0), HeadShape.At(-62, 3, 0.012f), 0.0034f, 4)
                .Rod(HeadShape.At(-62, 3, 0.012f), HeadShape.At(-95, 3, 0.004f), 0.0034f, 4);
            side.Rod(Rim(corners / 2), HeadShape.At(0, 3, 0.016f), 0.0034f, 4);

            Vector3 Rim(int corner) => MathF.SinCos(corner * MathF.Tau / corners) is var (sin, cos)
                ? lens + new Vector3(cos * 0.037f, sin * 0.029f, -cos * 0.01f) : default;
        }));

    private static readonly PartMeshes SkirtMeshes = PartBuilder.Build(part =>
    {
        // The fifth ring goes back up to 0.7 with a smaller radius, which turns the hem inwards.
        // Both lofts use ring 2, so the trim starts where the skirt's main colour ends.
        LoftRing[] rings = [new(0.975f, 0.174f, 0.12f), new(0.88f, 0.206f, 0.146f), new(0.67f, 0.245f, 0.178f), new(0.645f, 0.25f, 0.182f),
            new(0.7f, 0.19f, 0.11f)];
        part.Of(Slot.Shorts, BodyParts.HipBones).Loft(part.Detail(28, 10), part.Detail(3, 1), rings, 0, 2);
        part.Of(Slot.Trim, BodyParts.HipBones).Loft(part.Detail(28, 10), 1, rings, 2);
    });

    private static readonly PartMeshes RacketMeshes = PartBuilder.Build(part =>
    {
        // A short, wide rod along x makes a disc. The wood is 0.01 thick and the covering 0.018,
        // so this stands out 0.004 on each face, while its smaller radius leaves 0.005 of wood
        // showing round the edge.
        var (sides, wood) = (part.Detail(22, 8), Color.Rgb(0xD9A866));
        part.Of(Slot.Plain, Bone.RightHand).In(wood)
            .Rod(RacketCentre + new Vector3(0, 0.21f, 0), RacketCentre + new Vector3(0, 0.08f, 0), 0.017f, 8)
            .Rod(RacketCentre - Vector3.UnitX * 0.005f, RacketCentre + Vector3.UnitX * 0.005f, 0.104f, sides);
        part.Of(Slot.Racket, Bone.RightHand)
            .Rod(RacketCentre - Vector3.UnitX * 0.009f, RacketCentre + Vector3.UnitX * 0.009f, 0.099f, sides);
    });

    /// <summary>The middle of the racket's blade in the model at rest. It follows the right hand, and faces along x.</summary>
    public static Vector3 RacketCentre => new(0.208f, 0.665f, 0.005f);

    public static Node Hat(HatStyle style) => PartBuilder.Wearable($"{style} hat", Hats[style]);

    public static Node Glasses() => PartBuilder.Wearable("Glasses", GlassesMeshes);

    public static Node Skirt() => PartBuilder.Wearable("Skirt", SkirtMeshes);

    public static Node Racket() => PartBuilder.Wearable("Racket", RacketMeshes);

    private static void AddHat(PartBuilder part, HatStyle style)
    {
        if (style == HatStyle.None)
            return;
        if (style != HatStyle.Headband)
            HeadShape.Layer(part, Slot.Hat, 180, _ => 90, bearing => Brow(bearing) - 4, (_, _) => HatLift);

        var sides = part.Detail(28, 8);
        var hat = part.Of(Slot.Hat, Bone.Head).In(style == HatStyle.Headband ? Color.White : new Color(0.8f, 0.8f, 0.82f));
        switch (style)
        {
            case HatStyle.Cap or HatStyle.BackwardCap:
                var bearing = style == HatStyle.Cap ? 0 : 180;
                hat.Placed(HeadShape.At(bearing, Brow(bearing) + 3, 0.022f), new(10, bearing, 0), peak =>
                    peak.Ellipsoid(default, new(0.105f, 0.01f, 0.098f), sides));
                break;
            case HatStyle.Bucket:
                hat.Placed(HeadShape.Centre + new Vector3(0, 0.055f, 0), new(-9, 0, 0), brim =>
                    brim.Lathe(sides, [(0.135f, 0.02f), (0.205f, -0.022f), (0.12f, 0)]));
                break;
            default:
                // At the front the band runs from 42 degrees down to 24, where the crown also
                // ends. Abs inside Pow matters, as a slightly negative swell to the power 0.4
                // would give NaN.
                hat.Surface(sides, part.Detail(6, 2), (u, v) =>
                    HeadShape.At(u * 360, Brow(MathF.Abs(Maths.Turn(0, u * 360))) + 14 - 18 * v,
                        0.012f + 0.026f * MathF.Pow(MathF.Abs(Ease.Swell(v)), 0.4f)));
                // The ball's lowest point is at 0.052 - 0.034 = 0.018, below the crown's 0.03, so
                // no gap shows.
                if (style == HatStyle.Beanie)
                    part.Of(Slot.Plain, Bone.Head).Sphere(HeadShape.At(0, 90, 0.052f), 0.034f, part.Detail(10, 4));
                break;
        }

        static float Brow(float bearing) => Curves.At(bearing, (0, 28), (180, 8));
    }
}
