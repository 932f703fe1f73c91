/*
 * Build runs once a frame and refills one long-lived draw list: queued one-off renders and
 * read-backs move in first, then each active camera gets a pass, then the shadow map and the
 * overlay are made. Camera and shadow passes share one path: visible pieces are collected in the
 * staged list, and Emit sorts them and writes draw items with their model matrices. RecordOneOff
 * takes the same path at the moment of the call and holds the finished pass for the next Build.
 * The scratch lists are static, so one pass must be emitted before the next starts staging.
 */
using System.Runtime.InteropServices;

namespace Orbwright.Engine;

/// <summary>
/// Builds the frame's draw list: culls every renderer against each camera's frustum and the planet's
/// horizon, sorts, and folds repeated mesh-and-material pairs into instanced items.
/// </summary>
internal static class DrawStage
{
    /// <summary>
    /// Passes recorded since the last Build; they already hold their items, so later scene changes
    /// do not alter them.
    /// </summary>
    static readonly List<CameraPass> pendingOneOffs = new();
    static readonly List<ReadBack> pendingReadBacks = new();
    /// <summary>
    /// Shared by camera and shadow passes. Each clears it before staging, and Emit reads whatever
    /// it then holds.
    /// </summary>
    static readonly List<Staged> staged = new();
    static readonly List<Overlay.Entry> overlay = new();
    static readonly List<Camera> cameras = new();
    // Sorting a span with a held delegate allocates nothing; sorting a list with a comparer makes a delegate each time.
    static readonly Comparison<Staged> opaqueOrder = new OpaqueOrder().Compare;
    static readonly Comparison<Staged> transparentOrder = new TransparentOrder().Compare;
    static readonly Comparison<Overlay.Entry> overlayOrder = new OverlayOrder().Compare;
    static readonly Comparison<Camera> cameraOrder = new CameraOrder().Compare;

    /// <summary>
    /// The same object is refilled by each Build, so a reader that keeps it sees the next frame's
    /// contents. Only Reset replaces it.
    /// </summary>
    public static DrawList List { get; private set; } = new();

    /// <summary>
    /// One candidate draw before sorting. Distance and SortingOrder matter only to the transparent
    /// order; the opaque order ignores them.
    /// </summary>
    internal readonly record struct Staged(
        Mesh Mesh,
        Material Material,
        PropertySheet? Block,
        int IndexStart,
        int IndexCount,
        Matrix4x4 Model,
        float Distance,
        int SortingOrder,
        bool ReceiveShadows);

    public static void Reset()
    {
        List = new DrawList();
        pendingOneOffs.Clear();
        pendingReadBacks.Clear();
        staged.Clear();
        Overlay.Pending.Clear();
    }

    public static void QueueReadBack(ReadBack readBack) => pendingReadBacks.Add(readBack);

    /// <summary>
    /// Uses a new pass each time, because several may wait for the same Build and each needs its
    /// own lists and target.
    /// </summary>
    public static void RecordOneOff(Camera camera)
    {
        var pass = new CameraPass();
        Fill(pass, camera, camera.TargetTexture);
        pendingOneOffs.Add(pass);
    }

    public static void Build()
    {
        var list = List;
        list.Frame = Clock.FrameCount;
        // A requested width of half the default gives 0.5; anything above the default is held at
        // 1, and tiny requests at 0.1.
        list.RenderScale = Math.Clamp(Screen.RenderScale, 0.1f, 1f);
        list.Lighting.Capture();

        // The list gets copies before the queues are emptied, so these entries last until the next
        // Build and are handed over once.
        list.OneOffs.Clear();
        list.OneOffs.AddRange(pendingOneOffs);
        pendingOneOffs.Clear();
        list.ReadBacks.Clear();
        list.ReadBacks.AddRange(pendingReadBacks);
        pendingReadBacks.Clear();

        // Cleared once for the whole frame, since each camera's Fill only ever sets it to true.
        // The flag therefore means seen by at least one camera, and the shadow pass leaves it
        // alone.
        foreach (var r in Renderer.Active)
            r.IsVisible = false;
        // Must come before the passes, which walk StaticBatch.All and read each batch's root.
        PruneBatches();

        // Sorted as a copy, because depth and target can change after a camera joined
        // Camera.Active, and Camera.Main relies on that list's own order.
        cameras.Clear();
        foreach (var c in Camera.Active)
            cameras.Add(c);
        CollectionsMarshal.AsSpan(cameras).Sort(cameraOrder);
        // Passes are kept from frame to frame to reuse their lists. Pass i belongs to camera i of
        // this frame's order only.
        while (list.Passes.Count > cameras.Count)
            list.Passes.RemoveAt(list.Passes.Count - 1);
        while (list.Passes.Count < cameras.Count)
            list.Passes.Add(new CameraPass());
        Vector3 eye = Vector3.Zero;
        bool seen = false;
        for (int i = 0; i < cameras.Count; i++)
        {
            Fill(list.Passes[i], cameras[i], cameras[i].TargetTexture);
            // The first window camera in drawing order supplies the eye for the shadow casters'
            // meshes; with none, the world origin is used.
            if (!seen && cameras[i].TargetTexture == null)
            {
                eye = cameras[i].Transform.Position;
                seen = true;
            }
        }

        BuildShadow(list.Shadow, eye);
        BuildOverlay(list);
    }

    static void Fill(CameraPass pass, Camera camera, RenderTexture? target)
    {
        pass.Clear();
        var t = camera.Transform;
        pass.Eye = t.Position;
        pass.Rotation = t.Rotation;
        pass.View = camera.WorldToCamera;
        pass.Projection = camera.ProjectionMatrix;
        pass.Orthographic = camera.Orthographic;
        pass.FieldOfView = Projection.ClampFieldOfView(camera.FieldOfView);
        pass.NearClip = camera.NearClip;
        pass.FarClip = camera.FarClip;
        pass.Viewport = camera.Rect;
        pass.ClearMode = camera.ClearMode;
        pass.Background = camera.BackgroundColor;
        pass.Sky = camera.ClearMode == CameraClearMode.Skybox ? RenderSettings.Skybox : null;
        pass.Target = target;

        // Needs View and Projection set above, since ViewProjection is computed from them.
        var frustum = new Frustum(pass.ViewProjection);
        var eye = pass.Eye;
        var forward = Vector3.Transform(Vector3.UnitZ, pass.Rotation);
        var planet = RenderSettings.PlanetCenter;
        float radius = RenderSettings.PlanetRadius;
        int mask = camera.CullingMask;

        staged.Clear();
        foreach (var r in Renderer.Active)
        {
            // Layer 3 tests bit value 8, and a mask of -1 passes every layer. Batched renderers
            // are skipped here because StageBatch draws their share of the merged mesh; staging
            // them here too would draw them twice.
            if (r.IsBatched || (mask & (1 << r.Object.Layer)) == 0)
                continue;
            if (!Visible(r.Bounds, frustum, eye, planet, radius))
                continue;
            // Asked for only after the culling tests, so hidden renderers do not prepare a mesh
            // for this eye.
            var mesh = r.PrepareMesh(eye);
            if (mesh == null || mesh.VertexCount == 0)
                continue;
            r.IsVisible = true;
            Stage(r, mesh, r.DrawMatrix, eye, forward);
        }
        foreach (var batch in StaticBatch.All)
            StageBatch(batch, frustum, eye, forward, planet, radius, mask);
        Emit(pass.Opaque, pass.Transparent, pass.Instances);
    }

    static bool Visible(Bounds b, Frustum frustum, Vector3 eye, Vector3 planet, float radius) =>
        frustum.Intersects(b) && !Horizon.Hides(eye, planet, radius, b);

    static void Stage(Renderer r, Mesh mesh, Matrix4x4 model, Vector3 eye, Vector3 forward)
    {
        int slots = r.MaterialCount;
        int subs = mesh.SubMeshCount;
        // Depth along the view direction, not straight-line distance: a centre 3 to the side and 4
        // ahead counts as 4, not 5.
        float distance = Vector3.Dot(r.Bounds.Center - eye, forward);
        for (int slot = 0; slot < slots; slot++)
        {
            var material = r.MaterialAt(slot);
            if (material == null)
                continue;
            // Extra material slots draw the last sub-mesh again: three materials on two sub-meshes
            // use ranges 0, 1 and 1.
            var (start, count) = mesh.GetIndexRange(Math.Min(slot, subs - 1));
            if (count == 0)
                continue;
            staged.Add(new Staged(mesh, material, r.BlockAt(slot), start, count, model, distance, r.SortingOrder, r.ReceiveShadows));
        }
    }

    /// <summary>
    /// Walks the segments in order and joins neighbours whose index ranges touch, so a fully
    /// visible batch can become a single draw. Segments 0-36, 36-60 and 60-72 give one draw of 72
    /// indices; with the middle one hidden they give two, 0-36 and 60-72.
    /// </summary>
    static void StageBatch(StaticBatch batch, Frustum frustum, Vector3 eye, Vector3 forward, Vector3 planet, float radius, int mask)
    {
        if (!batch.Root.ActiveInHierarchy)
            return;
        var model = batch.Root.Transform.LocalToWorld;
        var segments = batch.Segments;
        // -1 means no open run; it cannot equal a segment's start, so the first visible segment
        // always opens one.
        int runStart = -1, runEnd = -1;
        for (int i = 0; i < segments.Length; i++)
        {
            var s = segments[i];
            var r = s.Renderer;
            bool show = r.IsActiveAndEnabled && (mask & (1 << r.Object.Layer)) != 0 && Visible(r.Bounds, frustum, eye, planet, radius);
            var block = show ? r.BlockAt(s.Slot) : null;
            if (show)
                r.IsVisible = true;
            // A segment with its own property values cannot join, since one draw carries a single
            // block.
            if (show && block == null && runEnd == s.IndexStart)
            {
                runEnd = s.IndexStart + s.IndexCount;
                continue;
            }
            // Reached when the segment cannot extend the run, so the run is closed before a new
            // one or a separate draw begins.
            FlushRun(batch, model, ref runStart, ref runEnd, eye, forward);
            if (!show)
                continue;
            if (block == null)
            {
                runStart = s.IndexStart;
                runEnd = s.IndexStart + s.IndexCount;
            }
            else
            {
                staged.Add(new Staged(batch.Mesh, batch.Material, block, s.IndexStart, s.IndexCount, model, 0f, r.SortingOrder, r.ReceiveShadows));
            }
        }
        // The last run has no later segment to close it.
        FlushRun(batch, model, ref runStart, ref runEnd, eye, forward);
    }

    /// <summary>
    /// A run can span several renderers, so it takes fixed values for sorting order and shadow
    /// receiving instead of any one renderer's. Calling it with no open run adds nothing.
    /// </summary>
    static void FlushRun(StaticBatch batch, Matrix4x4 model, ref int start, ref int end, Vector3 eye, Vector3 forward)
    {
        if (start >= 0 && end > start)
            staged.Add(new Staged(batch.Mesh, batch.Material, null, start, end - start, model, 0f, 0, true));
        start = end = -1;
    }

    /// <summary>Sorts what was staged and writes it out, folding equal opaque draws into instances.</summary>
    static void Emit(List<DrawItem> opaque, List<DrawItem>? transparent, List<Matrix4x4> instances)
    {
        // The opaque order puts every transparent entry at the end, so the first one found marks
        // where the list splits.
        CollectionsMarshal.AsSpan(staged).Sort(opaqueOrder);
        int firstTransparent = staged.Count;
        // Without a transparent list the split stays at the end, and everything is written as
        // opaque. The shadow pass relies on this.
        for (int i = 0; transparent != null && i < staged.Count; i++)
        {
            if (staged[i].Material.IsTransparent)
            {
                firstTransparent = i;
                break;
            }
        }
        int k = 0;
        // Three equal draws in a row become three matrices and one item with an instance count of
        // 3. Their matrices must be added back to back, because an item knows only its first index
        // and its count.
        while (k < firstTransparent)
        {
            var s = staged[k];
            int start = instances.Count;
            instances.Add(s.Model);
            int j = k + 1;
            if (s.Block == null)
            {
                // Looks only at direct neighbours, which is enough because the sort has brought
                // equal draws together.
                while (j < firstTransparent && SameDraw(s, staged[j]))
                {
                    instances.Add(staged[j].Model);
                    j++;
                }
            }
            opaque.Add(Item(s, start, j - k));
            k = j;
        }
        if (transparent == null)
            return;
        // Only the tail is sorted again; the opaque part has already been written.
        CollectionsMarshal.AsSpan(staged)[firstTransparent..].Sort(transparentOrder);
        for (int i = firstTransparent; i < staged.Count; i++)
        {
            int start = instances.Count;
            // Never folded, so each piece stays a draw of its own in the sorted order.
            instances.Add(staged[i].Model);
            transparent.Add(Item(staged[i], start, 1));
        }
    }

    /// <summary>
    /// Checks only the second block, since the caller has already made sure the first is null. The
    /// model matrix is left out because it is what may differ between instances.
    /// </summary>
    static bool SameDraw(Staged a, Staged b) =>
        b.Block == null
        && ReferenceEquals(a.Mesh, b.Mesh)
        && ReferenceEquals(a.Material, b.Material)
        && a.IndexStart == b.IndexStart
        && a.IndexCount == b.IndexCount
        && a.ReceiveShadows == b.ReceiveShadows;

    static DrawItem Item(Staged s, int instanceStart, int instanceCount) =>
        new()
        {
            Mesh = s.Mesh,
            Material = s.Material,
            Block = s.Block,
            IndexStart = s.IndexStart,
            IndexCount = s.IndexCount,
            InstanceStart = instanceStart,
            InstanceCount = instanceCount,
            ReceiveShadows = s.ReceiveShadows,
        };

    /// <summary>
    /// Views the scene along the sun's direction through a square box centred near the sun's
    /// position, and stages whatever casts inside it. No camera's layer mask or horizon test
    /// applies, so an object outside the view can still throw a shadow into it.
    /// </summary>
    static void BuildShadow(ShadowPass shadow, Vector3 eye)
    {
        shadow.Clear();
        var sun = Light.Sun;
        if (!Quality.Shadows || sun == null || sun.Shadows == LightShadows.None || sun.ShadowStrength <= 0f)
            return;
        var direction = Vector3.Normalize(sun.Direction);
        // A look rotation needs an up vector that is not parallel to its direction, so a nearly
        // vertical sun uses Z instead of Y.
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Rotations.LookRotation(direction, up);
        float half = sun.ShadowRange * 0.5f;
        // Snap the box to whole shadow texels in the light's plane so still edges do not crawl as it follows.
        var center = sun.Transform.Position;
        var local = Vector3.Transform(center, Quaternion.Inverse(rotation));
        float texel = sun.ShadowRange / ShadowPass.MapSize;
        // With a texel of 0.05, a coordinate of 3.07 becomes 3.05, and it stays there until the
        // centre has moved a whole texel. Z needs no snapping, as it does not shift the picture.
        local.X = MathF.Floor(local.X / texel) * texel;
        local.Y = MathF.Floor(local.Y / texel) * texel;
        center = Vector3.Transform(local, rotation);
        // The view starts this far behind the centre and reaches twice as far, which puts the
        // centre midway. A range of 100 gives a box 100 wide and 300 deep.
        float depth = sun.ShadowRange * 1.5f;
        var view = Projection.View(center - direction * depth, rotation);
        var projection = Projection.Orthographic(half, 1f, 0f, depth * 2f);
        var lightViewProjection = view * projection;
        shadow.Enabled = true;
        shadow.Strength = Math.Clamp(sun.ShadowStrength, 0f, 1f);
        shadow.LightViewProjection = lightViewProjection;

        var frustum = new Frustum(lightViewProjection);
        staged.Clear();
        foreach (var r in Renderer.Active)
        {
            if (!r.CastShadows || r.IsBatched || !frustum.Intersects(r.Bounds))
                continue;
            // Takes the viewer's eye rather than the light's position, so the mesh is prepared for
            // the same viewpoint as in that camera's pass.
            var mesh = r.PrepareMesh(eye);
            if (mesh == null || mesh.VertexCount == 0)
                continue;
            StageCaster(r, mesh, r.DrawMatrix);
        }
        foreach (var batch in StaticBatch.All)
            StageBatchCasters(batch, frustum);
        Emit(shadow.Casters, null, shadow.Instances);
    }

    /// <summary>
    /// Distance, sorting order and shadow receiving get fixed values, so a difference in receiving
    /// shadows does not keep equal casters from being folded together.
    /// </summary>
    static void StageCaster(Renderer r, Mesh mesh, Matrix4x4 model)
    {
        int subs = mesh.SubMeshCount;
        for (int slot = 0; slot < r.MaterialCount; slot++)
        {
            var material = r.MaterialAt(slot);
            if (material == null || !Casts(material))
                continue;
            var (start, count) = mesh.GetIndexRange(Math.Min(slot, subs - 1));
            if (count > 0)
                staged.Add(new Staged(mesh, material, r.BlockAt(slot), start, count, model, 0f, 0, false));
        }
    }

    /// <summary>
    /// The whole batch shares one material, so whether it casts is decided once. Runs are joined as
    /// in StageBatch, and break at a gap in the indices or at a segment that does not cast.
    /// </summary>
    static void StageBatchCasters(StaticBatch batch, Frustum frustum)
    {
        if (!batch.Root.ActiveInHierarchy || !Casts(batch.Material))
            return;
        var model = batch.Root.Transform.LocalToWorld;
        int runStart = -1, runEnd = -1;
        foreach (var s in batch.Segments)
        {
            var r = s.Renderer;
            bool casts = r.CastShadows && r.IsActiveAndEnabled && frustum.Intersects(r.Bounds);
            if (casts && runEnd == s.IndexStart)
            {
                runEnd = s.IndexStart + s.IndexCount;
                continue;
            }
            FlushCasterRun(batch, model, ref runStart, ref runEnd);
            if (casts)
            {
                runStart = s.IndexStart;
                runEnd = s.IndexStart + s.IndexCount;
            }
        }
        FlushCasterRun(batch, model, ref runStart, ref runEnd);
    }

    static void FlushCasterRun(StaticBatch batch, Matrix4x4 model, ref int start, ref int end)
    {
        if (start >= 0 && end > start)
            staged.Add(new Staged(batch.Mesh, batch.Material, null, start, end - start, model, 0f, 0, false));
        start = end = -1;
    }

    /// <summary>Solid shaders cast; a lit material fading out by its keyword still casts a thinning shadow.</summary>
    static bool Casts(Material m) => m.ShaderName is ShaderNames.Lit || (m.ShaderName is ShaderNames.Unlit && !m.IsTransparent);

    /// <summary>
    /// Takes over the pending entries and empties their queue, so an entry must be submitted again
    /// to appear in the next frame.
    /// </summary>
    static void BuildOverlay(DrawList list)
    {
        list.Overlay.Clear();
        list.OverlayInstances.Clear();
        overlay.Clear();
        overlay.AddRange(Overlay.Pending);
        Overlay.Pending.Clear();
        // Sorted before the items are written, since the list's order is the drawing order.
        CollectionsMarshal.AsSpan(overlay).Sort(overlayOrder);
        foreach (var e in overlay)
        {
            var (start, count) = e.Mesh.SubMeshCount > 0 ? e.Mesh.GetIndexRange(0) : (0, 0);
            if (count == 0)
                continue;
            // Added before its item, whose InstanceStart is the index of the last matrix in the
            // list.
            list.OverlayInstances.Add(e.Model);
            list.Overlay.Add(new DrawItem
            {
                Mesh = e.Mesh,
                Material = e.Material,
                IndexStart = start,
                IndexCount = e.Mesh.IndexCount,
                InstanceStart = list.OverlayInstances.Count - 1,
                InstanceCount = 1,
                Scissor = e.Scissor,
            });
        }
    }

    static void PruneBatches()
    {
        // Runs backwards so that removing an entry does not shift those still to be checked.
        for (int i = StaticBatch.All.Count - 1; i >= 0; i--)
        {
            var b = StaticBatch.All[i];
            if (b.Root.IsAlive)
                continue;
            // A renderer may belong to another batch by now, so its link is cleared only if it
            // still points to this one.
            foreach (var s in b.Segments)
                if (ReferenceEquals(s.Renderer.Batch, b))
                    s.Renderer.Batch = null;
            StaticBatch.All.RemoveAt(i);
        }
    }

    /// <summary>
    /// Groups draws by material, then mesh and index range, so that those Emit can fold end up side
    /// by side.
    /// </summary>
    sealed class OpaqueOrder : IComparer<Staged>
    {
        public int Compare(Staged a, Staged b)
        {
            bool ta = a.Material.IsTransparent, tb = b.Material.IsTransparent;
            if (ta != tb)
                return ta ? 1 : -1;
            int c = a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
            if (c != 0)
                return c;
            c = a.Material.Id.CompareTo(b.Material.Id);
            if (c != 0)
                return c;
            c = a.Mesh.Id.CompareTo(b.Mesh.Id);
            if (c != 0)
                return c;
            c = a.IndexStart.CompareTo(b.IndexStart);
            if (c != 0)
                return c;
            // False sorts before true, so the result is negated to put draws without a block
            // first. They then form an unbroken stretch that block draws cannot split.
            c = (a.Block == null).CompareTo(b.Block == null);
            return c != 0 ? -c : a.ReceiveShadows.CompareTo(b.ReceiveShadows);
        }
    }

    sealed class TransparentOrder : IComparer<Staged>
    {
        public int Compare(Staged a, Staged b)
        {
            int c = a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
            if (c != 0)
                return c;
            c = a.SortingOrder.CompareTo(b.SortingOrder);
            if (c != 0)
                return c;
            // The operands are swapped to put the farther piece first: 10 comes before 4, so
            // nearer surfaces blend over it.
            c = b.Distance.CompareTo(a.Distance);

            // The sort is not stable: the parts of one mesh (a world panel's layers) keep their own order.
            return c != 0 || !ReferenceEquals(a.Mesh, b.Mesh) ? c : a.IndexStart.CompareTo(b.IndexStart);
        }
    }

    sealed class CameraOrder : IComparer<Camera>
    {
        public int Compare(Camera? a, Camera? b)
        {
            // Cameras that draw into textures go first, so the window's cameras can show what they drew.
            int c = (a!.TargetTexture == null).CompareTo(b!.TargetTexture == null);
            if (c != 0)
                return c;
            // Each enabling gets a new number, so two cameras of equal depth do not tie and their
            // order holds from frame to frame.
            c = a.Depth.CompareTo(b.Depth);
            return c != 0 ? c : a.EnabledOrder.CompareTo(b.EnabledOrder);
        }
    }

    sealed class OverlayOrder : IComparer<Overlay.Entry>
    {
        public int Compare(Overlay.Entry a, Overlay.Entry b)
        {
            // Sequence settles equal orders, which the unstable sort could otherwise swap between
            // frames.
            int c = a.Order.CompareTo(b.Order);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
