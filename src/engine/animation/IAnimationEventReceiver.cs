namespace Orbwright.Engine;

/// <summary>
/// A component beside an animator that hears the named events its clips raise. The receiver may change the
/// animator's parameters or deactivate the object; the animator stops its step when that happens.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name, string argument);
}
