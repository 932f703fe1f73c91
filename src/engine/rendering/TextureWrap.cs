namespace Orbwright.Engine;

/// <summary>
/// Sampling mode for coordinates outside the texture; new textures start with Clamp.
/// </summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
