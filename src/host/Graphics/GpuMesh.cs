/*
 * Keeps one mesh in OpenGL as a vertex array object with an interleaved vertex buffer and an index
 * buffer. The constructor creates the objects and records the attribute layout once; Upload then
 * packs the mesh's separate arrays into CPU scratch arrays, sizes the buffers and copies the data
 * in. Version records which state of the mesh was last sent, so a caller can compare it with the
 * mesh's own. Construction, Upload and Dispose all issue GL calls, so the GL context must be
 * current.
 */
using Silk.NET.OpenGL;

namespace Orbwright.Host.Graphics;

/// <summary>A mesh's vertex and index buffers on the card, refreshed when the mesh's version moves.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Position 3, normal 3, colour 4 and two UV pairs of 2 make 14 floats, or 56 bytes a vertex.
    /// The offsets in the constructor and in Upload's packing loop must change with it.
    /// </summary>
    public const int FloatsPerVertex = 14;
    const int Stride = FloatsPerVertex * sizeof(float);
    readonly GL gl;
    float[] scratch = [];
    uint[] indexScratch = [];
    /// <summary>
    /// Counted in floats and indices, not bytes.
    /// </summary>
    int vertexCapacity, indexCapacity;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        Vao = gl.GenVertexArray();
        Vbo = gl.GenBuffer();
        Ebo = gl.GenBuffer();
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Ebo);
        // Locations 0 to 4 match the inputs of the vertex shader. The pointers refer to the buffer
        // bound to ArrayBuffer at the time of the call, so Vbo must already be bound.
        Attribute(0, 3, 0);
        Attribute(1, 3, 3);
        Attribute(2, 4, 6);
        Attribute(3, 2, 10);
        Attribute(4, 2, 12);
        gl.BindVertexArray(0);
    }

    public uint Vao { get; }
    public uint Vbo { get; }
    public uint Ebo { get; }
    public int Version { get; private set; } = -1;
    public bool HasColors { get; private set; }
    public int LastUsed { get; set; }

    /// <summary>
    /// Size and offset are in floats: the colour's offset 6 becomes byte 24.
    /// </summary>
    void Attribute(uint index, int size, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, Stride, (void*)(offset * sizeof(float)));
    }

    public void Upload(Mesh mesh)
    {
        Version = mesh.Version;
        var v = mesh.Vertices;
        var n = mesh.Normals;
        // Missing or mismatched normals are computed on a copy, not on the mesh passed in.
        if (n.Length != v.Length && v.Length > 0)
        {
            var copy = mesh.Copy();
            copy.RecalculateNormals();
            n = copy.Normals;
        }
        var c = mesh.Colors;
        var uv = mesh.Uv;
        var uv2 = mesh.Uv2;
        // Colours are used for the whole mesh or not at all, whereas missing UVs are filled with
        // zero vertex by vertex.
        HasColors = c.Length == v.Length && v.Length > 0;
        int floats = v.Length * FloatsPerVertex;
        if (scratch.Length < floats)
            scratch = new float[floats];
        for (int i = 0; i < v.Length; i++)
        {
            int o = i * FloatsPerVertex;
            scratch[o] = v[i].X;
            scratch[o + 1] = v[i].Y;
            scratch[o + 2] = v[i].Z;
            scratch[o + 3] = n[i].X;
            scratch[o + 4] = n[i].Y;
            scratch[o + 5] = n[i].Z;
            var col = HasColors ? c[i] : Color.White;
            scratch[o + 6] = col.R;
            scratch[o + 7] = col.G;
            scratch[o + 8] = col.B;
            scratch[o + 9] = col.A;
            var t = i < uv.Length ? uv[i] : Vector2.Zero;
            scratch[o + 10] = t.X;
            scratch[o + 11] = t.Y;
            var t2 = i < uv2.Length ? uv2[i] : Vector2.Zero;
            scratch[o + 12] = t2.X;
            scratch[o + 13] = t2.Y;
        }
        int indices = mesh.IndexCount;
        if (indexScratch.Length < indices)
            indexScratch = new uint[indices];
        // Submeshes are packed back to back in order, so each one starts at the sum of the index
        // counts before it.
        int k = 0;
        for (int s = 0; s < mesh.SubMeshCount; s++)
            foreach (int i in mesh.GetTriangles(s))
                indexScratch[k++] = (uint)i;

        var usage = mesh.IsDynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vbo);
        var vspan = new ReadOnlySpan<float>(scratch, 0, floats);
        // A dynamic mesh reallocates only when it outgrows its buffer; a static one reallocates to
        // its exact size at each upload.
        if (floats > vertexCapacity || !mesh.IsDynamic)
        {
            vertexCapacity = Math.Max(floats, 1);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCapacity * sizeof(float)), null, usage);
        }
        fixed (float* p = vspan)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(floats * sizeof(float)), p);
        // The element buffer binding belongs to the bound vertex array, so Vao has to stay bound
        // until the indices are sent.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Ebo);
        if (indices > indexCapacity || !mesh.IsDynamic)
        {
            indexCapacity = Math.Max(indices, 1);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexCapacity * sizeof(uint)), null, usage);
        }
        if (indices > 0)
        {
            fixed (uint* p = indexScratch)
                gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(indices * sizeof(uint)), p);
        }
        gl.BindVertexArray(0);
        // Dynamic meshes keep the scratch arrays for their next upload; static ones release them.
        if (!mesh.IsDynamic)
        {
            scratch = [];
            indexScratch = [];
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Vao);
        gl.DeleteBuffer(Vbo);
        gl.DeleteBuffer(Ebo);
    }
}
