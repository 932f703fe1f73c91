/*
 * Bakes renderers into shared meshes in two passes. The first walks the objects and, for each
 * material slot that can be merged, appends transformed geometry to the Builder kept for that
 * material. The second turns each Builder into a StaticBatch, points its renderers at it and adds
 * it to StaticBatch.All. Positions are fixed by the transforms at the time of the call, so moving
 * a renderer later doesn't change the merged mesh.
 */
namespace Orbwright.Engine;

/// <summary>Merges still mesh renderers into a few big meshes, one per material.</summary>
public static class StaticBatching
{
    /// <summary>Merges every mesh renderer under the root (inactive ones too).</summary>
    public static IReadOnlyList<StaticBatch> Combine(SceneObject root) => Combine([root], root);

    /// <summary>
    /// Merges every mesh renderer under the given objects into meshes in the root's space, one per
    /// material. Renderers already merged are left as they are.
    /// </summary>
    public static IReadOnlyList<StaticBatch> Combine(IReadOnlyList<SceneObject> objects, SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(objects);
        ArgumentNullException.ThrowIfNull(root);
        var groups = new Dictionary<Material, Builder>();
        // Keeps materials in the order they are first met, so the order of the batches doesn't
        // rest on dictionary enumeration.
        var order = new List<Material>();
        var found = new List<MeshRenderer>();
        var toRoot = root.Transform.WorldToLocal;
        foreach (var o in objects)
        {
            if (!o.Exists())
                continue;
            found.Clear();
            o.GetComponentsInChildren(found, includeInactive: true);
            foreach (var r in found)
            {
                if (r.IsBatched || r.Mesh == null || r.Mesh.VertexCount == 0)
                    continue;
                var mesh = r.Mesh;
                // Row-vector order: local to world first, then world to root. A vertex at world x
                // 12 under an unrotated, unscaled root at x 10 is stored at x 2.
                var m = r.Transform.LocalToWorld * toRoot;
                for (int slot = 0; slot < r.MaterialCount; slot++)
                {
                    var material = r.MaterialAt(slot);
                    if (material == null || material.IsTransparent)
                        continue;
                    if (!groups.TryGetValue(material, out var b))
                    {
                        b = new Builder();
                        groups.Add(material, b);
                        order.Add(material);
                    }
                    // With more material slots than submeshes, the extra slots reuse the last
                    // submesh: slot 2 of a mesh with two submeshes reads submesh 1.
                    b.Add(r, slot, mesh, Math.Min(slot, mesh.SubMeshCount - 1), m);
                }
            }
        }
        var made = new List<StaticBatch>();
        foreach (var material in order)
        {
            var b = groups[material];
            if (b.Segments.Count == 0)
                continue;
            var batch = new StaticBatch(root, material, b.Build(material.Name), b.Segments.ToArray());
            foreach (var s in batch.Segments)
                s.Renderer.Batch = batch;
            StaticBatch.All.Add(batch);
            made.Add(batch);
        }
        return made;
    }

    sealed class Builder
    {
        readonly List<Vector3> vertices = new();
        readonly List<Vector3> normals = new();
        readonly List<Color> colors = new();
        readonly List<Vector2> uv = new();
        readonly List<Vector2> uv2 = new();
        readonly List<int> indices = new();

        public List<StaticBatch.Segment> Segments { get; } = new();

        /// <summary>
        /// Appends the mesh's whole vertex array for each slot, but only the indices of the given
        /// submesh. The five vertex lists must grow together, since one index picks the same
        /// position in each.
        /// </summary>
        public void Add(Renderer r, int slot, Mesh mesh, int subMesh, Matrix4x4 m)
        {
            int baseVertex = vertices.Count;
            var src = mesh.Vertices;
            var n = mesh.Normals.Length == src.Length ? mesh.Normals : ComputeNormals(mesh);
            // The inverse transpose keeps normals perpendicular to their surface under uneven
            // scale; their length is divided out below.
            Matrix4x4.Invert(m, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < src.Length; i++)
            {
                vertices.Add(Vector3.Transform(src[i], m));
                var tn = Vector3.TransformNormal(n[i], normalMatrix);
                float l = tn.Length();
                // A zero or NaN length fails this test and gives an up vector instead of a bad
                // division.
                normals.Add(l > 1e-12f ? tn / l : Vector3.UnitY);
                colors.Add(i < mesh.Colors.Length ? mesh.Colors[i] : new Color(1f, 1f, 1f, 0f));
                uv.Add(i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero);
                uv2.Add(i < mesh.Uv2.Length ? mesh.Uv2[i] : Vector2.Zero);
            }
            // A negative determinant means the transform mirrors, which reverses winding; swapping
            // the last two corners, 0 1 2 to 0 2 1, keeps the facing.
            bool mirrored = m.GetDeterminant() < 0f;
            int start = indices.Count;
            var tris = mesh.GetTriangles(subMesh);
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                indices.Add(baseVertex + tris[i]);
                indices.Add(baseVertex + tris[mirrored ? i + 2 : i + 1]);
                indices.Add(baseVertex + tris[mirrored ? i + 1 : i + 2]);
            }
            Segments.Add(new StaticBatch.Segment(r, slot, start, indices.Count - start));
        }

        public Mesh Build(string name)
        {
            var mesh = new Mesh("Static batch: " + name)
            {
                Vertices = vertices.ToArray(),
                Normals = normals.ToArray(),
                Colors = colors.ToArray(),
                Uv = uv.ToArray(),
                Uv2 = uv2.ToArray(),
            };
            mesh.Triangles = indices.ToArray();
            return mesh;
        }

        static Vector3[] ComputeNormals(Mesh mesh)
        {
            // Works on a copy so that the renderer's own mesh keeps its normals as they were.
            var copy = mesh.Copy();
            copy.RecalculateNormals();
            return copy.Normals;
        }
    }
}
