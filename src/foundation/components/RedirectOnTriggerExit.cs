namespace Orbwright.Foundation;

/// <summary>Raises <see cref="RedirectColliderEventBase.Event"/> with the other collider on trigger exit.</summary>
public sealed class RedirectOnTriggerExit : RedirectColliderEventBase, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other) => Event.Invoke(other);
}
