/*
 * Describes the indoor table tennis arena as a Venue, which ArenaScene turns into a scene.
 * AddScenery makes what the light falls on: the wooden floor, the trophies and the ground.
 * AddLights makes the unlit part, which is the hall itself with its lamps, banners and screens, so
 * these keep their colours however dim the Lighting is. The weather here is a brief additive
 * sparkle over one end.
 */
namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>A full indoor bowl in navy and gold, under a ring of lamps.</summary>
internal static class GrandVenue
{
    /// <summary>
    /// The wall's inner fittings are measured from this: the coloured bands stand one unit in front
    /// of it and the banners two.
    /// </summary>
    private const float WallRadius = 47;
    private const float WallHeight = 34;

    private static readonly Color Dark = Color.Rgb(0x070B1E);
    /// <summary>
    /// The axis of the hall, 5 along from the origin. It must be declared above Venue, whose
    /// initialiser builds the hall with it and would otherwise read zero.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0, 5);

    public static Venue Venue { get; } = new()
    {
        Name = "Grand arena",
        Scenery = [MeshBuilder.Build(AddScenery)],
        Glow = [MeshBuilder.Build(AddLights)],
        Light = () => new Lighting
        {
            SunDirection = new(0.2f, -0.9f, -0.38f),
            Sun = new(0.62f, 0.58f, 0.5f),
            Sky = new(0.52f, 0.54f, 0.62f),
            Bounce = new(0.64f, 0.6f, 0.56f),
            Rim = new(0.34f, 0.3f, 0.2f),
            Fog = Dark.WithAlpha(0.7f),
            FogStart = 32,
            FogEnd = 75,
        },
        Terraces = Color.Rgb(0x22305E),
        Seats = Theme.Gold,
        CrowdLight = new(0.8f, 0.8f, 0.88f),
        IsEnclosed = true,
        Weather = () => new Particles
        {
            Rate = 5,
            Seconds = 0.14f,
            Area = new(24, 3, 1),
            Scatter = 0,
            StartSize = 1.3f,
            EndSize = 0.4f,
            Coating = new() { Blending = Blending.Additive, IsUnlit = true, IsTwoSided = true, Texture = new(Shapes.Glow, 32, 32) },
        },
        WeatherCentre = new(0, 8, -16),
    };

    private static void AddScenery(MeshBuilder mesh)
    {
        var dice = new Dice(7);
        for (var x = -13f; x < 13; x++)
        {
            // Staggers the planks, so that their ends do not line up from row to row. The
            // remainder keeps the sign of x: row 1 starts at -14 and row 2 at -12, but row -11 at
            // -20. Planks are 6 apart and 5.97 long, which leaves a thin seam.
            for (var z = -16 + x % 3 * 2; z < 26; z += 6)
                mesh.In(Color.Rgb(0xB9824A).Darker(dice.Between(0.05f, 0.22f))).Floor(new(x + 0.5f, -0.02f, z), 0.97f, 5.97f);
        }

        mesh.Corners(15.6f, -6, 1, Trophy);
        mesh.Ground(_ => Color.Rgb(0x1A2142));
    }

    private static void Trophy(MeshBuilder mesh)
    {
        mesh.In(Color.Rgb(0xE9EFFA)).Lathe(12, [(0, 2.6f), (1, 2.6f), (1.2f, 0)]);
        mesh.In(new Color(1.3f, 1, 0.25f)).Loft(12, 2,
        [
            new(4.9f, 0.85f, 0.85f), new(4.2f, 0.7f, 0.7f), new(3.6f, 0.16f, 0.16f), new(3, 0.16f, 0.16f), new(2.6f, 0.6f, 0.6f),
        ]);
        // The disc lies 0.05 below the rim and closes the cup, which is open at the top. Each
        // handle is two rods that meet at its outer corner.
        mesh.Ring(new(0, 4.85f, 0), 0, 0.85f, 12).BothSides(side => side
            .Rod(new(0.8f, 4.7f, 0), new(1.35f, 4.5f, 0), 0.08f, 5).Rod(new(1.35f, 4.5f, 0), new(0.5f, 3.9f, 0), 0.08f, 5));
    }

    private static void AddLights(MeshBuilder mesh)
    {
        mesh.Placed(Middle, default, hall =>
        {
            hall.In(Theme.Gold).Lathe(40, [(WallRadius - 1, 16.2f), (WallRadius - 1, 15.8f)]);
            hall.In(Theme.Blue).Lathe(40, [(WallRadius - 1, 15.4f), (WallRadius - 1, 13.6f)]);
            hall.In(Color.Rgb(0x39456E)).Lathe(24, [(22, 27), (22, 26)]);
            // The profile runs from the middle of the roof, 8 above the wall, out to the wall's
            // top and down to just below the floor. The colour darkens with height and is half way
            // to Dark at 21.
            hall.Shaded(point => Color.Rgb(0x18245A).Mix(Dark, Maths.ShareOf(point.Y, 8, WallHeight)),
                wall => wall.Lathe(40, [(0, WallHeight + 8), (WallRadius, WallHeight), (WallRadius, -1)]));
        });
        mesh.Corners(16.6f, -27, 1, screen => screen.Placed(default, new(0, 159, 0), AddScreen));
        mesh.In(Color.Rgb(0xFFF8E0)).Circle(24, 22, 22, (lamp, _) => lamp.Sphere(new(0, 25.6f, 0), 0.7f, 8));
        // The cloth hangs from 27.5 down to 18.5. Its gold stripe is set 0.1 off it, since two
        // panes in one plane would flicker.
        mesh.Circle(20, WallRadius - 2, WallRadius - 2, (banner, dice) => banner
            .In(dice.Pick([Theme.Red, Theme.Violet, Theme.Blue, Theme.Green]).Darker(0.3f)).Pane(new(0, 23, 0), 4, 9)
            .In(Theme.Gold.Darker(0.15f)).Pane(new(0, 19.6f, -0.1f), 4, 0.5f).Sphere(new(0, 24, 0), 1, 8));
    }

    /// <summary>A tall screen of chevrons, to fill the aisle between two stands.</summary>
    private static void AddScreen(MeshBuilder mesh)
    {
        mesh.Shaded(point => Theme.Navy.Mix(Theme.Violet, point.Y / 20), screen => screen.Pane(new(0, 8, 0), 10, 16));
        // Gives five chevrons, at 3, 5.4, 7.8, 10.2 and 12.6. The highest point is 14.6, inside
        // the screen's top at 16.
        for (var y = 3f; y < 14; y += 2.4f)
        {
            // Only the left arm is written out, and BothSides mirrors it into the right one. The
            // colour moves towards cyan with height.
            mesh.In(Theme.Blue.Mix(Theme.Cyan, y / 14)).BothSides(side =>
                side.Quad(new(-2.6f, y + 0.7f, -0.1f), new(0, y + 2, -0.1f), new(0, y + 1.3f, -0.1f), new(-2.6f, y, -0.1f)));
        }
    }
}
