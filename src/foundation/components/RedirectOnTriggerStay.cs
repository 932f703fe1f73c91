namespace Orbwright.Foundation;

/// <summary>Raises <see cref="RedirectColliderEventBase.Event"/> with the other collider on trigger stay.</summary>
public sealed class RedirectOnTriggerStay : RedirectColliderEventBase, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
    }

    public void OnTriggerStay(Collider other) => Event.Invoke(other);

    public void OnTriggerExit(Collider other)
    {
    }
}
