namespace Homeground.Stage.Drawing;

/// <summary>The sun, sky light and fog. The last running one in the scenes, or in a studio, holds.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.8f, 0.4f);

    public Color Sun { get; set; } = new(0.62f, 0.56f, 0.46f);

    /// <summary>The light on surfaces that face up.</summary>
    public Color Sky { get; set; } = new(0.56f, 0.6f, 0.7f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color Bounce { get; set; } = new(0.46f, 0.45f, 0.44f);

    /// <summary>The glow on the edges of figures and glossy things.</summary>
    public Color Rim { get; set; } = new(0.2f, 0.24f, 0.3f);

    /// <summary>The fog's colour; its alpha is how thick it gets at <see cref="FogEnd"/>.</summary>
    public Color Fog { get; set; } = Color.Clear;

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 300;

    /// <summary>The height of the level ground that takes the shadows.</summary>
    public float GroundHeight { get; set; }

    public Color Shadow { get; set; } = new(0.01f, 0.03f, 0.08f, 0.36f);
}
