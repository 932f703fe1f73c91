/*
 * Two height painting modes with explicit numbers, so reordering keeps their values.
 */
namespace Orbwright.PlanetGrid;

public enum HeightPaintMode
{
    Add = 0,
    Set = 1,
}
