using Homeground.Content.Art.Painting;
using Silk.NET.OpenGL;
using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>Premultiplied RGBA pixels on the GPU.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int SmallestReducedSide = 32;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, nint pixels, bool repeats, bool mipmaps)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Handle = gl.GenTexture());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)pixels);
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
    public static GpuTexture Paint(GL gl, Texture texture, int reduction, bool filtersFinely)
    {
        var (width, height) = (Reduced(texture.Width), Reduced(texture.Height));
        using var bitmap = ((PaintedSprite)texture.Sprite).Rasterise(new Vector2(texture.Width, texture.Height), width, height);
        var painted = new GpuTexture(gl, width, height, bitmap.GetPixels(), texture.Repeats, mipmaps: true);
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
