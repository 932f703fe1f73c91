namespace Orbwright.Engine;

/// <summary>
/// One draw call: a range of a mesh's indices with a material, drawn once for each of
/// <see cref="InstanceCount"/> model matrices starting at <see cref="InstanceStart"/> in the pass's list.
/// </summary>
public readonly struct DrawItem
{
    public Mesh Mesh { get; init; }
    public Material Material { get; init; }

    /// <summary>Per-renderer values that override the material, or none.</summary>
    public PropertySheet? Block { get; init; }

    public int IndexStart { get; init; }
    public int IndexCount { get; init; }
    public int InstanceStart { get; init; }
    public int InstanceCount { get; init; }
    public bool ReceiveShadows { get; init; }

    /// <summary>Screen-space items only: the pixel rectangle drawing is clipped to.</summary>
    public RectInt? Scissor { get; init; }
}
