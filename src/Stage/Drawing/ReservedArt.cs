namespace Homeground.Stage.Drawing;

/// <summary>
/// Textures that its node swaps in while it plays, such as a crowd on its feet, so that they are made with the rest of the
/// scene rather than the first time they are shown.
/// </summary>
public sealed class ReservedArt(params IReadOnlyList<Texture> textures) : Component
{
    public IReadOnlyList<Texture> Textures => textures;
}
