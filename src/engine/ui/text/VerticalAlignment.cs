/*
 * Chooses how lines sit in the box's height; Top is zero.
 */
namespace Orbwright.Engine;

public enum VerticalAlignment : byte
{
    Top,
    Middle,
    Bottom,
}
