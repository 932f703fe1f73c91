namespace Orbwright.World;

/// <summary>A cell of the planet's surface; the layer of its surface collider is its kind of ground.</summary>
public class GroundTile : Component
{
    public MeshCollider? surfaceMeshCollider;

    public MeshCollider? SurfaceMeshCollider => surfaceMeshCollider;
}
