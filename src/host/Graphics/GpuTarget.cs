/*
 * Builds a fixed-size framebuffer whose colour goes to a texture that can be sampled later, with
 * depth and stencil in a renderbuffer. All the work happens in the constructor, which either ends
 * with a complete framebuffer or throws. The size cannot change afterwards, so another size needs
 * a new instance.
 */
using Silk.NET.OpenGL;

namespace Orbwright.Host.Graphics;

/// <summary>An offscreen framebuffer with a colour texture and a depth buffer.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    readonly GL gl;

    public GpuTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Framebuffer = gl.GenFramebuffer();
        ColorTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
        // The null pointer allocates storage without filling it, so the contents are undefined
        // until something is drawn or cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 exists, and GL's default minifying filter expects mipmaps, which would
        // leave the texture incomplete for sampling.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        Depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, Depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, ColorTexture, 0);
        // One packed renderbuffer, 24 bits of depth and 8 of stencil, serves both attachments.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, Depth);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        // Unbinding comes before the throw, so a failure does not leave this framebuffer bound. It
        // binds framebuffer 0, not whatever was bound earlier, so a caller drawing elsewhere must
        // bind its own target again.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"Offscreen target {width}x{height} is incomplete ({status}).");
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public uint ColorTexture { get; }
    public uint Depth { get; }
    public int LastUsed { get; set; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(ColorTexture);
        gl.DeleteRenderbuffer(Depth);
    }
}
