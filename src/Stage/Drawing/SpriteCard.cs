namespace Homeground.Stage.Drawing;

/// <summary>A sprite in the world, in its node's x-y plane and read from the -z side, or always facing the camera.</summary>
public sealed class SpriteCard : QuadSource
{
    public required Sprite Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The pixels along the longer side of its texture.</summary>
    public int Resolution { get; init; } = 128;

    public bool FacesCamera { get; init; }

    /// <summary>The texture its sprite is painted into: the one it has, until the sprite changes.</summary>
    public Texture Texture => Coating.Texture is { } texture && texture.Sprite == Sprite ? texture : TextureOf(Sprite);

    public override void Emit(QuadBatch batch, in Matrix4x4 placement)
    {
        Coating.Texture = Texture;
        var right = Vector3.TransformNormal(new Vector3(Size.X / 2, 0, 0), placement);
        var up = Vector3.TransformNormal(new Vector3(0, Size.Y / 2, 0), placement);
        if (FacesCamera)
            (right, up) = (batch.CameraRight * right.Length(), batch.CameraUp * up.Length());
        batch.Add(placement.Translation, right, up, Tint);
    }

    /// <summary>The texture that a sprite would be painted into on this card, for one it is to show later.</summary>
    public Texture TextureOf(Sprite sprite)
    {
        var pixels = Size / MathF.Max(Size.X, Size.Y) * Resolution;
        return new Texture(sprite, Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
    }
}
