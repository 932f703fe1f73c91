namespace Orbwright.Engine;

/// <summary>
/// Meshes of many still renderers that share a material, merged into one mesh in their root's space.
/// Each renderer keeps its own stretch of indices, so it can still be hidden or given a property block.
/// </summary>
public sealed class StaticBatch
{
    internal static readonly List<StaticBatch> All = new();

    internal StaticBatch(SceneObject root, Material material, Mesh mesh, Segment[] segments)
    {
        Root = root;
        Material = material;
        Mesh = mesh;
        Segments = segments;
    }

    internal readonly record struct Segment(Renderer Renderer, int Slot, int IndexStart, int IndexCount);

    public SceneObject Root { get; }
    public Material Material { get; }

    /// <summary>The merged mesh, in the root's local space.</summary>
    public Mesh Mesh { get; }

    public int RendererCount => Segments.Length;

    internal Segment[] Segments { get; }
}
