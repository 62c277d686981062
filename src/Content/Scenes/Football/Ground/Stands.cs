/*
 * Builds the terraces and the crowd from the same bays and tiers, so that each row of people lands
 * on its step. Both meshes are cached by look and finished with the same Shade, which keeps people
 * and concrete equally dark at a given height. Points of a cross-section are pairs of distance
 * back and height, which Span stretches across a bay. The terraces are split into pieces, while
 * the crowd is one mesh handed to CrowdCards together with the cheering test.
 */
using Homeground.Content.Art.Crowds;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The closed ring of terraces and the crowd on them. Their shade is painted on, so every side is as bright as the next.</summary>
internal static class Stands
{
    /// <summary>The height of the wall behind the last row.</summary>
    public const float BackWall = 3.4f;

    private const float SeatWidth = 1.05f;
    /// <summary>
    /// Left free at each end of a bay; two neighbouring bays together make an aisle 1.1 wide.
    /// </summary>
    private const float HalfAisle = 0.55f;
    private const int RowsCutByTunnel = 3;

    private static readonly Coating Painted = new() { IsUnlit = true };

    /// <summary>The terraces in pieces round the ground, so that a picture leaves out those behind the camera.</summary>
    private static readonly Memo<GroundLook, IReadOnlyList<Mesh>> Terraces = new(look => MeshBuilder.BuildAround(Bowl.Pieces, mesh =>
    {
        mesh.Finish = vertex => vertex with { Color = vertex.Color * Shade(vertex.Position, look) };
        foreach (var bay in Bowl.Bays)
        {
            AddWalls(mesh, bay, look);
            foreach (var tier in Tier.AllOf(look))
                AddRows(mesh, bay, tier, look);
        }
    }));

    private static readonly Memo<GroundLook, Mesh> Crowds = new(look => MeshBuilder.Build(mesh =>
    {
        var dice = new Dice(7);
        // Multiplies instead of replacing, so the random darkness given to each row below
        // survives.
        mesh.Finish = vertex => vertex with { Color = vertex.Color * Shade(vertex.Position, look) };
        foreach (var (tier, row, bay) in from tier in Tier.AllOf(look)
                                         from row in Enumerable.Range(0,
            tier.Rows)
                                         from bay in Bowl.Bays
                                         select (tier, row, bay))
        {
            var (back, height) = tier.Row(row);
            var (left, right) = (bay.Left(back + 0.7f, height - 0.15f), bay.Right(back + 0.7f, height - 0.15f));
            // Leaves out the crowd in the lowest three rows of the bay that spans X = 0 on the
            // positive Z side, where the tunnel would cut through it. The steps themselves are
            // still built.
            if (tier == Tier.Lower && row < RowsCutByTunnel && left is { X: < 0, Z: > 0 } && right.X > 0)
                continue;

            var aisle = (right - left).Unit() * HalfAisle;
            CrowdCards.AddRow(mesh.In(Color.White.Darker(dice.Between(0.04f, 0.2f))), left + aisle, right - aisle, SeatWidth, dice);
        }
    }));

    public static Node Build(GroundLook look, Func<bool> isCheering) => new Node("Stands")
        .Having(Terraces[look].Select(piece => new Model(piece, Painted) { Order = 1 }))
        .With(CrowdCards.Build(Crowds[look], look.Club, isCheering));

    /// <summary>
    /// Darkness grows with height, from 4 up to 4 above the last row, as if under a roof: at most
    /// 0.36, or 0.12 where the sky is open.
    /// </summary>
    private static Color Shade(Vector3 at, GroundLook look) =>
        look.Light.Darker(Curves.Step(at.Y, 4, Tier.Highest(look).Top.Height + 4) * (look.Roof == Roof.None ? 0.12f : 0.36f));

    private static void AddWalls(MeshBuilder mesh, Bay bay, GroundLook look)
    {
        var (lower, top) = (Tier.Lower, Tier.Highest(look).Top);
        var parapet = lower.Floor + 0.45f;
        // The order of the two ends decides which way a face looks, and the coating is one-sided:
        // upper end first faces the pitch, lower end first faces away, as for the inside of the
        // parapet and the outer wall.
        bay.Span(mesh.In(look.Concrete.Darker(0.3f)), (0, parapet - 0.5f), (0, 0));
        bay.Span(mesh.In(look.Club), (0, parapet), (0, parapet - 0.5f));
        bay.Span(mesh.In(look.Concrete.Lighter(0.55f)), (lower.Front, parapet), (0, parapet));
        bay.Span(mesh.In(look.Concrete), (lower.Front, lower.Floor), (lower.Front, parapet));

        bay.Span(mesh.In(look.Concrete.Darker(0.25f)), (top.Back, top.Height + BackWall), top);
        // Set 0.05 in front of the wall so that the club band doesn't flicker against it.
        bay.Span(mesh.In(look.Club), (top.Back - 0.05f, top.Height + BackWall), (top.Back - 0.05f, top.Height + BackWall - 0.8f));
        bay.Span(mesh.In(look.Concrete.Darker(0.2f)), (top.Back, 0), (top.Back, top.Height + BackWall));
        if (!look.HasUpperTier)
            return;

        // Boxes with lit windows fill the gap under the upper tier.
        var (back, floor, ceiling) = (lower.Top.Back, lower.Top.Height, Tier.Upper.Floor - 1.2f);
        bay.Span(mesh.In(look.Concrete.Darker(0.55f)), (back, ceiling), (back, floor));
        // No new colour is set, so the underside of the upper tier stays as dark as the wall of
        // the boxes.
        bay.Span(mesh, (Tier.Upper.Front, ceiling), (back, ceiling));
        mesh.In(look.IsNight ? Color.Rgb(0xFFD98A) : Color.Rgb(0x8FC4E8));
        // Each pane fills its quarter of the bay but for 0.08 of it on either side: pane 1 runs
        // from 0.27 to 0.48 of the width.
        for (var pane = 0; pane < 4; pane++)
            bay.Span(mesh, (back - 0.1f, ceiling - 0.3f), (back - 0.1f, floor + 1.9f), (pane + 0.08f) / 4, (pane + 0.92f) / 4);
    }

    private static void AddRows(MeshBuilder mesh, Bay bay, Tier tier, GroundLook look)
    {
        for (var row = 0; row < tier.Rows; row++)
        {
            // For the last row this asks for the row numbered Rows, one past the end, which gives
            // the back edge of the terrace.
            var (front, next) = (tier.Row(row), tier.Row(row + 1));
            // The aisle as a share of this row's width, which can differ from row to row in a bay:
            // a row 11 wide gives 0.05, so seats run from 0.05 to 0.95.
            var aisle = HalfAisle / Vector3.Distance(bay.Left(next.Back, 0), bay.Right(next.Back, 0));
            // The flat tread comes first, then the riser in three parts: seats in the middle and
            // bare concrete at both aisles.
            bay.Span(mesh.In(look.Concrete.Darker(0.12f)), (next.Back, front.Height), front);
            bay.Span(mesh.In(look.Club.Darker(0.55f)), next, (next.Back, front.Height), aisle, 1 - aisle);
            bay.Span(mesh.In(look.Concrete.Darker(0.34f)), next, (next.Back, front.Height), 0, aisle);
            bay.Span(mesh, next, (next.Back, front.Height), 1 - aisle, 1);
        }
    }
}
