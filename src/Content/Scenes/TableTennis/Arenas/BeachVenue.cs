/*
 * Describes the sunset beach arena as a Venue, which ArenaScene turns into a scene. AddScenery
 * sets out what takes the scene's light: palms, parasols, surfboards, boats and far islands.
 * AddSeaAndSky makes the part drawn unlit, so the water, sun and clouds keep the colours given
 * here. Palm and Parasol each shape one model about its foot, and AddScenery repeats it round the
 * court.
 */
namespace Homeground.Content.Scenes.TableTennis.Arenas;

/// <summary>A sandy island at sunset, with palms, parasols and sails.</summary>
internal static class BeachVenue
{
    /// <summary>
    /// Mean radius of the inner edge of the water. The foam, the sea and the sea's colours all
    /// start from it, so they move together.
    /// </summary>
    private const float Shore = 47;

    private static readonly Color Horizon = Color.Rgb(0xFFD08A);

    public static Venue Venue { get; } = new()
    {
        Name = "Beach arena",
        Scenery = Landscape.Scenery(point => Color.Rgb(0xE3BE84).Mix(Color.Rgb(0xF2D7A2), Landscape.Mottle(point)), AddScenery),
        Glow = [MeshBuilder.Build(AddSeaAndSky)],
        Light = () => new Lighting
        {
            SunDirection = new(-0.6f, -0.7f, -0.25f),
            Sun = new(0.68f, 0.5f, 0.34f),
            Sky = new(0.62f, 0.58f, 0.68f),
            Bounce = new(0.62f, 0.5f, 0.44f),
            Rim = new(0.42f, 0.26f, 0.14f),
            Shadow = new(0.14f, 0.03f, 0.16f, 0.34f),
        },
        Terraces = Color.Rgb(0xB98552),
        Seats = Color.Rgb(0x19B8C4),
        CrowdLight = new(1, 0.9f, 0.84f),
    };

    private static void AddScenery(MeshBuilder mesh)
    {
        mesh.Corners(15, -21, 1, Palm).Corners(31, -13, 1.15f, Palm).Corners(36, 0, 0.9f, Palm)
            .Corners(21.5f, -14, 1, parasol => Parasol(parasol, Theme.Red)).Corners(29, -25, 1, parasol => Parasol(parasol, Theme.Blue));
        // Three boards side by side, each 1.5 further out than the last and tilted 7 degrees
        // further over: 6, -1 and -8.
        foreach (var (i, color) in new[] { Theme.Gold, Theme.Pink, Theme.Cyan }.Index())
        {
            var lean = new Vector3(-8, -35, 6 - 7 * i);
            // The centre is at 1.8 but half the length is 2.8, so about one unit is stuck in the
            // sand. The white ellipsoid is narrower than the board but thicker, and so shows as a
            // stripe on both faces.
            mesh.Corners(15.5f + i * 1.5f, -10 + i * 1.1f, 1, board => board.Placed(new(0, 1.8f, 0), lean, upright => upright
                .In(color).Ellipsoid(default, new(0.75f, 2.8f, 0.14f), 10).In(Color.White).Ellipsoid(default, new(0.14f, 2.7f, 0.18f), 6)));
        }

        mesh.Circle(11, 110, 210, (boat, dice) => boat.In(Color.White).Ellipsoid(new(0, 0.6f, 0), new(5, 1, 1.5f), 8)
            .In(new Color(1.5f, 1.4f, 1.3f)).Triangle(new(0, 2, 0), new(0, 12, 0), new(4.5f, 2, 0))
            .In(dice.Pick([Theme.Red, Theme.Gold, Theme.Cyan])).Triangle(new(-4, 2, 0), new(-0.4f, 10, 0), new(-0.4f, 2, 0)));
        mesh.In(Color.Rgb(0x7A5488))
            .Circle(5, 330, 360, (island, dice) => island.Ellipsoid(default, new(dice.Between(40, 70), 13, 20), 10));
    }

    private static void AddSeaAndSky(MeshBuilder mesh)
    {
        // A strip of foam 1.6 wide. Its outer edge and the inner edge of the sea below come from
        // the same function with the same 90 steps, so they meet without a gap.
        mesh.In(Color.Rgb(0xFFF6EA)).Surface(90, 1, (u, v) => Water(u, Shore + v * 1.6f));
        mesh.Shaded(
            point => Color.Rgb(0x4FD6CC).Mix(Color.Rgb(0x2678B8), Maths.ShareOf(point.Length(), Shore, 110))
                .Mix(Color.Rgb(0xE08E86), Maths.ShareOf(point.Length(), 120, 480)),
            sea => sea.Surface(90, 5, (u, v) => Water(u, Shore + 1.6f + v * v * 380)));
        // The squared share packs the rings near the shore, where the colour changes fastest: the
        // first of five steps reaches 15 units out, the last ends at 380. This sphere, the sun,
        // stands low over that water.
        mesh.In(Color.Rgb(0xFFF3C2)).Sphere(new(170, 9, -340), 19, 20);
        mesh.Sky(Horizon, Color.Rgb(0xF9808A), Color.Rgb(0x4D3E9E)).Clouds(Color.Rgb(0xFFC7A8));

        // The edge swings one unit in and out, eleven times round. The number must be whole, or
        // the ends of the ring would not meet.
        static Vector3 Water(float share, float radius) =>
            MeshBuilder.Around(share) * (radius + MathF.Sin(share * MathF.Tau * 11)) + new Vector3(0, 0.25f, 5);
    }

    private static void Palm(MeshBuilder mesh)
    {
        // The head of the trunk, from which the nuts and fronds are placed too. The trunk bends
        // towards it, 0.5 aside at height 5 and 1.8 at the top.
        var top = new Vector3(1.8f, 9.5f, 0);
        mesh.In(Color.Rgb(0x94683F)).Loft(7, 2, [new(top.Y, 0.3f, 0.3f, top.X), new(5, 0.4f, 0.4f, 0.5f), new(0, 0.62f, 0.62f)]);
        mesh.In(Color.Rgb(0x5A3A22)).Sphere(top + new Vector3(0.3f, -0.4f, 0.4f), 0.42f, 6)
            .Sphere(top + new Vector3(-0.4f, -0.4f, 0.2f), 0.42f, 6);
        foreach (var i in Enumerable.Range(0, 9))
        {
            // Nine fronds stand 40 degrees apart, alternating in colour and pitch. Each is laid
            // twice, the second time with u mirrored, which turns the faces round so that it can
            // be seen from above and below.
            mesh.In(Color.Rgb(i % 2 == 0 ? 0x2F9A48u : 0x57B548u)).Placed(top, new(i % 2 * -18, i * 40, 0), frond => frond
                .Surface(2, 6, (u, v) => Frond(u, v)).Surface(2, 6, (u, v) => Frond(1 - u, v)));
        }

        // Here u runs across the leaf and v along it. The middle rises to about 0.37 near v =
        // 0.28, then droops to -2 at the tip, and the edges hang 0.35 lower.
        static Vector3 Frond(float u, float v) =>
            new((u - 0.5f) * 1.7f * Ease.Swell(0.06f + v * 0.92f), 2.6f * v - 4.6f * v * v - MathF.Abs(u - 0.5f) * 0.7f, v * 5.4f);
    }

    private static void Parasol(MeshBuilder mesh, Color color) => mesh.Placed(default, new(6, 0, 7), parasol =>
    {
        const int Gores = 10;
        parasol.In(Color.White).Rod(default, new(0, 5.6f, 0), 0.09f, 5);
        for (var i = 0; i < Gores; i++)
        {
            // The last gore ends at Rim(10), a full turn, which is where Rim(0) began. Rim takes a
            // float so that its division keeps the fraction. Each gore is drawn in both windings,
            // to be seen from below as well.
            var (tip, left, right) = (new Vector3(0, 5.6f, 0), Rim(i), Rim(i + 1));
            parasol.In(i % 2 == 0 ? color : Color.White).Triangle(tip, right, left).Triangle(tip, left, right);
        }

        static Vector3 Rim(float gore) => MeshBuilder.Around(gore / Gores) * 3.2f + Vector3.UnitY * 4.3f;
    });
}
