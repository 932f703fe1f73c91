using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// A part of a pawn (health, combat, actions, inventory, movement, health bar). It has no frame hooks of
/// its own: the pawn calls each member on all its components, last component first.
/// </summary>
public abstract class PawnComponent : Component
{
    public Pawn Pawn { get; set; } = null!;

    public PawnData PawnData => Pawn.PawnData;

    public Planet Planet => Pawn.Planet;

    /// <summary>Runs when the initialised pawn's object is enabled.</summary>
    public virtual void OnPawnEnabled()
    {
    }

    /// <summary>Runs when the initialised pawn's object is disabled.</summary>
    public virtual void OnPawnDisabled()
    {
    }

    public virtual void Initialize(Pawn pawn) => Pawn = pawn;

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

    public virtual void OnDeath(AttackType attackType, Pawn? killer)
    {
    }
}
