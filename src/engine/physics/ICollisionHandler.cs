namespace Orbwright.Engine;

/// <summary>
/// Implemented by components that want to hear about solid contacts of colliders on their own object.
/// The record passed in is reused: copy what must outlive the call.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionStay(Collision collision);

    void OnCollisionExit(Collision collision);
}
