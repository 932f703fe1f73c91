/*
 * Runs a canvas through three steps each frame: Draw resets the shared UiGeometry, Walk has each
 * visible Graphic add its quads to it, and End finishes the batches before they are read. Screen
 * canvases then submit batch by batch with rising order numbers, while SubmitWorld merges the
 * batches into one mesh. The arrays, index lists and materials for that mesh outlive the frame, so
 * they are reallocated or reassigned only when something outgrows or differs from them.
 */
namespace Orbwright.Engine;

/// <summary>
/// Rebuilds one root canvas's triangles each frame, walking its tree in sibling order, and hands
/// them on: a screen canvas to the overlay, a world canvas to a mesh renderer on its own object.
/// </summary>
internal sealed class CanvasDrawer
{
    readonly Canvas canvas;
    readonly UiGeometry geometry = new();
    /// <summary>
    /// Entry i belongs to submesh i; kept between frames so SubmitWorld can tell whether the
    /// renderer needs a new material array.
    /// </summary>
    readonly List<Material> worldMaterials = [];
    Mesh? worldMesh;
    MeshRenderer? worldRenderer;
    Vector3[] worldPositions = [];
    Color[] worldColors = [];
    Vector2[] worldUvs = [];
    readonly List<int[]> worldIndices = [];

    public CanvasDrawer(Canvas canvas) => this.canvas = canvas;

    /// <summary>Draws the canvas; returns the next free overlay order.</summary>
    public int Draw(int order)
    {
        bool world = canvas.Mode == CanvasMode.World;
        geometry.Begin(world);
        Walk(canvas.Transform, canvas.Transform.WorldToLocal, 1f, null, true);
        geometry.End();
        if (world)
        {
            SubmitWorld();
            return order;
        }
        if (worldRenderer is not null) worldRenderer.Enabled = false;
        var model = canvas.CanvasToPixels();
        for (int i = 0; i < geometry.Count; i++)
        {
            var batch = geometry[i];
            // A material chosen without a quad surviving the clip leaves an empty batch, which
            // uses up no order number: starting at 5, filled, empty, filled gives 5 and 6 and
            // returns 7.
            if (batch.IndexCount == 0) continue;
            Overlay.Submit(batch.Mesh, batch.Material, model, order++, null);
        }
        return order;
    }

    public void Hide()
    {
        if (worldRenderer is not null && worldRenderer.IsAlive) worldRenderer.Enabled = false;
    }

    /// <summary>
    /// Alpha and clip are passed by value, so what an object changes reaches its own subtree but
    /// not its siblings. The nested canvas test is skipped for the root.
    /// </summary>
    void Walk(Transform t, in Matrix4x4 toCanvas, float alpha, Rectangle? clip, bool root)
    {
        var o = t.Object;
        if (!o.ActiveSelf) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas nested when !root && !nested.Enabled:
                    return;
                case CanvasGroup group when group.IsActiveAndEnabled:
                    // Under a parent at 0.5, a group of 0.5 yields 0.25, or 0.5 if it ignores
                    // parent groups.
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
            }
        }
        // Ends the whole branch, so the children are not visited either.
        if (alpha <= 0f) return;

        var matrix = t.LocalToWorld * toCanvas;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            // UiGeometry applies these three as each quad is added, so they must be set before
            // Build.
            geometry.Matrix = matrix;
            geometry.Alpha = alpha;
            geometry.SetClip(clip);
            g.Build(geometry);
        }
        // Runs after the object's own graphics are built, so a RectClip cuts only the children.
        // Nested clips can only shrink the area.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is RectClip c && c.IsActiveAndEnabled)
            {
                var own = Bounds(c.RectTransform.Rect, matrix);
                clip = clip.HasValue ? clip.Value.Intersect(own) : own;
            }
        }
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), toCanvas, alpha, clip, false);
    }

    /// <summary>The canvas-space box around a rectangle placed by a matrix.</summary>
    static Rectangle Bounds(Rectangle r, in Matrix4x4 m)
    {
        // All four corners are needed once the element is turned: a 2 by 2 square at 45 degrees
        // spans about 2.83, yet two opposite corners alone could give a box of no width.
        var a = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        var c = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        var d = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
        var min = Vector2.Min(Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Min(new Vector2(c.X, c.Y), new Vector2(d.X, d.Y)));
        var max = Vector2.Max(Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(c.X, c.Y), new Vector2(d.X, d.Y)));
        return Rectangle.FromMinMax(min, max);
    }

    /// <summary>All batches as the submeshes of one mesh, drawn by a renderer on the canvas's object.</summary>
    void SubmitWorld()
    {
        if (worldRenderer is null || !worldRenderer.IsAlive)
        {
            worldMesh = new Mesh(canvas.Name + " panel");
            worldMesh.MarkDynamic();
            // An existing MeshRenderer on the canvas's object is taken over, and its mesh and
            // shadow settings are replaced.
            worldRenderer = canvas.Object.GetComponent<MeshRenderer>() ?? canvas.Object.AddComponent<MeshRenderer>();
            worldRenderer.Mesh = worldMesh;
            worldRenderer.CastShadows = false;
            worldRenderer.ReceiveShadows = false;
        }
        worldRenderer.Enabled = true;
        var mesh = worldMesh!;

        // Totals come first because the arrays must be large enough before any batch is copied in.
        int vertices = 0, batches = 0;
        for (int i = 0; i < geometry.Count; i++)
        {
            if (geometry[i].IndexCount == 0) continue;
            vertices += geometry[i].VertexCount;
            batches++;
        }
        // The minimum of 1 makes even an empty first frame allocate. Sizes double from 64, so 150
        // vertices get 256. Old contents are not carried over, since the loop below rewrites them.
        if (worldPositions.Length < Math.Max(vertices, 1))
        {
            int size = Math.Max(64, worldPositions.Length);
            while (size < vertices) size *= 2;
            worldPositions = new Vector3[size];
            worldColors = new Color[size];
            worldUvs = new Vector2[size];
            mesh.Clear();
            mesh.Vertices = worldPositions;
            mesh.Colors = worldColors;
            mesh.Uv = worldUvs;
        }

        // A differing count already covers added and removed materials, so the loop raises the
        // flag only for a replacement at the same index.
        bool materialsChanged = worldMaterials.Count != batches;
        int offset = 0, sub = 0;
        mesh.SubMeshCount = Math.Max(1, batches);
        for (int i = 0; i < geometry.Count; i++)
        {
            var batch = geometry[i];
            if (batch.IndexCount == 0) continue;
            batch.Positions.CopyTo(worldPositions.AsSpan(offset));
            batch.Colors.CopyTo(worldColors.AsSpan(offset));
            batch.Uvs.CopyTo(worldUvs.AsSpan(offset));
            if (worldIndices.Count <= sub) worldIndices.Add(new int[96]);
            var indices = worldIndices[sub];
            if (indices.Length < batch.IndexCount)
            {
                int size = indices.Length;
                while (size < batch.IndexCount) size *= 2;
                indices = worldIndices[sub] = new int[size];
            }
            var source = batch.Indices;
            // Batch indices start at 0, so they are shifted past the earlier batches' vertices:
            // after a batch of 8, index 3 becomes 11.
            for (int k = 0; k < source.Length; k++) indices[k] = source[k] + offset;
            // The array may be longer than this frame needs; zeroed leftovers form triangles with
            // three equal corners, which draw nothing, instead of last frame's shapes.
            Array.Clear(indices, source.Length, indices.Length - source.Length);
            mesh.SetTriangles(indices, sub);
            if (sub < worldMaterials.Count && !ReferenceEquals(worldMaterials[sub], batch.Material))
            {
                worldMaterials[sub] = batch.Material;
                materialsChanged = true;
            }
            else if (sub >= worldMaterials.Count)
            {
                worldMaterials.Add(batch.Material);
            }
            offset += batch.VertexCount;
            sub++;
        }
        // One submesh remains even with no batches, and it must be emptied or the previous
        // triangles would stay.
        if (batches == 0) mesh.SetTriangles(Array.Empty<int>(), 0);
        mesh.MarkChanged();
        if (materialsChanged)
        {
            // Drops surplus entries so the material array matches the submeshes one to one.
            if (worldMaterials.Count > batches) worldMaterials.RemoveRange(batches, worldMaterials.Count - batches);
            worldRenderer.SharedMaterials = worldMaterials.ToArray();
        }
    }
}
