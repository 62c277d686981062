/*
 * Builds the ground, sky, light and weather of an open arena by day. Static initializers run in
 * textual order, so the colours must stay above Venue, whose meshes read them while they are
 * built. AddScenery sets out the trees, beds, river and town; Tree and FlowerBed model one piece
 * about the origin, which Landscape.Corners then moves, scales and repeats. Light and Weather are
 * functions, so each call makes a new object.
 */
namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>A spring lawn under blossom, with the old town across the river.</summary>
internal static class ParkVenue
{
    private static readonly Color Haze = Color.Rgb(0xD6ECF7);
    private static readonly Color Blossom = Color.Rgb(0xFFB3CF);
    private static readonly Color Leaf = Color.Rgb(0x4FA83D);
    private static readonly uint[] Facades = [0xF2D49B, 0xE79A7C, 0xF5EBDC, 0x9CC6D9, 0xD9705C, 0xBFD6A0];

    public static Venue Venue { get; } = new()
    {
        Name = "Park arena",
        Scenery = Landscape.Scenery(point => Color.Rgb(0x4C9C38).Mix(Color.Rgb(0x69B544), Landscape.Mottle(point)), AddScenery),
        Glow = [MeshBuilder.Build(mesh => mesh.Sky(Haze, Color.Rgb(0x8CCBF7), Color.Rgb(0x3485E0)).Clouds(Color.White))],
        Light = () => new Lighting
        {
            SunDirection = new(0.5f, -0.82f, -0.22f),
            Sun = new(0.52f, 0.47f, 0.38f),
            Sky = new(0.64f, 0.67f, 0.74f),
            Bounce = new(0.62f, 0.62f, 0.56f),
            Fog = Haze.WithAlpha(0.75f),
            FogStart = 50,
            FogEnd = 320,
        },
        Terraces = Color.Rgb(0xCDBFA6),
        Seats = Color.Rgb(0x2E8B57),
        Weather = () => new Particles
        {
            Rate = 7,
            Seconds = 9,
            Area = new(30, 0, 5),
            Velocity = new(1, 0, 0),
            Gravity = 0.8f,
            Tumbles = true,
            Colors = [Blossom],
        },
    };

    private static void AddScenery(MeshBuilder mesh)
    {
        // Each Corners call sets four pieces, so these make sixteen trees and eight flower beds.
        mesh.Corners(23, -17, 1, tree => Tree(tree, Blossom)).Corners(33, -8, 1.15f, tree => Tree(tree, Leaf))
            .Corners(16, -33, 1.1f, tree => Tree(tree, Leaf)).Corners(42, -24, 1.1f, tree => Tree(tree, Blossom))
            .Corners(16.5f, -10.5f, 1, FlowerBed).Corners(27, -12, 1.2f, FlowerBed)
            .Bunting(Theme.Red, Color.White, Theme.Gold, Theme.Blue);
        // At a radius of 114 the 52 bearings lie about 13.8 apart and a house is 13 wide, so the
        // town reads as an almost closed row.
        mesh.Circle(52, 112, 116, (house, dice) => house.House(
            new(13, dice.Between(9, 15), 10), Color.Rgb(dice.Pick(Facades)), Color.Rgb(0xA8503C), Color.Rgb(0x47688C)));
        // The water ends at 100, where the quay's wall rises, and starts at 66, where the path
        // ends; all three share the centre that Circle uses, z = 5.
        mesh.In(Color.Rgb(0x3E9AD6)).Ring(new(0, 0.3f, 5), 66, 100, 40);
        mesh.In(Color.Rgb(0xCFC6B4)).Placed(new(0, 0, 5), default, quay => quay.Lathe(40, [(104, 1.4f), (100, 1.4f), (100, 0)]));
        mesh.In(Color.Rgb(0xE0D2B4)).Ring(new(0, 0.1f, 5), 60, 66, 40);
    }

    private static void Tree(MeshBuilder mesh, Color crown)
    {
        mesh.In(Color.Rgb(0x6B4A32)).Rod(default, new(0.2f, 6, 0), 0.6f, 6, 0.35f).Rod(new(0, 3, 0), new(-2, 6, 0.5f), 0.3f, 5);
        var clumps = new[] { (0f, 8.6f, 0f, 3.3f), (-2.9f, 6.9f, 0.6f, 2.4f), (2.8f, 7, 0.3f, 2.5f), (0.3f, 6.6f, 2.3f, 2.2f) };
        // Lower clumps are darker: the top one, at 8.6, keeps the full colour and the one at 6.6
        // is darkened by 0.1. A clump set above 8.6 would make the share negative.
        foreach (var (x, y, z, radius) in clumps)
            mesh.In(crown.Darker((8.6f - y) * 0.05f)).Ellipsoid(new(x, y, z), new(radius, radius * 0.82f, radius), 10);
    }

    private static void FlowerBed(MeshBuilder mesh)
    {
        // The seed is fixed and the dice are new on each call, so the beds all have the same
        // flowers.
        var dice = new Dice(3);
        mesh.In(Color.Rgb(0x2F7D35)).Ellipsoid(new(0, 0.5f, 0), new(2.2f, 1.8f, 2.2f), 10);
        for (var i = 0; i < 18; i++)
        {
            // Abs folds downward directions up, so flowers sit on the bush's upper half, between
            // heights 0.5 and 2.3.
            var outward = dice.Direction();
            mesh.In(dice.Pick([Theme.Gold, Color.White, Theme.Pink, Theme.Red]))
                .Sphere(new Vector3(outward.X * 2.2f, 0.5f + MathF.Abs(outward.Y) * 1.8f, outward.Z * 2.2f), 0.26f, 5);
        }
    }
}
