/*
 * Each run asks the broad phase tree which shapes lie near each trigger's parts, confirms them
 * with an exact overlap test, and stamps the resulting pairs with the number of the run. Update
 * gathers one trigger's overlaps in a shared list, then adds or refreshes them in the pair set,
 * and reports once after the last trigger. The pair set carries over between runs, so contacts can
 * be followed from step to step. Forget and Reset drop pairs outside that cycle.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Orbwright.Engine;

/// <summary>
/// Finds what each trigger overlaps after a step. The solver never pairs triggers, and would not pair
/// two fixed colliders at all, so triggers are tested here against everything near them.
/// </summary>
internal static class TriggerTracker
{
    private static readonly PairSet pairs = new();
    private static readonly List<Collider> found = [];
    private static readonly List<IDynamicTreeProxy> candidates = [];
    private static readonly List<ContactPair> ended = [];
    private static int stamp;

    public static void Update()
    {
        var world = PhysicsWorld.Current;
        if (world == null)
        {
            return;
        }
        // Advances once a run, so a pair not found this time keeps an older number than Report is
        // given.
        stamp++;
        foreach (var trigger in PhysicsWorld.Colliders)
        {
            if (!trigger.IsTrigger || trigger.Parts.Count == 0)
            {
                continue;
            }
            found.Clear();
            foreach (var part in trigger.Parts)
            {
                candidates.Clear();
                var box = part.WorldBoundingBox;
                world.DynamicTree.Query(candidates, box);
                foreach (var candidate in candidates)
                {
                    if (candidate is not RigidBodyShape shape || candidate is not IColliderPart { Owner: var other })
                    {
                        continue;
                    }
                    // Two triggers meet once, from the one switched on first.
                    if (other == trigger || (other.IsTrigger && other.Id < trigger.Id) || found.Contains(other))
                    {
                        // With triggers 3 and 7, only the pass for 3 tests the pair. A collider
                        // made of several parts is added once, at its first overlapping part.
                        continue;
                    }
                    if (Physics.CanMeet(trigger, other) && Overlaps(part, shape))
                    {
                        found.Add(other);
                    }
                }
            }
            // Tree results have no promised order; sorting by id makes new pairs enter the set in
            // a repeatable one.
            found.Sort(PhysicsQueries.ById);
            foreach (var other in found)
            {
                var key = ContactPair.KeyOf(trigger, other);
                if (pairs.Find(key) is { } pair)
                {
                    pair.Stamp = stamp;
                }
                else
                {
                    pairs.Add(trigger, other, key, stamp);
                }
            }
        }
        pairs.Report(stamp, trigger: true, ended);
        // The lists are static, so clearing them stops them from keeping colliders alive until the
        // next run.
        found.Clear();
        candidates.Clear();
    }

    public static void Forget(Collider collider) => pairs.RemoveInvolving(collider);

    public static void Reset()
    {
        pairs.Clear();
        stamp = 0;
    }

    /// <summary>
    /// Shapes carry no placement of their own here; both take position and orientation from their
    /// rigid bodies.
    /// </summary>
    internal static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var hostA = a.RigidBody;
        var hostB = b.RigidBody;
        return NarrowPhase.Overlap(a, b, hostA.Orientation, hostB.Orientation, hostA.Position, hostB.Position);
    }
}
