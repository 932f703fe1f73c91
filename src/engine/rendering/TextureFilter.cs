/*
 * Selects how a texture is sampled; new textures start with Bilinear.
 */
namespace Orbwright.Engine;

public enum TextureFilter
{
    Point,
    Bilinear,
}
