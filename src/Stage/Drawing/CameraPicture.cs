namespace Homeground.Stage.Drawing;

/// <summary>What a camera sees, as a sprite for an image. It is drawn at the image's own size.</summary>
public sealed class CameraPicture(string name) : Sprite(name)
{
    public Camera? Camera { get; internal set; }
}
