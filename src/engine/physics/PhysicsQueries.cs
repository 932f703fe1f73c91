using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orbwright.Engine;

/// <summary>The work behind <see cref="Physics"/>'s queries, on shared buffers so that nothing is allocated.</summary>
internal static class PhysicsQueries
{
    /// <summary>Largest sweep length looked at, so that an endless sweep still has a box to search.</summary>
    private const float LongestSweep = 100_000f;

    /// <summary>
    /// Slack on a triangle's edges, as a share of the triangle. Rays exactly on a shared edge or corner
    /// otherwise slip between the triangles that meet there.
    /// </summary>
    private const float EdgeSlack = 1e-5f;

    /// <summary>Rays closer than this (as a cosine) to running along a triangle's plane pass it by.</summary>
    private const float GrazingCosine = 1e-4f;

    public static readonly Comparison<Collider> ById = (a, b) => a.Id.CompareTo(b.Id);

    private static readonly Comparison<RayHit> byDistance = (a, b) =>
    {
        var order = a.Distance.CompareTo(b.Distance);
        return order != 0 ? order : a.Collider.Id.CompareTo(b.Collider.Id);
    };

    private static readonly List<IDynamicTreeProxy> candidates = [];
    private static readonly List<RayHit> hits = [];
    private static readonly List<Collider> inside = [];
    private static readonly List<Collider> overlaps = [];

    /// <summary>The hits of the last ray or sweep, nearest first.</summary>
    public static List<RayHit> Hits => hits;

    public static int CopyHits(int count, RayHit[] results)
    {
        var n = Math.Min(count, results.Length);
        for (var i = 0; i < n; i++)
        {
            results[i] = hits[i];
        }
        return n;
    }

    public static int Ray(Vector3 origin, Vector3 direction, float maxDistance, int mask, TriggerQuery triggers)
    {
        hits.Clear();
        inside.Clear();
        PhysicsWorld.Sync();
        if (PhysicsWorld.Current is not { } world || !Normalize(direction, out var dir) || !(maxDistance >= 0))
        {
            return 0;
        }
        var withTriggers = Physics.HitsTriggers(triggers);
        candidates.Clear();
        var o = origin.ToJ();
        var d = dir.ToJ();
        world.DynamicTree.Query(candidates, o, d);
        foreach (var candidate in candidates)
        {
            if (candidate is IColliderPart { Owner: var collider } && Accepts(collider, mask, withTriggers))
            {
                RayPart((RigidBodyShape)candidate, collider, origin, dir, maxDistance);
            }
        }
        candidates.Clear();
        return Finish();
    }

    public static bool RaycastOne(Collider collider, Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hits.Clear();
        inside.Clear();
        hit = default;
        if (!collider.Registered || !Normalize(direction, out var dir) || !(maxDistance >= 0))
        {
            return false;
        }
        foreach (var part in collider.Parts)
        {
            RayPart(part, collider, origin, dir, maxDistance);
        }
        if (Finish() == 0)
        {
            return false;
        }
        hit = hits[0];
        return true;
    }

    public static int Sweep(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, TriggerQuery triggers)
    {
        hits.Clear();
        PhysicsWorld.Sync();
        if (PhysicsWorld.Current is not { } world || !Normalize(direction, out var dir) || !(maxDistance >= 0) || !(radius > 0))
        {
            return 0;
        }
        var withTriggers = Physics.HitsTriggers(triggers);
        var length = MathF.Min(maxDistance, LongestSweep);
        var end = origin + dir * length;
        var reach = new Vector3(radius);
        var box = new JBoundingBox((Vector3.Min(origin, end) - reach).ToJ(), (Vector3.Max(origin, end) + reach).ToJ());
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var ball = SupportPrimitives.CreateSphere(radius);
        var o = origin.ToJ();
        var d = dir.ToJ();
        var still = JQuaternion.Identity;
        foreach (var candidate in candidates)
        {
            if (candidate is not IColliderPart { Owner: var collider } || !Accepts(collider, mask, withTriggers))
            {
                continue;
            }
            var shape = (RigidBodyShape)candidate;
            if (!shape.Sweep(ball, still, o, d, out _, out var pointB, out var normal, out var lambda) || lambda > length)
            {
                continue;
            }
            if (lambda <= 0)
            {
                Offer(new RayHit { Collider = collider, Point = Vector3.Zero, Normal = -dir, Distance = 0 });
            }
            else
            {
                var n = -normal.ToV();
                Offer(new RayHit { Collider = collider, Point = pointB.ToV(), Normal = Normalize(n, out var unit) ? unit : -dir, Distance = lambda });
            }
        }
        candidates.Clear();
        hits.Sort(byDistance);
        return hits.Count;
    }

    /// <summary>
    /// A sweep against the solver as it stands, for callers that cast many balls over a scene that does not
    /// change meanwhile and brought it up to date once. Triangles that lie clear of the swept ball are
    /// passed over before the exact test, which is what makes thousands of such casts affordable.
    /// </summary>
    public static int SweepSynced(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, TriggerQuery triggers)
    {
        hits.Clear();
        if (PhysicsWorld.Current is not { } world || !Normalize(direction, out var dir) || !(maxDistance >= 0) || !(radius > 0))
        {
            return 0;
        }
        var withTriggers = Physics.HitsTriggers(triggers);
        var length = MathF.Min(maxDistance, LongestSweep);
        var end = origin + dir * length;
        var reach = new Vector3(radius);
        var box = new JBoundingBox((Vector3.Min(origin, end) - reach).ToJ(), (Vector3.Max(origin, end) + reach).ToJ());
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var ball = SupportPrimitives.CreateSphere(radius);
        var o = origin.ToJ();
        var d = dir.ToJ();
        var still = JQuaternion.Identity;
        foreach (var candidate in candidates)
        {
            if (candidate is not IColliderPart { Owner: var collider } || !Accepts(collider, mask, withTriggers))
            {
                continue;
            }
            if (candidate is ColliderTriangle triangle && ClearOfSweep(triangle, origin, dir, length, radius))
            {
                continue;
            }
            var shape = (RigidBodyShape)candidate;
            if (!shape.Sweep(ball, still, o, d, out _, out var pointB, out var normal, out var lambda) || lambda > length)
            {
                continue;
            }
            if (lambda <= 0)
            {
                Offer(new RayHit { Collider = collider, Point = Vector3.Zero, Normal = -dir, Distance = 0 });
            }
            else
            {
                var n = -normal.ToV();
                Offer(new RayHit { Collider = collider, Point = pointB.ToV(), Normal = Normalize(n, out var unit) ? unit : -dir, Distance = lambda });
            }
        }
        candidates.Clear();
        hits.Sort(byDistance);
        return hits.Count;
    }

    /// <summary>Whether the triangle's bounding ball stays farther from the swept segment than the swept ball reaches.</summary>
    private static bool ClearOfSweep(ColliderTriangle triangle, Vector3 origin, Vector3 dir, float length, float radius)
    {
        triangle.GetWorldVertices(out var ja, out var jb, out var jc);
        var a = ja.ToV();
        var b = jb.ToV();
        var c = jc.ToV();
        var middle = (a + b + c) / 3f;
        var bound = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(a, middle), MathF.Max(Vector3.DistanceSquared(b, middle), Vector3.DistanceSquared(c, middle))));
        var along = Math.Clamp(Vector3.Dot(middle - origin, dir), 0f, length);
        var gap = bound + radius + 1e-3f;
        return Vector3.DistanceSquared(origin + dir * along, middle) > gap * gap;
    }

    /// <summary>Nearest fixed or kinematic solid surface that a body's centre crosses along a step's motion.</summary>
    public static bool FirstBlocker(RigidBody body, Vector3 origin, Vector3 dir, float length, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        if (PhysicsWorld.Current is not { } world || body.Attached.Count == 0)
        {
            return false;
        }
        var end = origin + dir * length;
        var box = new JBoundingBox(Vector3.Min(origin, end).ToJ(), Vector3.Max(origin, end).ToJ());
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var self = body.Attached[0];
        foreach (var candidate in candidates)
        {
            if (candidate is not IColliderPart { Owner: var other } || other.IsTrigger || !other.Registered
                || other.AttachedBody is { IsKinematic: false } || !Physics.CanMeet(self, other))
            {
                continue;
            }
            float t;
            Vector3 n;
            if (candidate is ColliderTriangle triangle)
            {
                triangle.GetWorldVertices(out var a, out var b, out var c);
                if (!RayTriangle(origin, dir, a.ToV(), b.ToV(), c.ToV(), out t, out n))
                {
                    continue;
                }
            }
            else if (((RigidBodyShape)candidate).RayCast(origin.ToJ(), dir.ToJ(), out var jn, out t) && t > 0)
            {
                n = jn.ToV();
            }
            else
            {
                continue;
            }
            if (t <= length && t < distance)
            {
                distance = t;
                normal = n;
            }
        }
        candidates.Clear();
        return float.IsFinite(distance) && Normalize(normal, out normal);
    }

    /// <summary>Colliders touching a ball, by id; the caller clears the list when done.</summary>
    public static List<Collider> Overlap(Vector3 center, float radius, int mask, TriggerQuery triggers)
    {
        overlaps.Clear();
        PhysicsWorld.Sync();
        if (PhysicsWorld.Current is not { } world || !(radius >= 0))
        {
            return overlaps;
        }
        var withTriggers = Physics.HitsTriggers(triggers);
        var reach = new Vector3(radius);
        var box = new JBoundingBox((center - reach).ToJ(), (center + reach).ToJ());
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, PhysicsWorld.MinimumSize));
        var c = center.ToJ();
        var still = JQuaternion.Identity;
        foreach (var candidate in candidates)
        {
            if (candidate is not IColliderPart { Owner: var collider } || overlaps.Contains(collider)
                || !Accepts(collider, mask, withTriggers))
            {
                continue;
            }
            var shape = (RigidBodyShape)candidate;
            var host = shape.RigidBody;
            if (NarrowPhase.Overlap(ball, shape, still, host.Orientation, c, host.Position))
            {
                overlaps.Add(collider);
            }
        }
        candidates.Clear();
        overlaps.Sort(ById);
        return overlaps;
    }

    private static bool Accepts(Collider collider, int mask, bool withTriggers) =>
        collider.Registered && (withTriggers || !collider.IsTrigger) && (mask & (1 << (collider.Object.Layer & 31))) != 0;

    private static void RayPart(RigidBodyShape part, Collider collider, Vector3 origin, Vector3 dir, float maxDistance)
    {
        if (part is ColliderTriangle triangle)
        {
            triangle.GetWorldVertices(out var a, out var b, out var c);
            if (RayTriangle(origin, dir, a.ToV(), b.ToV(), c.ToV(), out var t, out var normal) && t <= maxDistance)
            {
                Offer(new RayHit { Collider = collider, Point = origin + dir * t, Normal = normal, Distance = t });
            }
            return;
        }
        var o = origin.ToJ();
        var d = dir.ToJ();
        if (!part.RayCast(o, d, out var n, out var lambda))
        {
            return;
        }
        if (lambda <= 0)
        {
            if (!inside.Contains(collider))
            {
                inside.Add(collider);
            }
        }
        else if (lambda <= maxDistance)
        {
            Offer(new RayHit { Collider = collider, Point = origin + dir * lambda, Normal = n.ToV(), Distance = lambda });
        }
    }

    /// <summary>Front faces only: the winding runs clockwise as seen from the side the ray comes from.</summary>
    private static bool RayTriangle(Vector3 origin, Vector3 dir, Vector3 a, Vector3 b, Vector3 c, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var e1 = b - a;
        var e2 = c - a;
        var face = Vector3.Cross(e1, e2);
        var p = Vector3.Cross(dir, e2);
        var det = Vector3.Dot(e1, p);
        // A ray grazing the plane finds no well-defined crossing; walls along its path are skipped.
        if (det <= GrazingCosine * face.Length())
        {
            return false;
        }
        var inv = 1f / det;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < -EdgeSlack || u > 1 + EdgeSlack)
        {
            return false;
        }
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(dir, q) * inv;
        if (v < -EdgeSlack || u + v > 1 + EdgeSlack)
        {
            return false;
        }
        t = Vector3.Dot(e2, q) * inv;
        if (t < 0)
        {
            return false;
        }
        normal = Vector3.Normalize(face);
        return true;
    }

    /// <summary>Keeps the nearest hit of each collider.</summary>
    private static void Offer(RayHit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider == hit.Collider)
            {
                if (hit.Distance < hits[i].Distance)
                {
                    hits[i] = hit;
                }
                return;
            }
        }
        hits.Add(hit);
    }

    private static int Finish()
    {
        if (inside.Count > 0)
        {
            hits.RemoveAll(static h => inside.Contains(h.Collider));
            inside.Clear();
        }
        hits.Sort(byDistance);
        return hits.Count;
    }

    private static bool Normalize(Vector3 v, out Vector3 unit)
    {
        var length = v.Length();
        if (!(length > 1e-12f) || !float.IsFinite(length))
        {
            unit = default;
            return false;
        }
        unit = v / length;
        return true;
    }
}
