/*
 * Paints one ball design three times from a single pattern function: as a sheet to wrap round a
 * sphere, as a finer copy of that sheet, and as a shaded round picture. Unrolled and Lit turn a
 * point of the image into a direction from the ball's centre, and At asks the pattern about that
 * direction and mixes the three colours. The constructor stores the colours and the pattern before
 * it paints, because those methods read them.
 */
namespace Homeground.Content.Art.Football;

/// <summary>One design of the ball: as a texture for its model, and as a picture for shops.</summary>
public sealed class BallSkin
{
    private static readonly Quaternion Presented = Rotations.FromAngles(24, 18, 12);
    private static readonly Vector3 ToLight = new Vector3(-0.45f, 0.6f, -0.66f).Unit();

    private readonly Color detail;
    private readonly Func<Vector3, Vector2> pattern;

    internal BallSkin(string name, uint color, uint accent, uint detail, Func<Vector3, Vector2> pattern)
    {
        (Name, Color, Accent, this.detail, this.pattern) = (name, Color.Rgb(color), Color.Rgb(accent), Color.Rgb(detail), pattern);
        Texture = PaintedSprite.Texture(name, 256, 128, sketch => sketch.Shade(256, 128, Unrolled));
        CloseUp = PaintedSprite.Texture($"{name} close-up", 768, 384, sketch => sketch.Shade(768, 384, Unrolled));
        Picture = PaintedSprite.Fitted(name, 100, 100, sketch =>
        {
            sketch.ClipRound(0, 0, 100, 100, 50);
            sketch.Shade(200, 200, Lit);
        });
    }

    public string Name { get; }

    /// <summary>The colour of most of it.</summary>
    public Color Color { get; }

    public Color Accent { get; }

    public Texture Texture { get; }

    /// <summary>The texture again, fine enough for a ball that fills a good part of the screen.</summary>
    public Texture CloseUp { get; }

    public Sprite Picture { get; }

    /// <summary>
    /// The detail goes on last, so where both inks are 1 it hides the accent.
    /// </summary>
    private Color At(Vector3 direction) => pattern(direction) is var inks ? Color.Mix(Accent, inks.X).Mix(detail, inks.Y) : default;

    private Color Unrolled(float u, float v) =>
        At(MeshBuilder.Around(u) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI));

    private Color Lit(float u, float v)
    {
        var across = new Vector2(2 * u - 1, 1 - 2 * v);
        // Outside the disc the root is clamped to 0, which puts the normal on the rim instead of
        // making it NaN.
        var normal = across.WithZ(-MathF.Sqrt(MathF.Max(0, 1 - across.LengthSquared()))).Unit();
        var light = Vector3.Dot(normal, ToLight);
        // The turn applies to the pattern lookup and not to the light. Light tops out at 1, about
        // 0.86 of the way from 0.88 to 1.02, so the gloss stays short of its full 0.45.
        return At(Vector3.Transform(normal, Presented))
            .Mix(Theme.Navy, 0.6f * Curves.Step(light, 0.85f, -0.5f))
            .Lighter(0.45f * Curves.Step(light, 0.88f, 1.02f));
    }
}
