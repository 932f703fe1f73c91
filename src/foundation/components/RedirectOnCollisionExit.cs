namespace Orbwright.Foundation;

/// <summary>Raises <see cref="RedirectCollisionEventBase.Event"/> with the collision on contact exit.</summary>
public sealed class RedirectOnCollisionExit : RedirectCollisionEventBase, ICollisionHandler
{
    public void OnCollisionEnter(Collision collision)
    {
    }

    public void OnCollisionStay(Collision collision)
    {
    }

    public void OnCollisionExit(Collision collision) => Event.Invoke(collision);
}
