namespace Orbwright.Engine;

/// <summary>
/// Implemented by components that want to hear about trigger overlaps of colliders on their own object.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other);

    void OnTriggerExit(Collider other);
}
