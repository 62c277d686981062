namespace Homeground.Content.Art.TableTennis;

/// <summary>The furniture of the showroom and the dance floor.</summary>
public static class Spotlights
{
    public const float PodiumHeight = 0.6f;

    private static readonly Coating Beam = new() { Blending = Blending.Additive, IsUnlit = true };

    private static readonly Memo<Color, Mesh> Cones = new(color => MeshBuilder.Build(mesh =>
    {
        mesh.Finish = vertex =>
            vertex with { Color = color.WithAlpha(0.34f * Maths.Saturate(vertex.Normal.Z * -1.1f) * (1 - vertex.Uv.Y * 0.8f)) };
        mesh.Surface(20, 1, (u, v) => MeshBuilder.Around(u) * float.Lerp(0.25f, 2.6f, v) - Vector3.UnitY * 13 * v);
    }));

    /// <summary>A beam of light that falls from the node's origin, to be seen from -z.</summary>
    public static Node Cone(Color color) => new Node("Spotlight").Having(new Model(Cones[color], Beam));

    /// <summary>A round step whose top lies on the origin, with a coloured edge.</summary>
    public static MeshBuilder Podium(this MeshBuilder mesh, float radius, Color edge) => mesh
        .In(Color.Rgb(0x2C4380)).Lathe(40, [(0, 0), (radius - 0.22f, 0)])
        .In(edge.Lighter(0.15f)).Lathe(40, [(radius - 0.22f, 0), (radius, 0), (radius, -0.16f)])
        .In(Color.Rgb(0x16244C)).Lathe(40, [(radius, -0.16f), (radius + 0.15f, -PodiumHeight)]);
}
