namespace Orbwright.Foundation;

/// <summary>Raises <see cref="RedirectCollisionEventBase.Event"/> with the collision on contact stay.</summary>
public sealed class RedirectOnCollisionStay : RedirectCollisionEventBase, ICollisionHandler
{
    public void OnCollisionEnter(Collision collision)
    {
    }

    public void OnCollisionStay(Collision collision) => Event.Invoke(collision);

    public void OnCollisionExit(Collision collision)
    {
    }
}
