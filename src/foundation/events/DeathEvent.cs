namespace Orbwright.Foundation;

/// <summary>A pawn's death notice, with the kind of attack that killed it.</summary>
public sealed class DeathEvent : ArgumentEvent<AttackType>
{
}
