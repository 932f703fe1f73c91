/*
 * Chooses whether object painting adds or removes; PlanetTools starts at Add.
 */
namespace Orbwright.PlanetGrid;

public enum ObjectPaintMode
{
    Add = 0,
    Remove = 1,
}
