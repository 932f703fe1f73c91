namespace Orbwright.Engine;

/// <summary>A pixel copy from a drawn render target into a texture, done by the drawing side.</summary>
public sealed record ReadBack(RenderTexture Source, RectInt Area, Texture2D Destination, int DestX, int DestY)
{
    /// <summary>Called by the drawing side once the destination's pixels hold the copy.</summary>
    public void Complete() => Destination.MarkReadBack();
}
