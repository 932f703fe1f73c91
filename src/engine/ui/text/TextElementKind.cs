/*
 * Sorts parsed elements into glyphs, inline sprites and forced line ends.
 */
namespace Orbwright.Engine;

public enum TextElementKind : byte
{
    Character,
    Sprite,
    LineBreak,
}
