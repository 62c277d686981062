/*
 * Builds the table as one node from three static meshes: a slab with a shaded upper face, a frame
 * of painted lines, net band and legs, and a textured quad for the net. Frame is assembled around
 * the net line from copies of what AddQuarter draws, so an edit there shows in four places. Build
 * wraps the shared meshes in new models at each call.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>The table with its lines, legs and net.</summary>
public static class TableModel
{
    private const float Thickness = 0.24f;
    private const float LineWidth = 0.11f;
    private const float NetTop = Court.TableTop + Court.NetHeight;

    /// <summary>
    /// Static fields are initialised in textual order, so this stays above Frame, whose callback
    /// reads it.
    /// </summary>
    private static readonly Color Steel = Color.Rgb(0x232A3D);

    private static readonly Mesh Top = MeshBuilder.Build(mesh =>
    {
        // The extra 0.01 sinks the box's top face just below the shaded surface, so the two don't
        // flicker against each other.
        mesh.In(new Color(0.6f, 0.6f, 0.6f))
            .Box(Court.Centre - Vector3.UnitY * (Thickness / 2 + 0.01f), new(2 * Court.HalfWidth, Thickness, Court.Length));

        // A sheen across the middle, as under a lamp.
        mesh.Finish = vertex => vertex with { Color = Color.White.Darker(0.022f * Vector3.Distance(vertex.Position, Court.Centre)) };
        // u runs from the left edge to the right and v from +Length/2 to -Length/2. The grid gives
        // the sheen inner vertices to darken; corners alone would miss the bright middle.
        mesh.Surface(6, 10, (u, v) => Court.Centre + new Vector3((2 * u - 1) * Court.HalfWidth, 0, (0.5f - v) * Court.Length));
    });

    private static readonly Mesh Frame = MeshBuilder.Build(mesh => mesh.Placed(new(0, 0, Court.NetZ), default, table =>
    {
        // Two half turns times two mirrored sides make the four quarters.
        foreach (var yaw in new[] { 0, 180 })
            table.Placed(default, new(0, yaw, 0), half => half.BothSides(AddQuarter));
    }));

    private static readonly Mesh Netting = MeshBuilder.Build(mesh => mesh.Quad(
        new(-Court.NetHalfWidth, NetTop, Court.NetZ), new(Court.NetHalfWidth, NetTop, Court.NetZ),
        new(Court.NetHalfWidth, Court.TableTop, Court.NetZ), new(-Court.NetHalfWidth, Court.TableTop, Court.NetZ), default, new(76, 4)));

    /// <summary>
    /// The path paints a 4-wide strip along the top and left of a 16-wide tile, so repeated tiles
    /// join into a mesh with 12-wide holes.
    /// </summary>
    private static readonly Coating Cord = new()
    {
        Blending = Blending.Alpha,
        IsTwoSided = true,
        IsUnlit = true,
        Texture = PaintedSprite.Texture("Net", 16, 16, sketch => sketch.Path("M0 0H16V4H4V16H0Z", Theme.Navy)) with { Repeats = true },
    };

    public static Node Build() => new Node("Table").Having(
        new Model(Top, CourtCoatings.Current.Court) { CastsShadow = true },
        new Model(Frame) { CastsShadow = true },
        new Model(Netting, Cord));

    private static void AddQuarter(MeshBuilder mesh)
    {
        const float End = Court.Length / 2;
        // Paint floats 0.006 above the top so that it is not hidden in it.
        const float Paint = Court.TableTop + 0.006f;
        const float Underside = Court.TableTop - Thickness;
        const float Side = Court.HalfWidth - LineWidth / 2;
        // Stripes are given by their middle, so Side lies half a line inside the edge. The centre
        // line is drawn 0.024 wide from x = 0 and mirrored to 0.048.
        mesh.In(Color.White)
            .Stripe(new(Side, Paint, 0), new(Side, Paint, End), LineWidth)
            .Stripe(new(0, Paint, End - LineWidth / 2), new(Court.HalfWidth, Paint, End - LineWidth / 2), LineWidth)
            .Stripe(new(0.012f, Paint, 0), new(0.012f, Paint, End), 0.024f)
            .Box(new(Court.NetHalfWidth / 2, NetTop - 0.03f, 0), new(Court.NetHalfWidth, 0.07f, 0.05f));
        // Box centres are half their size from x = 0 or the net, so mirrored parts meet there. The
        // apron ends at End - 0.5, where the lime strip's back face touches it.
        mesh.In(Steel)
            .Box(new(Court.NetHalfWidth, Court.TableTop + 0.1f, 0), new(0.13f, 0.8f, 0.16f))
            .Box(new(Court.NetHalfWidth - 0.3f, Court.TableTop - 0.1f, 0), new(0.6f, 0.3f, 0.3f))
            .Box(new(1.75f, Underside - 0.15f, End / 2 - 0.25f), new(3.5f, 0.3f, End - 0.5f))
            .Rod(new(2.8f, Underside, End - 1.3f), new(3.05f, 0.15f, End - 1), 0.2f, 8, 0.15f)
            .Rod(new(2.8f, Underside, 3.4f), new(2.8f, 0.15f, 0.7f), 0.17f, 8)
            .Rod(new(0, 0.9f, End - 1.12f), new(2.95f, 0.9f, End - 1.12f), 0.08f, 6);
        mesh.In(Theme.Lime)
            .Rod(new(3.05f, 0, End - 1), new(3.05f, 0.16f, End - 1), 0.24f, 10)
            .Rod(new(2.65f, 0.26f, 0.7f), new(2.95f, 0.26f, 0.7f), 0.26f, 12)
            .Box(new(0.6f, Underside - 0.15f, End - 0.49f), new(1.2f, 0.08f, 0.02f));
    }
}
