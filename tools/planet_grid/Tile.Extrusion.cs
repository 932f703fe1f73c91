namespace Orbwright.PlanetGrid;

// Raising and sinking a tile along the planet's radius. The first extrusion turns the flat polygon
// into a prism: the cap (the corners in ring order, moved), then one wall quad per edge, each holding
// the bottom of corner k, the bottom of corner k + 1, the top of corner k and the top of corner k + 1.
// Later extrusions only move the cap and the tops of the walls.
public sealed partial class Tile
{
    // A wall face smaller than this has no direction of its own (a wall of zero height).
    const float FlatWall = 1e-12f;

    /// <summary>Extrudes by whatever brings the total height to <paramref name="height"/>.</summary>
    public void SetExtrusionHeight(float height) => Extrude(height - ExtrudedHeight);

    /// <summary>Moves the tile's top by <paramref name="heightDelta"/> planet units, outward when positive.</summary>
    public void Extrude(float heightDelta)
    {
        ExtrudedHeight += heightDelta;
        var renderer = tileRenderer!;
        var mesh = renderer.Mesh!;
        var v = (Vector3[])mesh.Vertices.Clone();
        if (hasBeenExtruded)
        {
            int n = isHexagon ? 6 : 5;
            for (int i = 0; i < n; i++)
            {
                v[i] = Lift(v[i], heightDelta);
            }

            for (int k = 0; k < n; k++)
            {
                v[n + (4 * k) + 2] = Lift(v[n + (4 * k) + 2], heightDelta);
                v[n + (4 * k) + 3] = Lift(v[n + (4 * k) + 3], heightDelta);
            }

            mesh.Vertices = v;
            RestoreCollision();
            renderer.Mesh = mesh;
            return;
        }

        BuildPrism(mesh, v, heightDelta);
        RestoreCollision();
        renderer.Mesh = mesh;
        hasBeenExtruded = true;
        SetGroupID(GroupID);
    }

    void BuildPrism(Mesh mesh, Vector3[] v, float heightDelta)
    {
        Array.Sort(v, new ClockwiseComparer(Transform.InverseTransformPoint(center)));
        int corners = v.Length;
        var t = new List<int>(mesh.Triangles);
        var top = new List<Vector3>(corners * 5);
        foreach (var corner in v)
        {
            top.Add(Lift(corner, heightDelta));
        }

        int[] cap = [0, 1, 2, 0, 2, 3, 0, 3, 4];
        for (int i = 0; i < cap.Length; i++)
        {
            t[i] = cap[i];
        }

        if (corners == 6)
        {
            t[9] = 0;
            t[10] = 4;
            t[11] = 5;
        }

        for (int i = 0; i < corners - 1; i++)
        {
            top.AddRange([v[i], v[i + 1], top[i], top[i + 1]]);
            int b = corners + (4 * i);
            t.AddRange([b, b + 1, b + 2, b + 1, b + 3, b + 2]);
        }

        top.AddRange([v[corners - 1], v[0], top[corners - 1], top[0]]);
        int m = top.Count;
        t.AddRange([m - 4, m - 3, m - 2, m - 3, m - 1, m - 2]);

        mesh.Vertices = [.. top];
        mesh.Triangles = [.. t];
        mesh.RecalculateNormals();
        FaceFlatWallsOutward(mesh, corners);
        mesh.Uv = isHexagon ? generateHexUvs() : generatePentUvs();
    }

    // A wall of zero height has no face to take a normal from; it gets the one it will have once it
    // rises, since later extrusions keep the normals they find.
    void FaceFlatWallsOutward(Mesh mesh, int corners)
    {
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var planet = parentPlanet!.Transform.Position;
        for (int k = 0; k < corners; k++)
        {
            int b = corners + (4 * k);
            var face = Mesh.FaceNormal(vertices[b], vertices[b + 1], vertices[b + 2]) + Mesh.FaceNormal(vertices[b + 1], vertices[b + 3], vertices[b + 2]);
            var middle = Transform.TransformPoint((vertices[b] + vertices[b + 1]) * 0.5f);
            var outward = Transform.InverseTransformDirection(Vectors.SafeNormalize(middle - planet));
            var wall = Vectors.SafeNormalize(Vector3.Cross(vertices[b + 1] - vertices[b], outward));
            if (face.LengthSquared() >= FlatWall || wall == Vector3.Zero)
            {
                continue;
            }

            for (int i = 0; i < 4; i++)
            {
                normals[b + i] = wall;
            }
        }

        mesh.Normals = normals;
    }

    // A point of the tile's mesh moved along the planet's radius through it.
    Vector3 Lift(Vector3 p, float heightDelta)
    {
        var planet = parentPlanet!;
        var world = Transform.TransformPoint(p);
        var radial = Vectors.SafeNormalize(world - planet.Transform.Position);
        return Transform.InverseTransformPoint(world + (radial * heightDelta * planet.planetScale));
    }

    /// <summary>The texture coordinates of an extruded hexagon: the cap in the band above v = 0.6, the walls below it.</summary>
    public Vector2[] generateHexUvs() => PrismUvs(
        [new(0.293f, 0.798f), new(0.397f, 0.977f), new(0.604f, 0.977f), new(0.707f, 0.798f), new(0.604f, 0.619f), new(0.397f, 0.619f)]);

    /// <summary>The texture coordinates of an extruded pentagon.</summary>
    public Vector2[] generatePentUvs() => PrismUvs(
        [new(0.389f, 0.97f), new(0.611f, 0.97f), new(0.68f, 0.758f), new(0.5f, 0.627f), new(0.32f, 0.758f)]);

    // The walls run along the bottom 0.6 of the texture from u = 1 down to u = 0, one strip each.
    static Vector2[] PrismUvs(Vector2[] cap)
    {
        int n = cap.Length;
        var uvs = new Vector2[n * 5];
        cap.CopyTo(uvs, 0);
        for (int k = 0; k < n; k++)
        {
            float a = n - k;
            int b = n + (4 * k);
            uvs[b] = new Vector2(a / n, 0f);
            uvs[b + 1] = new Vector2((a - 1) / n, 0f);
            uvs[b + 2] = new Vector2(a / n, 0.6f);
            uvs[b + 3] = new Vector2((a - 1) / n, 0.6f);
        }

        return uvs;
    }
}
