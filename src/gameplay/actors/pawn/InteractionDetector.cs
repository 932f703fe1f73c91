namespace Orbwright.Actors;

/// <summary>Trigger colliders switched on and off together, and the notice source that reports what enters them.</summary>
[Serializable]
public sealed class InteractionDetector
{
    public RedirectOnTriggerEnter? redirector;
    public Collider[] colliders = [];
}
