/*
 * Builds a sphere of cells from a triangle mesh: each vertex becomes a tile, and each triangle's
 * centre becomes a corner of the tiles around it. Generate turns the mesh so that a chosen vertex
 * points up, sorts the triangles around each vertex by angle in its FrameAt frame, then finds
 * neighbours with Shared and ground with Noise. A tile's place in Tiles is its vertex number, and
 * Neighbours holds those numbers, so the array must not be reordered.
 */
namespace Orbwright.Content;

/// <summary>
/// The stand-in planet of the first scene: the 642 cells of a thrice-split icosahedron at radius 30,
/// one hexagon centred on the top, its ground raised by a smooth noise into water, sand, grass and hills.
/// </summary>
internal sealed class HexPlanet
{
    public const float Radius = 30f;

    HexPlanet(HexTile[] tiles) => Tiles = tiles;

    public HexTile[] Tiles { get; }

    /// <summary>The up-and-turn frame of a point on the sphere: y along the normal.</summary>
    public static Quaternion FrameAt(Vector3 normal)
    {
        // The small Z part keeps the cross product from vanishing when the normal is exactly the X
        // axis, where normalizing zero would give NaN.
        var z = Vector3.Normalize(Vector3.Cross(Vector3.UnitX + new Vector3(0, 0, 1e-4f), normal));
        var x = Vector3.Cross(normal, z);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, normal.X, normal.Y, normal.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>The direction reached by walking (x, z) units over the sphere from the top.</summary>
    public static Vector3 DirectionFromTop(float x, float z)
    {
        float l = MathF.Sqrt(x * x + z * z);
        // A distance l along the surface is the angle l / Radius: x = 30, z = 0 is one radian and
        // gives about (0.84, 0.54, 0). At the top x / l would be 0 / 0, hence the early answer.
        return l < 1e-4f ? Vector3.UnitY : new Vector3(x / l * MathF.Sin(l / Radius), MathF.Cos(l / Radius), z / l * MathF.Sin(l / Radius));
    }

    /// <summary>
    /// With unit normals the largest dot product marks the smallest angle. The direction need not
    /// be a unit vector, but a zero one ties everywhere and returns the first tile.
    /// </summary>
    public HexTile Nearest(Vector3 direction)
    {
        var best = Tiles[0];
        float bestDot = float.MinValue;
        foreach (var t in Tiles)
        {
            float d = Vector3.Dot(t.Normal, direction);
            if (d > bestDot)
            {
                bestDot = d;
                best = t;
            }
        }
        return best;
    }

    public static HexPlanet Generate()
    {
        var (raw, faces) = MeshBuilder.Sphere(3);
        var faceCenter = Vector3.Normalize(raw[0] + raw[11] + raw[5]);
        int top = 0;
        for (int i = 1; i < raw.Length; i++)
            if (Vector3.Dot(raw[i], faceCenter) > Vector3.Dot(raw[top], faceCenter))
                top = i;
        var y = raw[top];
        int side = -1;
        float straightest = float.MaxValue;
        for (int f = 0; f < faces.Length; f += 3)
        {
            if (faces[f] != top && faces[f + 1] != top && faces[f + 2] != top)
                continue;
            for (int k = 0; k < 3; k++)
            {
                int v = faces[f + k];
                if (v == top)
                    continue;
                // Seeks the neighbour whose edge lies most nearly square to the line from the top
                // to the face centre; it fixes the planet's turn about the vertical.
                float s = MathF.Abs(Vector3.Dot(raw[v] - y, faceCenter - y));
                if (s < straightest)
                {
                    straightest = s;
                    side = v;
                }
            }
        }
        // Removing the part along y makes x perpendicular to it, and x cross y completes a
        // right-handed basis, so the mesh is only rotated and its winding survives.
        var x = Vector3.Normalize(raw[side] - y * Vector3.Dot(raw[side], y));
        var z = Vector3.Cross(x, y);
        var p = new Vector3[raw.Length];
        for (int i = 0; i < raw.Length; i++)
            p[i] = new Vector3(Vector3.Dot(raw[i], x), Vector3.Dot(raw[i], y), Vector3.Dot(raw[i], z));

        var around = new List<int>[p.Length];
        for (int i = 0; i < p.Length; i++)
            around[i] = new List<int>(6);
        for (int f = 0; f < faces.Length; f += 3)
            for (int k = 0; k < 3; k++)
                around[faces[f + k]].Add(f);

        var tiles = new HexTile[p.Length];
        for (int i = 0; i < p.Length; i++)
        {
            var n = p[i];
            var frame = Matrix4x4.CreateFromQuaternion(FrameAt(n));
            var fx = new Vector3(frame.M11, frame.M12, frame.M13);
            var fz = new Vector3(frame.M31, frame.M32, frame.M33);
            var list = around[i];
            var centers = new (int Face, Vector3 Center, float Angle)[list.Count];
            for (int j = 0; j < list.Count; j++)
            {
                int f = list[j];
                var c = Vector3.Normalize(p[faces[f]] + p[faces[f + 1]] + p[faces[f + 2]]);
                centers[j] = (f, c, MathF.Atan2(Vector3.Dot(c, fz), Vector3.Dot(c, fx)));
            }
            // Sorting by angle puts triangles that share an edge side by side, which the corner
            // order and Shared both rely on.
            Array.Sort(centers, (a, b) => a.Angle.CompareTo(b.Angle));
            var corners = new Vector3[centers.Length];
            var neighbours = new int[centers.Length];
            for (int j = 0; j < centers.Length; j++)
            {
                corners[j] = centers[j].Center;
                int fa = centers[j].Face, fb = centers[(j + 1) % centers.Length].Face;
                neighbours[j] = Shared(faces, fa, fb, i);
            }
            // Toward the top, where play happens, the ground settles into meadow.
            float q = Noise(n);
            // From n.Y = 0.95 up, q moves 60% of the way to 0.55, so -0.5 becomes 0.13: sand
            // instead of water. At 0.8 and below it is unchanged.
            q += (0.55f - q) * 0.6f * Math.Clamp((n.Y - 0.8f) / 0.15f, 0f, 1f);
            tiles[i] = new HexTile
            {
                Normal = n,
                Corners = corners,
                Neighbours = neighbours,
                Kind = q < 0 ? GroundKind.Water : q < 0.2f ? GroundKind.Sand : q < 0.8f ? GroundKind.Grass : q < 1.25f ? GroundKind.Hill : GroundKind.Peak,
            };
        }
        return new HexPlanet(tiles);
    }

    /// <summary>
    /// Triangles next to each other around self share one more vertex, the tile across their common
    /// edge. If there is none, self is returned.
    /// </summary>
    static int Shared(int[] faces, int fa, int fb, int self)
    {
        for (int a = 0; a < 3; a++)
        {
            int v = faces[fa + a];
            if (v == self)
                continue;
            for (int b = 0; b < 3; b++)
                if (faces[fb + b] == v)
                    return v;
        }
        return self;
    }

    /// <summary>
    /// Uses no random source, so a point gets the same ground each time; the sum stays within -1.95
    /// and 1.95.
    /// </summary>
    static float Noise(Vector3 p) =>
        MathF.Sin(p.X * 4.6f + 1.2f + MathF.Sin(p.Z * 3.9f) * 1.4f) * MathF.Cos(p.Y * 4.3f + MathF.Sin(p.X * 3.1f))
        + 0.7f * MathF.Sin(p.Z * 5.6f + p.Y * 2.2f + 2f)
        + 0.25f * MathF.Sin(p.X * 13f + p.Z * 9f);
}
