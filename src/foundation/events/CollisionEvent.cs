namespace Orbwright.Foundation;

/// <summary>An event whose listeners take a contact's collision record (reused by the engine: copy what must outlive the call).</summary>
public sealed class CollisionEvent : ArgumentEvent<Collision>
{
}
