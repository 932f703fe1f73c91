namespace Orbwright.Foundation;

/// <summary>Passes a solid-contact notice of the collider on its own object on to an event.</summary>
public abstract class RedirectCollisionEventBase : Component
{
    private readonly CollisionEvent redirectTarget = new();

    public CollisionEvent Event => redirectTarget;
}
