namespace Homeground.Stage.Drawing;

/// <summary>A sprite at a fixed size in pixels, for a surface. (0, 0) is its top left corner.</summary>
public sealed record Texture(Sprite Sprite, int Width, int Height)
{
    public bool Repeats { get; init; }
}
