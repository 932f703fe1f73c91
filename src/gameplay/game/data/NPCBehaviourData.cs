/*
 * Stores six ranges next to their squares, so a distance test can compare squared lengths without
 * a square root. Assigning a range field does not touch its square: the matching Update method, or
 * UpdateSquaredRanges for all six, has to run afterwards. Until then the two disagree and tests on
 * the square still use the old range.
 */
namespace Orbwright.Game;

/// <summary>
/// How a non-player pawn moves and fights. Distance tests use the squared ranges, which are kept
/// equal to the square of their range whenever the record is made or a range is updated.
/// </summary>
[Serializable]
public class NPCBehaviourData
{
    public float moveAcceleration = 0.2f;
    public float exitRange = 0.1f;
    public float visibilityRange = 5f;
    public float homeReturnDelay = 2f;
    public float homeRange = 1f;
    /// <summary>
    /// Starts at 0, and so does its square below.
    /// </summary>
    public float homeDistanceMax;
    public bool distractable = true;
    public bool moveWhileAttacking = true;
    public float attackRange = 1.2f;
    public float pathUpdateRate = 0.5f;
    public float nodeReachedRange = 1.2f;
    /// <summary>
    /// Field initializers cannot read other instance fields, so the squares repeat the literals of
    /// the ranges above; changing a default there means changing it here too.
    /// </summary>
    public float exitRangeSqr = 0.1f * 0.1f;
    public float visibilityRangeSqr = 5f * 5f;
    public float homeRangeSqr = 1f;
    public float homeDistanceMaxSqr;
    public float attackRangeSqr = 1.2f * 1.2f;
    public float nodeReachedRangeSqr = 1.2f * 1.2f;

    public float MoveAcceleration => moveAcceleration;

    public float ExitRange => exitRange;

    public float VisibilityRange => visibilityRange;

    public float HomeReturnDelay => homeReturnDelay;

    public float HomeRange => homeRange;

    public float HomeDistanceMax => homeDistanceMax;

    public bool Distractable => distractable;

    public bool MoveWhileAttacking => moveWhileAttacking;

    public float AttackRange => attackRange;

    public float PathUpdateRate => pathUpdateRate;

    public float NodeReachedRange => nodeReachedRange;

    public float ExitRangeSqr => exitRangeSqr;

    public float VisibilityRangeSqr => visibilityRangeSqr;

    public float HomeRangeSqr => homeRangeSqr;

    public float HomeDistanceMaxSqr => homeDistanceMaxSqr;

    public float AttackRangeSqr => attackRangeSqr;

    public float NodeReachedRangeSqr => nodeReachedRangeSqr;

    /// <summary>
    /// Run after exitRange changes: 0.5 is stored as 0.25. The sign is lost, so a range of -2 would
    /// act like 2.
    /// </summary>
    public void UpdateExitRange() => exitRangeSqr = exitRange * exitRange;

    public void UpdateVisibilityRange() => visibilityRangeSqr = visibilityRange * visibilityRange;

    public void UpdateHomeRange() => homeRangeSqr = homeRange * homeRange;

    public void UpdateHomeDistanceMax() => homeDistanceMaxSqr = homeDistanceMax * homeDistanceMax;

    public void UpdateAttackRange() => attackRangeSqr = attackRange * attackRange;

    public void UpdateNodeReachedRange() => nodeReachedRangeSqr = nodeReachedRange * nodeReachedRange;

    /// <summary>Squares every range again; content calls it after setting ranges.</summary>
    public void UpdateSquaredRanges()
    {
        // Each call reads only its own range, so their order is free; a newly added range needs
        // its call here to stay in step.
        UpdateExitRange();
        UpdateVisibilityRange();
        UpdateHomeRange();
        UpdateHomeDistanceMax();
        UpdateAttackRange();
        UpdateNodeReachedRange();
    }
}
