namespace Orbwright.Foundation;

/// <summary>
/// Passes a trigger notice of the collider on its own object on to an event, so that an object higher up
/// (a tool, a leg) can react to the contacts of a child's collider.
/// </summary>
public abstract class RedirectColliderEventBase : Component
{
    private readonly ColliderEvent redirectTarget = new();

    public ColliderEvent Event => redirectTarget;
}
