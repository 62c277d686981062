/*
 * Builds the furniture at the edge of the pitch. Benches and tunnel form one mesh, cached by club
 * colour alone since nothing else of the look affects it. The four corner flags share one pennant
 * mesh, but each has its own node and motion. Benches and tunnel are modelled round their own
 * origin with negative Z toward the pitch, then placed.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The benches, the players' tunnel and the corner flags.</summary>
internal static class Trackside
{
    private const float FlagHeight = 2.3f;

    private static readonly Mesh Pennant = MeshBuilder.Build(mesh =>
    {
        mesh.Rod(default, new(0, FlagHeight, 0), 0.045f, 6);
        // Two bands of 0.3, red right under gold. The wave is zero at u = 0, so the cloth stays on
        // the pole while its free end droops and ripples.
        foreach (var (color, top) in new[] { (Theme.Gold, FlagHeight), (Theme.Red, FlagHeight - 0.3f) })
            mesh.In(color).Surface(5, 1, (u, v) => new(u * 0.85f, top - v * 0.3f - u * u * 0.1f, 0.08f * MathF.Sin(u * 7)));
    });

    private static readonly Memo<Color, Mesh> Furniture = new(club => MeshBuilder.Build(mesh =>
    {
        mesh.Placed(new(Pitch.HomeBench.X, 0, 36), default, bench => AddBench(bench, club));
        mesh.Placed(new(Pitch.AwayBench.X, 0, 36), default, bench => AddBench(bench, club));
        mesh.Placed(new(Pitch.Exit.X, 0, Bowl.HalfWidth), default, tunnel => AddTunnel(tunnel, club));
    }));

    public static Node Build(GroundLook look) => new Node("Trackside").Having(new Model(Furniture[look.Club])).With(
        from x in new[] { -Pitch.HalfLength, Pitch.HalfLength }
        from z in new[] { -Pitch.HalfWidth, Pitch.HalfWidth }
        select CornerFlag().At(x, 0, z));

    private static Node CornerFlag()
    {
        var flag = new Node("Corner flag").Having(new Model(Pennant, new Coating { IsTwoSided = true }) { CastsShadow = true });
        // The angle is 20 at both t = 0 and t = 1, so the linear loop repeats without a jump. At a
        // quarter it is 20 + 22 - 8 = 34 degrees.
        return flag.Having(new Motion
        {
            Seconds = 1.8f,
            Curve = Ease.Linear,
            Repeats = true,
            PlaysWhenShown = true,
            Apply = t => flag.LocalAngles = new Vector3(0, 20 + 22 * MathF.Sin(t * MathF.Tau) + 8 * MathF.Sin(3 * t * MathF.Tau), 0),
        });
    }

    private static void AddBench(MeshBuilder mesh, Color club)
    {
        const float HalfLength = 5;
        mesh.In(Theme.Slate).Box(new(0, 0.06f, 0.2f), new(2 * HalfLength, 0.12f, 2.6f))
            .Box(new(0, 0.9f, 1.4f), new(2 * HalfLength, 1.8f, 0.15f));
        // Nine seats, one unit apart and 0.8 wide, each with a rounded back.
        for (var seat = -4; seat <= 4; seat++)
            mesh.In(club).Box(new(seat, 0.65f, 0.6f), new(0.8f, 0.2f, 0.8f)).Ellipsoid(new(seat, 1.15f, 1), new(0.42f, 0.65f, 0.14f), 8);

        // The hood is laid twice with X running opposite ways, so that one sheet faces out and the
        // other in.
        mesh.In(Color.Rgb(0xA9CBE8))
            .Surface(1, 5, (u, v) => Hood((2 * u - 1) * HalfLength, v))
            .Surface(1, 5, (u, v) => Hood((1 - 2 * u) * HalfLength, v));
        mesh.In(Color.White).Rod(Hood(-HalfLength, 1), Hood(HalfLength, 1), 0.08f, 6);
        // Five ribs at X = -5, -2.5, 0, 2.5 and 5, each following the hood in five straight
        // pieces.
        for (var rib = -2; rib <= 2; rib++)
        {
            var x = rib * HalfLength / 2;
            for (var step = 0; step < 5; step++)
                mesh.Rod(Hood(x, step / 5f), Hood(x, (step + 1) / 5f), 0.07f, 5);
        }

        // Front posts, dropped straight from the hood's corners to the ground.
        mesh.BothSides(side => side.Rod(Hood(HalfLength, 1), Hood(HalfLength, 1) with { Y = 0 }, 0.07f, 5));

        // A quarter of an ellipse from the top of the back wall forward: share 0 gives height 1.8
        // at Z 1.4, share 1 gives 2.8 at Z -0.8.
        static Vector3 Hood(float x, float share) =>
            MathF.SinCos(share * MathF.PI / 2) is var (sin, cos) ? new(x, 1.8f + sin, 1.4f - 2.2f * (1 - cos)) : default;
    }

    private static void AddTunnel(MeshBuilder mesh, Color club)
    {
        // The dark block starts at Z -0.3, behind the roof and walls that reach -0.9, and so reads
        // as a deep opening.
        mesh.In(Theme.Shade).Box(new(0, 1.7f, 1.3f), new(5.4f, 3.4f, 3.2f));
        mesh.In(club).Box(new(0, 3.6f, 1.3f), new(6.6f, 0.6f, 4.4f)).BothSides(side => side.Box(new(3, 1.7f, 1.3f), new(0.6f, 3.4f, 4.4f)));
        for (var rib = -2; rib <= 2; rib++)
            mesh.In(Color.White).Box(new(rib * 1.3f, 3.92f, 1.3f), new(0.5f, 0.06f, 4.4f));
        // Just proud of the roof's front face at -0.9, so that the strip is not hidden in it.
        mesh.In(Theme.Lime).Box(new(0, 3.6f, -0.92f), new(6.6f, 0.16f, 0.06f));
        // A carpet from the mouth to 7 in front of it, raised 0.02 to lie above the ground.
        mesh.In(club.Darker(0.3f)).Floor(new(0, 0.02f, -3.5f), 4.4f, 7);
    }
}
