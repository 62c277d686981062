/*
 * Builds the roof bay by bay, the floodlights and their glow for a look, and keeps the meshes in
 * memos so that a look is built once. Springing and Eaves fix the heights that all the roof styles
 * share, and Lamps fixes the places that both the lamp heads and the halos use, which keeps the
 * glow on its lamp. The glow is a mesh of its own because it blends additively, while the
 * structure is opaque. Distances called back are measured outward from the front of the stands.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>What stands above the terraces: a roof and the floodlights. All of it is behind or above the match camera.</summary>
internal static class Roofs
{
    /// <summary>
    /// Where the front edge of the roof lies, as a distance back from the front of the stands; the
    /// rows nearer than 14 stay uncovered.
    /// </summary>
    private const float Overhang = 14;

    /// <summary>No part of a roof is lower: the match camera passes under it.</summary>
    private const float Headroom = 20;

    private const float MastHeight = 38;

    private static readonly Color Steel = Color.Rgb(0xDDE3EE);
    /// <summary>
    /// Doubles as a marker: the finish below leaves vertices of exactly this colour unshaded, so
    /// that lamps stay bright at night.
    /// </summary>
    private static readonly Color Lamp = Color.Rgb(0xFFFBE6);
    private static readonly Coating Painted = new() { IsUnlit = true, IsTwoSided = true };

    /// <summary>The roofs and masts in pieces round the ground, so that a picture leaves out those behind the camera.</summary>
    private static readonly Memo<GroundLook, IReadOnlyList<Mesh>> Structures = new(look => MeshBuilder.BuildAround(Bowl.Pieces, mesh =>
    {
        // Lit from no side, but lighter on top.
        mesh.Finish = vertex => vertex with
        {
            Color = vertex.Color == Lamp ? Lamp : (vertex.Color * look.Light)
                .Darker(0.14f - 0.14f * vertex.Normal.Y + (look.IsNight ? 0.3f : 0)),
        };
        foreach (var bay in Bowl.Bays)
            AddRoof(mesh, bay, look);
        foreach (var lamp in Lamps(look))
            AddFloodlight(mesh, lamp, look);
    }));

    private static readonly Memo<GroundLook, Mesh> Halos = new(look => MeshBuilder.Build(mesh =>
    {
        mesh.In(Lamp.WithAlpha(look.IsNight ? 0.7f : 0.35f));
        // Half the side of the square glow: smaller for the single row of lamps under a roof than
        // for the three rows on a mast.
        var size = look.HasUpperTier ? 5 : 9;
        foreach (var lamp in Lamps(look))
            mesh.Placed(lamp, FacingPitch(lamp), halo =>
                halo.Quad(new(size, size, 1), new(-size, size, 1), new(-size, -size, 1), new(size, -size, 1)));
    }));

    public static Node Build(GroundLook look) => new Node("Roof")
        .Having(Structures[look].Select(piece => new Model(piece, Painted)))
        .Having(new Model(Halos[look], Sparkle.Coating(Blending.Additive)));

    /// <summary>
    /// The front edge is 3 higher than the back, so that the roof rises toward the pitch.
    /// </summary>
    private static (float Back, float Height) Eaves(GroundLook look) => (Overhang, Springing(look) + 3);

    /// <summary>The height of the roof at the back of the stand.</summary>
    private static float Springing(GroundLook look) => MathF.Max(Headroom, Tier.Highest(look).Top.Height + Stands.BackWall);

    /// <summary>A tall ground hangs its lamps from the roof; a low one has a mast behind each corner.</summary>
    private static IEnumerable<Vector3> Lamps(GroundLook look) => look.HasUpperTier
        ? Bowl.Bays.Where((_, i) => i % 2 == 0).Select(bay => bay.At(0.5f, Overhang - 0.5f, Eaves(look).Height - 1.4f))
        : from x in new[] { -1, 1 } from z in new[] { -1, 1 } select new Vector3(x * 75, MastHeight, z * 52);

    /// <summary>
    /// Turns a lamp toward the centre of the pitch at the origin, tilting it down as well.
    /// </summary>
    private static Vector3 FacingPitch(Vector3 lamp) => Rotations.ToAngles(Rotations.LookAlong(-lamp));

    private static void AddRoof(MeshBuilder mesh, Bay bay, GroundLook look)
    {
        var (back, eaves) = (Tier.Highest(look).Top.Back, Eaves(look));
        var wallTop = Tier.Highest(look).Top.Height + Stands.BackWall;
        // An open ground gets only a pole and a pennant at each bay, and must return here before
        // the struts of a roof are added.
        if (look.Roof == Roof.None)
        {
            var tip = bay.Left(back, wallTop + 4.5f);
            mesh.In(Steel).Rod(bay.Left(back, wallTop), tip, 0.09f, 4);
            mesh.In(look.Club).Triangle(tip, tip + new Vector3(2.4f, -0.7f, 1.2f), tip - Vector3.UnitY * 1.5f);
            return;
        }

        // A strut rises behind the wall to the peak, a thin stay runs from there to the eaves, and
        // a beam follows the underside of the roof.
        var peak = bay.Left(back + 1, eaves.Height + 4);
        mesh.In(Steel).Rod(bay.Left(back, wallTop - 2), peak, 0.24f, 5).Rod(peak, bay.Left(eaves.Back, eaves.Height + 0.3f), 0.1f, 4)
            .Rod(bay.Left(back, Springing(look) - 0.3f), bay.Left(eaves.Back, eaves.Height - 0.2f), 0.2f, 4);
        if (look.Roof == Roof.Sails)
        {
            // The bulge across the bay grows from a factor of 0.5 at the wall to 2.7 at the eaves,
            // so the sail billows most at its open edge.
            mesh.In(Color.White).Surface(6, 2, (u, v) =>
                bay.At(u, float.Lerp(back, eaves.Back, v),
                    float.Lerp(Springing(look), eaves.Height, v) + Ease.Swell(u) * (0.5f + 2.2f * v)));
            return;
        }

        bay.Span(mesh.In(look.Concrete.Lighter(0.3f)), eaves, (back, Springing(look)));
        bay.Span(mesh.In(Steel), (eaves.Back, eaves.Height + 0.9f), (eaves.Back, eaves.Height + 0.1f));
        bay.Span(mesh.In(look.Club.Lighter(0.15f)), (eaves.Back, eaves.Height + 0.1f), (eaves.Back, eaves.Height - 0.35f));
    }

    private static void AddFloodlight(MeshBuilder mesh, Vector3 at, GroundLook look)
    {
        var rows = look.HasUpperTier ? 1 : 3;
        // The mast stands 1 per cent farther out than the lamps, behind the head, and tapers from
        // 0.9 to 0.35.
        if (!look.HasUpperTier)
            mesh.In(Steel).Rod(at.Flat() * 1.01f, at * new Vector3(1.01f, 1, 1.01f), 0.9f, 8, 0.35f);

        mesh.Placed(at, FacingPitch(at), head =>
        {
            head.In(Theme.Slate).Box(default, new(7, rows * 1.3f + 0.4f, 0.5f));
            // Five lamps to a row, centred on the head. With three rows, lamp 7 has column 7 % 5 -
            // 2 = 0 and row 7 / 5 - 1 = 0, the very middle.
            for (var i = 0; i < rows * 5; i++)
                head.In(Lamp).Box(new((i % 5 - 2) * 1.3f, (i / 5 - (rows - 1) / 2f) * 1.3f, 0.3f), new(1, 1, 0.1f));
        });
    }
}
