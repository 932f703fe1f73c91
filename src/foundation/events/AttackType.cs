namespace Orbwright.Foundation;

/// <summary>The kind of attack that harmed or killed a pawn.</summary>
public enum AttackType
{
    None = 0,
    Melee = 1,
    Shark = 2,
    Debuff = 3,
    Kraken = 4,
}
