namespace Homeground.Stage.Drawing;

/// <summary>What a camera sees, as a sprite for an image. It is drawn at the image's own size.</summary>
public sealed class CameraPicture(string name) : Sprite(name)
{
    public Camera? Camera { get; internal set; }

    /// <summary>Whether nothing in it moves, so that the picture last drawn may be shown again at no cost.</summary>
    public bool IsStill { get; set; }
}
