namespace Orbwright.Foundation;

/// <summary>Raises <see cref="RedirectColliderEventBase.Event"/> with the other collider on trigger enter.</summary>
public sealed class RedirectOnTriggerEnter : RedirectColliderEventBase, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => Event.Invoke(other);

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
