/*
 * Pairs up to two framebuffers so that drawing may be multisampled while the result is still read
 * as an ordinary texture. Bind directs drawing to the first; Resolve blits its colour into the
 * texture behind the second, and does nothing when both are one. CopyToScreen resolves by itself,
 * but a caller that samples Texture has to call Resolve after drawing. The object owns its GL
 * names and the texture until Dispose.
 */
using Silk.NET.OpenGL;

namespace Homeground.Desktop.Rendering;

/// <summary>A picture off the screen to draw the world into, perhaps multisampled, which ends up in a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Holds the same name as resolved when samples is 0; Resolve and Dispose compare the two to
    /// tell the modes apart.
    /// </summary>
    private readonly uint drawn;
    private readonly uint resolved;
    /// <summary>
    /// Stays 0, which GL never hands out as a renderbuffer name, when the texture itself takes the
    /// colour.
    /// </summary>
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = new GpuTexture(gl, width, height, pixels: 0, repeats: false, mipmaps: false);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            Texture.Handle, 0);

        // Without multisampling the world is drawn straight into the texture, with no second picture to copy it from.
        drawn = samples == 0 ? resolved : gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        color = samples == 0 ? 0 : Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Zero samples gives plain storage, so depth takes this path in both modes. Colour and
            // depth must share one sample count or the framebuffer is incomplete.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture { get; }

    /// <summary>Whether what was last drawn into it was a still picture.</summary>
    public bool HoldsStill { get; set; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);

    public void Resolve()
    {
        if (drawn != resolved)
            Copy(drawn, resolved, Width, Height);
    }

    public void CopyToScreen(int width, int height)
    {
        Resolve();
        Copy(resolved, 0, width, height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers(drawn == resolved ? [resolved] : [drawn, resolved]);
        gl.DeleteRenderbuffers(color == 0 ? [depth] : [color, depth]);
        Texture.Dispose();
    }

    private void Copy(uint from, uint to, int width, int height)
    {
        // Both bindings stay changed afterwards, so Bind is needed before the world is drawn
        // again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // A resolve keeps the size and takes Nearest; a 960 wide target shown 1920 wide is
        // stretched with Linear.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, width == Width
            ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}
