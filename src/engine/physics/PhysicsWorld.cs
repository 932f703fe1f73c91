using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Orbwright.Engine;

/// <summary>
/// Owns the solver world: keeps it in step with the scene's colliders, bodies and transforms, steps it
/// once per fixed step and hands contact notices out afterwards.
/// </summary>
internal static class PhysicsWorld
{
    /// <summary>Smallest extent a shape is given, so that a zero size never reaches the solver.</summary>
    public const float MinimumSize = 1e-4f;

    /// <summary>How far in front of a surface a tunnelling body's centre is held.</summary>
    private const float TunnelSkin = 1e-3f;

    private static readonly List<Collider> colliders = [];
    private static readonly List<RigidBody> bodies = [];
    private static readonly Dictionary<ulong, Collider> shapeOwners = [];
    private static readonly List<Arbiter> dropping = [];
    private static readonly World.WorldStep combineFriction = CombineFriction;
    private static readonly Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> keepPair = KeepPair;
    private static World? world;
    private static int nextColliderId;
    private static bool installed;

    /// <summary>The live colliders, in the order they were first switched on.</summary>
    public static List<Collider> Colliders => colliders;

    public static List<RigidBody> Bodies => bodies;

    public static World? Current => world;

    public static World World => world ??= CreateWorld();

    public static int NextColliderId() => ++nextColliderId;

    public static Collider? OwnerOf(ulong shapeId) => shapeOwners.GetValueOrDefault(shapeId);

    /// <summary>Hooks physics into the frame once.</summary>
    public static void EnsureInstalled()
    {
        if (installed)
        {
            return;
        }
        installed = true;
        Engine.AddStage(LoopStage.FixedSimulation, FixedStep);
        Engine.Resetting += Reset;
    }

    public static void Register(Collider collider)
    {
        if (collider.Registered)
        {
            return;
        }
        _ = World;
        collider.EnsureId();
        collider.Registered = true;
        collider.ShapeChanged = true;
        collider.AttachedBody = ResolveBody(collider);
        collider.AttachedBody?.Attached.Add(collider);
        colliders.Add(collider);
    }

    public static void Unregister(Collider collider)
    {
        if (!collider.Registered)
        {
            return;
        }
        RemoveParts(collider);
        ReleaseOwnHost(collider);
        if (collider.AttachedBody is { } body)
        {
            body.Attached.Remove(collider);
            body.MassChanged = true;
        }
        collider.AttachedBody = null;
        collider.Registered = false;
        colliders.Remove(collider);
        TriggerTracker.Forget(collider);
        ContactTracker.Forget(collider);
    }

    public static void Register(RigidBody body)
    {
        if (body.JBody != null)
        {
            return;
        }
        var jb = World.CreateRigidBody();
        body.ApplySettings(jb);
        jb.Tag = body;
        jb.Damping = (0, 0);
        jb.Position = body.Transform.Position.ToJ();
        jb.Orientation = body.Transform.Rotation.ToJ();
        body.JBody = jb;
        body.SyncedVersion = body.Transform.Version;
        body.MassChanged = true;
        bodies.Add(body);
        ResolveAttachments();
    }

    public static void Unregister(RigidBody body)
    {
        if (body.JBody == null)
        {
            return;
        }
        foreach (var collider in body.Attached)
        {
            RemoveParts(collider);
            collider.AttachedBody = null;
            collider.ShapeChanged = true;
            ContactTracker.Forget(collider);
        }
        body.Attached.Clear();
        world?.Remove(body.JBody);
        body.JBody = null;
        bodies.Remove(body);
        ResolveAttachments();
    }

    /// <summary>Brings the solver up to date with every change made to the scene since the last call.</summary>
    public static void Sync()
    {
        if (world == null)
        {
            return;
        }
        foreach (var body in bodies)
        {
            SyncBody(body);
        }
        foreach (var collider in colliders)
        {
            SyncCollider(collider);
        }
        foreach (var body in bodies)
        {
            if (body.MassChanged)
            {
                UpdateMass(body);
            }
        }
    }

    /// <summary>Teleports a body to its transform when something other than the solver moved it.</summary>
    public static void SyncBody(RigidBody body)
    {
        var transform = body.Transform;
        var version = transform.Version;
        if (version == body.SyncedVersion || body.JBody is not { } jb)
        {
            return;
        }
        jb.Position = transform.Position.ToJ();
        jb.Orientation = transform.Rotation.ToJ();
        body.SyncedVersion = version;
    }

    /// <summary>Moves a body's transform to the body without that move being read back as a teleport.</summary>
    public static void WriteTransform(RigidBody body, Vector3 position, Quaternion rotation)
    {
        foreach (var collider in body.Attached)
        {
            collider.WasInStep = !collider.ShapeChanged && collider.SyncedVersion == collider.Transform.Version;
        }
        var transform = body.Transform;
        transform.SetPositionAndRotation(position, rotation);
        body.SyncedVersion = transform.Version;
        foreach (var collider in body.Attached)
        {
            if (collider.WasInStep)
            {
                collider.SyncedVersion = collider.Transform.Version;
            }
        }
    }

    /// <summary>Forgets what two colliders' bodies had touching, once they must no longer meet.</summary>
    public static void DropContacts(Collider a, Collider b)
    {
        if (world == null || a.Host is not { } hostA || b.Host is not { } hostB || hostA == hostB)
        {
            return;
        }
        dropping.Clear();
        foreach (var arbiter in hostA.Contacts)
        {
            if (arbiter.Body1 == hostB || arbiter.Body2 == hostB)
            {
                dropping.Add(arbiter);
            }
        }
        foreach (var arbiter in dropping)
        {
            world.Remove(arbiter);
        }
        dropping.Clear();
    }

    public static Vector3 ApplyInverseInertia(JBody body, Vector3 torque)
    {
        var q = body.Orientation;
        var local = JVector.ConjugatedTransform(torque.ToJ(), q);
        var inverse = body.InverseInertia;
        var scaled = JVector.Transform(local, inverse);
        return JVector.Transform(scaled, q).ToV();
    }

    /// <summary>One fixed step: catch up with the scene, solve, write poses back, report contacts.</summary>
    public static void FixedStep()
    {
        if (world == null)
        {
            return;
        }
        var dt = Clock.FixedDeltaTime;
        if (dt <= 0)
        {
            return;
        }
        Sync();
        world.SubstepCount = Math.Clamp((int)MathF.Ceiling(dt * 60f - 0.01f), 1, 4);
        foreach (var body in bodies)
        {
            if (body.JBody is { } jb && !body.IsKinematic)
            {
                jb.Damping = (MathF.Min(1, body.Drag * dt), MathF.Min(1, body.AngularDrag * dt));
            }
        }
        foreach (var body in bodies)
        {
            if (body.JBody is { } jb)
            {
                body.StepStart = Core(body, jb);
            }
        }
        world.Step(dt, false);
        foreach (var body in bodies)
        {
            if (body.JBody is { } jb && !body.IsKinematic)
            {
                if (body.Continuous)
                {
                    StopTunnelling(body, jb);
                }
                WriteTransform(body, jb.Position.ToV(), jb.Orientation.ToQ());
            }
        }
        TriggerTracker.Update();
        ContactTracker.Update();
        ContactNotices.Dispatch();
    }

    /// <summary>
    /// The solver's own sweeps let small spinning pieces through thin one-sided ground now and then, and
    /// once a body's centre is behind a surface nothing pushes it back. So the centre of every moving
    /// body is traced along its step against fixed and kinematic colliders, and held on the near side
    /// of any surface it would have crossed; the solver then pushes the rest of the body out.
    /// </summary>
    private static void StopTunnelling(RigidBody body, JBody jb)
    {
        if (!(body.InnerRadius > 0))
        {
            return;
        }
        var end = Core(body, jb);
        var motion = end - body.StepStart;
        var length = motion.Length();
        if (length <= MinimumSize)
        {
            return;
        }
        var dir = motion / length;
        if (!PhysicsQueries.FirstBlocker(body, body.StepStart, dir, length, out var distance, out var normal))
        {
            return;
        }
        var held = body.StepStart + dir * distance + normal * TunnelSkin;
        jb.Position += (held - end).ToJ();
        var velocity = jb.Velocity.ToV();
        var into = Vector3.Dot(velocity, normal);
        if (into < 0)
        {
            jb.Velocity = (velocity - into * normal).ToJ();
        }
    }

    public static void Reset()
    {
        foreach (var collider in colliders)
        {
            collider.Registered = false;
            collider.Parts.Clear();
            collider.Host = null;
            collider.OwnsHost = false;
            collider.AttachedBody = null;
            collider.ShapeChanged = true;
        }
        foreach (var body in bodies)
        {
            body.JBody = null;
            body.Attached.Clear();
        }
        colliders.Clear();
        bodies.Clear();
        shapeOwners.Clear();
        TriggerTracker.Reset();
        ContactTracker.Reset();
        ContactNotices.Reset();
        Physics.ResetSettings();
        world?.Dispose();
        world = null;
        nextColliderId = 0;
    }

    private static World CreateWorld()
    {
        EnsureInstalled();
        var created = new World
        {
            Gravity = JVector.Zero,
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
        };
        created.PreSubStep += combineFriction;
        created.DynamicTree.Filter = keepPair;
        return created;
    }

    /// <summary>
    /// Which overlapping shapes the broadphase keeps as pairs. Two fixed colliders never push each other,
    /// yet neighbouring ground tiles overlap all along their edges; kept, those pairs would be walked by
    /// the solver every step.
    /// </summary>
    private static bool KeepPair(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b) && !(IsFixed(a) && IsFixed(b));

    private static bool IsFixed(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    /// <summary>
    /// Puts a fixed collider's own host to sleep. The solver never moves it, and asleep its shapes are
    /// left out of the bounds update of every step; moving it by its transform still updates them.
    /// Our world never lets bodies sleep, so the solver would keep every fixed host awake on its own.
    /// </summary>
    private static void Settle(JBody host)
    {
        if (host.IsActive && host.Island.Bodies.Count == 1)
        {
            World.ForceSleepIsland(host.Island);
        }
    }

    /// <summary>The solver keeps the larger friction of a pair; we keep the smaller so that pawns never rub.</summary>
    private static void CombineFriction(TimeStep step)
    {
        foreach (var body in bodies)
        {
            if (body.JBody is not { MotionType: MotionType.Dynamic } jb)
            {
                continue;
            }
            foreach (var arbiter in jb.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                data.Friction = MathF.Min(arbiter.Body1.Friction, arbiter.Body2.Friction);
            }
        }
    }

    /// <summary>Hands every collider to the body it now belongs to, after a body came or went.</summary>
    private static void ResolveAttachments()
    {
        foreach (var collider in colliders)
        {
            var body = ResolveBody(collider);
            if (body != collider.AttachedBody)
            {
                Reattach(collider, body);
            }
        }
    }

    private static RigidBody? ResolveBody(Collider collider)
    {
        for (var t = collider.Transform; t != null; t = t.Parent)
        {
            if (t.Object.TryGetComponent<RigidBody>(out var body) && body.JBody != null)
            {
                return body;
            }
        }
        return null;
    }

    private static void Reattach(Collider collider, RigidBody? body)
    {
        RemoveParts(collider);
        if (collider.AttachedBody is { } old)
        {
            old.Attached.Remove(collider);
            old.MassChanged = true;
        }
        if (body != null)
        {
            ReleaseOwnHost(collider);
            body.Attached.Add(collider);
            body.MassChanged = true;
        }
        collider.AttachedBody = body;
        collider.ShapeChanged = true;
        ContactTracker.Forget(collider);
    }

    private static void SyncCollider(Collider collider)
    {
        var transform = collider.Transform;
        var version = transform.Version;
        if (!collider.ShapeChanged && !collider.GeometryStale)
        {
            if (version == collider.SyncedVersion)
            {
                return;
            }
            var body = ResolveBody(collider);
            if (body != collider.AttachedBody)
            {
                Reattach(collider, body);
            }
            else if (transform.LossyScale == collider.BuiltScale && collider.Host is { } host)
            {
                if (collider.OwnsHost)
                {
                    host.Position = transform.Position.ToJ();
                    host.Orientation = transform.Rotation.ToJ();
                    Settle(host);
                    collider.SyncedVersion = version;
                    return;
                }
                if (collider.MoveParts(PoseIn(collider, host)))
                {
                    foreach (var part in collider.Parts)
                    {
                        World.DynamicTree.Update(part);
                    }
                    collider.SyncedVersion = version;
                    return;
                }
            }
        }
        Rebuild(collider);
    }

    private static void Rebuild(Collider collider)
    {
        RemoveParts(collider);
        var transform = collider.Transform;
        JBody host;
        if (collider.AttachedBody is { JBody: { } bodyHost } body)
        {
            host = bodyHost;
            body.MassChanged = true;
        }
        else
        {
            if (!collider.OwnsHost || collider.Host == null)
            {
                collider.Host = World.CreateRigidBody();
                collider.Host.MotionType = MotionType.Static;
                collider.Host.Tag = collider;
                collider.OwnsHost = true;
            }
            host = collider.Host;
            host.Position = transform.Position.ToJ();
            host.Orientation = transform.Rotation.ToJ();
        }
        collider.Host = host;
        collider.BuildParts(PoseIn(collider, host), collider.Parts);
        foreach (var part in collider.Parts)
        {
            shapeOwners[part.ShapeId] = collider;
        }
        if (collider.Parts.Count > 0)
        {
            host.AddShapes(collider.Parts, MassInertiaUpdateMode.Preserve);
        }
        if (collider.OwnsHost)
        {
            Settle(host);
        }
        collider.ShapeChanged = false;
        collider.BuiltScale = transform.LossyScale;
        collider.SyncedVersion = transform.Version;
    }

    private static PartPose PoseIn(Collider collider, JBody host)
    {
        var transform = collider.Transform;
        var hostPosition = host.Position.ToV();
        var toHost = Quaternion.Conjugate(host.Orientation.ToQ());
        var relativeRotation = toHost * transform.Rotation;
        var relativePosition = Vector3.Transform(transform.Position - hostPosition, toHost);
        var localToHost = transform.LocalToWorld
            * Matrix4x4.CreateTranslation(-hostPosition)
            * Matrix4x4.CreateFromQuaternion(toHost);
        return new PartPose(relativePosition, relativeRotation, transform.LossyScale, localToHost);
    }

    private static void RemoveParts(Collider collider)
    {
        if (collider.Parts.Count == 0)
        {
            return;
        }
        foreach (var part in collider.Parts)
        {
            shapeOwners.Remove(part.ShapeId);
        }
        if (collider.Host is { } host && world != null && host.World == world)
        {
            host.RemoveShapes(collider.Parts, MassInertiaUpdateMode.Preserve);
        }
        collider.Parts.Clear();
        if (!collider.OwnsHost)
        {
            collider.Host = null;
        }
    }

    private static void ReleaseOwnHost(Collider collider)
    {
        if (collider.OwnsHost && collider.Host != null)
        {
            world?.Remove(collider.Host);
        }
        if (collider.OwnsHost)
        {
            collider.Host = null;
            collider.OwnsHost = false;
        }
    }

    private static void UpdateMass(RigidBody body)
    {
        body.MassChanged = false;
        if (body.JBody is not { } jb)
        {
            return;
        }
        var inertia = JSymmetricMatrix.Zero;
        var total = 0f;
        var inner = float.PositiveInfinity;
        body.InnerCenter = Vector3.Zero;
        foreach (var collider in body.Attached)
        {
            if (collider.IsTrigger)
            {
                continue;
            }
            foreach (var part in collider.Parts)
            {
                if (part is ColliderShape shape)
                {
                    shape.CalculateMassInertia(out var partInertia, out _, out var partMass);
                    inertia += partInertia;
                    total += partMass;
                    var radius = InnerRadius(shape.OriginalShape);
                    if (radius < inner)
                    {
                        inner = radius;
                        body.InnerCenter = shape.Translation.ToV();
                    }
                }
            }
        }
        inertia = total > 0 ? inertia * (body.Mass / total) : JSymmetricMatrix.Identity * (body.Mass * 0.1f);
        jb.SetMassInertia(inertia, body.Mass, false);
        body.InnerRadius = float.IsFinite(inner) ? inner : 0;
    }

    /// <summary>World centre of the thinnest solid part of a body, the point kept from tunnelling.</summary>
    private static Vector3 Core(RigidBody body, JBody jb) =>
        jb.Position.ToV() + Vector3.Transform(body.InnerCenter, jb.Orientation.ToQ());

    private static float InnerRadius(RigidBodyShape primitive) => primitive switch
    {
        SphereShape sphere => sphere.Radius,
        CapsuleShape capsule => capsule.Radius,
        BoxShape box => MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z)) / 2,
        _ => 0,
    };
}
