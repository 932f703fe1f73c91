namespace Orbwright.PlanetGrid;

/// <summary>Sends the demo's unit to whichever tile is pressed, unless it is still walking.</summary>
public sealed class NavigationDemo : Component
{
    public MobileUnit? Unit;

    protected override void OnStart() => Tile.OnTileClickedAction += OnTileClicked;

    public void OnTileClicked(Tile tile)
    {
        var unit = Unit!;
        if (unit.moving)
        {
            return;
        }

        var navigation = Hexsphere.planetInstances[0].navManager!;
        if (navigation.findPath(unit.currentTile!, tile, out var path))
        {
            unit.moveOnPath(path);
        }
    }
}
