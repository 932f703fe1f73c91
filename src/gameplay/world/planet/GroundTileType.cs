/*
 * Sorts ground cells into two shapes; an unset value reads as Hexagon.
 */
namespace Orbwright.World;

public enum GroundTileType
{
    Hexagon = 0,
    Pentagon = 1,
}
