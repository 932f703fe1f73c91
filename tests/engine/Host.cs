using System.Collections;

namespace Orbwright.Engine.Tests;

/// <summary>A component that does nothing by itself: an owner for sequences in tests.</summary>
public sealed class Host : Component
{
    public static Host Make(string name = "host") => new SceneObject(name).AddComponent<Host>();

    public Sequence Run(IEnumerator routine) => StartSequence(routine);
}
