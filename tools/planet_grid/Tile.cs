namespace Orbwright.PlanetGrid;

/// <summary>
/// One hexagonal or pentagonal cell of a generated planet: what the grid knows of it (its planet,
/// neighbours, whether units may walk on it and what entering it costs, its group and material, its
/// extrusion and the objects placed on it) and the editing operations on single tiles.
/// </summary>
public sealed partial class Tile : Component
{
    /// <summary>Nothing reads or writes it; a planet's own scale is <see cref="Hexsphere.planetScale"/>.</summary>
    public static float planetScale;

    /// <summary>The id the next tile to be initialised receives; it keeps counting across planets.</summary>
    public static int ID;

    public Hexsphere? parentPlanet;

    /// <summary>The tiles sharing an edge with this one, set by the generator.</summary>
    public List<Tile> neighborTiles = [];

    public bool navigable = true;

    /// <summary>What entering this tile costs a path.</summary>
    public int pathCost = 1;

    /// <summary>The index into the planet's group material arrays.</summary>
    public int GroupID;

    public int id;
    public MeshRenderer? tileRenderer;

    /// <summary>The sum of every extrusion height change so far.</summary>
    public float ExtrudedHeight;

    public bool isHexagon;
    public bool IsInverted;

    /// <summary>The objects placed on this tile, in placing order.</summary>
    public List<SceneObject> PlacedObjects = [];

    public bool hasBeenExtruded;

    /// <summary>The base material: the group material last applied, or the one given to <see cref="SetMaterial"/>.</summary>
    public Material? TileMaterial;

    protected override void OnCreated() => tileRenderer = GetComponent<MeshRenderer>();

    public void Initialize()
    {
        tileRenderer = GetComponent<MeshRenderer>();
        id = ID++;
    }

    public int getID() => id;

    /// <summary>Stores the group and dresses the tile in that group's material, if its array has one.</summary>
    public void SetGroupID(int groupId)
    {
        GroupID = groupId;
        var planet = parentPlanet!;
        var materials = (isHexagon, hasBeenExtruded) switch
        {
            (true, true) => planet.GroupMaterials_HexExtruded,
            (true, false) => planet.GroupMaterials_Hex,
            (false, true) => planet.GroupMaterials_PentExtruded,
            (false, false) => planet.GroupMaterials_Pent,
        };
        if (groupId < materials.Length)
        {
            tileRenderer!.SharedMaterial = materials[groupId];
            TileMaterial = materials[groupId];
        }
    }
}
