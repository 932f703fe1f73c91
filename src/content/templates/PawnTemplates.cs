using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// The gangs and the friends as spawners take them from their pools. A body is the invisible pawn (capsule,
/// every pawn part, a hitbox and the health bar over it) sized to its kind; a skin is the jointed figure
/// with its animator, the relay of clip events, six points, a collider round it, and a death effect in
/// which a copy of the figure falls, lies a moment and pops away in a puff.
/// </summary>
public static class PawnTemplates
{
    const int PuffAtDeath = 8;
    const int PuffAtPop = 18;

    static readonly Dictionary<PawnKind, Template<NPC>> bodies = [];
    static readonly Dictionary<PawnKind, Template<PawnSkin>> skins = [];
    static readonly Dictionary<PawnKind, Template<ParticleSystem>> deaths = [];
    const int PuffAtSpawn = 10;
    const float SpawnPuffSeconds = 0.8f;

    static readonly Lazy<Template<ParticleSystem>> appear = new(() => new Template<ParticleSystem>("PawnAppear", BuildAppear));
    static readonly Lazy<Material> puffMaterial = new(() => new Material(ShaderNames.Particle) { Name = "Pawn death puff" });

    /// <summary>The key of a kind's skin template, which is also the figure's name.</summary>
    public static string SkinKey(PawnKind kind) => kind + "Skin";

    public static string DeathKey(PawnKind kind) => kind + "Death";

    public static string BodyKey(PawnKind kind) => kind + "Body";

    /// <summary>The body template of the kind: an <see cref="Enemy"/>, or a <see cref="Friend"/> for the player's side.</summary>
    public static Template<NPC> Body(PawnKind kind)
    {
        lock (bodies)
        {
            if (!bodies.TryGetValue(kind, out var template))
            {
                template = new Template<NPC>(BodyKey(kind), () => BuildBody(kind));
                bodies[kind] = template;
            }
            return template;
        }
    }

    /// <summary>The skin template of the kind; one per kind, so all its pawns share one pool.</summary>
    public static Template<PawnSkin> Skin(PawnKind kind)
    {
        lock (skins)
        {
            if (!skins.TryGetValue(kind, out var template))
            {
                template = new Template<PawnSkin>(SkinKey(kind), () => BuildSkin(kind));
                skins[kind] = template;
            }
            return template;
        }
    }

    /// <summary>The death effect of the kind, placed where the dead pawn's centre point was.</summary>
    public static Template<ParticleSystem> Death(PawnKind kind)
    {
        lock (deaths)
        {
            if (!deaths.TryGetValue(kind, out var template))
            {
                template = new Template<ParticleSystem>(DeathKey(kind), () => BuildDeath(kind));
                deaths[kind] = template;
            }
            return template;
        }
    }

    static NPC BuildBody(PawnKind kind)
    {
        var shape = PawnShapes.Of(kind);
        var o = new SceneObject(BodyKey(kind)) { Layer = PhysicsLayers.Pawn };
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        float height = BodyHeight(shape);
        capsule.Radius = shape.Radius;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height / 2f, 0f);
        NPC npc = shape.IsFriend ? o.AddComponent<Friend>() : o.AddComponent<Enemy>();
        npc.rigidbody = body;
        npc.collider = capsule;
        o.AddComponent<PawnHealth>();
        o.AddComponent<PawnCombat>();
        o.AddComponent<NPCActions>();
        o.AddComponent<NPCInventory>();
        o.AddComponent<NPCMovement>();

        var billboard = new SceneObject("Billboard", o.Transform);
        var bar = HealthBar.Build();
        bar.Canvas.Transform.Parent!.Parent!.SetParent(billboard.Transform, false);
        var ui = billboard.AddComponent<PawnUI>();
        ui.canvas = bar.Canvas;
        ui.animator = bar.Animator;
        ui.healthBarFill = bar.Fill;
        npc.billboard = new Optional<Transform?>(billboard.Transform, true);

        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = PhysicsLayers.Attackable };
        hitbox.Transform.LocalPosition = shape.Center;
        var trigger = hitbox.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = MathF.Max(shape.Radius, shape.Height * 0.3f);
        npc.attackableColliders = [trigger];
        npc.ForceSetup();
        return npc;
    }

    /// <summary>The capsule round a figure: most of its height, and never shorter than its width.</summary>
    static float BodyHeight(PawnShape shape) => MathF.Max(shape.Height * 0.85f, shape.Radius * 2f);

    static PawnSkin BuildSkin(PawnKind kind)
    {
        var shape = PawnShapes.Of(kind);
        var rig = PawnModel.Build(kind, SkinKey(kind));
        var o = rig.Root;
        o.Layer = PhysicsLayers.Skin;
        var body = o.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        float height = BodyHeight(shape);
        capsule.Radius = shape.Radius;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height / 2f, 0f);
        var skin = o.AddComponent<PawnSkin>();
        skin.rigidbody = body;
        skin.collider = capsule;
        skin.animator = rig.Animator;
        skin.animatorEventHandler = rig.Events;
        var particles = o.AddComponent<PawnParticles>();
        var death = new Effect { effect = Death(kind).Prototype.Object, duration = PawnMomentClips.DeathLength };
        particles.deathDefaultEffects = new([death], true);
        particles.deathSharkEffects = new([death], true);
        particles.spawnEffects = new([new Effect { effect = appear.Value.Prototype.Object, duration = SpawnPuffSeconds }], true);
        skin.pawnParticles = particles;
        skin.centerPoint = rig.CenterPoint;
        skin.billboardPoint = rig.BillboardPoint;
        skin.headPoint = rig.HeadPoint;
        skin.leftHandPoint = rig.LeftHandPoint;
        skin.rightHandPoint = rig.RightHandPoint;
        skin.chestPoint = rig.ChestPoint;
        return skin;
    }

    /// <summary>A ring of dust kicked up round the feet as a pawn springs in.</summary>
    static ParticleSystem BuildAppear()
    {
        var puff = new SceneObject("PawnAppear").AddComponent<ParticleSystem>();
        puff.Looping = false;
        puff.Duration = 0.1f;
        puff.Bursts.Add(new Burst(0f, PuffAtSpawn));
        puff.MaxParticles = PuffAtSpawn;
        puff.Shape = EmitShape.Sphere;
        puff.ShapeRadius = 0.5f;
        puff.StartSpeed = new FloatRange(1.5f, 2.5f);
        puff.StartSize = new FloatRange(0.2f, 0.35f);
        puff.Lifetime = new FloatRange(0.35f, 0.6f);
        puff.StartColor = Palette.Cream;
        puff.StartColorMax = Palette.SandLight;
        puff.Drag = 4f;
        puff.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        puff.Material = puffMaterial.Value;
        return puff;
    }

    static ParticleSystem BuildDeath(PawnKind kind)
    {
        var shape = PawnShapes.Of(kind);
        var o = new SceneObject(DeathKey(kind));
        var corpse = PawnModel.Build(shape, PawnAnimation.DeathController(shape), "Corpse");
        corpse.Root.Transform.SetParent(o.Transform, false);
        corpse.Root.Transform.LocalPosition = -shape.Center;

        var puff = o.AddComponent<ParticleSystem>();
        puff.Looping = false;
        puff.Duration = PawnMomentClips.DeathLength;
        puff.Bursts.Add(new Burst(0f, PuffAtDeath));
        puff.Bursts.Add(new Burst(PawnMomentClips.PopTime + 0.1f, PuffAtPop));
        puff.MaxParticles = PuffAtDeath + PuffAtPop;
        puff.Shape = EmitShape.Sphere;
        puff.ShapeRadius = shape.Radius * 0.8f;
        puff.StartSpeed = new FloatRange(1.5f, 3.5f);
        float size = MathF.Sqrt(shape.Height / 2f);
        puff.StartSize = new FloatRange(0.25f * size, 0.5f * size);
        puff.Lifetime = new FloatRange(0.4f, 0.8f);
        puff.StartColor = Palette.Cream;
        puff.StartColorMax = Palette.Gold;
        puff.Acceleration = new Vector3(0f, 2f, 0f);
        puff.Drag = 3f;
        puff.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        puff.Material = puffMaterial.Value;
        return puff;
    }
}
