/*
 * Builds a night arena on a square roof, split by how it is lit: AddRoof makes the solid parts
 * that take the light, while AddNight and AddLights make what shines by itself. AddLights alone is
 * cut into bearings, since its pieces are scattered, whereas AddNight's surround the camera. The
 * neon repeats positions used by AddRoof, so the two must change together. Magenta and Night must
 * stay above Venue, whose initializer builds the meshes from them.
 */
namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>A roof among lit towers at night, drawn out in neon.</summary>
internal static class RooftopVenue
{
    private const float RoofHalfWidth = 36;
    /// <summary>
    /// Shared by the towers' feet and the street disc, so that the towers stand on the streets.
    /// </summary>
    private const float StreetLevel = -70;

    private static readonly Color Magenta = Color.Rgb(0xFF3FC8);
    private static readonly Color Night = Color.Rgb(0x5A2482);

    public static Venue Venue { get; } = new()
    {
        Name = "Rooftop arena",
        Scenery = [MeshBuilder.Build(AddRoof)],
        Glow = [MeshBuilder.Build(AddNight), .. MeshBuilder.BuildAround(Landscape.Sectors, AddLights)],
        Light = () => new Lighting
        {
            SunDirection = new(-0.25f, -0.9f, -0.35f),
            Sun = new(0.5f, 0.5f, 0.52f),
            Sky = new(0.5f, 0.52f, 0.72f),
            Bounce = new(0.56f, 0.38f, 0.6f),
            Rim = new(0.42f, 0.16f, 0.5f),
        },
        Terraces = Color.Rgb(0x2C2752),
        Seats = Magenta,
        CrowdLight = new(0.76f, 0.7f, 0.95f),
    };

    private static void AddRoof(MeshBuilder mesh) => mesh.In(Color.Rgb(0x17162E)).Placed(new(0, 0, 5), default, roof =>
    {
        roof.Floor(new(0, Landscape.GroundLevel, 0), 2 * RoofHalfWidth, 2 * RoofHalfWidth).In(Color.Rgb(0x2C2752));
        // One edge, turned by quarters, makes all four. It reaches from -0.05 to 1.45, so its foot
        // dips just under the floor and leaves no gap.
        for (var yaw = 0; yaw < 360; yaw += 90)
            roof.Placed(default, new(0, yaw, 0), edge => edge.Box(new(0, 0.7f, RoofHalfWidth), new(2 * RoofHalfWidth, 1.5f, 0.8f)));
    }).Corners(17, -11.5f, 1, speaker => speaker.In(Color.Rgb(0x3A3568)).Box(new(0, 2.3f, 0), new(2.6f, 4.6f, 2)));

    /// <summary>The lit signs round the roof and the city's towers and stars, scattered round the camera.</summary>
    private static void AddLights(MeshBuilder mesh)
    {
        // These corners must match the speakers in AddRoof. The pitch of 90 stands the rings
        // upright and turns local -z into height, so they sit 1.4 and 3.5 up, 0.03 in front of the
        // box.
        mesh.Corners(17, -11.5f, 1, speaker => speaker.Placed(new(0, 0, 1.03f), new(90, 0, 0), face => face
            .In(Theme.Cyan).Ring(new(0, 0, -1.4f), 0.75f, 0.95f, 16).In(Magenta).Ring(new(0, 0, -3.5f), 0.45f, 0.62f, 14)));
        // The last argument of Ring is its number of sides: 28 reads as a circle and 3 makes a
        // triangle. An inner radius of 0 fills the disc.
        mesh.Corners(24, -20, 1, sign => sign.Placed(new(0, 5, 0), new(90, -30, 0), face => face
            .In(Magenta).Ring(default, 3.5f, 3.85f, 28).In(Theme.Cyan).Ring(default, 2.5f, 2.75f, 3)
            .In(Theme.Gold).Ring(default, 0, 0.55f, 12)));
        // Circle seeds its dice from the count and the nearest distance, so changing either
        // rearranges the whole ring. A tower's front stays at least 65 from the centre, clear of
        // the roof's corners at 51.
        mesh.Circle(26, 75, 105, (tower, dice) => Tower(tower, dice, dice.Between(-6, 16), Color.Rgb(0x161233)));
        mesh.Circle(44, 140, 190, (tower, dice) => Tower(tower, dice, dice.Between(2, 44), Color.Rgb(0x2B1A54)));
        mesh.In(Color.White).Circle(90, 340, 360, (star, dice) => star.Pane(new(0, dice.Between(40, 200), 0), 0.9f, 0.9f));
    }

    /// <summary>The roof's edges, the sky, the moon and the streets far below, which stand all round the camera.</summary>
    private static void AddNight(MeshBuilder mesh)
    {
        mesh.Placed(new(0, 0, 5), default, roof =>
        {
            for (var yaw = 0; yaw < 360; yaw += 90)
                roof.Placed(default, new(0, yaw, 0), AddEdgeLights);
        });
        // About 368 from the origin, so it stands inside the sky's radius of 420 and is not hidden
        // by it.
        mesh.In(Color.Rgb(0xF4F0FF)).Sphere(new(-150, 62, -330), 13);
        mesh.Sky(Color.Rgb(0xB0389A), Color.Rgb(0x3A1C74), Color.Rgb(0x090720));
        // The rim climbs to -15 at the sky's radius. The dome starts 2.7 degrees below level, at
        // about -19.8, so the two overlap and no gap shows.
        mesh.In(Night).Lathe(20, [(420, -15), (300, StreetLevel), (0, StreetLevel)]);
    }

    private static void AddEdgeLights(MeshBuilder mesh)
    {
        mesh.In(Theme.Cyan).Box(new(0, 1.5f, RoofHalfWidth), new(2 * RoofHalfWidth, 0.2f, 0.9f));
        // Twelve lines from 1.5 to 34.5, repeated at each quarter turn, make a grid. Starting half
        // a step out keeps the gap across the middle at 3 as well.
        for (var line = 1.5f; line < RoofHalfWidth; line += 3)
            mesh.In(Color.Rgb(0x6A35C9)).Stripe(new(-RoofHalfWidth, -0.02f, line), new(RoofHalfWidth, -0.02f, line), 0.09f);
    }

    private static void Tower(MeshBuilder mesh, Dice dice, float top, Color walls)
    {
        var width = dice.Between(12, 19);
        // A top of 10 gives a height of 80 centred on -30, which reaches from the street to the
        // top.
        mesh.In(walls).Box(new(0, (top + StreetLevel) / 2, 0), new(width, top - StreetLevel, width));
        mesh.In(dice.Pick([Magenta, Theme.Cyan, Theme.Violet])).Pane(new(0, top, -width / 2 - 0.2f), width, 0.5f);
        var lamp = dice.Pick([Color.Rgb(0xFFD98A), Color.Rgb(0x8FE3FF), Color.Rgb(0xFFB0E6)]);
        // Windows stop at -26 rather than at the street: a top of 16 gets 15 rows and a top of -6
        // gets 7.
        for (var y = top - 2.5f; y > -26; y -= 2.8f)
        {
            for (var column = -2; column <= 2; column++)
            {
                // The brightness is drawn only for a lit window, so a change to the chance also
                // shifts every later draw from the ring's shared dice.
                if (dice.Chance(0.5f))
                    mesh.In(lamp.Mix(walls, dice.Between(0.1f, 0.7f)))
                        .Pane(new(column * width / 5.6f, y, -width / 2 - 0.2f), width / 9, 1.3f);
            }
        }
    }
}
