using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>Whatever can be hit: pawns and kraken legs.</summary>
public interface IAttackable
{
    bool Alive { get; }

    Gang Gang { get; }

    /// <summary>The pawn behind the target, or none for a target that is not a pawn.</summary>
    Pawn? AttackablePawn { get; }

    void Damage(float damage, AttackType attackType, Pawn? attacker);
}
