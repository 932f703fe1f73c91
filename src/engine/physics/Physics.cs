namespace Orbwright.Engine;

/// <summary>
/// Scene queries and the rules of who meets whom. Every query first brings the solver up to date, so
/// moves, switches and size changes made just before it are seen.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static readonly int[] ignoredLayers = new int[32];
    private static readonly HashSet<long> ignoredPairs = [];

    /// <summary>Whether queries that do not say otherwise see triggers.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Stops (or restores) contacts and trigger meetings between two layers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            ignoredLayers[layerA] |= 1 << layerB;
            ignoredLayers[layerB] |= 1 << layerA;
        }
        else
        {
            ignoredLayers[layerA] &= ~(1 << layerB);
            ignoredLayers[layerB] &= ~(1 << layerA);
        }
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (ignoredLayers[layerA] & (1 << layerB)) != 0;
    }

    /// <summary>Stops (or restores) contacts and trigger meetings between two colliders.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        var key = ContactPair.KeyOf(Ensure(a), Ensure(b));
        if (ignore && ignoredPairs.Add(key))
        {
            PhysicsWorld.DropContacts(a, b);
        }
        else if (!ignore)
        {
            ignoredPairs.Remove(key);
        }

        static Collider Ensure(Collider c)
        {
            c.EnsureId();
            return c;
        }
    }

    public static bool GetIgnoreCollision(Collider a, Collider b) =>
        a.Id != 0 && b.Id != 0 && ignoredPairs.Contains(ContactPair.KeyOf(a, b));

    /// <summary>Brings the solver up to date with the scene now; queries do this by themselves.</summary>
    public static void SyncTransforms() => PhysicsWorld.Sync();

    /// <summary>Nearest hit along a ray. A collider that holds the ray's origin is never reported.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var count = PhysicsQueries.Ray(origin, direction, maxDistance, layerMask, triggers);
        hit = count > 0 ? PhysicsQueries.Hits[0] : default;
        return count > 0;
    }

    /// <summary>Every collider along a ray, nearest first, one hit each.</summary>
    public static RayHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var count = PhysicsQueries.Ray(origin, direction, maxDistance, layerMask, triggers);
        return count == 0 ? [] : PhysicsQueries.Hits.ToArray();
    }

    /// <summary>As <see cref="RaycastAll"/>, into a buffer: the nearest hits that fit.</summary>
    public static int RaycastNonAlloc(
        Vector3 origin,
        Vector3 direction,
        RayHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var count = PhysicsQueries.Ray(origin, direction, maxDistance, layerMask, triggers);
        return PhysicsQueries.CopyHits(count, results);
    }

    /// <summary>
    /// First collider met by a moving ball. One that already overlaps the ball at the start is met at
    /// distance 0 with the point exactly zero.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var count = PhysicsQueries.Sweep(origin, radius, direction, maxDistance, layerMask, triggers);
        hit = count > 0 ? PhysicsQueries.Hits[0] : default;
        return count > 0;
    }

    /// <summary>
    /// As <see cref="SphereCast"/>, for work that casts thousands of balls over a scene that stands still
    /// meanwhile (a bake): call <see cref="SyncTransforms"/> once first, since this skips the update that
    /// every other query makes.
    /// </summary>
    public static bool SphereCastSynced(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var count = PhysicsQueries.SweepSynced(origin, radius, direction, maxDistance, layerMask, triggers);
        hit = count > 0 ? PhysicsQueries.Hits[0] : default;
        return count > 0;
    }

    /// <summary>Colliders met by a moving ball, nearest first, one hit each, as many as fit.</summary>
    public static int SphereCastNonAlloc(
        Vector3 origin,
        float radius,
        Vector3 direction,
        RayHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var count = PhysicsQueries.Sweep(origin, radius, direction, maxDistance, layerMask, triggers);
        return PhysicsQueries.CopyHits(count, results);
    }

    /// <summary>Colliders touching a ball, in the order they were first switched on, as many as fit.</summary>
    public static int OverlapSphereNonAlloc(
        Vector3 center,
        float radius,
        Collider[] results,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        var found = PhysicsQueries.Overlap(center, radius, layerMask, triggers);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
        {
            results[i] = found[i];
        }
        found.Clear();
        return count;
    }

    internal static bool HitsTriggers(TriggerQuery triggers) =>
        triggers == TriggerQuery.Collide || (triggers == TriggerQuery.UseGlobal && QueriesHitTriggers);

    /// <summary>Whether the layer matrix and the ignored pairs let two colliders touch.</summary>
    internal static bool CanMeet(Collider a, Collider b)
    {
        var layerA = a.Object.Layer & 31;
        var layerB = b.Object.Layer & 31;
        if ((ignoredLayers[layerA] & (1 << layerB)) != 0)
        {
            return false;
        }
        return ignoredPairs.Count == 0 || !ignoredPairs.Contains(ContactPair.KeyOf(a, b));
    }

    internal static void ResetSettings()
    {
        Array.Clear(ignoredLayers);
        ignoredPairs.Clear();
        QueriesHitTriggers = true;
    }

    private static void CheckLayer(int layer) => ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)layer, 31u, nameof(layer));
}
