using Orbwright.Actors;
using Orbwright.Game.Tests.Presentation;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// A tile planet, a level that holds it, and the shared hero kit (player and skin templates, an axe, a
/// sword and a helmet) registered with the asset manager, all on the layers a level's content would use.
/// </summary>
public abstract class PawnTest : GameTest
{
    protected const float Radius = 20f;

    protected PawnTest()
    {
        EventManager.Initialize();
        Hero = new HeroKit();
        StartAssetManager(new AssetData { layers = HeroKit.Layers(), worldInfoTemplate = PopupTemplate });
        AssetManager.GameDefinitions!.tools.AddRange([Axe, Sword]);
        AssetManager.GameDefinitions.armors.Add(Helmet);
        AssetManager.GameDefinitions.Initialize();
    }

    protected HeroKit Hero { get; }

    protected Template<PawnSkin> SkinTemplate => Hero.SkinTemplate;

    protected Template<Player> PlayerTemplate => Hero.PlayerTemplate;

    protected Template<InfoPopup> PopupTemplate { get; } = GameSceneKit.InfoPopupTemplate();

    protected ToolData Axe => Hero.Axe;

    protected ToolData Sword => Hero.Sword;

    protected ArmorData Helmet => Hero.Helmet;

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
        Ground.Water => HeroKit.WaterLayer,
        Ground.Sand => HeroKit.SandLayer,
        Ground.Hill => HeroKit.HillLayer,
        Ground.Lava => HeroKit.LavaLayer,
        Ground.Poison => HeroKit.PoisonLayer,
        Ground.Death => HeroKit.DeathLayer,
        _ => HeroKit.GrassLayer,
    };

    protected static LayerMasks Layers() => HeroKit.Layers();

    protected void BuildWorld(Func<Vector3, Ground>? kinds = null)
    {
        Planet = TilePlanet.Build(Radius, 2, kinds ?? Meadow);
        var levelObject = new SceneObject("Level");
        levelObject.SetActive(false);
        Level = levelObject.AddComponent<Level>();
        Level.planet = Planet;
        Level.sharkEnabled = false;
    }

    protected PawnData HeroData(float health = 100f) => Hero.Data(health);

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

    /// <summary>How high the pawn's feet are over the surface straight under them (the tiles are flat, the planet round).</summary>
    protected static float Gap(Pawn pawn) => pawn.Transform.Position.Length() - SurfaceUnder(pawn).Point.Length();

    /// <summary>The ground straight under the pawn, as seen from high above.</summary>
    protected static RayHit SurfaceUnder(Pawn pawn)
    {
        var direction = Vector3.Normalize(pawn.Transform.Position);
        Assert.True(Physics.Raycast(direction * (Radius + 10f), -direction, out var hit, 20f, Layers().ground), "no ground under the pawn");
        return hit;
    }
}
