namespace Orbwright.PlanetGrid;

/// <summary>A planet's path finder over its tiles, and the line that shows a path.</summary>
public sealed class NavigationManager : Component
{
    public List<Tile> worldTiles = [];
    public LineRenderer? pathRenderer;

    public void setWorldTiles(List<Tile> tiles) => worldTiles = tiles;
}
