/*
 * Builds the umpire and the confetti cannon that a match adds to its arena. The umpire's podium
 * stays still, while the chair and the seated figure hang from a swivel node that is handed back
 * to the caller for turning. The meshes are static, so repeated calls share them.
 */
namespace Homeground.Content.Art.TableTennis;

/// <summary>The things of a match that an empty arena lacks.</summary>
public static class CourtProps
{
    /// <summary>
    /// Both the height of the podium's top and that of the swivel's origin, so the chair stays on
    /// the podium if this changes.
    /// </summary>
    private const float FootRest = 0.9f;

    private static readonly Look Official = new()
    {
        Skin = Look.SkinTones[1],
        HairColor = Look.HairColors[5],
        Moustache = MoustacheStyle.Thick,
        HasGlasses = true,
        Costume = new("Umpire", Color.Rgb(0x1A2C5E), Color.White, Color.Rgb(0x8D94A6), Color.Rgb(0x8D94A6), ShirtPattern.Plain),
        Boots = Boots.All[1],
    };

    /// <summary>
    /// The base has a radius of 1.9 around x = -10.8, so it reaches -12.7, just inside the barrier
    /// line at -13.
    /// </summary>
    private static readonly Mesh Podium = MeshBuilder.Build(mesh =>
    {
        // The profile pairs are radius and height, from the middle of the top out to the floor.
        mesh.In(Color.Rgb(0x232A3D)).Lathe(20, [(0, FootRest), (1.75f, FootRest), (1.9f, 0)]);
        mesh.In(Theme.Lime).Ring(new(0, FootRest + 0.01f, 0), 1.6f, 1.75f, 20);
    });

    private static readonly Mesh Chair = MeshBuilder.Build(mesh =>
    {
        mesh.In(Color.Rgb(0xB9C2D6)).Rod(default, new(0, 1.1f, 0), 0.14f);
        mesh.In(Color.Rgb(0xE9EFFA)).Box(new(0, 1.15f, 0.15f), new(1.5f, 0.22f, 1.4f)).Box(new(0, 2.1f, -0.55f), new(1.4f, 1.7f, 0.2f));
    });

    /// <summary>The umpire on a swivel chair beside the net.</summary>
    /// <param name="swivel">The node to turn toward the ball.</param>
    public static Node Umpire(out Node swivel) => new Node("Umpire").At(-10.8f, 0, Court.NetZ - 2).Having(new Model(Podium)).With(
        swivel = new Node("Swivel").At(0, FootRest, 0).Turned(yaw: 90).Having(new Model(Chair) { CastsShadow = true }).With(
            Humanoid.Build(Official, [new(SpectatorClips.Attentive)]).Scaled(3)));

    /// <summary>A cannon that fires each time its node is activated.</summary>
    public static Node Confetti() => new Node("Confetti").Having(new Particles
    {
        Burst = 110,
        Seconds = 3.6f,
        Velocity = new(0, 15, 0),
        Scatter = 9,
        Gravity = 5,
        Drag = 1.8f,
        StartSize = 0.26f,
        EndSize = 0.26f,
        Tumbles = true,
        Colors = [Theme.Lime, Theme.Gold, Theme.Cyan, Theme.Pink, Theme.Violet, Color.White],
    });
}
