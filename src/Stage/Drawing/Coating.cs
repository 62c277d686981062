namespace Homeground.Stage.Drawing;

/// <summary>The material of a surface. Models may share one, and a change shows on all of them.</summary>
public sealed class Coating
{
    /// <summary>Multiplies the mesh's own colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Blending Blending { get; init; }

    /// <summary>Whether it keeps its own colours, whatever the light and the fog.</summary>
    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where the texture is at least half opaque, and absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}
