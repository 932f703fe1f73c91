namespace Orbwright.Engine;

public enum TextureFormat
{
    /// <summary>One byte a pixel (masks, distance fields).</summary>
    R8,

    /// <summary>Three bytes a pixel, no alpha.</summary>
    Rgb24,

    /// <summary>Four bytes a pixel.</summary>
    Rgba32,
}
