/*
 * Builds the floor mat, its lines and names, and the ring of barrier boards as one node with
 * several models. EachBoard lays out the boards for both the solid boards and their lettering, so
 * the two stay aligned. Lettering and floor names share one texture with a row for each slogan.
 * The mat and boards take their coatings from the current run when Build is called.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>The mat that the table stands on, and the lettered barriers around the playing area.</summary>
public static class CourtSurround
{
    private const float MatHalfWidth = 9;
    private const float MatHalfLength = 13;
    private const float BoardHeight = 1.9f;
    private const int BoardsAcross = 4;
    private const int BoardsAlong = 5;

    private static readonly (Icon Icon, string Words)[] Slogans =
    [
        (Icon.ShieldHome, "HOMEGROUND"), (Icon.TableTennis, "TOP SPIN"), (Icon.LightningBolt, "RALLY ON"), (Icon.Star, "PLAY FAIR"),
    ];

    private static readonly Mesh Mat = MeshBuilder.Build(mesh =>
    {
        // The shade is stored in the vertices, which is why the flat mat is divided into a grid.
        // Corners lie about 15.8 from the table's centre, short of the 19 where the darkening
        // would reach its full 0.3.
        mesh.Finish = vertex => vertex with { Color = Color.White.Darker(0.3f * Curves.Step(OffCentre(vertex.Position), 3, 19)) };
        mesh.Surface(10, 14, (u, v) => new Vector3((2 * u - 1) * MatHalfWidth, 0, Court.NetZ + (1 - 2 * v) * MatHalfLength));

        static float OffCentre(Vector3 point) => (point - Court.Centre).Flat().Length();
    });

    private static readonly Mesh MatLines = MeshBuilder.Build(mesh =>
        mesh.In(Color.Rgb(0xE4E9F2)).Placed(new(0, 0.012f, Court.NetZ), default, mat =>
    {
        // The end lines run 0.11 further out, half the stripe's width, so that they fill the
        // corners where they meet the side lines.
        foreach (var end in new[] { -MatHalfLength, MatHalfLength })
            mat.Stripe(new(-MatHalfWidth - 0.11f, 0, end), new(MatHalfWidth + 0.11f, 0, end), 0.22f);
        mat.BothSides(side => side.Stripe(new(MatHalfWidth, 0, -MatHalfLength), new(MatHalfWidth, 0, MatHalfLength), 0.22f));
    }));

    private static readonly Mesh Boards = MeshBuilder.Build(mesh => EachBoard(mesh, (board, width, index) =>
    {
        // The front face is at z = 0.02, just behind the lettering at z = 0, so the letters are
        // not buried in the board.
        board.In(Color.White.Darker(index % 2 * 0.25f)).Box(new(0, BoardHeight / 2, 0.15f), new(width - 0.12f, BoardHeight, 0.26f));
        board.In(new Color(1.9f, 1.9f, 1.7f)).Box(new(0, BoardHeight, 0.15f), new(width - 0.06f, 0.12f, 0.36f));
    }));

    private static readonly Mesh Lettering = MeshBuilder.Build(mesh => EachBoard(mesh, (board, _, index) =>
    {
        // The index starts again on each side, so the fifth board of a long side has index 4 and
        // repeats row 0, the texture's top quarter.
        var row = (float)(index % Slogans.Length);
        board.Quad(new(-2.8f, 1.65f, 0), new(2.8f, 1.65f, 0), new(2.8f, 0.25f, 0), new(-2.8f, 0.25f, 0),
            new(0, row / Slogans.Length), new(1, (row + 1) / Slogans.Length));
    }));

    private static readonly Coating Letters = new()
    {
        Blending = Blending.Alpha,
        IsUnlit = true,
        Texture = PaintedSprite.Texture("Barrier lettering", 512, 512, sketch =>
        {
            // Rows are fixed at 128 pixels, so four fill the 512. Another slogan needs a taller
            // texture, because the meshes divide it by Slogans.Length.
            foreach (var (row, (icon, words)) in Slogans.Index())
            {
                sketch.Icon(icon, 62, row * 128 + 64, 88, row % 2 == 0 ? Theme.Lime : Theme.Cyan);
                sketch.Text(words, 304, row * 128 + 64, 88, Color.Rgb(0xE9EFFA), maxWidth: 380);
            }
        }),
    };

    private static readonly Mesh FloorNames = MeshBuilder.Build(mesh => mesh.Placed(new(0, 0.012f, Court.NetZ), default, mat =>
    {
        // The two turns put the first slogan on the mat along either long side of the table,
        // between 5.8 and 8.3 from the middle.
        foreach (var yaw in new[] { 90, 270 })
        {
            mat.In(Color.White.WithAlpha(0.3f)).Placed(default, new(0, yaw, 0), side => side.Quad(
                new(-5, 0, 8.3f), new(5, 0, 8.3f), new(5, 0, 5.8f), new(-5, 0, 5.8f), default, new(1, 1f / Slogans.Length)));
        }
    }));

    public static Node Build() => new Node("Court").Having(
        new Model(Mat, CourtCoatings.Current.Floor),
        new Model(MatLines),
        new Model(Boards, CourtCoatings.Current.Stadium) { CastsShadow = true },
        new Model(Lettering, Letters),
        new Model(FloorNames, Letters));

    /// <summary>Adds each board in a space where it stands on the origin and is read from -z, inside the court.</summary>
    private static void EachBoard(MeshBuilder mesh, Action<MeshBuilder, float, int> add)
    {
        const float Middle = (Court.FarBarrier + Court.NearBarrier) / 2;
        const float Length = Court.NearBarrier - Court.FarBarrier;
        // The turns point each board's readable side, -z, into the court.
        Side(new(0, 0, Court.FarBarrier), 180, 2 * Court.BarrierX, BoardsAcross);
        Side(new(0, 0, Court.NearBarrier), 0, 2 * Court.BarrierX, BoardsAcross);
        Side(new(Court.BarrierX, 0, Middle), 90, Length, BoardsAlong);
        Side(new(-Court.BarrierX, 0, Middle), 270, Length, BoardsAlong);

        void Side(Vector3 centre, float yaw, float length, int count) => mesh.Placed(centre, new(0, yaw, 0), side =>
        {
            // Centres the row on the side: four boards over 26 units stand at -9.75, -3.25, 3.25
            // and 9.75.
            foreach (var i in Enumerable.Range(0, count))
                side.Placed(new((i + 0.5f - count / 2f) * length / count, 0, 0), default, board => add(board, length / count, i));
        });
    }
}
