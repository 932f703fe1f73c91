using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// A ground tile to raise out of the sea: its clip lifts the column, and with it the column's own
/// collider, on the land layer, so the tile is walkable once it stands. The sea tile under it stays.
/// Its pad stands where the level puts it, on the bank, clear of the rising column.
/// </summary>
public static class RaisedTileSite
{
    public static Site Build(string name, int id, float aboveWater, ResourceCollection[] stages)
    {
        var model = RaisedTileModel.Build();
        model.Ground!.Object.Layer = PhysicsLayers.Land;
        var site = ConstructionSite.Build(name, model, id, SoundManager.ConstructionSoundType.Tile, stages);
        var pad = site.Construction.interactable!.Transform;
        pad.LocalPosition = new Vector3(0f, 0.05f - aboveWater, 0f);
        return site;
    }
}
