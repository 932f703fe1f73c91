/*
 * Names the ways a drawn colour can combine with the background.
 */
namespace Orbwright.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
    Premultiplied,
}
