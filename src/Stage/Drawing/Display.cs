namespace Homeground.Stage.Drawing;

/// <summary>The screen's size in UI units, and how finely the world is drawn on it.</summary>
public sealed class Display
{
    /// <summary>The size that the UI is laid out for. A screen of another shape has more room on one axis.</summary>
    public static Vector2 Reference => new(1280, 720);

    /// <summary>
    /// The narrowest that the UI is laid out: that of a 4:3 screen at the reference's height. A narrower screen than the
    /// reference keeps the height and closes up across, down to this, rather than shrinking everything to keep the
    /// reference's width, which would leave its texts too small to read.
    /// </summary>
    public static float NarrowestWidth => 960;

    public Vector2 Size { get; private set; } = Reference;

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The share of the window's resolution at which the world is drawn. The UI is always sharp.</summary>
    public float RenderScale { get; set; } = 1;

    public bool Shadows { get; set; } = true;

    public bool Fog { get; set; } = true;

    /// <summary>Whether surfaces get highlights and rim light.</summary>
    public bool Highlights { get; set; } = true;

    /// <summary>How many times each texture's resolution is halved.</summary>
    public int TextureReduction { get; set; }

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (camera.Picture is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    internal List<Camera> Cameras { get; } = [];

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        PixelsPerUnit = MathF.Min(pixels.X / NarrowestWidth, pixels.Y / Reference.Y);
        Size = pixels / PixelsPerUnit;
    }
}
