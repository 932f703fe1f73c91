namespace Orbwright.PlanetGrid;

/// <summary>The painting settings of the planet editing tools; the tools apply them to tiles through the tile operations.</summary>
public sealed class PlanetTools : Component
{
    public ToolMode Mode;
    public float SelectRadius = 0.1f;
    public float ExtrudeHeight;
    public HeightPaintMode HeightMode;
    public int SelectedGroup;
    public ObjectPaintMode ObjectMode;
    public List<SceneObject> ObjectList = [];
    public int SelectedObjectIndex;
    public float ObjectScale = 1f;
    public int SelectedPathCost;
    public NavCostPaintMode NavCostMode;
}
