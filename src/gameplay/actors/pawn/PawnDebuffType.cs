namespace Orbwright.Actors;

/// <summary>Damage over time from the ground: lava burns, poisoned ground poisons.</summary>
public enum PawnDebuffType
{
    Fire = 0,
    Poison = 1,
}
