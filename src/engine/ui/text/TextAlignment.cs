/*
 * Chooses where text sits in its box; Left and Top are the zero values.
 */
namespace Orbwright.Engine;

public enum HorizontalAlignment : byte
{
    Left,
    Center,
    Right,
}

public enum VerticalAlignment : byte
{
    Top,
    Middle,
    Bottom,
}
