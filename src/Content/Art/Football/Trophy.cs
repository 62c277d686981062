/*
 * Models the cup once as a mesh that the nodes from Build share, each with its own glossy coating.
 * The body is a turned profile, listed from the tip of the lid down.
 */
namespace Homeground.Content.Art.Football;

/// <summary>The cup, with its origin between its handles.</summary>
public static class Trophy
{
    private static readonly Mesh Cup = MeshBuilder.Build(mesh =>
    {
        (float Y, float Radius)[] profile =
            [(0.62f, 0), (0.57f, 0.05f), (0.52f, 0.03f), (0.44f, 0.24f), (0.4f, 0.27f), (0.2f, 0.24f), (0.02f, 0.13f), (-0.08f, 0.045f),
                (-0.2f, 0.05f), (-0.27f, 0.15f)];
        mesh.In(Theme.Gold).Loft(18, 3, [.. profile.Select(ring => new LoftRing(ring.Y, ring.Radius, ring.Radius))]);
        // The base's top, at -0.27, meets the profile's last ring and is wider than it, 0.17
        // against 0.15, so no gap shows.
        mesh.In(Theme.Navy).Rod(new(0, -0.42f, 0), new(0, -0.27f, 0), 0.19f, 18, 0.17f);
        mesh.BothSides(side =>
        {
            Vector3[] handle =
                [new(0.24f, 0.36f, 0), new(0.37f, 0.42f, 0), new(0.44f, 0.32f, 0), new(0.38f, 0.14f, 0), new(0.13f, 0.03f, 0)];
            // A ball at the end of each rod rounds the bend to the next.
            foreach (var (from, to) in handle.Zip(handle.Skip(1)))
                side.In(Theme.Gold).Rod(from, to, 0.028f, 6).Sphere(to, 0.028f, 6);
            side.In(Theme.Blue).Box(new(0.44f, 0.05f, 0.02f), new(0.06f, 0.5f, 0.01f));
        });
    });

    public static Node Build() => new Node("Trophy").Having(new Model(Cup, new Coating { Gloss = 1 }) { CastsShadow = true });
}
