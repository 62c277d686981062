using Homeground.Content.Art.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>Premultiplied RGBA pixels on the GPU.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int SmallestReducedSide = 32;

    private readonly GL gl;

    /// <param name="coverageOnly">Whether the pixels are one byte of coverage each, which every channel reads as white.</param>
    public GpuTexture(GL gl, int width, int height, nint pixels, bool repeats, bool mipmaps, bool coverageOnly = false)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Handle = gl.GenTexture());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var (format, layout) = coverageOnly ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
        if (coverageOnly)
        {
            Set(TextureParameterName.TextureSwizzleR, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Handle { get; }

    /// <param name="gl">The context.</param>
    /// <param name="texture">What to paint.</param>
    /// <param name="reduction">How many times its resolution is halved.</param>
    /// <param name="filtersFinely">Whether to filter between mipmaps and along slants, which only a real GPU does cheaply.</param>
    /// <param name="coverageOnly">
    /// Whether only its coverage is read, as of a pattern's mask: that is kept alone, in a quarter of the memory.
    /// </param>
    public static GpuTexture Paint(GL gl, Texture texture, int reduction, bool filtersFinely, bool coverageOnly)
    {
        var (width, height) = (Reduced(texture.Width), Reduced(texture.Height));
        using var bitmap = ((PaintedSprite)texture.Sprite).Rasterise(new Vector2(texture.Width, texture.Height), width, height);
        using var coverage = coverageOnly ? new SKBitmap() : null;
        if (coverage is not null && !bitmap.ExtractAlpha(coverage))
            throw new InvalidOperationException($"The coverage of {texture.Sprite.Name} cannot be taken.");

        var painted = new GpuTexture(gl, width, height, (coverage ?? bitmap).GetPixels(), texture.Repeats, mipmaps: true, coverageOnly);
        if (filtersFinely)
        {
            painted.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        }
        return painted;

        int Reduced(int side) => Math.Max(side >> reduction, Math.Min(side, SmallestReducedSide));
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
