/*
 * Adds the land and the skyline to meshes that Sky owns and caches. Both entry points call Shade
 * first, because it installs a finish that acts only on what is added afterwards. Add then walks
 * once round the compass, drawing a bearing, a size and a distance from the dice for each object,
 * and places the shape that the look's skyline calls for. The result repeats only while the dice
 * are asked in the same order, so an extra draw changes everything after it.
 */
namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>What shows over the top of the stands, shaded and hazed by hand.</summary>
internal static class Scenery
{
    /// <summary>
    /// Doubles as a marker: Shade leaves vertices of exactly this colour alone, so windows and ribs
    /// glow through shade and haze.
    /// </summary>
    private static readonly Color Window = Color.Rgb(0xFFD98A);

    /// <summary>The level land round the stadium, out to the horizon.</summary>
    public static void AddLand(MeshBuilder mesh, GroundLook look)
    {
        Shade(mesh, look);
        // Lies a little below the ground, starts under the stands and ends at 380, the radius of
        // the sky dome, so that no gap shows at the horizon.
        mesh.In(look.Surround.Mix(look.Grass, 0.5f)).Ring(new(0, -0.3f, 0), 66, 380, 24);
    }

    /// <summary>The trees, towers or hills that stand on the land.</summary>
    public static void Add(MeshBuilder mesh, GroundLook look, Dice dice)
    {
        Shade(mesh, look);
        // Objects in one full turn. Wide shapes need fewer: six domes stand 60 degrees apart
        // before the dice shift them.
        var count = look.Skyline switch { Skyline.Domes => 6, Skyline.Mountains => 22, _ => 46 };
        for (var bearing = 0f; bearing < 1; bearing += 1f / count)
        {
            var (toward, size) = (MeshBuilder.Around(bearing + dice.Between(0, 0.012f)), dice.Between(0.75f, 1.2f));
            // Trees stand close, on an oval longer in X that follows the stadium; the larger
            // shapes stand on a far circle. Both distances are drawn whichever is used.
            var (near, far) = (toward * new Vector3(112, 0, 88) * dice.Between(1, 1.15f), toward * dice.Between(215, 275));
            Action<MeshBuilder> add = look.Skyline switch
            {
                Skyline.Woods => AddTree,
                Skyline.Palms => AddPalm,
                Skyline.Towers => tower => AddTower(tower, dice),
                Skyline.Mountains => AddMountain,
                _ => AddDome,
            };
            mesh.Placed(look.Skyline is Skyline.Woods or Skyline.Palms ? near : far, new(0, -bearing * 360, 0), new Vector3(size), add);
        }
    }

    /// <summary>Lights what is added from now on as the sun of the look would, and hazes it with distance.</summary>
    public static void Shade(MeshBuilder mesh, GroundLook look) => mesh.Finish = vertex => vertex with
    {
        Color = vertex.Color == Window ? Window : (vertex.Color * look.Light)
            .Darker(0.2f + 0.2f * Vector3.Dot(vertex.Normal, look.SunDirection.Unit()))
            .Mix(look.Horizon, 0.42f * Maths.ShareOf(vertex.Position.Length(), 80, 320)),
    };

    private static void AddTree(MeshBuilder mesh)
    {
        mesh.In(Color.Rgb(0x5A4030)).Rod(default, new(0, 18, 0), 1, 5);
        mesh.In(Color.Rgb(0x3F9440)).Ellipsoid(new(0, 25, 0), new(8, 10, 8), 8);
        mesh.In(Color.Rgb(0x2F7D3C)).Sphere(new(6, 20, -2), 6.5f, 7).Sphere(new(-6, 21, 1), 7, 7);
    }

    private static void AddPalm(MeshBuilder mesh)
    {
        var crown = new Vector3(2.5f, 30, 0);
        mesh.In(Color.Rgb(0x4A2C3A)).Rod(default, new(0.6f, 18, 0), 0.7f, 5, 0.5f).Rod(new(0.6f, 18, 0), crown, 0.5f, 5, 0.35f);
        for (var frond = 0; frond < 9; frond++)
        {
            // Fronds cycle through three rises, 4, 6.2 and 8.4. Less the droop of 7.5 at the tip,
            // their upper edges end 3.5 below, 1.3 below and 0.9 above the crown.
            var (outward, rise) = (MeshBuilder.Around(frond / 9f), frond % 3 * 2.2f + 4);
            mesh.In(Color.Rgb(0x2F4A3C)).Surface(5, 1, (u, v) =>
                crown + outward * u * 7.5f + Vector3.UnitY * (rise * u - 7.5f * u * u - v * 1.5f * Ease.Swell(u)));
        }
    }

    private static void AddTower(MeshBuilder mesh, Dice dice)
    {
        var floors = dice.Roll(14, 25);
        mesh.In(Color.Rgb(0x1A2150)).Box(new(0, floors * 2.5f, 0), new(22, floors * 5, 18));
        // Four windows to a floor, from the tenth floor up and leaving out the top one: 14 floors
        // give i from 40 to 51, which is three floors.
        for (var i = 40; i < floors * 4 - 4; i++)
        {
            var (x, y) = (i % 4 * 5 - 8.7f, i / 4 * 5);
            // The panes stand at -9.3, just in front of the wall at -9, so that the two don't
            // flicker through each other.
            if (dice.Chance(0.4f))
                mesh.In(Window).Quad(new(x, y + 2, -9.3f), new(x + 2.4f, y + 2, -9.3f), new(x + 2.4f, y, -9.3f), new(x, y, -9.3f));
        }
    }

    private static void AddMountain(MeshBuilder mesh)
    {
        const int Faces = 9;
        for (var face = 0; face < Faces; face++)
        {
            mesh.In(Color.White).Triangle(new(0, 105, 0), Slope(face + 1, snowLine: true), Slope(face, snowLine: true));
            mesh.In(Color.Rgb(0x5F7399))
                .Quad(Slope(face, snowLine: true), Slope(face + 1, snowLine: true), Slope(face + 1, false), Slope(face, false));
        }

        // The snow line zigzags: even faces reach in to 0.3 of the radius at height 73.5, odd ones
        // to 0.43 at about 60. Face 9 must wrap to 0 before the parity test, or the last face
        // would not meet the first. The pattern always matches, so the default is never returned.
        static Vector3 Slope(int face, bool snowLine) => (snowLine ? 0.3f + face % Faces % 2 * 0.13f : 1) is var share
            ? MeshBuilder.Around((float)face / Faces) * 88 * share + Vector3.UnitY * 105 * (1 - share)
            : default;
    }

    /// <summary>A dome with lit ribs, under an arch of light.</summary>
    private static void AddDome(MeshBuilder mesh)
    {
        const int Steps = 12;
        var size = new Vector3(84, 104, 84);
        mesh.In(Color.Rgb(0x3F64D8)).Ellipsoid(default, size, 16).In(Window);
        // Each arch runs over the top and down the far side, so six of them across half a turn
        // make twelve ribs.
        for (var rib = 0; rib < 6; rib++)
            Arch(MeshBuilder.Around(rib / 12f) * size.X, size.Y, 0.7f);
        Arch(Vector3.UnitX * 112, 126, 1.6f);

        void Arch(Vector3 foot, float height, float thickness)
        {
            for (var step = 0; step < Steps; step++)
                mesh.Rod(At(step), At(step + 1), thickness, 3);

            // Half an ellipse from foot to the point opposite: step 0 is the foot, step 6 the top
            // at full height, step 12 the far foot.
            Vector3 At(int step) => foot * float.CosPi((float)step / Steps) + Vector3.UnitY * height * float.SinPi((float)step / Steps);
        }
    }
}
