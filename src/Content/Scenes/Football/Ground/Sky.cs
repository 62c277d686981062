/*
 * Builds the backdrop round a ground: a colour-graded dome with the land and, at night, stars in
 * one mesh, the skyline in pieces, and clouds by day. Dome and skyline are cached by look; the
 * clouds are one mesh for all looks, tinted through their coating. The dice have fixed seeds, so a
 * sky comes out the same each time it is built.
 */
namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>The dome, its clouds or stars, and the land beyond the stands.</summary>
internal static class Sky
{
    private const float Radius = 380;
    /// <summary>
    /// The order for dome and skyline, above the 1 that the stands use.
    /// </summary>
    private const int Last = 2;

    private static readonly Texture Puff = PaintedSprite.Texture("Cloud", 256, 96, sketch =>
    {
        foreach (var (x, y, width, height) in new[] { (128, 66, 104, 13), (84, 54, 38, 19), (128, 44, 38, 28), (172, 56, 36, 17) })
            sketch.Oval(x, y, width, height, Ink.Soft(Ink.Vertical(30, 84, Color.White, Color.Rgb(0xD5DEF0)), 3.5f));
    });

    /// <summary>The land beyond the stands, in pieces round the ground, so that a picture leaves out what is behind the camera.</summary>
    private static readonly Memo<GroundLook, IReadOnlyList<Mesh>> Skylines =
        new(look => MeshBuilder.BuildAround(Bowl.Pieces, mesh => Scenery.Add(mesh, look, new Dice(2))));

    private static readonly Memo<GroundLook, Mesh> Domes = new(look => MeshBuilder.Build(mesh =>
    {
        var dice = new Dice(3);
        Scenery.AddLand(mesh, look);
        // Stars must come after AddLand and before the finish is replaced: they keep the scenery's
        // tint and haze, where the dome's finish would paint them the colour of the sky behind.
        for (var star = 0; look.IsNight && star < 420; star++)
            AddCard(mesh.In(Color.White.Darker(dice.Between(0, 0.6f))), dice.Between(0, 360), dice.Between(14, 80), new(0.42f));

        mesh.Finish = vertex =>
            vertex with { Color = look.Horizon.Mix(look.Zenith, Curves.Step(vertex.Position.Y / Radius, -0.04f, 0.56f)) };
        // Squaring 1 - v crowds the rows toward the horizon, where the colour changes most:
        // elevation is 89 at v = 0, 21.5 halfway and -1 at the end, just below level.
        mesh.Surface(24, 14, (u, v) => Toward(u * 360, 90 * (1 - v) * (1 - v) - 1) * Radius);
    }));

    private static readonly Mesh Clouds = MeshBuilder.Build(mesh =>
    {
        var dice = new Dice(9);
        // Fifteen clouds, 24 degrees apart; a shift of at most 14 keeps them in order round the
        // sky.
        for (var bearing = 0; bearing < 360; bearing += 24)
            AddCard(mesh, bearing + dice.Between(0, 14), dice.Between(15, 34), new Vector2(52, 17) * dice.Between(0.6f, 1.3f));
    });

    public static Node Build(GroundLook look)
    {
        var glow = new Coating { IsUnlit = true, IsTwoSided = true };
        var sky = new Node("Sky").Having(new Model(Domes[look], glow) { Order = Last })
            .Having(Skylines[look].Select(piece => new Model(piece, glow) { Order = Last }));
        var vapour = new Coating { Texture = Puff, Color = look.Cloud, Blending = Blending.Alpha, IsUnlit = true };
        return look.IsNight ? sky : sky.Having(new Model(Clouds, vapour) { Order = -1 });
    }

    /// <summary>
    /// Elevation is negated because a positive turn about X tips the Z axis downward.
    /// </summary>
    private static Vector3 Toward(float bearing, float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-elevation, bearing, 0));

    /// <summary>
    /// At 0.94 of the radius the card hangs inside the dome, in front of it, and is turned to
    /// follow its curve.
    /// </summary>
    private static void AddCard(MeshBuilder mesh, float bearing, float elevation, Vector2 half) =>
        mesh.Placed(Toward(bearing, elevation) * Radius * 0.94f, new(-elevation, bearing, 0), half.WithZ(1), card =>
            card.Quad(new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)));
}
