namespace Orbwright.PlanetGrid.Demo;

/// <summary>
/// Shows where the unit is going: when a press sends it off, the path is drawn and the selection
/// marker set on the end tile; when it arrives both are cleared. It says so in the log, so a run
/// can be checked from outside.
/// </summary>
internal sealed class WalkWatcher : Component
{
    public MobileUnit? Unit;
    public NavigationManager? Navigation;
    bool walking;

    // Listening from the moment the scene wakes puts this ahead of the demo, whose listener joins
    // when it starts: the unit has not set off yet when this one looks.
    protected override void OnCreated() => Tile.OnTileClickedAction += OnTileClicked;

    protected override void OnDestroyed() => Tile.OnTileClickedAction -= OnTileClicked;

    protected override void OnLateFrame()
    {
        var unit = Unit!;
        if (walking && !unit.moving)
        {
            walking = false;
            Pointer.instance?.Deselect();
            Navigation!.pathRenderer!.Enabled = false;
            Log.Info($"The unit reached tile {unit.currentTile!.id}.");
        }
    }

    void OnTileClicked(Tile tile)
    {
        var unit = Unit!;
        if (unit.moving || !Navigation!.findPath(unit.currentTile!, tile, out var path))
        {
            return;
        }

        int steps = path.Count - 1;
        Navigation.drawPath(path);
        Pointer.instance?.setSelected(PointerStatus.SELECTED, tile.FaceCenter, tile.Transform);
        walking = true;
        Log.Info($"The unit sets off for tile {tile.id}, {steps} steps away.");
    }
}
