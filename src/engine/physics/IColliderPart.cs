namespace Orbwright.Engine;

/// <summary>A solver shape that knows which of our colliders it belongs to.</summary>
internal interface IColliderPart
{
    Collider Owner { get; }
}
