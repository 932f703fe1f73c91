namespace Orbwright.Engine.Tests;

/// <summary>Builds the small worlds the physics tests run in; one frame is one fixed step.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest()
    {
        FrameSeconds = Clock.FixedDeltaTime;
    }

    protected static readonly IEqualityComparer<Vector3> Close = new VectorComparer(1e-3f);

    /// <summary>Game seconds of frames, each frame one fixed step.</summary>
    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Clock.FixedDeltaTime));

    protected static SphereCollider Ball(Vector3 at, float radius = 0.5f, string name = "ball", Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        var c = o.AddComponent<SphereCollider>();
        c.Radius = radius;
        return c;
    }

    protected static BoxCollider Box(Vector3 at, Vector3 size, string name = "box")
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var c = o.AddComponent<BoxCollider>();
        c.Size = size;
        return c;
    }

    protected static RigidBody Body(Collider collider, float mass = 1f)
    {
        var body = collider.Object.AddComponent<RigidBody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// A flat hexagonal tile facing up, built as a fan around its centre like the planet's tiles, with
    /// low side walls facing out.
    /// </summary>
    protected static MeshCollider HexTile(Vector3 at, float radius = 1f, float depth = 0.5f, string name = "tile")
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var tile = o.AddComponent<MeshCollider>();
        var (vertices, triangles) = HexPrism(radius, depth);
        tile.SetTriangles(vertices, triangles);
        return tile;
    }

    /// <summary>Corner i of a hexagon of the given radius, in the xz plane.</summary>
    protected static Vector3 HexCorner(int i, float radius)
    {
        var a = i * MathF.PI / 3;
        return new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius);
    }

    protected static (Vector3[] Vertices, int[] Triangles) HexPrism(float radius, float depth)
    {
        var vertices = new List<Vector3> { Vector3.Zero };
        for (var i = 0; i < 6; i++)
        {
            vertices.Add(HexCorner(i, radius));
        }
        for (var i = 0; i < 6; i++)
        {
            vertices.Add(HexCorner(i, radius) - new Vector3(0, depth, 0));
        }
        var triangles = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            var a = 1 + i;
            var b = 1 + ((i + 1) % 6);
            // Clockwise seen from above: centre, next corner, this corner.
            triangles.AddRange([0, b, a]);
            // Side wall, clockwise seen from outside.
            var a2 = a + 6;
            var b2 = b + 6;
            triangles.AddRange([a, b, b2, a, b2, a2]);
        }
        return ([.. vertices], [.. triangles]);
    }

    /// <summary>A square grid of triangles facing up, the size of a floor.</summary>
    protected static MeshCollider Floor(float half = 10f, int cells = 10, string name = "floor")
    {
        var o = new SceneObject(name);
        var floor = o.AddComponent<MeshCollider>();
        var vertices = new List<Vector3>();
        var step = 2 * half / cells;
        for (var i = 0; i <= cells; i++)
        {
            for (var j = 0; j <= cells; j++)
            {
                vertices.Add(new Vector3(-half + i * step, 0, -half + j * step));
            }
        }
        var triangles = new List<int>();
        for (var i = 0; i < cells; i++)
        {
            for (var j = 0; j < cells; j++)
            {
                var a = i * (cells + 1) + j;
                var b = a + 1;
                var c = a + cells + 1;
                var d = c + 1;
                triangles.AddRange([a, b, c, b, d, c]);
            }
        }
        floor.SetTriangles([.. vertices], [.. triangles]);
        return floor;
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
