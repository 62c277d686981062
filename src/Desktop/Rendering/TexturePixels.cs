using Homeground.Content.Art.Painting;
using SkiaSharp;
using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>A texture painted into memory of its own, ready for the GPU. Painting needs no context, so it may run on any thread.</summary>
internal sealed class TexturePixels : IDisposable
{
    private const int SmallestReducedSide = 32;

    private readonly SKBitmap bitmap;

    private TexturePixels(SKBitmap bitmap, bool repeats, bool coverageOnly) =>
        (this.bitmap, Repeats, CoverageOnly) = (bitmap, repeats, coverageOnly);

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public nint Address => bitmap.GetPixels();

    public bool Repeats { get; }

    /// <summary>Whether each pixel is one byte of coverage rather than four of colour.</summary>
    public bool CoverageOnly { get; }

    /// <param name="texture">What to paint.</param>
    /// <param name="reduction">How many times its resolution is halved.</param>
    /// <param name="coverageOnly">Whether to keep only its coverage, as of a pattern's mask.</param>
    public static TexturePixels Paint(Texture texture, int reduction, bool coverageOnly)
    {
        var (width, height) = (Reduced(texture.Width), Reduced(texture.Height));
        var painted = ((PaintedSprite)texture.Sprite).Rasterise(new Vector2(texture.Width, texture.Height), width, height);
        if (!coverageOnly)
            return new TexturePixels(painted, texture.Repeats, coverageOnly: false);

        using (painted)
        {
            var coverage = new SKBitmap();
            if (painted.ExtractAlpha(coverage))
                return new TexturePixels(coverage, texture.Repeats, coverageOnly: true);
            coverage.Dispose();
            throw new InvalidOperationException($"The coverage of {texture.Sprite.Name} cannot be taken.");
        }

        int Reduced(int side) => Math.Max(side >> reduction, Math.Min(side, SmallestReducedSide));
    }

    public void Dispose() => bitmap.Dispose();
}
