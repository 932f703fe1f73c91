using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The kraken as a level holds it: the head on its rising pivot, the legs spread evenly round it on the
/// pivot that turns them between attacks, each with its hit and strike colliders along the arm, a tip that
/// falls off as debris, a health bar and a trail; the warning on every target tile, and the poisoned water.
/// </summary>
public static class KrakenFigure
{
    /// <summary>How far from the head's middle a leg's base stands.</summary>
    const float LegBase = 2.3f;

    /// <summary>Where along a flat leg of its natural length its slam lands, from its base; legs stretch or shrink to their targets.</summary>
    const float SlamAt = 6f;

    /// <summary>A slam is as heavy as the kraken: the warning on the tile is there to be heeded.</summary>
    const float Slam = 100f;

    static readonly Color Safe = Tint.Hex("52F2D8");
    static readonly Color Dangerous = Tint.Hex("8F38D9");
    static readonly Color PoisonRim = Tint.Hex("C2FF40");
    static readonly Color Warning = Palette.Coral;
    static readonly Lazy<Material> glowMaterial = new(() => new Material(ShaderNames.Particle) { Name = "Kraken glow" });
    static readonly Lazy<Material> poisonWater = new(() =>
    {
        var water = new Material(ShaderNames.Water) { Name = "Poison water" };
        water.SetColor("_ShallowColor", Palette.White);
        water.SetColor("_DeepColor", Tint.Hex("7A6FA8"));
        return water;
    });

    /// <summary>
    /// A kraken whose head rises at <paramref name="at"/>, facing <paramref name="facing"/>, its legs
    /// reaching out <paramref name="reach"/> to their slams on ground <paramref name="targetTop"/> over the sea,
    /// each cut by <paramref name="legHealth"/> damage. The target and poison tiles, their surfaces and
    /// the fight's bindings come from the caller.
    /// </summary>
    public static Kraken Build(Transform parent, Vector3 at, Vector3 up, Vector3 facing, int legs, float reach, float targetTop, float legHealth)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject("Kraken", parent);
        root.SetActive(false);
        root.Transform.SetPositionAndRotation(at, Rotations.LookRotation(Vectors.ProjectOnPlane(facing, up), up));
        var kraken = root.AddComponent<Kraken>();
        kraken.krakenData = new KrakenData { gang = Gang.Kraken };
        kraken.shakeData = new CameraShakeImpactData
        {
            haptic = HapticTypes.HeavyImpact,
            shakeData = new CameraShaker.ShakeData { translationMasterMagnitude = 0.35f, rotationMasterMagnitude = 1.6f, frequency = 18f, sustainDuration = 0.35f, outroDuration = 0.6f },
        };

        var head = new SceneObject("Head", root.Transform);
        var headAnimator = head.AddComponent<Animator>();
        headAnimator.Controller = KrakenAnimation.HeadController;
        var headEvents = head.AddComponent<AnimatorEventHandler>();
        headEvents.animator = headAnimator;
        var pivot = ModelParts.Part(KrakenAnimation.HeadPivot, head.Transform, new Vector3(0f, -6f, 0f), KrakenLook.Head());
        var body = pivot.Object.AddComponent<SphereCollider>();
        body.Center = new Vector3(0f, 1.2f, 0f);
        body.Radius = 1.9f;
        kraken.krakenHead = head.Transform;
        kraken.headAnimator = headAnimator;
        kraken.headAnimatorEventHandler = headEvents;
        kraken.headCollider = body;

        kraken.krakenLegPivot = new SceneObject("LegPivot", root.Transform).Transform;
        float stretch = Math.Clamp((reach - LegBase) / SlamAt, 0.6f, 1.5f);

        // The slammed arm lies on its targets: far ground drops below the head's level as the planet curves.
        float drop = (reach * reach / (2f * MeadowPlanetBuilder.Radius)) - targetTop;
        float aim = (MathF.Asin(Math.Clamp(drop / (reach - LegBase), -0.9f, 0.9f)) * 180f / MathF.PI) - KrakenAnimation.SlamPitch;
        kraken.krakenLegs = new KrakenLeg[legs];
        for (int i = 0; i < legs; i++)
        {
            kraken.krakenLegs[i] = Leg(kraken.krakenLegPivot, i * 360f / legs, stretch, aim, reach - LegBase, legHealth);
        }

        kraken.poisonWaterColorSafe = Safe;
        kraken.poisonWaterColorDangerous = Dangerous;
        kraken.poisonEffect = Bubbles(root.Transform, reach);
        root.SetActive(true);
        return kraken;
    }

    /// <summary>A target tile: the coral sparks that rise from it before a leg comes down there.</summary>
    public static Kraken.TargetTile Target(GroundTile tile, Vector3 top, Vector3 up)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var mark = new SceneObject("SlamWarning", tile.Transform);
        mark.Transform.SetPositionAndRotation(top + (up * 0.05f), Rotations.FromToRotation(Vector3.UnitY, up));
        var sparks = mark.AddComponent<ParticleSystem>();
        sparks.Looping = false;
        sparks.PlayOnActivation = false;
        sparks.Duration = 0.9f;
        sparks.Rate = 140f;
        sparks.MaxParticles = 160;
        sparks.Shape = EmitShape.Cone;
        sparks.ShapeRadius = 1.9f;
        sparks.ConeAngle = 5f;
        sparks.StartSpeed = new FloatRange(1.2f, 2.6f);
        sparks.StartSize = new FloatRange(0.32f, 0.62f);
        sparks.Lifetime = new FloatRange(0.5f, 0.9f);
        sparks.StartColor = Warning;
        sparks.StartColorMax = Palette.Gold;
        sparks.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        sparks.Space = ParticleSpace.World;
        sparks.Material = glowMaterial.Value;
        return new Kraken.TargetTile { groundTile = tile, telegraphingEffect = new Effect { effect = mark } };
    }

    /// <summary>A sea tile's poisoned skin: a hex of its own just over the sea, which the kraken tints.</summary>
    public static MeshRenderer PoisonSurface(GroundTile tile, MeadowTile cell)
    {
        ArgumentNullException.ThrowIfNull(tile);
        ArgumentNullException.ThrowIfNull(cell);
        const float R = MeadowPlanetBuilder.Radius + 0.14f;
        var mesh = ModelParts.Build($"Poison {cell.Index}", b =>
        {
            var centre = cell.Up * R;
            int n = cell.Corners.Length;
            for (int i = 0; i < n; i++)
            {
                var a = Vector3.Normalize(cell.Corners[i]) * R;
                var c = Vector3.Normalize(cell.Corners[(i + 1) % n]) * R;
                if (Vector3.Dot(Vector3.Cross(a - centre, c - centre), cell.Up) < 0f)
                {
                    (a, c) = (c, a);
                }

                b.AddVertex(centre, cell.Up, new Color(0.5f, 0f, 0.7f, 0f), new Vector2(3f, 99f));
                b.AddVertex(a, cell.Up, new Color(0.5f, 1f, 0.2f, 0f), new Vector2(0.45f, 99f));
                b.AddVertex(c, cell.Up, new Color(0.5f, 1f, 0.2f, 0f), new Vector2(0.45f, 99f));
            }
        });
        var o = new SceneObject("PoisonWater", tile.Transform.Parent);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = poisonWater.Value;
        renderer.CastShadows = false;
        tile.surfaceMeshRenderer = renderer;
        return renderer;
    }

    /// <summary>Lime and violet bubbles over the poisoned water, played while the kraken lives.</summary>
    static ParticleSystem Bubbles(Transform parent, float reach)
    {
        var o = new SceneObject("PoisonBubbles", parent);
        var bubbles = o.AddComponent<ParticleSystem>();
        bubbles.PlayOnActivation = false;
        bubbles.Looping = true;
        bubbles.Rate = 14f;
        bubbles.MaxParticles = 80;
        bubbles.Shape = EmitShape.Cone;
        bubbles.ShapeRadius = reach * 0.9f;
        bubbles.ConeAngle = 8f;
        bubbles.StartSpeed = new FloatRange(0.4f, 1.1f);
        bubbles.StartSize = new FloatRange(0.2f, 0.45f);
        bubbles.Lifetime = new FloatRange(1f, 2f);
        bubbles.StartColor = PoisonRim;
        bubbles.StartColorMax = Tint.Hex("B070F0");
        bubbles.SizeOverLife = AnimationCurve.Linear(0f, 0.6f, 1f, 0f);
        bubbles.Material = glowMaterial.Value;
        return bubbles;
    }

    static KrakenLeg Leg(Transform pivot, float yaw, float stretch, float aim, float slamAt, float health)
    {
        var o = new SceneObject("Leg", pivot);
        o.Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        o.Transform.LocalPosition = Rotations.Rotate(Rotations.Euler(0f, yaw, 0f), new Vector3(0f, -0.2f, LegBase));
        var animator = o.AddComponent<Animator>();
        animator.Controller = KrakenAnimation.LegController;
        var events = o.AddComponent<AnimatorEventHandler>();
        events.animator = animator;
        var leg = o.AddComponent<KrakenLeg>();
        leg.animator = animator;
        leg.animatorEventHandler = events;
        leg.krakenLegData = new KrakenLegData { health = health, damage = new RangeF(Slam, Slam), knockbackUp = new RangeF(4f, 4f), knockbackBack = new RangeF(9f, 9f) };
        var basis = o.AddComponent<SphereCollider>();
        basis.Radius = 0.9f;
        leg.baseCollider = basis;

        var aimed = ModelParts.Part(KrakenAnimation.Aim, o.Transform, Vector3.Zero, localRotation: Rotations.Euler(aim, 0f, 0f));
        var arm = ModelParts.Part("Arm", aimed, new Vector3(0f, -5f, 0f));
        arm.LocalScale = new Vector3(stretch);
        var whole = ModelParts.Part("Whole", arm, Vector3.Zero, KrakenLook.LegPart(0));
        var fore = ModelParts.Part("Fore", whole, new Vector3(0f, 0f, KrakenLook.Parts[0]), KrakenLook.LegPart(1));
        var tip = ModelParts.Part("Tip", fore, new Vector3(0f, 0f, KrakenLook.Parts[1]), KrakenLook.LegPart(2));
        leg.krakenLegFull = whole.Object;
        leg.krakenLegCut = ModelParts.Part("Cut", arm, Vector3.Zero, KrakenLook.Stump()).Object;
        leg.krakenLegCut.SetActive(false);

        var detectors = new List<InteractionDetector>();
        var hittable = new List<Collider>();
        foreach (var (part, z) in (ReadOnlySpan<(Transform, float)>)[(whole, KrakenLook.Parts[0] * 0.6f), (fore, KrakenLook.Parts[1] * 0.5f), (tip, KrakenLook.Parts[2] * 0.45f)])
        {
            var strike = ModelParts.Part("Strike", part, new Vector3(0f, 0f, z)).Object;
            strike.Layer = PhysicsLayers.Blade;
            var trigger = strike.AddComponent<SphereCollider>();
            trigger.IsTrigger = true;
            trigger.Radius = 0.9f / stretch;
            detectors.Add(new InteractionDetector { redirector = strike.AddComponent<RedirectOnTriggerEnter>(), colliders = [trigger] });
            var hitbox = ModelParts.Part("Hitbox", part, new Vector3(0f, 0f, z)).Object;
            hitbox.Layer = PhysicsLayers.Attackable;
            var target = hitbox.AddComponent<SphereCollider>();
            target.IsTrigger = true;
            target.Radius = 1.2f / stretch;
            hittable.Add(target);
        }

        leg.interactionDetectors = [.. detectors];
        leg.attackableColliders = [.. hittable];
        leg.tileDetector = ModelParts.Part("TileDetector", o.Transform, new Vector3(0f, 0f, slamAt));
        leg.attackEffectPoint = leg.tileDetector;

        var trailPoint = ModelParts.Part("TrailPoint", tip, new Vector3(0f, 0f, KrakenLook.Parts[2] * 0.8f));
        var trail = trailPoint.Object.AddComponent<TrailRenderer>();
        trail.Emitting = false;
        trail.Time = 0.3f;
        trail.Width = 0.55f;
        trail.MinVertexDistance = 0.05f;
        trail.Color = Tint.WithAlpha(Sucker, 0.8f);
        leg.trails = [trail];

        leg.legTipGib = TipGib(tip);
        var barPoint = ModelParts.Part("BarPoint", fore, new Vector3(0f, 1.3f, 0f));
        leg.billboardPoint = barPoint;
        var holder = new SceneObject("Billboard", o.Transform).Transform;
        leg.billboard = holder;
        var bar = HealthBar.Build("Leg health");
        bar.Canvas.Transform.Parent!.Parent!.SetParent(holder, false);
        var ui = bar.Canvas.Transform.Parent!.Parent!.Object.AddComponent<KrakenLegUI>();
        ui.animator = bar.Animator;
        ui.healthBarFill = bar.Fill;
        leg.ui = ui;
        return leg;
    }

    static Color Sucker => KrakenLook.Sucker;

    /// <summary>A loose copy of the tip, hidden on the tip until the leg is cut.</summary>
    static Gib TipGib(Transform tip)
    {
        var o = ModelParts.Part("TipGib", tip, Vector3.Zero, KrakenLook.LegPart(2)).Object;
        o.Layer = PhysicsLayers.Gib;
        var body = o.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var shape = o.AddComponent<SphereCollider>();
        shape.Center = new Vector3(0f, 0f, KrakenLook.Parts[2] * 0.4f);
        shape.Radius = 0.35f;
        var gib = o.AddComponent<Gib>();
        gib.rigidbody = body;
        gib.collider = shape;
        gib.renderer = o.GetComponent<MeshRenderer>();
        gib.dissolve = true;
        gib.gravityMultiplier = 3f;
        o.SetActive(false);
        return gib;
    }
}
