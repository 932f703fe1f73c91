/*
 * Three cost painting modes with explicit numbers, so reordering keeps their values.
 */
namespace Orbwright.PlanetGrid;

public enum NavCostPaintMode
{
    Add = 0,
    Subtract = 1,
    Set = 2,
}
