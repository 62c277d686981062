/*
 * Builds hair, beards and moustaches as meshes that ride on the head bone. Each public method
 * wraps a new node round meshes memoised by style; to make them, PartBuilder.Build runs the
 * matching Add method once for each of four levels of detail. The shapes are shells from
 * HeadShape.Layer, given an edge and a thickness by bearing and elevation in degrees, or spheres,
 * rods, lofts and ellipsoids set on the head. A style without a case adds nothing.
 */
namespace Homeground.Content.Art.People;

/// <summary>Hair, beards and moustaches, as layers over the head. The bald and clean-shaven styles are empty parts.</summary>
public static class HairParts
{
    /// <summary>
    /// Figures with the same style share these meshes, so an Add method may depend on the style and
    /// the level alone; the colour comes from the figure's palette.
    /// </summary>
    private static readonly Memo<HairStyle, PartMeshes> Hairs = new(style => PartBuilder.Build(part => AddHair(part, style)));
    private static readonly Memo<BeardStyle, PartMeshes> Beards = new(style => PartBuilder.Build(part => AddBeard(part, style)));
    private static readonly Memo<MoustacheStyle,
    PartMeshes> Moustaches = new(style => PartBuilder.Build(part => AddMoustache(part, style)));

    public static Node Hair(HairStyle style) => PartBuilder.Wearable($"{style} hair", Hairs[style]);

    public static Node Beard(BeardStyle style) => PartBuilder.Wearable($"{style} beard", Beards[style]);

    public static Node Moustache(MoustacheStyle style) => PartBuilder.Wearable($"{style} moustache", Moustaches[style]);

    /// <summary>
    /// Expects a bearing without its sign, from 0 to 180. The edge starts at 33 above the nose,
    /// drops to -8 in front of the ear, climbs to 9 to pass over it (the ear sits at bearing 92)
    /// and falls to -40 at the nape.
    /// </summary>
    private static float Hairline(float bearing) =>
        Curves.At(bearing, (0, 33), (42, 34), (64, 16), (76, -8), (90, 9), (104, 2), (130, -30), (180, -40));

    private static float Wave(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    private static void AddHair(PartBuilder part, HairStyle style)
    {
        switch (style)
        {
            case HairStyle.Buzz:
                Cap((_, _) => 0.005f);
                break;
            case HairStyle.Crop:
                // Step climbs from 0 at its second argument to 1 at its third, so the sides stay
                // 0.009 thick up to elevation 10 and the top is about 0.024 from 40. The edge
                // drops 5 degrees within 30 of the nose, from 33 to 28 at the middle, as a short
                // fringe.
                Cap((bearing, elevation) => 0.009f + Curves.Step(elevation, 10, 40) * (0.015f + 0.003f * Strands(bearing, elevation)),
                    bearing => Hairline(bearing) - 5 * Curves.Step(bearing, 50, 30));
                break;
            case HairStyle.Quiff:
                // The last term is the quiff itself: greatest at bearing 8, a little off centre,
                // and gone 75 degrees to either side or at elevation 88. Near elevation 49 the
                // hair is about 0.008 + 0.016 + 0.042 = 0.066 thick.
                Cap((bearing, elevation) => 0.008f + Curves.Step(elevation, 18, 48) * (0.016f + 0.003f * Strands(bearing, elevation)
                    + 0.042f * Curves.Step(MathF.Abs(bearing - 8), 75, 0) * Curves.Step(elevation, 88, 50)));
                break;
            case HairStyle.Curls:
                Cap((_, elevation) => 0.014f + 0.026f * Curves.Step(elevation, -20, 30));
                // Fewer curls from a distance, each a little larger, to cover the same scalp.
                var curls = part.Detail(70, 36);
                // Medium detail has 50 curls, and (70 / 50)^0.25 makes each about 9% larger.
                Tufts(curls, -5, (mesh, bearing, elevation) =>
                    mesh.Sphere(HeadShape.At(bearing, elevation, 0.022f), 0.031f * MathF.Pow(70f / curls, 0.25f), part.Detail(7, 5)));
                break;
            case HairStyle.Spikes:
                Cap((_, elevation) => 0.008f + 0.012f * Curves.Step(elevation, 10, 40));
                Tufts(30, 30, (mesh, bearing, elevation) =>
                    mesh.Rod(HeadShape.At(bearing, elevation), HeadShape.At(bearing, elevation, 0.055f) + new Vector3(0, 0.022f, 0.008f),
                        0.034f, part.Detail(6, 4), 0.002f));
                break;
            case HairStyle.Mohawk:
                Cap((_, _) => 0.002f);
                // The tilt stands each ellipsoid's long axis away from the scalp: 44 degrees
                // forward at elevation 46 in front, 76 back at elevation 14 behind. These are not
                // tufts, so the crest survives at the coarse levels too.
                foreach (var (bearing, elevation) in
                    new[] { (0, 46), (0, 62), (0, 78), (180, 86), (180, 68), (180, 50), (180, 32), (180, 14) })
                    Hair().Placed(HeadShape.At(bearing, elevation, 0.008f), new(bearing == 0 ? 90 - elevation : elevation - 90, 0, 0),
                        crest => crest.Ellipsoid(default, new(0.027f, 0.058f, 0.042f), part.Detail(10, 4)));
                break;
            case HairStyle.Bun:
                Cap(Combed);
                Hair().Sphere(HeadShape.At(180, 58, 0.045f), 0.054f, part.Detail(14, 5));
                break;
            case HairStyle.Ponytail:
                Cap(Combed, Fringe);
                // The first and last rings have no width, which closes the tail at both ends.
                Hair().Loft(part.Detail(12, 4), part.Detail(3, 1), [new(1.8f, 0, 0, 0, -0.13f), new(1.78f, 0.032f, 0.04f, 0, -0.15f),
                    new(1.7f, 0.045f, 0.042f, 0, -0.19f), new(1.58f, 0.03f, 0.028f, 0, -0.18f), new(1.49f, 0, 0, 0, -0.155f)]);
                break;
            case HairStyle.Bob:
                Cap((bearing, elevation) => 0.02f + 0.002f * Strands(bearing, elevation) + 0.036f * Curves.Step(elevation, 10, -45),
                    bearing => Curves.At(bearing, (0, 24), (44, 22), (66, -46), (180, -52)));
                break;
        }

        MeshBuilder Hair() => part.Of(Slot.Hair, Bone.Head);

        // A full turn that reaches the crown has no side or top edge to thin out, so Layer sinks
        // only the lower edge into the skin.
        void Cap(Func<float, float, float> thickness, Func<float, float>? edge = null) =>
            HeadShape.Layer(part, Slot.Hair, 180, _ => 90, edge ?? Hairline, thickness);

        // Spread evenly over the scalp by the golden angle.
        void Tufts(int count, float lowest, Action<MeshBuilder, float, float> add)
        {
            // Coarse and sketchy levels get no tufts, so there the cap alone must carry the shape.
            for (var i = 0; part.IsClose && i < count; i++)
            {
                var bearing = Maths.Turn(0, i * 137.5f);
                // Equal steps of the sine cover equal areas of a sphere. For 30 spikes down to
                // elevation 30 the sine runs from 0.992 to 0.508, which is from about 83 to 31
                // degrees.
                var elevation = float.RadiansToDegrees(MathF.Asin(float.Lerp(1, Wave(lowest), (i + 0.5f) / count)));
                // Drops tufts less than 7 degrees above the hairline, so the count is an upper
                // limit.
                if (elevation > Hairline(MathF.Abs(bearing)) + 7)
                    add(Hair(), bearing, elevation);
            }
        }

        // The factor 13 must stay whole, or the ripples would not meet at the back, where bearings
        // -180 and 180 join. They fade out above 60, since the bearings crowd together at the
        // crown.
        static float Strands(float bearing, float elevation) => Wave(bearing * 13 + elevation * 3) * Curves.Step(elevation, 88, 60);

        static float Combed(float bearing, float elevation) => 0.014f + 0.0018f * Strands(bearing, elevation);

        static float Fringe(float bearing) => Curves.At(bearing, (0, 36), (50, 20), (76, -2), (92, 9), (130, -26), (180, -34));
    }

    private static void AddBeard(PartBuilder part, BeardStyle style)
    {
        switch (style)
        {
            case BeardStyle.Chinstrap:
                Patch(86, bearing => Curves.At(bearing, (0, -52), (45, -46), (72, -22), (80, 0)), 0.006f);
                break;
            case BeardStyle.Goatee:
                Patch(30, bearing => Curves.At(bearing, (0, -45), (14, -45), (25, -33)), 0.012f);
                break;
            case BeardStyle.Full:
                Patch(86, Cheek, 0.016f);
                break;
            case BeardStyle.Long:
                Patch(86, Cheek, 0.016f, chin: 0.06f);
                break;
            case BeardStyle.Pointed:
                Patch(36, _ => -45, 0.01f, chin: 0.055f);
                break;
            case BeardStyle.Tuft:
                // Calls Layer directly, since Patch runs on under the chin to -90 and this style
                // needs a lower edge.
                HeadShape.Layer(part, Slot.Hair, 11, _ => -44, _ => -62, (_, _) => 0.009f);
                break;
            case BeardStyle.Sideburns:
                part.Of(Slot.Hair, Bone.Head).BothSides(side =>
                    side.Placed(HeadShape.At(-70, -20, -0.005f), new(-18, -20, -14), chop =>
                        chop.Ellipsoid(default, new(0.016f, 0.062f, 0.03f), part.Detail(10, 4))));
                break;
        }

        // The chin term peaks at bearing 0 and elevation -68 and is gone 70 degrees sideways or 24
        // up: a Long beard is 0.016 + 0.06 = 0.076 thick at the peak, but has only the 0.016 left
        // by elevation -44.
        void Patch(float span, Func<float, float> edge, float thickness, float chin = 0) =>
            HeadShape.Layer(part, Slot.Hair, span, edge, _ => -90,
            (bearing, elevation) =>
                thickness + chin * Curves.Step(MathF.Abs(bearing), 70, 0) * Curves.Step(MathF.Abs(elevation + 68), 24, 0));

        static float Cheek(float bearing) => Curves.At(bearing, (0, -44), (16, -43), (32, -28), (62, -18), (78, 2));
    }

    private static void AddMoustache(PartBuilder part, MoustacheStyle style)
    {
        if (style == MoustacheStyle.None || !part.IsClose)
            return;

        // Horseshoe and Handlebar take the last row, then gain their hanging or rising ends below.
        var (length, thickness, droop) = style switch
        {
            MoustacheStyle.Thin => (0.024f, 0.004f, 8),
            MoustacheStyle.Walrus => (0.03f, 0.014f, 26),
            _ => (0.026f, 0.009f, 14),
        };
        part.Of(Slot.Hair, Bone.Head).BothSides(side =>
        {
            side.Placed(HeadShape.At(-11, -27, 0.002f), new(0, 14, -droop), half =>
                half.Ellipsoid(default, new(length, thickness, 0.009f), part.Detail(10, 4)));
            if (style == MoustacheStyle.Horseshoe)
                side.Ellipsoid(HeadShape.At(-25, -40), new(0.009f, 0.03f, 0.014f), part.Detail(8, 4));
            if (style == MoustacheStyle.Handlebar)
                side.Rod(HeadShape.At(-20, -30, 0.004f), HeadShape.At(-34, -21, 0.012f), 0.007f, part.Detail(6, 4), 0.002f);
        });
    }
}
