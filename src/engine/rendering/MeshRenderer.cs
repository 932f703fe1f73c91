namespace Orbwright.Engine;

/// <summary>Draws a shared mesh with the transform of its object; submesh i uses material slot i.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    internal override Mesh? PrepareMesh(Vector3 eye) => Mesh;

    internal override Mesh? BoundsMesh => Mesh;
}
