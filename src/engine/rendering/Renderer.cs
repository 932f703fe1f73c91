namespace Orbwright.Engine;

/// <summary>
/// Something drawn with one material per slot. Shared materials are referenced as given; reading
/// <see cref="Material"/> or <see cref="Materials"/> gives this renderer copies of its own.
/// </summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Active = new();
    Material?[] materials = [];
    bool[] owned = [];
    PropertySheet?[] blocks = [];
    int activeIndex = -1;
    int boundsTransformVersion = -1;
    int boundsMeshVersion = -1;
    Mesh? boundsMesh;
    Bounds worldBounds;

    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Order among transparent things of the same queue; higher draws later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True when a camera drew it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The static batch this renderer was merged into, if any.</summary>
    public StaticBatch? Batch { get; internal set; }

    public bool IsBatched => Batch != null;

    public int MaterialCount => materials.Length;

    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length == 0)
                Resize(1);
            materials[0] = value;
            owned[0] = false;
        }
    }

    /// <summary>The shared materials by slot; setting takes a copy of the array.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])materials.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Resize(value.Length);
            for (int i = 0; i < value.Length; i++)
            {
                materials[i] = value[i];
                owned[i] = false;
            }
        }
    }

    /// <summary>This renderer's own material in slot 0, copied from the shared one on first use.</summary>
    public Material? Material
    {
        get => OwnMaterial(0);
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own materials, copied from the shared ones on first use.</summary>
    public Material?[] Materials
    {
        get
        {
            for (int i = 0; i < materials.Length; i++)
                OwnMaterial(i);
            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>The box around what is drawn, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshBounds();
            return worldBounds;
        }
    }

    internal Material? MaterialAt(int slot) => slot < materials.Length ? materials[slot] : null;

    /// <summary>The values that override the material in a slot when drawn, or none.</summary>
    internal virtual PropertySheet? BlockAt(int slot) => OwnBlockAt(slot);

    /// <summary>What was set with <see cref="SetPropertyBlock(PropertyBlock?, int)"/> for a slot.</summary>
    internal PropertySheet? OwnBlockAt(int slot) => slot < blocks.Length ? blocks[slot] : null;

    public void SetPropertyBlock(PropertyBlock? block) => SetPropertyBlock(block, -1);

    /// <summary>Copies the block's values into a slot (-1: every slot); an empty or null block removes them.</summary>
    public void SetPropertyBlock(PropertyBlock? block, int slot)
    {
        int count = Math.Max(1, materials.Length);
        if (blocks.Length < count)
            Array.Resize(ref blocks, count);
        if (slot >= blocks.Length)
            Array.Resize(ref blocks, slot + 1);
        for (int i = 0; i < blocks.Length; i++)
        {
            if (slot >= 0 && i != slot)
                continue;
            if (block == null || block.IsEmpty)
            {
                blocks[i] = null;
                continue;
            }
            blocks[i] ??= new PropertySheet();
            blocks[i]!.CopyFrom(block.Values);
        }
    }

    public void GetPropertyBlock(PropertyBlock block) => GetPropertyBlock(block, 0);

    /// <summary>Fills the block with the values this renderer holds for a slot (empty when none).</summary>
    public void GetPropertyBlock(PropertyBlock block, int slot)
    {
        ArgumentNullException.ThrowIfNull(block);
        var sheet = OwnBlockAt(Math.Max(0, slot));
        if (sheet == null)
            block.Clear();
        else
            block.Values.CopyFrom(sheet);
    }

    public bool HasPropertyBlock(int slot = 0) => OwnBlockAt(slot) != null;

    /// <summary>The mesh to draw this frame, made ready for an eye at the given point.</summary>
    internal abstract Mesh? PrepareMesh(Vector3 eye);

    /// <summary>The mesh whose bounds stand for this renderer without preparing it.</summary>
    internal abstract Mesh? BoundsMesh { get; }

    internal virtual Matrix4x4 DrawMatrix => Transform.LocalToWorld;

    internal virtual int DrawVersion => Transform.Version;

    protected override void OnEnabled()
    {
        activeIndex = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisabled()
    {
        if (activeIndex < 0)
            return;
        int last = Active.Count - 1;
        var moved = Active[last];
        Active[activeIndex] = moved;
        moved.activeIndex = activeIndex;
        Active.RemoveAt(last);
        activeIndex = -1;
        IsVisible = false;
    }

    internal static void ResetAll()
    {
        foreach (var r in Active)
            r.activeIndex = -1;
        Active.Clear();
    }

    void RefreshBounds()
    {
        var mesh = BoundsMesh;
        int tv = DrawVersion;
        int mv = mesh?.Version ?? -1;
        if (tv == boundsTransformVersion && mv == boundsMeshVersion && ReferenceEquals(mesh, boundsMesh))
            return;
        boundsTransformVersion = tv;
        boundsMeshVersion = mv;
        boundsMesh = mesh;
        worldBounds = mesh == null ? new Bounds(Transform.Position, Vector3.Zero) : mesh.Bounds.TransformedBy(DrawMatrix);
    }

    Material? OwnMaterial(int slot)
    {
        if (slot >= materials.Length)
            return null;
        var shared = materials[slot];
        if (shared == null || owned[slot])
            return shared;
        var copy = new Material(shared) { Name = shared.Name + " (Instance)" };
        materials[slot] = copy;
        owned[slot] = true;
        return copy;
    }

    void Resize(int count)
    {
        Array.Resize(ref materials, count);
        Array.Resize(ref owned, count);
    }
}
