namespace Orbwright.Engine;

/// <summary>What a ray or sweep met.</summary>
public struct RayHit
{
    public Collider Collider;
    /// <summary>Point on the surface in world space; exactly zero for a sweep that started inside the collider.</summary>
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;

    public readonly RigidBody? Body => Collider?.Body;

    public readonly Transform Transform => Collider.Transform;
}
