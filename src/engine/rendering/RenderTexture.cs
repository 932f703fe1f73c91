namespace Orbwright.Engine;

/// <summary>A target a camera can draw into instead of the window.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depthBits = 24)
        : base(width, height)
    {
        DepthBits = depthBits;
    }

    /// <summary>The target that <see cref="Texture2D.ReadPixels"/> reads from.</summary>
    public static RenderTexture? Active { get; set; }

    public int DepthBits { get; }

    /// <summary>True once released; the drawing side frees what it holds for it.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
