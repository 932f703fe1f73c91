namespace Orbwright.Engine;

/// <summary>
/// A texture whose pixels live here and are sent to the drawing side after <see cref="Apply"/>.
/// Rows run bottom to top.
/// </summary>
public sealed class Texture2D : Texture
{
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false)
        : base(width, height)
    {
        Format = format;
        Mipmaps = mipmaps;
        Pixels = new byte[width * height * BytesPerPixel(format)];
    }

    public TextureFormat Format { get; }
    public bool Mipmaps { get; }

    /// <summary>Raw pixel bytes, row by row from the bottom; edit in place, then <see cref="Apply"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumps on <see cref="Apply"/> and when a read-back lands.</summary>
    public int Version { get; private set; }

    public static int BytesPerPixel(TextureFormat format) =>
        format switch
        {
            TextureFormat.R8 => 1,
            TextureFormat.Rgb24 => 3,
            _ => 4,
        };

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        int bpp = BytesPerPixel(Format);
        int i = (y * Width + x) * bpp;
        Pixels[i] = ToByte(Format == TextureFormat.R8 ? color.A : color.R);
        if (bpp >= 3)
        {
            Pixels[i + 1] = ToByte(color.G);
            Pixels[i + 2] = ToByte(color.B);
        }
        if (bpp == 4)
            Pixels[i + 3] = ToByte(color.A);
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int bpp = BytesPerPixel(Format);
        int i = (y * Width + x) * bpp;
        return Format switch
        {
            TextureFormat.R8 => new Color(1f, 1f, 1f, Pixels[i] / 255f),
            TextureFormat.Rgb24 => new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, 1f),
            _ => new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f),
        };
    }

    public void Fill(Color color)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                SetPixel(x, y, color);
    }

    /// <summary>Marks the pixels as changed so the drawing side sends them again.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// Copies a rectangle of the active render target into this texture at (destX, destY). The copy
    /// is made once the drawing side has drawn that target; without a window the pixels stay blank.
    /// </summary>
    public void ReadPixels(RectInt source, int destX, int destY)
    {
        var target = RenderTexture.Active;
        if (target == null)
        {
            Log.Warn("ReadPixels needs an active render target; nothing was copied.");
            return;
        }
        DrawStage.QueueReadBack(new ReadBack(target, source, this, destX, destY));
    }

    internal void MarkReadBack() => Version++;

    static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
