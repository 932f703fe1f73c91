namespace Orbwright.PlanetGrid;

/// <summary>What a stroke of the planet editing tools does.</summary>
public enum ToolMode
{
    PaintHeight = 0,
    PaintNavWeight = 1,
    PaintGroupID = 2,
    PaintObject = 3,
    PaintMaterial = 4,
    Select = 5,
}
