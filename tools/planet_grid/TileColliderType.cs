namespace Orbwright.PlanetGrid;

/// <summary>The collider that tile objects get.</summary>
public enum TileColliderType
{
    /// <summary>A mesh collider on the tile's own mesh.</summary>
    Mesh = 0,
    Sphere = 1,
    Box = 2,
}
