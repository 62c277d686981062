/*
 * Renders a turning ball and racket into a picture, using a small studio with its own camera and
 * light. The two coatings are public so that a caller can change them while the models keep using
 * them. The meshes are static and shared, since only the coatings vary.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Art.Prizes;

namespace Homeground.Content.Scenes.Rewards.Shops;

/// <summary>The shop's turning ball and racket, whose coatings take the skin in use.</summary>
internal sealed class SkinShowcase
{
    private const float BladeRadius = 0.62f;

    private static readonly Color Wood = Color.Rgb(0xD9A866);
    private static readonly Mesh Sphere = MeshBuilder.Build(mesh => mesh.Sphere(default, 0.68f, 40));

    /// <summary>
    /// The wooden disc is 0.03 wider than the rubber but thinner, 0.03 against 0.05 from the
    /// middle, so the wood shows as a rim and the rubber stands out on both faces.
    /// </summary>
    private static readonly Mesh Bat = MeshBuilder.Build(mesh => mesh.In(Wood)
        .Rod(new(0, 0, -0.03f), new(0, 0, 0.03f), BladeRadius + 0.03f, 48)
        .Placed(default, default, new Vector3(1, 1, 0.7f), grip => grip.Rod(new(0, -0.5f, 0), new(0, -1.3f, 0), 0.1f, 16, 0.135f)));

    private static readonly Mesh Rubber = MeshBuilder.Build(mesh =>
    {
        // Maps the blade's disc onto the whole texture with y flipped: the centre gets (0.5, 0.5),
        // the top edge (0.5, 0) and the right edge (1, 0.5).
        mesh.Finish = vertex => vertex with { Uv = new Vector2(0.5f) + vertex.Position.XY() * new Vector2(0.5f, -0.5f) / BladeRadius };
        mesh.Rod(new(0, 0, -0.05f), new(0, 0, 0.05f), BladeRadius, 48);
    });

    public Coating Ball { get; } = new() { Gloss = 0.45f };
    public Coating Racket { get; } = new() { Gloss = 0.15f };

    /// <summary>The picture of the two, with the studio that it is taken in.</summary>
    public Image Build()
    {
        var picture = new CameraPicture("Skin showcase");
        var ball = new Node("Ball").At(-0.42f, -0.28f, -0.5f).Having(new Model(Sphere, Ball));
        var racket = new Node("Racket").At(0.6f, 0.5f, 0.5f).Having(new Model(Bat), new Model(Rubber, Racket));
        var camera = new Node("Camera").At(0, 0, -6).Having(new Camera { FieldOfView = 26, Background = Color.Clear, Picture = picture });
        var light = new Lighting { SunDirection = new Vector3(0.4f, -0.6f, 0.7f) };
        var turning = new Motion { Seconds = 12, Curve = Ease.Linear, Repeats = true, PlaysWhenShown = true, Apply = Pose };
        return Ui.Picture(picture).With(new Node("Studio").Having(new Studio(), light, turning).With(camera, ball, racket));

        // In each 12-second round the ball turns once and the racket swings twice, up to 24
        // degrees either way. Both end as they began, so the repeat has no jump.
        void Pose(float t)
        {
            ball.Turned(14, 360 * t, 10);
            racket.Turned(0, 24 * MathF.Sin(2 * t * MathF.Tau), 22);
        }
    }
}
