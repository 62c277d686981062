/*
 * Shows a stand full of fans with very few polygons. AddRow puts rows into a mesh, and Build shows
 * that mesh twice, once from the front and once with reversed triangles from behind. PaintSheet
 * paints a sheet with a column per fan and a row per pose; each frame Build only shifts the
 * texture offset to flip the poses, and swaps the front sheet when cheering starts or stops.
 */
namespace Homeground.Content.Art.Crowds;

/// <summary>A crowd of flat cards: each row is one quad showing a strip of painted fans, who move as the strip is flipped.</summary>
public static class CrowdCards
{
    private const int Fans = 32;
    private const int Poses = 4;
    private const int CellWidth = 48;
    private const int CellHeight = 96;

    /// <summary>
    /// Repeats is needed because a row may start at any fan and be longer than 32 seats, so its
    /// texture coordinates run past 1.
    /// </summary>
    private static readonly Memo<(Color Colors, CrowdView View), Texture> Sheets = new(key =>
        PaintedSprite.Texture("Crowd", Fans * CellWidth, Poses * CellHeight, sketch => PaintSheet(sketch, key.Colors, key.View))
            with
        { Repeats = true });

    /// <summary>
    /// Reversing the indices flips the winding of the triangles, so the same quads face the other
    /// way.
    /// </summary>
    private static readonly Memo<Mesh, Mesh> Reversed =
        new(rows => new Mesh(() => rows.Data with { Indices = [.. Enumerable.Reverse(rows.Data.Indices)] }));

    /// <summary>Adds a row of fans, from left to right as seen from their front.</summary>
    public static void AddRow(MeshBuilder mesh, Vector3 left, Vector3 right, float seatWidth, Dice dice)
    {
        // Rounding gives whole fans, and at least one: a row of 10 with seats of 0.55 gets 18,
        // stretched slightly to fit.
        var seats = MathF.Max(1, MathF.Round(Vector3.Distance(left, right) / seatWidth));
        var up = Vector3.UnitY * seatWidth * CellHeight / CellWidth;
        var first = new Vector2((float)dice.Index(Fans) / Fans, (float)dice.Index(Poses) / Poses);
        // The vertical inset keeps a quad from sampling the edge of the neighbouring pose.
        var (inset, size) = (new Vector2(0, 0.012f), new Vector2(seats / Fans, 1f / Poses));
        mesh.Quad(left + up, right + up, right, left, first + inset, first + size - inset);
    }

    /// <summary>The crowd of a mesh of rows. Many wear <paramref name="colors"/>, and all leap up while they cheer.</summary>
    public static Node Build(Mesh rows, Color colors, Func<bool> isCheering)
    {
        var (calm, cheering) = (Sheets[(colors, CrowdView.Calm)], Sheets[(colors, CrowdView.Cheering)]);
        var (fronts, backs) = (Card(calm), Card(Sheets[(colors, CrowdView.Behind)]));
        return new Node("Crowd").Having(new Model(rows, fronts), new Model(Reversed[rows], backs), new ReservedArt(cheering), new EveryFrame(() =>
        {
            var cheers = isCheering();
            // At 2 seconds a calm crowd is at step 7, pose 3; a cheering one is at step 18, pose
            // 2.
            var pose = (int)(Run.Current.Clock.Time * (cheers ? 9 : 3.5)) % Poses;
            fronts.Texture = cheers ? cheering : calm;
            fronts.TextureOffset = backs.TextureOffset = new Vector2(0, (float)pose / Poses);
        }));

        static Coating Card(Texture sheet) => new() { Texture = sheet, Blending = Blending.Cutout, IsUnlit = true };
    }

    private static void PaintSheet(Sketch sketch, Color colors, CrowdView view)
    {
        Color[] shirts =
        [
            colors, colors, colors, colors.Darker(0.35f), colors.Lighter(0.35f), Color.Rgb(0xE9EDF5), Color.Rgb(0xE9EDF5), Theme.Slate,
            Theme.Gold, Theme.Red.Darker(0.1f), Color.Rgb(0x5B6784),
        ];
        // The fixed seed gives the three views the same fans in the same seats, so fronts and
        // backs match. Draws from the dice must therefore not depend on the view.
        var dice = new Dice(11);
        for (var seat = 0; seat < Fans; seat++)
        {
            var fan = new Fan(Look.Invent(seat + 40), dice.Pick(shirts), colors, (Fan.Habit)dice.Index(8), dice.Between(0, 9));
            var phase = dice.Index(Poses);
            for (var pose = 0; pose < Poses; pose++)
            {
                // The argument runs past 1, where the sine comes back down, so four poces give 0,
                // 0.5, 1, 0.5 and loop smoothly.
                var beat = Ease.InOutSine(2f * (pose + phase) / Poses);
                sketch.Within(seat * CellWidth, pose * CellHeight, CellWidth, CellHeight, cell => fan.Paint(cell, beat, view));
            }
        }
    }
}
