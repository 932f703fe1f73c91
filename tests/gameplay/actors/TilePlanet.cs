/*
 * Builds a round test world out of mesh colliders. Build takes unit-length corners and index
 * triples from Icosphere, lets the caller's function choose a ground kind from the direction of
 * each triangle, and passes the triangle to Tile. Tile scales it to the height of its kind and
 * adds three side walls through Face. Triangles share corners in Icosphere's lists, but each tile
 * writes its own copies, so neighbours can stand at different heights.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

/// <summary>The kinds of ground of the test planet, each on a layer of its own at a height of its own.</summary>
public enum Ground
{
    Grass,
    Sand,
    Water,
    Hill,
    Lava,
    Poison,
    Death,
}

/// <summary>
/// A round planet at the origin made of triangular tiles, one mesh collider and ground tile each, with
/// walls round their edges so that raised tiles stand as steps. What each tile is comes from its direction.
/// </summary>
public static class TilePlanet
{
    /// <summary>
    /// Measured towards the planet's centre. It must exceed the largest step between kinds, 0.35
    /// for Hill down to -0.1 for Water, or a gap would open under a raised tile.
    /// </summary>
    private const float SkirtDepth = 1.5f;

    /// <summary>
    /// Offset from the planet's radius. Grass, Lava, Poison and Death take the default 0.15, so on
    /// radius 20 they stand at 20.15 and water at 19.9.
    /// </summary>
    public static float HeightOf(Ground ground) => ground switch
    {
        Ground.Water => -0.1f,
        Ground.Sand => 0f,
        Ground.Hill => 0.35f,
        _ => 0.15f,
    };

    public static Planet Build(float radius, int subdivisions, Func<Vector3, Ground> kindAt)
    {
        var root = new SceneObject("Planet");
        var planet = root.AddComponent<Planet>();
        planet.radius = radius;
        var (vertices, faces) = Icosphere(subdivisions);
        for (var f = 0; f < faces.Count; f += 3)
        {
            var a = vertices[faces[f]];
            var b = vertices[faces[f + 1]];
            var c = vertices[faces[f + 2]];
            // The corners have unit length, so their normalised sum is the direction of the
            // triangle's middle; kindAt sees that alone, and a tile is of one kind throughout.
            var direction = Vector3.Normalize(a + b + c);
            var kind = kindAt(direction);
            Tile(root.Transform, $"Tile {f / 3}", a, b, c, radius + HeightOf(kind), PawnTest.LayerOf(kind));
        }

        return planet;
    }

    private static void Tile(Transform parent, string name, Vector3 a, Vector3 b, Vector3 c, float top, int layer)
    {
        // The object sits at the middle of its tile, so distances measured to a tile's position
        // are distances to its middle. The corners below are made relative to it.
        var centre = Vector3.Normalize(a + b + c) * top;
        var o = new SceneObject(name, parent) { Layer = layer };
        o.Transform.Position = centre;
        var tile = o.AddComponent<GroundTile>();
        var collider = o.AddComponent<MeshCollider>();
        tile.surfaceMeshCollider = collider;
        Vector3[] corners = [a * top - centre, b * top - centre, c * top - centre];
        var points = new List<Vector3>();
        var triangles = new List<int>();
        Face(points, triangles, corners[0], corners[1], corners[2], Vector3.Normalize(centre));
        for (var i = 0; i < 3; i++)
        {
            var p = corners[i];
            var q = corners[(i + 1) % 3];
            // Adding centre turns the local corner back into a planet position, whose direction is
            // straight up there; the wall therefore runs down towards the planet's centre.
            var pDown = p - (Vector3.Normalize(p + centre) * SkirtDepth);
            var qDown = q - (Vector3.Normalize(q + centre) * SkirtDepth);
            // The middle of the edge, seen from the tile's middle, points away from the tile,
            // which tells Face the outer side of the wall.
            var outward = (p + q) * 0.5f;
            Face(points, triangles, p, q, qDown, outward);
            Face(points, triangles, p, qDown, pDown, outward);
        }

        collider.SetTriangles(points.ToArray(), triangles.ToArray());
    }

    /// <summary>Adds a triangle wound to face <paramref name="toward"/>, the side from which rays meet it.</summary>
    private static void Face(List<Vector3> points, List<int> triangles, Vector3 a, Vector3 b, Vector3 c, Vector3 toward)
    {
        var start = points.Count;
        // A negative dot product means that the winding faces away, and swapping two corners
        // reverses it. With a at the origin, b on +X and c on +Y the cross product is +Z, so a
        // toward of -Z causes the swap.
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), toward) < 0)
        {
            (b, c) = (c, b);
        }

        points.Add(a);
        points.Add(b);
        points.Add(c);
        triangles.Add(start);
        triangles.Add(start + 1);
        triangles.Add(start + 2);
    }

    /// <summary>
    /// Starts from the 20 faces of an icosahedron and cuts each into four per round: 0 rounds give
    /// 20 faces, 1 gives 80, 2 give 320. The corners all lie on the unit sphere.
    /// </summary>
    private static (List<Vector3> Vertices, List<int> Faces) Icosphere(int subdivisions)
    {
        var t = (1f + MathF.Sqrt(5f)) / 2f;
        var vertices = new List<Vector3>();
        foreach (var v in new[]
                 {
                     new Vector3(-1, t, 0), new Vector3(1, t, 0), new Vector3(-1, -t, 0), new Vector3(1, -t, 0),
                     new Vector3(0, -1, t), new Vector3(0, 1, t), new Vector3(0, -1, -t), new Vector3(0, 1, -t),
                     new Vector3(t, 0, -1), new Vector3(t, 0, 1), new Vector3(-t, 0, -1), new Vector3(-t, 0, 1),
                 })
        {
            vertices.Add(Vector3.Normalize(v));
        }

        List<int> faces =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        for (var s = 0; s < subdivisions; s++)
        {
            // Renewed each round, since the edges of the last round have been split and are not
            // met again.
            var middles = new Dictionary<(int, int), int>();
            var next = new List<int>();
            for (var f = 0; f < faces.Count; f += 3)
            {
                var a = faces[f];
                var b = faces[f + 1];
                var c = faces[f + 2];
                var ab = Middle(a, b);
                var bc = Middle(b, c);
                var ca = Middle(c, a);
                // Three corner triangles and the middle one, listed in the same turning sense as
                // the face they replace.
                next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
            }

            faces = next;

            int Middle(int i, int j)
            {
                // Two neighbouring faces walk their shared edge in opposite directions. Ordering
                // the pair gives (11, 0) and (0, 11) one key, so the middle is added once and both
                // faces use its index.
                var key = i < j ? (i, j) : (j, i);
                if (!middles.TryGetValue(key, out var index))
                {
                    index = vertices.Count;
                    vertices.Add(Vector3.Normalize(vertices[i] + vertices[j]));
                    middles.Add(key, index);
                }

                return index;
            }
        }

        return (vertices, faces);
    }
}
