/*
 * Answers ray, sweep and overlap questions in two stages: the solver's tree gives candidate shapes
 * by their boxes, then an exact test on each decides. Hits go through Offer, which holds one per
 * collider, and end up sorted in a shared list that callers must read before another ray or sweep
 * clears it. Rays also pass through Finish, which throws out colliders that hold the origin, while
 * sweeps report those at distance 0. Ray, Sweep and Overlap update the world first; RaycastOne,
 * SweepSynced and FirstBlocker do not. The scratch lists are static, so calls must not nest or run
 * on several threads at once.
 */
using System.Runtime.CompilerServices;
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

    /// <summary>
    /// Equal distances are common, since a sweep reports each collider it starts in at 0. The sort
    /// is not stable, so the id settles ties and keeps the order repeatable.
    /// </summary>
    private static readonly Comparison<RayHit> byDistance = (a, b) =>
    {
        var order = a.Distance.CompareTo(b.Distance);
        return order != 0 ? order : a.Collider.Id.CompareTo(b.Collider.Id);
    };

    /// <summary>
    /// Scratch for the tree's answers, cleared again after use so that it does not hold on to
    /// shapes that later leave the world.
    /// </summary>
    private static readonly List<IDynamicTreeProxy> candidates = [];
    private static readonly List<RayHit> hits = [];
    /// <summary>
    /// Colliders found to hold the origin of the current ray; filled by RayPart and used up by
    /// Finish.
    /// </summary>
    private static readonly List<Collider> inside = [];
    private static readonly List<Collider> overlaps = [];

    /// <summary>The hits of the last ray or sweep, nearest first.</summary>
    public static List<RayHit> Hits => hits;

    /// <summary>
    /// The count must come from the query just made, as the hits are read from the shared list. A
    /// short buffer gets the nearest ones because the list is already sorted.
    /// </summary>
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
        // Written as a negated comparison so that a NaN distance is refused along with a negative
        // one; infinity passes. The lists were cleared above, so an early return leaves no old
        // hits to be read.
        if (PhysicsWorld.Current is not { } world || !Normalize(direction, out var dir) || !(maxDistance >= 0))
        {
            return 0;
        }
        var withTriggers = Physics.HitsTriggers(triggers);
        candidates.Clear();
        var o = origin.ToJ();
        var d = dir.ToJ();
        // The tree is not told the maximum distance, so candidates may lie beyond it; RayPart
        // drops those hits.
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

    /// <summary>
    /// Tests the parts of one collider without the tree, the layer mask or the trigger setting, and
    /// without a sync. It still overwrites the shared hits, so the result of an earlier query must
    /// be read before this is called.
    /// </summary>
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
        // An endless sweep has to be cut before the end point is worked out: a zero component of
        // the direction times infinity is NaN, which would spoil the box.
        var length = MathF.Min(maxDistance, LongestSweep);
        var end = origin + dir * length;
        var reach = new Vector3(radius);
        // The box spans the whole path, widened by the radius. For a slanted sweep it takes in
        // much that the ball never nears, so a candidate here is only a possibility.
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
            // The direction has unit length, so lambda is a distance and compares directly with
            // the sweep length.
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
                // The solver's normal is turned round before it is stored. If it is too short to
                // scale, the direction back along the sweep stands in, so a hit always carries a
                // usable normal.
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int SweepSynced(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, TriggerQuery triggers)
    {
        // Takes the same steps as Sweep apart from the missing sync and the separate path for
        // triangles. A change to the filtering or the hit layout in one belongs in the other too.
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
            // Triangles are settled here by direct formulas and never reach the general shape
            // sweep below, which handles the remaining kinds of shape.
            if (candidate is ColliderTriangle triangle)
            {
                triangle.GetWorldVertices(out var ja, out var jb, out var jc);
                var a = ja.ToV();
                var b = jb.ToV();
                var c = jc.ToV();
                if (!ClearOfSweep(a, b, c, origin, dir, length, radius) && SweepTriangle(origin, dir, length, radius, a, b, c, out var t, out var point))
                {
                    // The normal runs from the touched point to the ball's centre at that moment,
                    // so it faces the side the ball came from whichever way the triangle is wound.
                    var centre = origin + dir * t;
                    Offer(t <= 0
                        ? new RayHit { Collider = collider, Point = Vector3.Zero, Normal = -dir, Distance = 0 }
                        : new RayHit { Collider = collider, Point = point, Normal = Normalize(centre - point, out var up) ? up : -dir, Distance = t });
                }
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool ClearOfSweep(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 dir, float length, float radius)
    {
        // The ball around the centroid reaches to the farthest corner. Corners (0,0,0), (3,0,0)
        // and (0,3,0) give a middle of (1,1,0) and a bound of about 2.236; a swept radius of 0.5
        // then makes the gap about 2.737.
        var middle = (a + b + c) / 3f;
        var bound = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(a, middle), MathF.Max(Vector3.DistanceSquared(b, middle), Vector3.DistanceSquared(c, middle))));
        // Clamping picks the nearest point of the segment rather than of the endless line, so
        // triangles behind the start or past the end are measured from the end points.
        var along = Math.Clamp(Vector3.Dot(middle - origin, dir), 0f, length);
        // The small extra margin keeps rounding from throwing out a triangle that is only just
        // touched. Letting a few too many through costs time, not correctness, since the exact
        // test follows.
        var gap = bound + radius + 1e-3f;
        return Vector3.DistanceSquared(origin + dir * along, middle) > gap * gap;
    }

    /// <summary>
    /// Where a ball moving along a unit direction first touches a triangle (either face), and the touched
    /// point: the face, then each edge as a cylinder, then each corner as a ball. A ball that touches it
    /// at the start meets it at 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool SweepTriangle(Vector3 origin, Vector3 dir, float length, float radius, Vector3 a, Vector3 b, Vector3 c, out float t, out Vector3 point)
    {
        var rr = radius * radius;
        // A start that already touches must be settled first: the face, edge and corner steps
        // below look for the moment of entry and would find it behind the origin.
        point = ClosestOnTriangle(origin, a, b, c);
        t = 0;
        if (Vector3.DistanceSquared(origin, point) <= rr)
        {
            return true;
        }
        var best = float.PositiveInfinity;
        var face = Vector3.Cross(b - a, c - a);
        var area = face.Length();
        // The cross product's length is twice the area. A sliver has no dependable normal, so its
        // face is left out and its edges and corners alone can be hit.
        if (area > 1e-12f)
        {
            var n = face / area;
            var height = Vector3.Dot(origin - a, n);
            // Folding the sign of the height into the formulas lets one calculation serve both
            // faces. Approach is the speed towards the plane, so a ball moving away or alongside
            // skips the face.
            var side = height >= 0 ? 1f : -1f;
            var approach = -side * Vector3.Dot(dir, n);
            if (approach > 1e-9f)
            {
                // The ball touches when its centre is one radius from the plane. From height 5
                // with radius 1, straight down: (5 - 1) / 1 = 4, and the touched point lies one
                // radius further on, in the plane.
                var tf = (side * height - radius) / approach;
                var touch = origin + dir * tf - n * (side * radius);
                if (tf >= 0 && tf <= length && Inside(touch, a, b, c, n))
                {
                    best = tf;
                    point = touch;
                }
            }
        }
        // The edges and corners are tried even after a face hit, but each replaces the best only
        // when it is met sooner. If nothing is met the best stays infinite and fails the length
        // test.
        Edge(a, b, ref best, ref point);
        Edge(b, c, ref best, ref point);
        Edge(c, a, ref best, ref point);
        Corner(a, ref best, ref point);
        Corner(b, ref best, ref point);
        Corner(c, ref best, ref point);
        t = best;
        return best <= length;

        // Finds when the centre comes within a radius of the edge's line, by removing the part
        // along the edge from both the motion and the offset and solving a quadratic. Edge (0,0,0)
        // to (1,0,0), ball at (0.5,5,0) with radius 1 moving down y: qa 1, qb -5, qc 24, so disc
        // is 1, te is 4 and s is 0.5.
        void Edge(Vector3 p, Vector3 q, ref float best, ref Vector3 point)
        {
            var e = q - p;
            var ee = Vector3.Dot(e, e);
            if (ee < 1e-12f)
            {
                return;
            }
            var m = origin - p;
            var me = Vector3.Dot(m, e);
            var de = Vector3.Dot(dir, e);
            var across = dir - e * (de / ee);
            var offset = m - e * (me / ee);
            var qa = Vector3.Dot(across, across);
            // Moving along the edge leaves the distance to its line unchanged, so there is no
            // entry to solve for and the division by qa must be avoided. The corners catch a ball
            // that meets the edge end-on.
            if (qa < 1e-12f)
            {
                return;
            }
            var qb = Vector3.Dot(offset, across);
            var qc = Vector3.Dot(offset, offset) - rr;
            // Half of the usual middle term is used, so the factors 2 and 4 drop out. A negative
            // value means the path stays more than a radius from the line.
            var disc = qb * qb - qa * qc;
            if (disc < 0)
            {
                return;
            }
            var te = (-qb - MathF.Sqrt(disc)) / qa;
            // How far along the edge the contact lies, as a share of it. Outside 0 to 1 the ball
            // met only the line's extension, which is left to the corner tests.
            var s = (me + te * de) / ee;
            if (te >= 0 && te < best && s >= 0 && s <= 1)
            {
                best = te;
                point = p + e * s;
            }
        }

        // The same quadratic for a single point. Its leading factor is 1 because the direction has
        // unit length, so there is no division; the smaller root is the entry.
        void Corner(Vector3 v, ref float best, ref Vector3 point)
        {
            var m = origin - v;
            var qb = Vector3.Dot(m, dir);
            var disc = qb * qb - (Vector3.Dot(m, m) - rr);
            if (disc < 0)
            {
                return;
            }
            var tv = -qb - MathF.Sqrt(disc);
            if (tv >= 0 && tv < best)
            {
                best = tv;
                point = v;
            }
        }
    }

    /// <summary>
    /// The point must lie on the inner side of all three edges, with the edges themselves counted
    /// in. The normal has to come from the same corner order, as it does in SweepTriangle, or the
    /// signs turn over.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Inside(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 n) =>
        Vector3.Dot(Vector3.Cross(b - a, p - a), n) >= 0
        && Vector3.Dot(Vector3.Cross(c - b, p - b), n) >= 0
        && Vector3.Dot(Vector3.Cross(a - c, p - c), n) >= 0;

    /// <summary>The point of a triangle nearest a point, by the region of the triangle it falls in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // The dot products place the point against the corners and edges in turn, and the face is
        // what remains. The order matters: later divisions rely on earlier regions having been
        // ruled out.
        var ab = b - a;
        var ac = c - a;
        var ap = p - a;
        var d1 = Vector3.Dot(ab, ap);
        var d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }
        var bp = p - b;
        var d3 = Vector3.Dot(ab, bp);
        var d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
        {
            return b;
        }
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            // The share of the edge comes from the two projections. With an edge of length 4 and a
            // point 1 along it, d1 is 4 and d3 is -12, so the share is 4 / 16 = 0.25.
            return a + ab * (d1 / (d1 - d3));
        }
        var cp = p - c;
        var d5 = Vector3.Dot(ab, cp);
        var d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
        {
            return c;
        }
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return a + ac * (d2 / (d2 - d6));
        }
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        }
        // The three values are the weights of the corners before scaling; dividing by their sum
        // makes them add up to 1.
        var denom = 1f / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }

    /// <summary>Nearest fixed or kinematic solid surface that a body's centre crosses along a step's motion.</summary>
    public static bool FirstBlocker(RigidBody body, Vector3 origin, Vector3 dir, float length, out float distance, out Vector3 normal)
    {
        // The direction must already have unit length, since t is compared with the length as a
        // distance. On a miss the distance stays infinite and the normal comes back zero.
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
        // The first attached collider speaks for the whole body when layers and ignored pairs are
        // checked.
        var self = body.Attached[0];
        foreach (var candidate in candidates)
        {
            // A collider without a body passes as fixed ground. Parts of a body that is not
            // kinematic are dropped, which also keeps such a moving body from being blocked by its
            // own colliders.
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
                // Only front faces count here, so a centre that is already behind a surface can
                // leave through it. For other shapes, the t > 0 test skips those that hold the
                // origin.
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
        // The returned list is the shared one, so its contents last only until the next overlap
        // query.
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
        // A radius of 0 is allowed and asks about a point, but the exact test gets a ball of at
        // least the minimum size.
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, PhysicsWorld.MinimumSize));
        var c = center.ToJ();
        var still = JQuaternion.Identity;
        foreach (var candidate in candidates)
        {
            // A collider can own many parts. Once one of them has touched, the rest are skipped,
            // which saves the exact test and keeps the collider from being listed twice.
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

    /// <summary>
    /// The layer is cut to 0 to 31 just as in the pair rules, then looked up as a bit: layer 3
    /// passes a mask of 8, and a mask of -1 lets all layers through.
    /// </summary>
    private static bool Accepts(Collider collider, int mask, bool withTriggers) =>
        collider.Registered && (withTriggers || !collider.IsTrigger) && (mask & (1 << (collider.Object.Layer & 31))) != 0;

    private static void RayPart(RigidBodyShape part, Collider collider, Vector3 origin, Vector3 dir, float maxDistance)
    {
        // Triangles enclose no space, so they never mark their collider as holding the origin; a
        // hit at distance 0 on one is kept.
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
        // The origin lies in this part. Only the collider is noted here, because its other parts
        // may already have offered hits or may still do so.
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
        // This equals minus the direction dotted with the face's cross product, so it is positive
        // only when the ray runs against the front. Divided by the face's length it is the cosine
        // that the grazing limit is compared with. A triangle without area gives 0 on both sides
        // and is refused, which also avoids dividing by zero.
        var det = Vector3.Dot(e1, p);
        // A ray grazing the plane finds no well-defined crossing; walls along its path are skipped.
        if (det <= GrazingCosine * face.Length())
        {
            return false;
        }
        var inv = 1f / det;
        var s = origin - a;
        // u and v are shares along the two edges from the first corner; the crossing is inside
        // when neither is negative and they add up to at most 1. The slack lets both neighbours
        // claim a shared edge, and Offer then keeps a single hit.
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
        // The plane is crossed behind the origin. An origin exactly on the surface gives 0 and
        // still counts.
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
        // A collider of many triangles may offer many hits, so they are merged here by distance;
        // at equal distance the first one offered stays.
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
        // This has to wait until all parts are tested. If the origin is in one box of a two-box
        // collider, the hit on the other box must go as well, whichever was tested first.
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
        // The negated test refuses NaN as well as lengths near zero, and infinite lengths are
        // refused too. Queries given such a direction find nothing.
        if (!(length > 1e-12f) || !float.IsFinite(length))
        {
            unit = default;
            return false;
        }
        unit = v / length;
        return true;
    }
}
