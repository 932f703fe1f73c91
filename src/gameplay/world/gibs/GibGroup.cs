using Random = Orbwright.Engine.Random;

namespace Orbwright.World;

/// <summary>
/// The gibs of one breakable thing, set loose together once, at the moment it names: each is pushed in
/// a random direction and along a world direction (and away from a pivot, if one is set), spun, and
/// optionally moved out from under its parent.
/// </summary>
public class GibGroup : Component
{
    /// <summary>Spin about the middle axis is drawn from this far either side of 0.</summary>
    const float SpinDraw = 2f;

    public Gib[] gibs = [];
    public ExecuteOnType gibifyOn;
    public GibForceData forces = new();
    public GibTorqueData torque = new();
    public GibDissolveData dissolve = new();
    public GibParentingData parenting = new();
    public bool gibified;

    public Gib[] Gibs => gibs;

    public GibForceData Forces => forces;

    public GibTorqueData Toqrue => torque;

    public GibDissolveData Dissolve => dissolve;

    public GibParentingData Parenting => parenting;

    /// <summary>Takes every gib below the group, the inactive ones too.</summary>
    public void FindGibs() => gibs = GetComponentsInChildren<Gib>(true);

    /// <summary>Sets the gibs loose, unless they were already.</summary>
    public void Gibify()
    {
        if (gibified)
        {
            return;
        }

        gibified = true;
        foreach (var gib in gibs)
        {
            gib.Activate(this);
            Reparent(gib);
            Push(gib);
        }
    }

    public void Execute(ExecuteOnType executeOnType)
    {
        if (executeOnType == gibifyOn)
        {
            Gibify();
        }
    }

    protected override void OnCreated() => Execute(ExecuteOnType.Create);

    protected override void OnStart() => Execute(ExecuteOnType.Start);

    protected override void OnEnabled() => Execute(ExecuteOnType.Enable);

    protected override void OnDisabled() => Execute(ExecuteOnType.Disable);

    void Reparent(Gib gib)
    {
        if (!parenting.changeParent)
        {
            return;
        }

        var t = gib.Transform;
        t.SetParent(parenting.parentTransform != null ? parenting.parentTransform.Parent : null, true);
        var scale = t.LocalScale;
        t.LocalScale = parenting.scaleAdjustment switch
        {
            ScaleAdjustmentType.AverageFromAxes => new Vector3((scale.X + scale.Y + scale.Z) / 3f),
            ScaleAdjustmentType.Normalized => Vector3.Normalize(scale),
            _ => scale,
        };
    }

    void Push(Gib gib)
    {
        if (!forces.enabled)
        {
            return;
        }

        var spherical = Random.OnUnitSphere * forces.sphericalForcePower.GetRandom();
        if (forces.hemiSphericalForce)
        {
            spherical.Y = MathF.Abs(spherical.Y);
        }

        var world = forces.worldForceDirection * forces.worldForcePower.GetRandom();
        var pivotal = Vector3.Zero;
        if (forces.pivotalForcePivot != null)
        {
            var centre = gib.Renderer != null ? gib.Renderer.Bounds.Center : gib.Transform.Position;
            pivotal = Vectors.SafeNormalize(centre - forces.pivotalForcePivot.Position) * forces.pivotalForcePower.GetRandom();
        }

        var force = spherical + world + pivotal;
        gib.Rigidbody.AddForce(force, ForceMode.Impulse);
        if (torque.enabled)
        {
            // The spin takes the push's z about x and its x about z.
            var spin = new Vector3(force.Z, Random.Range(-SpinDraw, SpinDraw), force.X);
            gib.Rigidbody.AddTorque(spin * torque.torqueMultiplier, ForceMode.Impulse);
        }
    }

    /// <summary>How the gibs are pushed apart.</summary>
    [Serializable]
    public class GibForceData
    {
        public bool enabled = true;
        public RangeF sphericalForcePower = new(2f, 3f);
        public bool hemiSphericalForce;
        public Vector3 worldForceDirection = Vector3.UnitY;
        public RangeF worldForcePower = new(2f, 3f);
        public Transform? pivotalForcePivot;
        public RangeF pivotalForcePower = new(2f, 3f);
    }

    /// <summary>Whether the gibs spin as they go, and how hard.</summary>
    [Serializable]
    public class GibTorqueData
    {
        public bool enabled = true;
        public float torqueMultiplier = 0.5f;
    }

    /// <summary>When the gibs that dissolve start fading, and how long they take.</summary>
    [Serializable]
    public class GibDissolveData
    {
        public RangeF delay = new(0.2f, 0.5f);
        public RangeF duration = new(0.5f, 1f);
    }

    /// <summary>Whether the gibs leave their parent when set loose, and how their scale is evened out.</summary>
    [Serializable]
    public class GibParentingData
    {
        public bool changeParent;
        public Transform? parentTransform;
        public ScaleAdjustmentType scaleAdjustment = ScaleAdjustmentType.AverageFromAxes;
    }
}
