/*
 * Lists the values of Pointer's mode field, which starts at NORMAL.
 */
namespace Orbwright.PlanetGrid;

public enum PointerMode
{
    NORMAL = 0,
    TARGETING = 1,
    BUILDING = 2,
}
