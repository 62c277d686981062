using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>A block of terraces. In its own space its front edge lies on the origin, and it faces +z.</summary>
public sealed record Stand(Vector3 Front, float Yaw, int Rows)
{
    public const float Width = SpectatorRows.Width + 1;

    private const float Base = 0.9f;
    private const float Rise = Spectators.SeatHeight + 0.35f;
    private const float Depth = 2.7f;

    /// <summary>Whether it is behind an end of the table, near enough to the cameras to need modelled people.</summary>
    public bool IsAtAnEnd => Front.X == 0;

    public static IReadOnlyList<Stand> Around(Venue venue)
    {
        const float Middle = (Court.FarBarrier + Court.NearBarrier) / 2;
        var rows = venue.IsEnclosed ? 7 : 3;
        Stand[] far =
        [
            new(new(0, 0, Court.FarBarrier - 3.5f), 0, rows),
            .. venue.IsEnclosed ? new Stand[] { new(new(18, 0, -10), -42, rows), new(new(-18, 0, -10), 42, rows) } : [],
        ];
        var side = venue.IsEnclosed ? 24.5f : 17;
        return
        [
            .. far,
            .. far.Select(stand => new Stand(stand.Front with { Z = 2 * Middle - stand.Front.Z }, 180 - stand.Yaw, rows)),
            new(new(side, 0, Middle), -90, rows),
            new(new(-side, 0, Middle), 90, rows),
        ];
    }

    /// <summary>The floor under the hips of whoever sits some way along a row.</summary>
    public Vector3 Place(int row, float along = 0) =>
        Front + Vector3.Transform(new Vector3(along, Base + row * Rise, 0.55f - (row + 1) * Depth), Rotations.FromAngles(0, Yaw, 0));

    public void AddTo(MeshBuilder mesh, Venue venue) => mesh.Placed(Front, new(0, Yaw, 0), stand =>
    {
        for (var row = 0; row < Rows; row++)
        {
            var (floor, back) = (Base + row * Rise, -(row + 1) * Depth);
            stand.In(venue.Terraces.Darker(0.04f * row)).Box(new(0, floor / 2, back + Depth / 2), new(Width, floor, Depth));
            stand.In(venue.Seats).Box(new(0, floor + Spectators.SeatHeight - 0.2f, back + 0.5f), new(Width - 0.6f, 0.22f, 1));
        }

        var top = Base + Rows * Rise + 0.6f;
        stand.In(venue.Terraces.Darker(0.15f)).Box(new(0, top / 2, -Rows * Depth - 0.15f), new(Width, top, 0.3f));
        stand.In(venue.Seats).Box(new(0, top, -Rows * Depth - 0.15f), new(Width + 0.3f, 0.25f, 0.5f)).BothSides(side => side
            .Rod(new(Width / 2, Base + 1.6f, -0.2f), new(Width / 2, top, -Rows * Depth), 0.13f, 6)
            .Rod(new(Width / 2, Base, -0.2f), new(Width / 2, Base + 1.7f, -0.2f), 0.13f, 6));
    });
}
