/*
 * Builds the solid parts of a hole as meshes. The ball, bumper, sails and flag are static and are
 * built once for the program, while the rails follow the hole's outline and are built when a plan
 * first asks for them. Models have Y up and the course's second coordinate on Z: Level makes that
 * mapping, and Standing pitches the finished model by -90 degrees to bring it onto the course's
 * plane.
 */
namespace Homeground.Content.Art.MiniGolf;

/// <summary>The solid things of a hole. They are modelled upright, and <see cref="Standing"/> stands them on the course's plane.</summary>
public static class GolfProps
{
    public const float BallRadius = 0.15f;
    public const float BumperRadius = 0.32f;
    public const float SailLength = 1.9f;
    public const float SailWidth = 0.2f;

    private const float RailHeight = 0.26f;
    private const float PoleHeight = 1.7f;

    /// <summary>
    /// HolePlan has no equality of its own, so the key is the object: a second plan read from the
    /// same map gets a second mesh.
    /// </summary>
    private static readonly Memo<HolePlan, Mesh> RailMeshes = new(plan => MeshBuilder.Build(mesh => BuildRails(mesh, plan)));

    public static Mesh Ball { get; } = MeshBuilder.Build(mesh => mesh.Sphere(Vector3.UnitY * BallRadius, BallRadius, 18));

    public static Mesh Bumper { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.In(Color.White).Rod(default, new(0, 0.26f, 0), BumperRadius * 0.85f, 18);
        mesh.In(Theme.Red).Ellipsoid(new(0, 0.26f, 0), new(BumperRadius + 0.02f, 0.2f, BumperRadius + 0.02f), 18).In(Color.White);
        for (var spot = 0; spot < 5; spot++)
            mesh.Ellipsoid(MeshBuilder.Around(spot / 5f) * 0.19f + Vector3.UnitY * 0.41f, new(0.06f, 0.035f, 0.06f), 8);
    });

    public static Mesh Sails { get; } = MeshBuilder.Build(mesh =>
    {
        const int Bands = 7;
        for (var band = 0; band < Bands; band++)
        {
            // Bands / 2 is the whole number 3, so the bands sit at -3 to 3 steps of 1.9 / 7 and
            // fill SailLength evenly about the hub. An even count would push them off centre.
            mesh.In(band % 2 == 0 ? Theme.Red : Color.White)
                .Box(new((band - Bands / 2) * SailLength / Bands, 0.15f, 0), new(SailLength / Bands, 0.24f, SailWidth));
        }
        mesh.In(Theme.Gold).Lathe(14, [(0, 0.6f), (0.17f, 0.34f), (0.13f, 0.3f), (0.13f, 0)]);
    });

    public static Mesh Flag { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.In(Color.White).Rod(default, new(0, PoleHeight, 0), 0.028f).In(Theme.Gold).Sphere(new(0, PoleHeight, 0), 0.06f, 8);
        // The height narrows from 0.66 at the pole to about 0.02 at the tip, and the ripple is
        // zero at u = 0, which keeps the cloth on the pole.
        mesh.In(Theme.Red).Surface(8, 1, (u, v) =>
            new Vector3(0.65f * u, PoleHeight - 0.4f + (0.5f - v) * 0.66f * (1 - 0.97f * u), 0.05f * MathF.Sin(u * 7)));
    });

    public static Mesh Rails(HolePlan plan) => RailMeshes[plan];

    /// <summary>A point of the course's plane in an upright model.</summary>
    public static Vector3 Level(Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Model Standing(Mesh mesh, Coating? coating = null) => new Node("Model").Turned(pitch: -90).Add(new Model(mesh, coating));

    private static void BuildRails(MeshBuilder mesh, HolePlan plan)
    {
        const float PostRadius = HolePlan.RailWidth * 0.62f;
        foreach (var (from, to) in plan.Rails)
        {
            var angles = Rotations.ToAngles(Rotations.LookAlong(Level(to - from)));
            mesh.In(plan.Season.Rail).Placed(Level((from + to) / 2, RailHeight / 2), angles, rail =>
                rail.Box(default, new(HolePlan.RailWidth, RailHeight, Vector2.Distance(from, to))));
            // One post at the start is enough, because each stretch begins where another ends. It
            // covers the joint between the two boxes.
            mesh.In(plan.Season.Rail.Darker(0.12f)).Placed(Level(from), default, post =>
                post.Lathe(12,
                    [(0, RailHeight + 0.09f), (PostRadius * 0.7f, RailHeight + 0.08f), (PostRadius, RailHeight + 0.03f), (PostRadius, 0)]));
        }
    }
}
