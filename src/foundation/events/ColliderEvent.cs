namespace Orbwright.Foundation;

/// <summary>An event whose listeners take the other collider of a trigger notice.</summary>
public sealed class ColliderEvent : ArgumentEvent<Collider>
{
}
