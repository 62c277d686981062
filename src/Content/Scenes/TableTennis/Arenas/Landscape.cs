using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>Pieces of scenery that several arenas share.</summary>
internal static class Landscape
{
    /// <summary>Just under the court's mat.</summary>
    public const float GroundLevel = -0.04f;

    /// <summary>
    /// The bearings round the court that spread scenery is cut into. The camera sees at most a third of the way round,
    /// so most of the pieces are left out of each picture.
    /// </summary>
    public const int Sectors = 8;

    /// <summary>
    /// Where the scenery of each bearing is cut again: the trees and beds about the court stand within it, and the water and
    /// the town beyond, so that the far pieces behind a camera that looks down from over the court are left out.
    /// </summary>
    private const float NearReach = 50;

    private const float SkyRadius = 420;

    /// <summary>A dome that shades from the horizon through a band just above it to the zenith.</summary>
    public static MeshBuilder Sky(this MeshBuilder mesh, Color horizon, Color low, Color zenith) => mesh.Shaded(
        point => horizon.Mix(low, Maths.ShareOf(point.Y, 0, 45)).Mix(zenith, Maths.ShareOf(point.Y, 45, 220)),
        dome => dome.Surface(20, 12, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos((v * v * 1.03f - 0.03f) * MathF.PI / 2);
            return (MeshBuilder.Around(u) * cos + Vector3.UnitY * sin) * SkyRadius;
        }));

    /// <summary>
    /// The ground in one piece, and the scenery on it cut into bearings round the court, so that a picture leaves out what
    /// is behind the camera.
    /// </summary>
    public static IReadOnlyList<Mesh> Scenery(Func<Vector3, Color> ground, Action<MeshBuilder> add) =>
        [MeshBuilder.Build(mesh => mesh.Ground(ground)), .. MeshBuilder.BuildAround(Sectors, [NearReach], add)];

    /// <summary>Level ground out to the horizon, with its vertices closest together near the court.</summary>
    public static MeshBuilder Ground(this MeshBuilder mesh, Func<Vector3, Color> color) => mesh.Shaded(color, ground =>
        ground.Surface(28, 16, (u, v) =>
            MeshBuilder.Around(u) * (v * v * v * SkyRadius + v * 30) + new Vector3(0, GroundLevel, Court.NetZ)));

    /// <summary>Adds shapes whose colour depends on where each vertex is.</summary>
    public static MeshBuilder Shaded(this MeshBuilder mesh, Func<Vector3, Color> color, Action<MeshBuilder> add)
    {
        mesh.Finish = vertex => vertex with { Color = color(vertex.Position) };
        add(mesh);
        mesh.Finish = null;
        return mesh;
    }

    /// <summary>Gentle patches from 0 to 1, to break up a plain surface.</summary>
    public static float Mottle(Vector3 point) =>
        0.5f + 0.25f * (MathF.Sin(point.X * 0.37f + point.Z * 0.21f) + MathF.Sin(point.Z * 0.43f - point.X * 0.17f));

    /// <summary>Sets things at even bearings round the court, each with its front, -z, toward it.</summary>
    public static MeshBuilder Circle(this MeshBuilder mesh, int count, float nearest, float farthest, Action<MeshBuilder, Dice> add)
    {
        var dice = new Dice(count + (int)nearest);
        for (var i = 0; i < count; i++)
        {
            var share = (i + dice.Between(-0.25f, 0.25f)) / count;
            var place = MeshBuilder.Around(share) * dice.Between(nearest, farthest) + Vector3.UnitZ * 5;
            mesh.Placed(place, new(0, -360 * share, 0), thing => add(thing, dice));
        }

        return mesh;
    }

    /// <summary>Sets a thing in each of the four corners between the stands, given its place in one of the far ones.</summary>
    public static MeshBuilder Corners(this MeshBuilder mesh, float x, float z, float scale, Action<MeshBuilder> add) =>
        mesh.BothSides(side => side
        .Placed(new(x, 0, z), default, new(scale), add)
        .Placed(new(x, 0, Court.FarBarrier + Court.NearBarrier - z), new(0, 180, 0), new(scale), add));

    /// <summary>Clouds round the horizon, each of three puffs. The sky shines by itself, so a flat oval is all that a puff shows.</summary>
    public static MeshBuilder Clouds(this MeshBuilder mesh, Color color) => mesh.In(color).Circle(14, 330, 370, (cloud, dice) =>
    {
        const int Sides = 12;
        var height = dice.Between(24, 70);
        foreach (var (x, radius) in new[] { (-20, 13f), (0, 20), (22, 14) })
        {
            var (centre, radii) = (new Vector3(x, height + radius * 0.2f, 0), new Vector2(radius * 1.3f, radius * 0.36f));
            for (var side = 0; side < Sides; side++)
                cloud.Triangle(centre, Rim(side + 1), Rim(side));

            Vector3 Rim(int side)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                return centre + new Vector3(cos * radii.X, sin * radii.Y, 0);
            }
        }
    });

    /// <summary>A house with a pitched roof, whose gable and windows face -z.</summary>
    public static void House(this MeshBuilder mesh, Vector3 size, Color walls, Color roof, Color windows)
    {
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        var ridge = y + x * 0.8f;
        mesh.In(walls).Box(new(0, y / 2, 0), size).Triangle(new(-x, y, -z), new(0, ridge, -z), new(x, y, -z));
        mesh.In(roof).BothSides(side =>
            side.Placed(new(x * 0.55f, (y + ridge) / 2, 0), new(0, 0, -38.7f), slope =>
                slope.Box(default, new(x * 1.5f, 0.7f, size.Z + 1.5f))));
        mesh.In(windows);
        for (var level = 2.6f; level < y - 1; level += 4)
        {
            foreach (var across in new[] { -0.56f, 0, 0.56f })
                mesh.Pane(new(across * x, level, -z - 0.05f), 1.4f, 2.1f);
        }
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        var (across, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return mesh.Quad(centre - across + up, centre + across + up, centre + across - up, centre - across - up);
    }

    /// <summary>A sagging string of pennants from the far stand to each side stand.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh, params Color[] colors) => mesh.BothSides(side =>
    {
        const int Pennants = 14;
        var (from, to) = (new Vector3(11, 7.5f, -17), new Vector3(21, 7.5f, -6));
        side.In(Color.Rgb(0xEDE6D8)).Rod(from.Flat(), from, 0.14f, 6).Rod(to.Flat(), to, 0.14f, 6);
        for (var i = 0; i < Pennants; i++)
        {
            var (left, right) = (Along(i), Along(i + 1));
            var tip = (left + right) / 2 - Vector3.UnitY;
            side.In(colors[i % colors.Length]).Triangle(left, right, tip).Triangle(right, left, tip);
        }

        Vector3 Along(float step) => Vector3.Lerp(from, to, step / Pennants) - Vector3.UnitY * Ease.Swell(step / Pennants) * 1.2f;
    });
}
