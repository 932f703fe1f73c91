namespace Orbwright.Content;

/// <summary>
/// Builds flat-shaded, vertex-coloured meshes out of simple shapes. Shapes are placed through a stack
/// of transforms (<see cref="At"/>), and every face is wound so that it faces outward: front faces
/// wind clockwise as seen, so back-face culling keeps what should be seen. Vertex alpha carries
/// self-glow, set for a stretch of shapes with <see cref="Glowing"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<Vector2> uvs = new();
    readonly System.Random random;
    Matrix4x4 transform = Matrix4x4.Identity;
    float glow;

    /// <summary>A builder whose jitter draws come from its own generator, so a model is the same every run.</summary>
    public MeshBuilder(int seed = 1)
    {
        random = new System.Random(seed);
    }

    public int TriangleCount => positions.Count / 3;

    /// <summary>A uniform draw in [min, max) from the builder's own generator.</summary>
    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public int Next(int max) => random.Next(max);

    /// <summary>Builds the shapes of <paramref name="build"/> carried by an extra transform.</summary>
    public void With(Matrix4x4 local, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var outer = transform;
        transform = local * outer;
        try
        {
            build();
        }
        finally
        {
            transform = outer;
        }
    }

    /// <summary>Builds shapes moved to a point, turned (degrees about y, x, z) and scaled.</summary>
    public void At(Vector3 position, Action build, float yaw = 0f, float pitch = 0f, float roll = 0f, float scale = 1f) =>
        With(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromYawPitchRoll(yaw * Deg, pitch * Deg, roll * Deg)
                * Matrix4x4.CreateTranslation(position),
            build);

    /// <summary>Builds shapes that show their own colour regardless of light by the given amount.</summary>
    public void Glowing(float amount, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        float outer = glow;
        glow = amount;
        try
        {
            build();
        }
        finally
        {
            glow = outer;
        }
    }

    /// <summary>
    /// One flat triangle in local space, turned if need be so its face points along
    /// <paramref name="outward"/> (local too). A zero hint keeps the winding given.
    /// </summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color ca, Color cb, Color cc, Vector3 outward)
    {
        var wa = Vector3.Transform(a, transform);
        var wb = Vector3.Transform(b, transform);
        var wc = Vector3.Transform(c, transform);
        var n = Vector3.Cross(wb - wa, wc - wa);
        float length = n.Length();
        if (length < 1e-9f)
            return;
        n /= length;
        if (outward != Vector3.Zero)
        {
            var hint = Vector3.TransformNormal(outward, transform);
            if (transform.GetDeterminant() < 0f)
                hint = -hint;
            if (Vector3.Dot(n, hint) < 0f)
            {
                (wb, wc) = (wc, wb);
                (cb, cc) = (cc, cb);
                n = -n;
            }
        }
        Add(wa, n, ca);
        Add(wb, n, cb);
        Add(wc, n, cc);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 outward) =>
        Triangle(a, b, c, color, color, color, outward);

    /// <summary>A triangle seen from both sides (petals, blades of grass, sails).</summary>
    public void TwoSided(Vector3 a, Vector3 b, Vector3 c, Color ca, Color cb, Color cc)
    {
        var n = Vector3.Cross(b - a, c - a);
        Triangle(a, b, c, ca, cb, cc, n);
        Triangle(a, b, c, ca, cb, cc, -n);
    }

    /// <summary>A quad a-b-c-d as two triangles facing along the hint; the far edge may take a second colour.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 outward, Color? far = null)
    {
        var k = far ?? color;
        Triangle(a, b, c, color, color, k, outward);
        Triangle(a, c, d, color, k, k, outward);
    }

    public void TwoSidedQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Color? far = null)
    {
        var k = far ?? color;
        TwoSided(a, b, c, color, color, k);
        TwoSided(a, c, d, color, k, k);
    }

    /// <summary>
    /// Adds a vertex as it is, already in the mesh's space, for surfaces with normals of their own;
    /// its alpha is the current glow like every other vertex.
    /// </summary>
    public void AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(new Color(color.R, color.G, color.B, glow));
        uvs.Add(uv);
    }

    /// <summary>The built mesh; the builder can go on to make more.</summary>
    public Mesh ToMesh(string name)
    {
        int n = positions.Count;
        var tris = new int[n];
        for (int i = 0; i < n; i++)
            tris[i] = i;
        var mesh = new Mesh(name)
        {
            Vertices = positions.ToArray(),
            Normals = normals.ToArray(),
            Colors = colors.ToArray(),
            Uv = uvs.ToArray(),
        };
        mesh.Triangles = tris;
        return mesh;
    }

    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        colors.Clear();
        uvs.Clear();
    }

    void Add(Vector3 p, Vector3 n, Color c)
    {
        positions.Add(p);
        normals.Add(n);
        colors.Add(new Color(c.R, c.G, c.B, glow));
        uvs.Add(Vector2.Zero);
    }

    const float Deg = MathF.PI / 180f;
}
