/*
 * Builds the player, its skin and its gear in code, so tests can run a whole pawn without loaded
 * assets. The constructor makes the templates and gear definitions, Data ties them into a player
 * definition, and Register puts the lot into an asset registry. The private builders are handed to
 * the templates as delegates and create the scene objects. Layer numbers are shared by the masks,
 * these builders and the tests, so a change to one must keep them all in step.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// A complete player pawn as a level's content builds it: the body with every component and its own audio
/// listener, its pooled skin with animator and points, an axe, a sword and a helmet, the definition that ties them together and the
/// layers they live on. Any test that needs a real player, whatever it tests, takes one from here.
/// </summary>
public sealed class HeroKit
{
    /// <summary>
    /// Layers 8 to 14 are kinds of ground, one per layer, so a surface's kind can be read from its
    /// layer. The rest keep bodies, skins, hitboxes and blades apart.
    /// </summary>
    public const int GrassLayer = 8;
    public const int WaterLayer = 9;
    public const int HillLayer = 10;
    public const int SandLayer = 11;
    public const int LavaLayer = 12;
    public const int PoisonLayer = 13;
    public const int DeathLayer = 14;
    public const int PawnLayer = 15;
    public const int SkinLayer = 16;
    public const int AttackableLayer = 17;
    public const int BladeLayer = 18;

    /// <summary>Builds the templates; the skin is kept from colliding with its own body and with other skins.</summary>
    public HeroKit()
    {
        // These pairs are set on the static Physics rather than on the kit, so they reach beyond
        // the pawns this kit builds.
        Physics.IgnoreLayerCollision(PawnLayer, SkinLayer);
        Physics.IgnoreLayerCollision(SkinLayer, SkinLayer);
        SkinTemplate = new Template<PawnSkin>("HeroSkin", BuildSkin);
        PlayerTemplate = new Template<Player>("Hero", BuildPlayer);
        Axe = Gear("Axe1", ToolType.Axe, new RangeF(10f, 10f));
        Sword = Gear("Sword1", ToolType.Sword, new RangeF(25f, 25f));
        // The helmet's 20 health differs from the 10 of each tool, so a health total shows which
        // gear was counted: 100 + 10 + 20 = 130.
        Helmet = new ArmorData { key = "Helmet1", type = ArmorType.Helmet, healthBuff = 20f, template = new Template<Armor>("Helmet1", () => new SceneObject("Helmet").AddComponent<Armor>()) };
        Helmet.Setup(null);
    }

    public Template<PawnSkin> SkinTemplate { get; }

    public Template<Player> PlayerTemplate { get; }

    public ToolData Axe { get; }

    public ToolData Sword { get; }

    public ArmorData Helmet { get; }

    /// <summary>
    /// The ground mask is the union of all seven surface layers, while land holds only grass and
    /// sand. A new surface layer must join ground as well as its own mask. Skin and blade layers
    /// are in no mask here.
    /// </summary>
    public static LayerMasks Layers() => new()
    {
        ground = LayerMask.Of(GrassLayer, WaterLayer, HillLayer, SandLayer, LavaLayer, PoisonLayer, DeathLayer),
        land = LayerMask.Of(GrassLayer, SandLayer),
        water = LayerMask.Of(WaterLayer),
        hill = LayerMask.Of(HillLayer),
        lava = LayerMask.Of(LavaLayer),
        poison = LayerMask.Of(PoisonLayer),
        death = LayerMask.Of(DeathLayer),
        pawn = LayerMask.Of(PawnLayer),
        attackable = LayerMask.Of(AttackableLayer),
    };

    /// <summary>Walking, swimming and hill tuning that crosses a tile in about 0.6 s and stops within a third of a unit.</summary>
    public static MovementData Walk(float maxVelocity = 7f) => new()
    {
        maxVelocity = maxVelocity,
        damping = 25f,
        alignmentSpeed = 20f,
        followSpeed = 20f,
        turnSpeed = 20f,
    };

    /// <summary>Gives a registry the hero's layers, gear, template and definition, as the game's content does.</summary>
    public void Register(AssetData registry)
    {
        // Tools and armour are appended but the other fields are replaced, so registering twice
        // with one registry would list the gear twice.
        ArgumentNullException.ThrowIfNull(registry);
        registry.layers = Layers();
        registry.tools.AddRange([Axe, Sword]);
        registry.armors.Add(Helmet);
        registry.playerTemplate = PlayerTemplate;
        registry.playerData = Data();
    }

    /// <summary>The player's definition: the skin, the axe in hand by default, and the three kinds of ground.</summary>
    public PawnData Data(float health = 100f)
    {
        // Each call makes a fresh definition, so a caller may change its movement or health
        // without touching another's, though the skin template and axe are shared. Equal ends of
        // the health range leave no spread. In water the skin is lowered by 0.6, which takes its
        // capsule centre from 1 to 0.4. The speeds 7, 4 and 5 for ground, water and hills tell the
        // three apart.
        var data = new PawnData
        {
            pawnName = "Hero",
            type = PawnType.Player,
            gang = Gang.Player,
            skinTemplate = SkinTemplate,
            healthRange = new RangeF(health, health),
            combatStunDuration = 0f,
            toolTypeIntial = ToolType.Axe,
            toolsDefault = [Axe],
            movementDatas = new MovementDatas
            {
                ground = Walk(),
                water = new MovementData { maxVelocity = 4f, damping = 25f, alignmentSpeed = 20f, skinOffsetOrientation = new Orientation(new Vector3(0f, -0.6f, 0f), Vector3.Zero, Vector3.One) },
                hills = Walk(5f),
            },
        };
        // Setup comes last, once the fields are filled.
        data.Setup(null);
        return data;
    }

    private static ToolData Gear(string key, ToolType type, RangeF damage)
    {
        // Ranges with equal ends make damage and holster delay exact, and zero knockback keeps a
        // hit from moving its target. The 10 health is what each tool adds to its holder's full
        // health.
        var data = new ToolData { key = key, type = type, damage = damage, holsterDelay = new RangeF(0.2f, 0.2f), knockbackUp = new RangeF(0f, 0f), knockbackBack = new RangeF(0f, 0f), healthBuff = 10f };
        // The template is set after the initializer and before Setup, and its delegate captures
        // the key so the built object carries the same name.
        data.template = new Template<Tool>(key, () => BuildTool(key));
        data.Setup(null);
        return data;
    }

    private static Tool BuildTool(string key)
    {
        var o = new SceneObject(key);
        var tool = o.AddComponent<Tool>();
        var blade = new SceneObject("Blade", o.Transform) { Layer = BladeLayer };
        // Centre 0.8 and radius 0.8 make the blade's sphere reach from the grip to 1.6 ahead.
        blade.Transform.LocalPosition = new Vector3(0f, 0f, 0.8f);
        var trigger = blade.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.8f;
        // The trigger starts disabled, so a tool merely held or holstered touches nothing.
        trigger.Enabled = false;
        // The redirector sits on the same object as the collider, where the trigger events arrive,
        // and the detector pairs the two for the tool on the parent.
        var redirector = blade.AddComponent<RedirectOnTriggerEnter>();
        tool.interactionDetectors = [new InteractionDetector { redirector = redirector, colliders = [trigger] }];
        return tool;
    }

    private static PawnSkin BuildSkin()
    {
        var o = new SceneObject("Skin") { Layer = SkinLayer };
        var body = o.AddComponent<RigidBody>();
        // A kinematic body is placed by code and is not pushed by forces or contacts, so the skin
        // can follow its pawn.
        body.IsKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        // The object's origin is at the feet, so the capsule is centred one unit up, as on the
        // body.
        capsule.Center = new Vector3(0f, 1f, 0f);
        var animator = o.AddComponent<Animator>();
        animator.Controller = SkinAnimations.Controller;
        var handler = o.AddComponent<AnimatorEventHandler>();
        handler.animator = animator;
        var skin = o.AddComponent<PawnSkin>();
        // These references are wired by hand, as nothing is loaded that would carry them.
        skin.rigidbody = body;
        skin.collider = capsule;
        skin.animator = animator;
        skin.animatorEventHandler = handler;
        skin.pawnParticles = o.AddComponent<PawnParticles>();
        // Points are children of the skin and move with it. Heights count from the feet: head 1.8,
        // billboard 2.4 above it, and hands half a unit to each side.
        skin.centerPoint = Point(o, "Center", new Vector3(0f, 1f, 0f));
        skin.billboardPoint = Point(o, "Billboard", new Vector3(0f, 2.4f, 0f));
        skin.headPoint = Point(o, "Head", new Vector3(0f, 1.8f, 0f));
        skin.leftHandPoint = Point(o, "LeftHand", new Vector3(-0.5f, 1f, 0.2f));
        skin.rightHandPoint = Point(o, "RightHand", new Vector3(0.5f, 1f, 0.2f));
        skin.chestPoint = Point(o, "Chest", new Vector3(0f, 1.3f, 0.2f));
        return skin;
    }

    private static Player BuildPlayer()
    {
        var o = new SceneObject("Hero") { Layer = PawnLayer };
        var body = o.AddComponent<RigidBody>();
        // Physics contacts can't turn the body and friction can't slow it, which leaves turning
        // and stopping to the movement code.
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        var player = o.AddComponent<Player>();
        o.AddComponent<PawnHealth>();
        o.AddComponent<PawnCombat>();
        o.AddComponent<PlayerActions>();
        o.AddComponent<PlayerInventory>();
        o.AddComponent<PlayerMovement>();
        new SceneObject("HealthBar", o.Transform).AddComponent<PawnUI>();
        player.audioListener = new SceneObject("Ears", o.Transform).AddComponent<AudioListener>();
        // The hitbox is a child because it needs its own layer: the body is on the pawn layer,
        // while this trigger is found through the attackable mask.
        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = AttackableLayer };
        hitbox.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var trigger = hitbox.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.6f;
        player.attackableColliders = [trigger];
        // Runs after every component, child and collider is in place, so setup meets a complete
        // pawn. Add new parts above this line.
        player.ForceSetup();
        return player;
    }

    private static Transform Point(SceneObject skin, string name, Vector3 at)
    {
        var point = new SceneObject(name, skin.Transform);
        // The position is local, set after parenting, so it is an offset from the skin's origin.
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}
