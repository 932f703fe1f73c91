/*
 * Answers searches over the level's resources, refineries and pawns. The resource and refinery
 * lookups start from the per-type collections that CollectElements fills through File, while the
 * enemy and neighbour lookups scan activePawns. Distances are compared squared, which gives the
 * same order without a square root. A search without a match yields null, RefineryType.None or an
 * empty list, depending on the method.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game;

public partial class Level
{
    /// <summary>The nearest active node of the type, felled ones skipped when asked; ties go to the node listed later.</summary>
    public Resource? GetClosestResource(Vector3 worldPoint, ResourceType resourceType, bool onlyGatherable)
    {
        if (!levelResources.TryGetValue(resourceType, out var nodes))
        {
            return null;
        }

        Resource? best = null;
        float bestDistance = float.MaxValue;
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (!node.Exists() || !node.Object.ActiveInHierarchy || (onlyGatherable && node.HealthCurrent <= 0f))
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(node.Transform.Position, worldPoint);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = node;
            }
        }

        return best;
    }

    /// <summary>
    /// Has no distance limit. The backward walk with a strict comparison lets the later listed of
    /// two equally near refineries win; null means that none of the type is active.
    /// </summary>
    public Refinery? GetClosestRefinery(Vector3 worldPoint, RefineryType refineryType)
    {
        if (!levelRefineries.TryGetValue(refineryType, out var refineries))
        {
            return null;
        }

        Refinery? best = null;
        float bestDistance = float.MaxValue;
        for (int i = refineries.Count - 1; i >= 0; i--)
        {
            var refinery = refineries[i];
            if (!refinery.Exists() || !refinery.Object.ActiveInHierarchy)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(refinery.Transform.Position, worldPoint);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = refinery;
            }
        }

        return best;
    }

    /// <summary>The first kind of refinery, in order of registration, whose current tier makes the resource.</summary>
    public RefineryType GetRefineryTypeWithProduct(ResourceType productResourceType)
    {
        // Walks refineryTypeOrder because a dictionary promises no enumeration order, and the
        // first match decides the answer.
        foreach (var type in refineryTypeOrder)
        {
            // The first refinery of a kind answers for the whole kind; an empty list, or a first
            // refinery without data, fails the pattern and the kind is skipped.
            if (levelRefineries[type] is not [{ refineryData: { } definition }, ..])
            {
                continue;
            }

            foreach (var product in definition.GetProductsCurrent() ?? [])
            {
                if (product?.productData?.ResourceData is { } resource && resource.Type == productResourceType)
                {
                    return type;
                }
            }
        }

        return RefineryType.None;
    }

    /// <summary>The nearest pawn of another gang that is not locked, if it is within the npc's sight.</summary>
    public Pawn? GetNearestEnemy(NPC npc)
    {
        ArgumentNullException.ThrowIfNull(npc);
        var position = npc.Transform.Position;
        Pawn? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = activePawns.Count - 1; i >= 0; i--)
        {
            var pawn = activePawns[i];
            if (!IsEnemy(npc, pawn))
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(pawn.Transform.Position, position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = pawn;
            }
        }

        // One range test at the end is enough: if the nearest enemy is too far, so are the others.
        // With a squared range of 100, an enemy 12 units away scores 144 and gives null, while one
        // exactly 10 away still counts.
        return bestDistance <= npc.PawnData.BehaviourData.VisibilityRangeSqr ? best : null;
    }

    public List<(Pawn Pawn, float DistanceSqr)> GetNearbyEnemies(NPC npc) => Nearby(npc, enemiesOnly: true);

    public List<(Pawn Pawn, float DistanceSqr)> GetNearbyPawns(NPC npc) => Nearby(npc, enemiesOnly: false);

    /// <summary>
    /// Builds a new list on each call, in reverse activePawns order and not sorted by distance. The
    /// distances in it are squared: 9 for a pawn 3 units away.
    /// </summary>
    List<(Pawn Pawn, float DistanceSqr)> Nearby(NPC npc, bool enemiesOnly)
    {
        ArgumentNullException.ThrowIfNull(npc);
        var position = npc.Transform.Position;
        float range = npc.PawnData.BehaviourData.VisibilityRangeSqr;
        var nearby = new List<(Pawn, float)>();
        for (int i = activePawns.Count - 1; i >= 0; i--)
        {
            var pawn = activePawns[i];
            // Without enemiesOnly, the npc itself is left out by comparison and members of its own
            // gang are kept.
            bool passes = enemiesOnly ? IsEnemy(npc, pawn) : pawn != npc && !(pawn is NPC { Locked: true });
            if (!passes)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(pawn.Transform.Position, position);
            if (distance <= range)
            {
                nearby.Add((pawn, distance));
            }
        }

        return nearby;
    }

    /// <summary>
    /// Existence is tested first, so the gang is read only from a live pawn. The lock test can rule
    /// out only an NPC; other pawns pass it.
    /// </summary>
    static bool IsEnemy(NPC npc, Pawn pawn) =>
        pawn.Exists() && pawn.pawnData.gang != npc.PawnData.gang && !(pawn is NPC { Locked: true });
}
