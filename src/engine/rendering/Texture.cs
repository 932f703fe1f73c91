/*
 * Holds the size, sampling settings and identity that textures share; the constructor rejects a
 * zero or negative side before an Id is used up.
 */
namespace Orbwright.Engine;

/// <summary>Anything a shader can sample: run-time pixel textures and render targets.</summary>
public abstract class Texture
{
    static int nextId;

    private protected Texture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
        // Atomic, so textures created on different threads get different ids; the first is 1.
        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; set; } = "Texture";
    public int Id { get; }
    public int Width { get; private protected set; }
    public int Height { get; private protected set; }
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;
}
