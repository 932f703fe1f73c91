namespace Orbwright.Foundation;

/// <summary>Raises <see cref="RedirectCollisionEventBase.Event"/> with the collision on contact enter.</summary>
public sealed class RedirectOnCollisionEnter : RedirectCollisionEventBase, ICollisionHandler
{
    public void OnCollisionEnter(Collision collision) => Event.Invoke(collision);

    public void OnCollisionStay(Collision collision)
    {
    }

    public void OnCollisionExit(Collision collision)
    {
    }
}
