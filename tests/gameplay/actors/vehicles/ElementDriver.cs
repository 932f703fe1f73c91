/*
 * Passes the engine's callbacks on to the listed elements, and an element whose object is inactive
 * stays listed but is not stepped until it is active again.
 */
namespace Orbwright.Game.Tests.Actors;

/// <summary>Steps level elements from the engine's frame, late frame and physics step, as their level would.</summary>
public sealed class ElementDriver : Component
{
    /// <summary>
    /// Add elements between passes, not from inside an element's update: changing a list while
    /// foreach walks it throws.
    /// </summary>
    public readonly List<ILevelElement> elements = [];

    protected override void OnFrame()
    {
        foreach (var e in elements)
        {
            if (e.Object.ActiveInHierarchy)
            {
                e.OnUpdate(Clock.DeltaTime);
            }
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var e in elements)
        {
            if (e.Object.ActiveInHierarchy)
            {
                e.OnLateUpdate(Clock.DeltaTime);
            }
        }
    }

    protected override void OnFixedStep()
    {
        foreach (var e in elements)
        {
            if (e.Object.ActiveInHierarchy)
            {
                e.OnFixedUpdate(Clock.DeltaTime);
            }
        }
    }
}
