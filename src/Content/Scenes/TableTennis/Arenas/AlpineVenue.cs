/*
 * Describes the snowy table tennis arena as a Venue: its meshes, light, colours and falling
 * particles, which ArenaScene turns into a scene. AddScenery places the models round the court,
 * while Fir, Snowman and Mountain each shape one model about its own origin, with its foot near
 * height zero. The meshes belong to the one shared Venue, but Light and Weather are functions, so
 * each scene built gets new components from them.
 */
namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>A snowfield among firs and chalets, under the peaks.</summary>
internal static class AlpineVenue
{
    private static readonly Color Snow = Color.Rgb(0xEAF1FA);
    /// <summary>
    /// Used for both the sky and the fog, so that distant things fade into a colour of the sky. It
    /// must stay above Venue, whose initialiser reads it: static members are set in the order in
    /// which they are written.
    /// </summary>
    private static readonly Color Haze = Color.Rgb(0xD3E4F7);

    public static Venue Venue { get; } = new()
    {
        Name = "Alpine arena",
        Scenery = Landscape.Scenery(point => Color.Rgb(0xD5E2F5).Mix(Color.White, Landscape.Mottle(point)), AddScenery),
        Glow = [MeshBuilder.Build(mesh => mesh.Sky(Haze, Color.Rgb(0x79B8F2), Color.Rgb(0x1F5FC9)))],
        Light = () => new Lighting
        {
            SunDirection = new(0.55f, -0.72f, -0.4f),
            Sun = new(0.52f, 0.48f, 0.4f),
            Sky = new(0.6f, 0.65f, 0.75f),
            Bounce = new(0.56f, 0.6f, 0.68f),
            Fog = Haze.WithAlpha(0.45f),
            FogEnd = 360,
            Shadow = new(0.03f, 0.1f, 0.3f, 0.32f),
        },
        Terraces = Color.Rgb(0x8A5A38),
        Seats = Theme.Red,
        Weather = () => new Particles
        {
            Rate = 26,
            Seconds = 8,
            Area = new(34, 0, 6),
            Gravity = 1,
            StartSize = 0.22f,
            EndSize = 0.22f,
            Coating = new() { Blending = Blending.Alpha, IsUnlit = true, IsTwoSided = true, Texture = new(Shapes.Rounded(8), 16, 16) },
        },
    };

    private static void AddScenery(MeshBuilder mesh)
    {
        mesh.Corners(16.5f, -11, 1, Snowman).Corners(14.5f, -23, 1, Fir).Corners(29, -9, 1.1f, Fir).Corners(34, -17, 0.8f, Fir)
            .Corners(32, -34, 1, chalet => chalet.Placed(default, new(0, 150, 0), turned =>
                turned.House(new(13, 5.5f, 10), Color.Rgb(0x9A6038), Snow, new Color(1.5f, 1.2f, 0.5f))))
            .Bunting(Theme.Red, Color.White);
        mesh.Circle(46, 62, 120, (tree, dice) => tree.Placed(default, default, new(dice.Between(0.7f, 1.1f)), Fir));
        // The mottle is added to the height before the snow line is tested, which makes that line
        // ragged. Where the mottle is 0.5 it adds 7, so the rock begins to whiten at height 13
        // rather than 20.
        mesh.Shaded(
            point => Color.Rgb(0x5E7299).Mix(Color.White, Curves.Step(point.Y + 14 * Landscape.Mottle(point), 20, 26)),
            range => range.Circle(20, 290, 350, (peak, dice) => Mountain(peak, dice, dice.Between(26, 62))));
    }

    private static void Fir(MeshBuilder mesh)
    {
        mesh.In(Color.Rgb(0x5A3A26)).Lathe(5, [(0.5f, 2), (0.5f, 0)]);
        // Each tier is a green skirt with a cone of snow on it. The snow starts 0.05 below the top
        // of the skirt and a little wider, so no gap shows: on the lowest tier the skirt ends at
        // height 2.8 with radius 2.38, and the snow begins at 2.75 with radius 2.45. Its tip, at
        // 5.4, is hidden in the tier above.
        foreach (var (radius, hem) in new[] { (3.4f, 1.6f), (2.6f, 4.2f), (1.8f, 6.6f) })
        {
            mesh.In(Color.Rgb(0x1F6B4A)).Lathe(8, [(radius * 0.7f, hem + 1.2f), (radius, hem)]);
            mesh.In(Snow).Lathe(8, [(0, hem + 3.8f), (radius * 0.72f, hem + 1.15f)]);
        }
    }

    private static void Snowman(MeshBuilder mesh) => mesh.Placed(default, new(0, -35, 0), snowman =>
    {
        // The balls sink into one another, and the lowest reaches 0.3 below the ground, so that
        // the figure seems to sit in the snow.
        snowman.In(Color.White).Sphere(new(0, 1.2f, 0), 1.5f, 12).Sphere(new(0, 3, 0), 1.1f, 12).Sphere(new(0, 4.4f, 0), 0.8f, 12);
        snowman.In(Theme.Red).Ellipsoid(new(0, 3.8f, 0), new(0.9f, 0.25f, 0.9f), 10).Box(new(0.4f, 3.2f, 1), new(0.35f, 1.1f, 0.15f));
        snowman.In(Theme.Orange).Rod(new(0, 4.4f, 0.7f), new(0, 4.35f, 1.5f), 0.14f, 6, 0.01f);
        snowman.In(Theme.Navy).Lathe(10, [(0, 5.9f), (0.5f, 5.9f), (0.5f, 5.1f), (0.85f, 5), (0, 5)])
            .BothSides(side => side.Sphere(new(0.27f, 4.62f, 0.72f), 0.09f, 5).Rod(new(0.9f, 3.2f, 0), new(2.2f, 4.1f, 0), 0.07f, 4));
    });

    /// <summary>A cone of flat facets with ragged ridges.</summary>
    private static void Mountain(MeshBuilder mesh, Dice dice, float height)
    {
        const int Sides = 9;
        const int Levels = 4;
        // Corners are drawn at random once and stored, because neighbouring facets share them.
        // Drawing them anew for each triangle would tear the surface open.
        var corners = new Vector3[Levels + 1, Sides];
        for (var level = 0; level <= Levels; level++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // Zero at the peak and one at the foot. At zero the random radius is cancelled, so
                // all nine corners of the top ring meet in one point; at the foot they lie 55 to
                // 85 out, at height zero.
                var share = (float)level / Levels;
                corners[level, side] = MeshBuilder.Around((float)side / Sides) * share * dice.Between(55, 85)
                    + Vector3.UnitY * height * (1 - share);
            }
        }

        for (var level = 0; level < Levels; level++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // Wraps round, so that side 8 joins side 0 and closes the cone.
                var next = (side + 1) % Sides;
                mesh.Triangle(corners[level, side], corners[level + 1, next], corners[level + 1, side]);
                // On the top level this triangle would have two corners at the peak and no area,
                // so it is left out.
                if (level > 0)
                    mesh.Triangle(corners[level, side], corners[level, next], corners[level + 1, next]);
            }
        }
    }
}
