/*
 * Names three horizontal placements, stored as a byte, Left being the default.
 */
namespace Orbwright.Engine;

public enum HorizontalAlignment : byte
{
    Left,
    Center,
    Right,
}
