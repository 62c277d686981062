namespace Homeground.Content.Art.Football;

/// <summary>The football.</summary>
public static class BallModel
{
    private static readonly Mesh Sphere = MeshBuilder.Build(mesh => mesh.Sphere(default, Pitch.BallRadius, 24));

    /// <summary>A ball in the first skin, with a coating of its own. Its first child is the hidden flame of a power shot.</summary>
    public static Model Build() => new Node("Ball").With(Flame().Inactive())
        .Add(new Model(Sphere, new Coating { Texture = BallSkins.Textures[0], Gloss = 0.35f }) { CastsShadow = true });

    private static Node Flame() => new Node("Flame").Having(
        new Trail { Width = 0.9f, Seconds = 0.3f, Color = Theme.Orange.WithAlpha(0.85f) },
        new Particles
        {
            Coating = Sparkle.Coating(),
            Rate = 70,
            Seconds = 0.55f,
            Scatter = 1.2f,
            Gravity = -9,
            StartSize = 1.3f,
            EndSize = 0.3f,
            Colors = [Theme.Orange, Theme.Gold, Color.Rgb(0xFF4A14)],
        });
}
