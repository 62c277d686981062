using Silk.NET.OpenGL;
using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>Premultiplied RGBA pixels on the GPU.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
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
        using var pixels = TexturePixels.Paint(texture, reduction, coverageOnly);
        return Upload(gl, pixels, filtersFinely);
    }

    /// <summary>Takes pixels painted beforehand, perhaps on another thread.</summary>
    public static GpuTexture Upload(GL gl, TexturePixels pixels, bool filtersFinely)
    {
        var painted = new GpuTexture(gl, pixels.Width, pixels.Height, pixels.Address, pixels.Repeats, mipmaps: true, pixels.CoverageOnly);
        if (filtersFinely)
        {
            painted.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        }
        return painted;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
