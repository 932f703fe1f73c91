using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// A part of a raft (its movement, its ride button). It has no frame hooks of its own: the raft calls
/// each member on all its components, last component first.
/// </summary>
public abstract class MountableComponent : Component
{
    public Mountable Mountable { get; set; } = null!;

    public Planet Planet => Mountable.Planet;

    public MountableData MountableData => Mountable.MountableData;

    public virtual void OnMountableEnabled()
    {
    }

    public virtual void OnMountableDisabled()
    {
    }

    public virtual void Initialize(Mountable mountable) => Mountable = mountable;

    public virtual void Setup()
    {
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }
}
