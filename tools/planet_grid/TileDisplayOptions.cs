namespace Orbwright.PlanetGrid;

/// <summary>What the editing tools show over a tile.</summary>
public enum TileDisplayOptions
{
    None = 0,
    GroupID = 1,
    NavWeight = 2,
    Navigable = 3,
}
