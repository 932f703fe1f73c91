using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// A tile planet, a level that holds it, and the templates of a player pawn with its skin, an axe and an
/// armour piece, all on the layers a level's content would use.
/// </summary>
public abstract class PawnTest : GameTest
{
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

    protected const float Radius = 20f;

    protected PawnTest()
    {
        Physics.IgnoreLayerCollision(PawnLayer, SkinLayer);
        Physics.IgnoreLayerCollision(SkinLayer, SkinLayer);
        EventManager.Initialize();
        StartAssetManager(new AssetData { layers = Layers(), worldInfoTemplate = PopupTemplate });
        SkinTemplate = new Template<PawnSkin>("HeroSkin", BuildSkin);
        PlayerTemplate = new Template<Player>("Hero", BuildPlayer);
        Axe = Gear("Axe1", ToolType.Axe, new RangeF(10f, 10f));
        Sword = Gear("Sword1", ToolType.Sword, new RangeF(25f, 25f));
        Helmet = new ArmorData { key = "Helmet1", type = ArmorType.Helmet, healthBuff = 20f, template = new Template<Armor>("Helmet1", () => new SceneObject("Helmet").AddComponent<Armor>()) };
        Helmet.Setup(null);
        AssetManager.GameDefinitions!.tools.AddRange([Axe, Sword]);
        AssetManager.GameDefinitions.armors.Add(Helmet);
        AssetManager.GameDefinitions.Initialize();
    }

    protected Template<PawnSkin> SkinTemplate { get; }

    protected Template<Player> PlayerTemplate { get; }

    protected Template<InfoPopup> PopupTemplate { get; } = new("Popup", () => new SceneObject("Popup").AddComponent<InfoPopup>());

    protected ToolData Axe { get; }

    protected ToolData Sword { get; }

    protected ArmorData Helmet { get; }

    protected Planet Planet { get; private set; } = null!;

    protected Level Level { get; private set; } = null!;

    /// <summary>The driver of the last player spawned; its input moves the player.</summary>
    protected PawnDriver Driver { get; private set; } = null!;

    /// <summary>Water round the south of z, sand at its shore, a hill to the east of x, grass elsewhere.</summary>
    protected static Ground Meadow(Vector3 direction) =>
        direction.Z < -0.55f ? Ground.Water
        : direction.Z < -0.3f ? Ground.Sand
        : direction.X > 0.55f ? Ground.Hill
        : Ground.Grass;

    public static int LayerOf(Ground ground) => ground switch
    {
        Ground.Water => WaterLayer,
        Ground.Sand => SandLayer,
        Ground.Hill => HillLayer,
        Ground.Lava => LavaLayer,
        Ground.Poison => PoisonLayer,
        Ground.Death => DeathLayer,
        _ => GrassLayer,
    };

    protected static LayerMasks Layers() => new()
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

    protected void BuildWorld(Func<Vector3, Ground>? kinds = null)
    {
        Planet = TilePlanet.Build(Radius, 2, kinds ?? Meadow);
        var levelObject = new SceneObject("Level");
        levelObject.SetActive(false);
        Level = levelObject.AddComponent<Level>();
        Level.planet = Planet;
        Level.sharkEnabled = false;
    }

    /// <summary>Walking, swimming and hill tuning that crosses a tile in about 0.6 s and stops within a third of a unit.</summary>
    protected static MovementData Walk(float maxVelocity = 7f) => new()
    {
        maxVelocity = maxVelocity,
        damping = 25f,
        alignmentSpeed = 20f,
        followSpeed = 20f,
        turnSpeed = 20f,
    };

    protected PawnData HeroData(float health = 100f)
    {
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
        data.Setup(null);
        return data;
    }

    /// <summary>A player standing on the ground in the given direction, facing along <paramref name="heading"/>.</summary>
    protected Player SpawnPlayer(Vector3 direction, Vector3 heading, PawnData? data = null)
    {
        direction = Vector3.Normalize(direction);
        Assert.True(Physics.Raycast(direction * (Radius + 10f), -direction, out var ground, 20f), "no ground under the spawn");
        var player = PlayerTemplate.Instantiate();
        var forward = Vector3.Normalize(Vectors.ProjectOnPlane(heading, direction));
        player.Transform.SetPositionAndRotation(ground.Point, Rotations.LookRotation(forward, direction));
        player.SetData(data ?? HeroData());
        player.Initialize(Level);
        Driver = new SceneObject("Driver").AddComponent<PawnDriver>();
        Driver.pawn = player;
        return player;
    }

    /// <summary>How high the pawn's feet are over the surface straight under them (the tiles are flat, the planet round).</summary>
    /// <summary>A pawn of the troll gang standing where the player would, without a skin unless given one.</summary>
    protected Dummy SpawnDummy(Vector3 at, Vector3 heading, float health = 40f, Action<SceneObject>? extra = null, bool skin = true)
    {
        var direction = Vector3.Normalize(at);
        Assert.True(Physics.Raycast(direction * (Radius + 10f), -direction, out var ground, 20f, Layers().ground), "no ground under the dummy");
        var dummy = Dummy.Template("Troll", extra).Instantiate();
        var forward = Vector3.Normalize(Vectors.ProjectOnPlane(heading, direction));
        dummy.Transform.SetPositionAndRotation(ground.Point, Rotations.LookRotation(forward, direction));
        var data = HeroData(health);
        data.pawnName = "Troll";
        data.type = PawnType.Enemy;
        data.gang = Gang.Troll;
        data.toolsDefault = [];
        if (!skin)
        {
            data.skinTemplate = null;
        }

        data.Setup(null);
        dummy.SetData(data);
        dummy.Initialize(Level);
        new SceneObject("DummyDriver").AddComponent<PawnDriver>().pawn = dummy;
        return dummy;
    }

    protected static float Gap(Pawn pawn) => pawn.Transform.Position.Length() - SurfaceUnder(pawn).Point.Length();

    /// <summary>The ground straight under the pawn, as seen from high above.</summary>
    protected static RayHit SurfaceUnder(Pawn pawn)
    {
        var direction = Vector3.Normalize(pawn.Transform.Position);
        Assert.True(Physics.Raycast(direction * (Radius + 10f), -direction, out var hit, 20f, Layers().ground), "no ground under the pawn");
        return hit;
    }

    private ToolData Gear(string key, ToolType type, RangeF damage)
    {
        var data = new ToolData { key = key, type = type, damage = damage, holsterDelay = new RangeF(0.2f, 0.2f), knockbackUp = new RangeF(0f, 0f), knockbackBack = new RangeF(0f, 0f), healthBuff = 10f };
        data.template = new Template<Tool>(key, () => BuildTool(key));
        data.Setup(null);
        return data;
    }

    private static Tool BuildTool(string key)
    {
        var o = new SceneObject(key);
        var tool = o.AddComponent<Tool>();
        var blade = new SceneObject("Blade", o.Transform) { Layer = BladeLayer };
        blade.Transform.LocalPosition = new Vector3(0f, 0f, 0.8f);
        var trigger = blade.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.8f;
        trigger.Enabled = false;
        var redirector = blade.AddComponent<RedirectOnTriggerEnter>();
        tool.interactionDetectors = [new InteractionDetector { redirector = redirector, colliders = [trigger] }];
        return tool;
    }

    private static PawnSkin BuildSkin()
    {
        var o = new SceneObject("Skin") { Layer = SkinLayer };
        var body = o.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        var animator = o.AddComponent<Animator>();
        animator.Controller = SkinAnimations.Controller;
        var handler = o.AddComponent<AnimatorEventHandler>();
        handler.animator = animator;
        var skin = o.AddComponent<PawnSkin>();
        skin.rigidbody = body;
        skin.collider = capsule;
        skin.animator = animator;
        skin.animatorEventHandler = handler;
        skin.pawnParticles = o.AddComponent<PawnParticles>();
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
        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = AttackableLayer };
        hitbox.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var trigger = hitbox.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.6f;
        player.attackableColliders = [trigger];
        player.ForceSetup();
        return player;
    }

    private static Transform Point(SceneObject skin, string name, Vector3 at)
    {
        var point = new SceneObject(name, skin.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}
