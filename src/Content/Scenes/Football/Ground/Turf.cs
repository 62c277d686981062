/*
 * Builds the grass as one node whose unlit model has its shading worked out while the mesh is
 * built. Build asks Lawns for the mesh that belongs to a look. There AddCell lays the mown
 * squares, with Nap deciding how dark a triangle is, and four plain strips close the border. The
 * mesh's Finish step gives a vertex its grain coordinates and passes its colour through Weathered.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The mown grass, and the strip around it.</summary>
internal static class Turf
{
    private const float Cell = 5;
    /// <summary>
    /// Counted from the centre to one side, so the lawn is 24 by 14 cells and measures 120 by 70.
    /// </summary>
    private const int CellsAlong = 12;
    private const int CellsAcross = 7;

    /// <summary>The ground that one copy of the grain covers.</summary>
    private const float GrainSpan = 7;

    private static readonly Texture Grain = PaintedSprite.Texture("Grass", 256, 256, sketch =>
    {
        var dice = new Dice(3);
        // The pattern always matches and just names the roll, so that the three channels share it.
        // Green moves half as far as the others: 0.91 at a light of 0.86, 0.98 at 1.
        sketch.Shade(256, 256, (_, _) => dice.Between(0.86f, 1) is var light ? new Color(light, 0.48f + light / 2, light) : default);
        sketch.Shade(64, 64, (_, _) => Color.Rgb(0x103808).WithAlpha(dice.Between(0, 0.07f)));
    }) with
    { Repeats = true };

    private static readonly Memo<GroundLook, Mesh> Lawns = new(look => MeshBuilder.Build(mesh =>
    {
        mesh.Finish = vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / GrainSpan,
            Color = Weathered(vertex.Color, vertex.Position, look),
        };
        for (var column = -CellsAlong; column < CellsAlong; column++)
        {
            for (var row = -CellsAcross; row < CellsAcross; row++)
                AddCell(mesh, new Vector3(column + 0.5f, 0, row + 0.5f) * Cell, look);
        }

        var (x, z) = (CellsAlong * Cell, CellsAcross * Cell);
        mesh.In(look.Surround);
        // The lawn ends at x 60 and z 35. The long strips are 128 wide and take the corners, so
        // the short ones need only the lawn's own depth.
        foreach (var side in new[] { -1, 1 })
            mesh.Floor(new(0, 0, side * (z + 2)), 2 * x + 8, 4).Floor(new(side * (x + 2), 0, 0), 4, 2 * z);
    }));

    public static Node Build(GroundLook look) =>
        new Node("Turf").Having(new Model(Lawns[look], new Coating { Texture = Grain, IsUnlit = true }));

    /// <summary>A square in four triangles, so that the mower can run along its sides or its diagonals.</summary>
    private static void AddCell(MeshBuilder mesh, Vector3 centre, GroundLook look)
    {
        Vector3[] corners = [new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (centre + corners[i] * Cell / 2, centre + corners[(i + 1) % corners.Length] * Cell / 2);
            // The nap is read at the triangle's middle, where no band edge runs. With Diagonals,
            // the cell at column 1, row 0 gives 1.17 for two triangles and 0.83 for the others, so
            // the band changes along its diagonal.
            mesh.In(look.Grass.Lighter(0.02f).Darker(0.13f * Nap(look.Mowing, (centre + a + b) / 3 / Cell))).Triangle(centre, a, b);
        }
    }

    /// <summary>How far the blades lean away from the light, from 0 to 1, at a point measured in cells.</summary>
    private static float Nap(Mowing mowing, Vector3 at)
    {
        return mowing switch
        {
            Mowing.Stripes => Band(at.X),
            Mowing.Checks => Band(at.X) * 0.7f + Band(at.Z) * 0.55f,
            Mowing.Diagonals => Band((at.X + at.Z) / 2),
            Mowing.Lanes => Band(at.Z) * 0.8f + Band(at.X / 2) * 0.25f,
            _ => Band((at.X + at.Z) / 2) * 0.6f + Band((at.X - at.Z) / 2) * 0.6f,
        };

        // Floor keeps the bands alternating across zero: -0.5 becomes -1, which is odd, and 0.5
        // becomes 0. A bare cast would give 0 for both and double the middle band.
        static float Band(float distance) => (int)MathF.Floor(distance) & 1;
    }

    /// <summary>Worn in the goalmouths, a little patchy, and darker toward the stands.</summary>
    private static Color Weathered(Color color, Vector3 at, GroundLook look)
    {
        // Abs folds both ends into one. The wear centres 2.5 inside the goal line and fades out 5
        // away, or about 7 across the pitch because z is scaled by 0.7.
        var fromGoalmouth = new Vector2(MathF.Abs(at.X) - Pitch.HalfLength + 2.5f, at.Z * 0.7f).Length();
        // Sine times cosine stays within -1 and 1, so the patches darken by 0 to 0.05.
        var patch = 0.025f * (1 + MathF.Sin(at.X * 0.23f + MathF.Sin(at.Z * 0.31f) * 2) * MathF.Cos(at.Z * 0.19f));
        var edge = Curves.Step(new Vector2(at.X / 62, at.Z / 40).Length(), 0.45f, 1.3f);
        return color.Mix(Color.Rgb(0x9A9450), 0.3f * Curves.Step(fromGoalmouth, 5, 0))
            .Darker(patch + edge * (look.IsNight ? 0.26f : 0.1f));
    }
}
