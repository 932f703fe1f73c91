using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Orbwright.Engine;

/// <summary>
/// Makes its object and the colliders below it move under the solver. There is no world gravity: whoever
/// wants a body to fall pulls it. Transform and body agree both ways: moving the transform moves the body
/// before the next step or query, and each step writes the body's pose back.
/// </summary>
public sealed class RigidBody : Component
{
    private bool isKinematic;
    private bool freezeRotation;
    private bool continuous = true;
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private float friction = 0.2f;

    /// <summary>A kinematic body follows its transform only; velocity writes and pushes are ignored.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
            {
                return;
            }
            isKinematic = value;
            if (JBody != null)
            {
                PhysicsWorld.Sync();
                JBody.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                JBody.Velocity = default;
                JBody.AngularVelocity = default;
                if (!value)
                {
                    MassChanged = true;
                }
            }
        }
    }

    /// <summary>The body keeps its rotation unless code sets it: contacts and torque do not turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            JBody?.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>Sweeps the body between steps so that fast small pieces do not pass through thin ground.</summary>
    public bool Continuous
    {
        get => continuous;
        set
        {
            continuous = value;
            JBody?.EnableCcd = value;
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            MassChanged = true;
        }
    }

    /// <summary>Share of linear velocity lost per second.</summary>
    public float Drag
    {
        get => drag;
        set => drag = MathF.Max(0, value);
    }

    /// <summary>Share of angular velocity lost per second.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = MathF.Max(0, value);
    }

    /// <summary>Friction against anything; two surfaces rub with the smaller of their values.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = MathF.Max(0, value);
            JBody?.Friction = friction;
        }
    }

    public Vector3 Position
    {
        get => Live(out var body) ? body.Position.ToV() : Transform.Position;
        set
        {
            if (Live(out var body))
            {
                body.Position = value.ToJ();
                PhysicsWorld.WriteTransform(this, value, body.Orientation.ToQ());
            }
            else
            {
                Transform.Position = value;
            }
        }
    }

    public Quaternion Rotation
    {
        get => Live(out var body) ? body.Orientation.ToQ() : Transform.Rotation;
        set
        {
            var q = Quaternion.Normalize(value);
            if (Live(out var body))
            {
                body.Orientation = q.ToJ();
                PhysicsWorld.WriteTransform(this, body.Position.ToV(), q);
            }
            else
            {
                Transform.Rotation = q;
            }
        }
    }

    /// <summary>World velocity; zero and unwritable while kinematic.</summary>
    public Vector3 Velocity
    {
        get => Dynamic(out var body) ? body.Velocity.ToV() : Vector3.Zero;
        set
        {
            if (Dynamic(out var body))
            {
                body.Velocity = value.ToJ();
            }
        }
    }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Dynamic(out var body) ? body.AngularVelocity.ToV() : Vector3.Zero;
        set
        {
            if (Dynamic(out var body) && !freezeRotation)
            {
                body.AngularVelocity = value.ToJ();
            }
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Dynamic(out var body))
        {
            return;
        }
        var dv = mode switch
        {
            ForceMode.VelocityChange => force,
            ForceMode.Impulse => force / mass,
            ForceMode.Acceleration => force * Clock.FixedDeltaTime,
            _ => force * (Clock.FixedDeltaTime / mass),
        };
        body.Velocity += dv.ToJ();
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Dynamic(out var body) || freezeRotation)
        {
            return;
        }
        if (MassChanged)
        {
            PhysicsWorld.Sync();
        }
        var dw = mode switch
        {
            ForceMode.VelocityChange => torque,
            ForceMode.Acceleration => torque * Clock.FixedDeltaTime,
            ForceMode.Impulse => PhysicsWorld.ApplyInverseInertia(body, torque),
            _ => PhysicsWorld.ApplyInverseInertia(body, torque) * Clock.FixedDeltaTime,
        };
        body.AngularVelocity += dw.ToJ();
    }

    // Bookkeeping shared with the world.
    internal JBody? JBody;
    internal int SyncedVersion;
    internal bool MassChanged = true;
    internal float InnerRadius;
    internal Vector3 InnerCenter;
    internal Vector3 StepStart;
    internal readonly List<Collider> Attached = [];

    protected override void OnEnabled() => PhysicsWorld.Register(this);

    protected override void OnDisabled() => PhysicsWorld.Unregister(this);

    protected override void OnDestroyed() => PhysicsWorld.Unregister(this);

    internal void ApplySettings(JBody body)
    {
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AllowedMotion = freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        body.EnableCcd = continuous;
        body.Friction = friction;
        body.AffectedByGravity = false;
    }

    private bool Live(out JBody body)
    {
        if (JBody == null)
        {
            body = null!;
            return false;
        }
        PhysicsWorld.SyncBody(this);
        body = JBody;
        return true;
    }

    private bool Dynamic(out JBody body) => Live(out body) && !isKinematic;
}
