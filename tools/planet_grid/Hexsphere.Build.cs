/*
 * Turns an icosahedron into a planet of tiles. BuildPlanet refills the shared vectors and indices,
 * splits the triangles and pushes the vertices onto the sphere; TrianglesAroundVertices then
 * groups the triangles by corner, and every group becomes one tile. The groups go either to
 * BuildCombinedMesh, which gathers the polygons in one mesh through GenerateTileSubMesh, or to
 * BuildTileObjects, which makes objects through CreateTile, links neighbours and hands the list to
 * the navigation manager.
 */
namespace Orbwright.PlanetGrid;

public sealed partial class Hexsphere
{
    /// <summary>
    /// Builds the planet afresh at the world origin and puts it back where it stood. Tile objects of
    /// an earlier build stay unless <see cref="deleteTiles"/> ran first.
    /// </summary>
    public void BuildPlanet()
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        // CreateTile derives world rotations from planet-local corners, and the two sets of
        // directions agree while the planet stands unrotated at the origin.
        Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);

        vectors ??= [];
        indices ??= [];
        vectors.Clear();
        indices.Clear();
        // There are 20 · 4^level triangles and 10 · 4^level + 2 vertices, so level 0 gives 12
        // tiles and level 5 gives 10242.
        detailLevel = Math.Clamp(detailLevel, 0, MaxDetailLevel);
        unitScale = detailLevel;

        Geometry.Icosahedron(vectors, indices);
        for (int i = 0; i < detailLevel; i++)
        {
            // True drops the coarse triangles; if kept, they would be grouped with the fine ones
            // and add false corners and neighbours.
            Geometry.Subdivide(vectors, indices, true);
        }

        for (int i = 0; i < vectors.Count; i++)
        {
            // Midpoints lie on the flat faces, below the sphere, so they are pushed out here. This
            // must precede the grouping, which copies positions and uses them as keys.
            vectors[i] = Vector3.Normalize(vectors[i]) * tileScale;
        }

        var around = TrianglesAroundVertices();
        if (GenerateAsSingleMesh)
        {
            BuildCombinedMesh(around);
        }
        else
        {
            BuildTileObjects(around);
        }

        Transform.SetPositionAndRotation(position, rotation);
    }

    // Each vertex with the triangles that share it, in the order vertices first turn up in the triangle list.
    OrderedDictionary<Vector3, List<MeshTriangle>> TrianglesAroundVertices()
    {
        var around = new OrderedDictionary<Vector3, List<MeshTriangle>>(vectors.Count, ExactVectorComparer.Instance);
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            var a = vectors[indices[i]];
            var b = vectors[indices[i + 1]];
            var c = vectors[indices[i + 2]];
            var ta = Entry(around, a);
            var tb = Entry(around, b);
            var tc = Entry(around, c);
            var triangle = new MeshTriangle(a, b, c, i, i + 1, i + 2);
            ta.Add(triangle);
            tb.Add(triangle);
            tc.Add(triangle);
        }

        return around;

        static List<MeshTriangle> Entry(OrderedDictionary<Vector3, List<MeshTriangle>> map, Vector3 corner)
        {
            if (!map.TryGetValue(corner, out var list))
            {
                // Five triangles meet at an original icosahedron corner and six at a split
                // midpoint, so the list does not need to grow.
                list = new List<MeshTriangle>(6);
                map.Add(corner, list);
            }

            return list;
        }
    }

    void BuildTileObjects(OrderedDictionary<Vector3, List<MeshTriangle>> around)
    {
        tiles = [];
        var tileAt = new Dictionary<Vector3, Tile>(around.Count, ExactVectorComparer.Instance);
        foreach (var (vertex, triangles) in around)
        {
            var tile = CreateTile(vertex, triangles);
            tiles.Add(tile);
            tileAt[vertex] = tile;
        }

        // A second pass, because a neighbour's tile must exist before it can be linked. A
        // hexagon's 6 triangles show 18 corners: 6 are its own vertex, and the other 12 name 6
        // neighbours twice over, hence the Contains check.
        foreach (var (vertex, triangles) in around)
        {
            var tile = tileAt[vertex];
            var neighbours = new List<Tile>(6);
            foreach (var triangle in triangles)
            {
                foreach (var corner in triangle.Vertices)
                {
                    var other = tileAt[corner];
                    if (other != tile && !neighbours.Contains(other))
                    {
                        neighbours.Add(other);
                    }
                }
            }

            tile.neighborTiles = neighbours;
        }

        tilesGenerated = true;
        TileCount = tiles.Count;
        // The manager receives this same list, not a copy, so deleteTiles clearing it empties
        // worldTiles as well.
        RequireNavigation().worldTiles = tiles;
    }

    /// <summary>
    /// Makes the tile object of the vertex <paramref name="center"/>: a polygon over the incentres of
    /// the triangles around it, standing at their average, its up axis away from the planet's centre
    /// (toward it when inverted).
    /// </summary>
    public Tile CreateTile(Vector3 center, List<MeshTriangle> adjacentTris)
    {
        ArgumentNullException.ThrowIfNull(adjacentTris);
        int n = adjacentTris.Count;
        var o = new SceneObject("Tile", Transform);
        var renderer = o.AddComponent<MeshRenderer>();

        var corners = new Vector3[n];
        var sum = Vector3.Zero;
        for (int i = 0; i < n; i++)
        {
            corners[i] = adjacentTris[i].GetIncenter();
            sum += corners[i];
        }

        var middle = sum / n;
        o.Transform.LocalPosition = middle;
        var up = sum - Transform.Position;
        o.Transform.Rotation = Rotations.LookRotation(corners[0] - middle, Invert ? -up : up);

        for (int i = 0; i < n; i++)
        {
            corners[i] = o.Transform.InverseTransformPoint(corners[i]);
        }

        // In the tile's own space y is up and the middle is zero, so bearings turn around the up
        // axis. Inverting flips that axis, which reverses the ring and turns the face inward.
        Array.Sort(corners, new ClockwiseComparer(Vector3.Zero));

        var uvs = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            // Starts at 90 degrees and grows counter-clockwise, while the corners run clockwise,
            // so the array is filled from its end. For a hexagon, i = 0 gives uvs[5] = (0.5, 1)
            // and i = 1, at 150 degrees, gives uvs[4] = (0.067, 0.75).
            float angle = 1.5707964f + ((float)i / n * 360f * 0.017453292f);
            uvs[n - 1 - i] = new Vector2(0.5f + (MathF.Cos(angle) * 0.5f), 0.5f + (MathF.Sin(angle) * 0.5f));
        }

        // A fan from corner 0 suits a convex ring: n = 6 gives (0,1,2), (0,2,3), (0,3,4), (0,4,5),
        // and a pentagon gives three triangles.
        var triangles = new int[(n - 2) * 3];
        for (int i = 2; i < n; i++)
        {
            int t = (i - 2) * 3;
            triangles[t] = 0;
            triangles[t + 1] = i - 1;
            triangles[t + 2] = i;
        }

        var mesh = new Mesh("Tile") { Vertices = corners, Triangles = triangles, Uv = uvs };
        mesh.RecalculateBounds();
        mesh.RecalculateNormals();
        renderer.Mesh = mesh;

        var tile = o.AddComponent<Tile>();
        tile.isHexagon = n == 6;
        if (GenerateTileColliders)
        {
            AddCollider(o, mesh);
        }

        tile.IsInverted = Invert;
        tile.parentPlanet = this;
        tile.Initialize();
        tile.SetGroupID(0);
        return tile;
    }

    /// <summary>
    /// The mesh collider shares the renderer's mesh; a type outside the three cases adds no
    /// collider.
    /// </summary>
    void AddCollider(SceneObject o, Mesh mesh)
    {
        switch (TileColliderType)
        {
            case TileColliderType.Mesh:
                o.AddComponent<MeshCollider>().Mesh = mesh;
                break;
            case TileColliderType.Sphere:
                o.AddComponent<SphereCollider>();
                break;
            case TileColliderType.Box:
                o.AddComponent<BoxCollider>();
                break;
        }
    }

    void BuildCombinedMesh(OrderedDictionary<Vector3, List<MeshTriangle>> around)
    {
        // The material is set just when the renderer is created, so a rebuild keeps whichever one
        // it has. That first time, GroupMaterials_Hex must hold an element.
        if (!TryGetComponent(out MeshRenderer renderer))
        {
            renderer = Object.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = GroupMaterials_Hex[0];
        }

        var verts = new List<Vector3>(around.Count * 6);
        var tris = new List<int>(around.Count * 12);
        var normals = new List<Vector3>(around.Count * 6);
        var frame = new SceneObject("Helper Transform", Transform);
        foreach (var (vertex, triangles) in around)
        {
            GenerateTileSubMesh(vertex, triangles, ref verts, ref tris, ref normals, frame.Transform);
        }

        var mesh = new Mesh("Planet") { Vertices = [.. verts], Triangles = [.. tris], Normals = [.. normals] };
        mesh.RecalculateBounds();
        renderer.Mesh = mesh;
        SceneObject.DestroyImmediate(frame);
    }

    /// <summary>
    /// Appends one tile's polygon to the lists of a combined mesh, its corners put in ring order in
    /// <paramref name="frame"/>, which is moved to the tile for the purpose. Every corner's normal is
    /// the tile's direction from the planet's centre, unscaled.
    /// </summary>
    public void GenerateTileSubMesh(Vector3 faceVertex, List<MeshTriangle> triangles, ref List<Vector3> verts, ref List<int> tris, ref List<Vector3> normals, Transform frame)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        ArgumentNullException.ThrowIfNull(verts);
        ArgumentNullException.ThrowIfNull(tris);
        ArgumentNullException.ThrowIfNull(normals);
        ArgumentNullException.ThrowIfNull(frame);
        _ = faceVertex;
        int n = triangles.Count;
        int start = verts.Count;
        var corners = new Vector3[n];
        var sum = Vector3.Zero;
        for (int i = 0; i < n; i++)
        {
            corners[i] = triangles[i].GetIncenter();
            sum += corners[i];
        }

        var middle = sum / n;
        var direction = Transform.TransformPoint(middle) - Transform.Position;
        frame.LocalPosition = middle;
        // Up fixes the axis but not the spin about it, so any corner may come first; the ring
        // order is the same.
        frame.Up = Invert ? -direction : direction;

        for (int i = 0; i < n; i++)
        {
            corners[i] = frame.InverseTransformPoint(corners[i]);
            normals.Add(direction);
        }

        Array.Sort(corners, new ClockwiseComparer(Vector3.Zero));
        foreach (var corner in corners)
        {
            // Goes back through world space into the planet's own space, since the mesh hangs on
            // the planet's object.
            verts.Add(Transform.InverseTransformPoint(frame.TransformPoint(corner)));
        }

        // Makes n - 2 triangles, offset by the vertices already in the list: a hexagon after one
        // pentagon has start 5 and begins (5,6,7), (5,7,8).
        for (int k = 0; k + 1 < n - 1; k++)
        {
            tris.Add(start);
            tris.Add(start + k + 1);
            tris.Add(start + k + 2);
        }
    }
}
