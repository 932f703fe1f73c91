namespace Orbwright.PlanetGrid;

/// <summary>
/// A planet covered in hexagonal tiles and twelve pentagons: an icosahedron split
/// <see cref="detailLevel"/> times, pushed out onto a sphere, with one tile around each vertex whose
/// corners are the incentres of the triangles that meet there. The tiles come out as one combined
/// mesh or as one child object each, with its own mesh, collider, neighbours and group material.
/// </summary>
public sealed partial class Hexsphere : Component
{
    public const int MaxDetailLevel = 5;

    /// <summary>Every planet that has started, in start order.</summary>
    public static readonly List<Hexsphere> planetInstances = [];

    /// <summary>The id the next planet to start receives.</summary>
    public static int Planet_ID;

    /// <summary>The detail level of the last build; nothing reads it.</summary>
    public static float unitScale;

    public int planetID;
    public bool generateOnPlay;
    public bool GenerateAsSingleMesh;

    /// <summary>Tiles face the planet's centre.</summary>
    public bool Invert;

    /// <summary>Receives the tile list; a planet that starts or builds tile objects must have one.</summary>
    public NavigationManager? navManager;

    public bool GenerateTileColliders = true;

    /// <summary>The number of tiles of the last tile-object build.</summary>
    public int TileCount;

    /// <summary>How many times the icosahedron is split; a build clamps it to 0..5.</summary>
    public int detailLevel;

    /// <summary>The radius of the sphere the vertices are pushed onto, in the planet's own units.</summary>
    public int tileScale = 1;

    /// <summary>Materials by group id; element 0 of the flat hexagons' array also dresses a combined mesh.</summary>
    public Material[] GroupMaterials_Hex = [];
    public Material[] GroupMaterials_Pent = [];
    public Material[] GroupMaterials_HexExtruded = [];
    public Material[] GroupMaterials_PentExtruded = [];

    /// <summary>The scale last given to <see cref="setWorldScale"/>; tiles multiply extrusion heights by it.</summary>
    public float planetScale = 1f;

    public float worldRadius;

    /// <summary>The vertices of the last build, on the sphere of radius <see cref="tileScale"/>.</summary>
    public List<Vector3> vectors = [];

    /// <summary>The triangles of the last build, three vertex numbers each.</summary>
    public List<int> indices = [];

    /// <summary>The tile objects of the last tile-object build, in the order they were made.</summary>
    public List<Tile> tiles = [];

    public bool tilesGenerated;
    public TileColliderType TileColliderType;
    public bool TileMeshesRestored;

    static Hexsphere() => Engine.Engine.Resetting += planetInstances.Clear;

    protected override void OnStart()
    {
        planetID = Planet_ID++;
        planetInstances.Add(this);
        if (generateOnPlay && !tilesGenerated)
        {
            BuildPlanet();
        }

        RequireNavigation().worldTiles = tiles;
    }

    /// <summary>Gives every tile a random group; tiles of group 2 may not be walked on.</summary>
    public void generateRandomRegions()
    {
        foreach (var tile in tiles)
        {
            int group = Engine.Random.Range(0, GroupMaterials_Hex.Length);
            tile.SetGroupID(group);
            tile.navigable = group != 2;
        }
    }

    public void setWorldScale(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        planetScale = scale;
    }

    /// <summary>Destroys every tile object at once and forgets the generated data.</summary>
    public void deleteTiles()
    {
        foreach (var tile in tiles)
        {
            if (tile.Exists())
            {
                SceneObject.DestroyImmediate(tile.Object);
            }
        }

        indices.Clear();
        vectors.Clear();
        tiles.Clear();
        TileCount = 0;
        tilesGenerated = false;
    }

    /// <summary>Takes the collider off every tile, at the end of the frame.</summary>
    public void removeTileColliders()
    {
        foreach (var tile in tiles)
        {
            if (tile.Exists() && tile.GetComponent<Collider>() is { } collider)
            {
                Destroy(collider);
            }
        }
    }

    /// <summary>The angle from a to b in degrees, negative when a × b points against <paramref name="planeNorm"/>.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 planeNorm) => Vectors.SignedAngle(a, b, planeNorm);

    NavigationManager RequireNavigation() =>
        navManager ?? throw new InvalidOperationException($"The planet {Name} needs its navigation manager.");
}
