namespace Orbwright.PlanetGrid;

/// <summary>
/// One hexagonal or pentagonal cell of a generated planet: what the grid knows of it (its planet,
/// neighbours, whether units may walk on it and what entering it costs, its group and material, its
/// extrusion and the objects placed on it) and the editing operations on single tiles.
/// </summary>
public sealed partial class Tile : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    /// <summary>Nothing reads or writes it; a planet's own scale is <see cref="Hexsphere.planetScale"/>.</summary>
    public static float planetScale;

    /// <summary>The id the next tile to be initialised receives; it keeps counting across planets.</summary>
    public static int ID;

    /// <summary>Raised with the tile that was pressed. Listeners add themselves and stay.</summary>
    public static Action<Tile>? OnTileClickedAction;

    /// <summary>The first end picked by <see cref="pathfindingDrawDemo"/>, until a path is drawn.</summary>
    public static Tile? selectedTile;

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

    public TileDisplayOptions InfoDisplayOption;

    public bool hasBeenExtruded;

    /// <summary>The base material: the group material last applied, or the one given to <see cref="SetMaterial"/>.</summary>
    public Material? TileMaterial;

    /// <summary>Added to the base colour while highlighted.</summary>
    public Color HilightColor = new(0.2f, 0.2f, 0.2f, 0.5f);

    /// <summary>The mesh kept by <see cref="SaveMeshData"/>.</summary>
    public Vector3[] Vertices = [];
    public Vector2[] UVs = [];
    public int[] Triangles = [];

    /// <summary>The world centre of the drawn tile's bounds.</summary>
    public Vector3 center => tileRenderer!.Bounds.Center;

    public Vector3 centerRenderer => center;

    /// <summary>The middle of the tile's top face: it rises with the extrusion, outward even on an inverted tile.</summary>
    public Vector3 FaceCenter
    {
        get
        {
            float side = IsInverted ? -1f : 1f;
            return Transform.Position + (side * (Transform.Up * ExtrudedHeight) * parentPlanet!.planetScale);
        }
    }

    static Tile() => Engine.Engine.Resetting += () =>
    {
        OnTileClickedAction = null;
        selectedTile = null;
    };

    protected override void OnCreated() => tileRenderer = GetComponent<MeshRenderer>();

    public void OnPointerEnter(PointerEvent pointer) => Pointer.instance?.setPointer(PointerStatus.TILE, FaceCenter, Transform.Up);

    public void OnPointerExit(PointerEvent pointer) => Pointer.instance?.unsetPointer();

    public void OnPointerDown(PointerEvent pointer) => OnTileClickedAction?.Invoke(this);

    /// <summary>Picks this tile as one end of a path; once both ends are picked, draws the path between them.</summary>
    public void pathfindingDrawDemo()
    {
        if (!selectedTile.Exists())
        {
            selectedTile = this;
            return;
        }

        if (selectedTile == this)
        {
            return;
        }

        var navigation = parentPlanet!.navManager!;
        if (navigation.findPath(selectedTile, this, out var path))
        {
            navigation.drawPath(path);
            selectedTile = null;
        }
    }

    public void Initialize()
    {
        tileRenderer = GetComponent<MeshRenderer>();
        id = ID++;
    }

    public int getID() => id;

    /// <summary>Latitude and longitude in degrees, about the planet's up and forward axes; (0, 0) without a planet.</summary>
    public Vector2 GetCoordinates()
    {
        if (parentPlanet is null)
        {
            return Vector2.Zero;
        }

        var planet = parentPlanet.Transform;
        var r = Transform.Position - planet.Position;
        var up = planet.Up;
        float latitude = 90f - Vectors.Angle(r, up);
        float longitude = Vectors.SignedAngle(Vectors.ProjectOnPlane(r, up), planet.Forward, up);
        return new Vector2(latitude, longitude);
    }

    /// <summary>Stands <paramref name="obj"/> on the tile's top face, upright, as a child of the tile.</summary>
    public void placeObject(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.Transform.Position = FaceCenter;
        obj.Transform.Up = Transform.Up;
        obj.Transform.SetParent(Transform, true);
        PlacedObjects.Add(obj);
    }

    public void DeleteLastPlacedObject()
    {
        if (PlacedObjects.Count == 0)
        {
            return;
        }

        var last = PlacedObjects[^1];
        if (last.Exists())
        {
            SceneObject.DestroyImmediate(last);
        }

        PlacedObjects.RemoveAt(PlacedObjects.Count - 1);
    }

    public void DeletePlacedObjects()
    {
        foreach (var placed in PlacedObjects)
        {
            if (placed.Exists())
            {
                SceneObject.DestroyImmediate(placed);
            }
        }

        PlacedObjects.Clear();
    }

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

    public void SetMaterial(Material mat)
    {
        TileMaterial = mat;
        tileRenderer!.SharedMaterial = mat;
    }

    /// <summary>Tints a copy of the current material; the base material keeps its colour, so a highlight or group change drops the tint.</summary>
    public void SetColor(Color col)
    {
        var tinted = new Material(tileRenderer!.SharedMaterial!) { Color = col };
        tileRenderer.SharedMaterial = tinted;
    }

    public void SetHighlight(bool hilighted)
    {
        var renderer = tileRenderer!;
        if (!hilighted)
        {
            renderer.SharedMaterial = TileMaterial;
            return;
        }

        var material = TileMaterial!;
        renderer.SharedMaterial = new Material(material) { Color = HilightColor + material.Color };
    }

    /// <summary>Every tile reachable from this one through neighbours of its group: this one first, then in visiting order.</summary>
    public List<Tile> GetConnectedGroup() => Flood(this, t => t.GroupID == GroupID);

    /// <summary>
    /// Depth-first walk from <paramref name="start"/> (always included) through neighbours that
    /// <paramref name="through"/> accepts, in visiting order.
    /// </summary>
    internal static List<Tile> Flood(Tile start, Func<Tile, bool> through)
    {
        var result = new List<Tile>();
        var seen = new HashSet<Tile>();
        var stack = new Stack<Tile>();
        stack.Push(start);
        while (stack.Count > 0)
        {
            var tile = stack.Pop();
            if (!seen.Add(tile))
            {
                continue;
            }

            result.Add(tile);
            foreach (var neighbour in tile.neighborTiles)
            {
                if (through(neighbour))
                {
                    stack.Push(neighbour);
                }
            }
        }

        return result;
    }

    public void SaveMeshData()
    {
        var mesh = tileRenderer!.Mesh!;
        Vertices = (Vector3[])mesh.Vertices.Clone();
        Triangles = (int[])mesh.Triangles.Clone();
        UVs = (Vector2[])mesh.Uv.Clone();
    }

    /// <summary>Makes the mesh again from the saved data when the tile has lost it; the collider follows in any case.</summary>
    public void RestoreMesh()
    {
        var renderer = tileRenderer!;
        if (renderer.Mesh is null)
        {
            var mesh = new Mesh("Tile") { Vertices = Vertices, Triangles = Triangles, Uv = UVs };
            mesh.RecalculateBounds();
            mesh.RecalculateNormals();
            renderer.Mesh = mesh;
        }

        RestoreCollision();
    }

    public void RestoreCollision()
    {
        if (TryGetComponent(out MeshCollider collider) && tileRenderer is { } renderer)
        {
            collider.Mesh = renderer.Mesh;
        }
    }
}
