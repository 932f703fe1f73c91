/*
 * Exposes the tunable fields through read-only properties that return them unchanged, so an edited
 * field shows at the next read. Start and end delays are separate for the straight and the swipe
 * attack.
 */
namespace Orbwright.Game;

/// <summary>The kraken boss's gang and the timing of its attacks.</summary>
[Serializable]
public class KrakenData
{
    /// <summary>
    /// Left unassigned, this is Gang.Neutral, the enum's zero member.
    /// </summary>
    public Gang gang;
    public float legRotationDuration = 0.5f;
    public float activationDelay = 3f;
    public float straightAttackStartDelay = 0.5f;
    public float straightAttackEndDelay = 1f;
    public float swipeAttackStartDelay = 2f;
    public float swipeAttackEndDelay = 1f;

    public Gang Gang => gang;

    public float LegRotationDuration => legRotationDuration;

    public float ActivationDelay => activationDelay;

    public float StraightAttackStartDelay => straightAttackStartDelay;

    public float StraightAttackEndDelay => straightAttackEndDelay;

    public float SwipeAttackStartDelay => swipeAttackStartDelay;

    public float SwipeAttackEndDelay => swipeAttackEndDelay;
}
