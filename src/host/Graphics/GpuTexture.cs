/*
 * Holds one GL texture name and fills it from a run-time texture's pixels, format, filter and wrap
 * settings. The constructor only reserves the name; Upload sends the image and sampling state
 * together and notes the version sent, which a caller can compare with the texture's own.
 */
using Silk.NET.OpenGL;

namespace Orbwright.Host.Graphics;

/// <summary>A run-time texture's pixels on the card, sent again when its version moves.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    public GpuTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
    }

    public uint Handle { get; }
    public int Version { get; private set; } = -1;
    public int LastUsed { get; set; }

    /// <summary>
    /// Replaces the whole of level 0, so size and format may differ from the last upload. The
    /// texture stays bound to the active unit on return.
    /// </summary>
    public void Upload(Texture2D texture)
    {
        Version = texture.Version;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Rows are read as tightly packed. With GL's default alignment of 4, an Rgb24 row 3 pixels
        // wide would be read as 12 bytes instead of 9.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Formats other than R8 and Rgb24 are read as four bytes a pixel.
        var (internalFormat, format) = texture.Format switch
        {
            TextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red),
            TextureFormat.Rgb24 => (InternalFormat.Rgb8, PixelFormat.Rgb),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba),
        };
        fixed (byte* p = texture.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, internalFormat, (uint)texture.Width, (uint)texture.Height, 0, format, PixelType.UnsignedByte, p);
        if (texture.Format == TextureFormat.R8)
        {
            // One channel reads as white with that channel for alpha: masks and distance fields alike.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleR, (int)GLEnum.One);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleG, (int)GLEnum.One);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleB, (int)GLEnum.One);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleA, (int)GLEnum.Red);
        }
        bool linear = texture.Filter == TextureFilter.Bilinear;
        // Mipmaps are built from level 0, so this must follow TexImage2D.
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        // A mipmap filter is chosen only when the levels exist; without them the texture would be
        // incomplete. Magnification has no mipmap variants, so it depends on the filter alone.
        int min = texture.Mipmaps ? (int)(linear ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.NearestMipmapNearest) : (int)(linear ? TextureMinFilter.Linear : TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)(linear ? TextureMagFilter.Linear : TextureMagFilter.Nearest));
        // Wrap modes other than Repeat clamp to the edge, on both axes.
        int wrap = (int)(texture.Wrap == TextureWrap.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
