using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests;

/// <summary>
/// Builds a small game in code: a registry with a player, a level template on a planet of a few tiles, and
/// a game scene with every manager the start-up reaches. Tests boot it through the real frame loop.
/// </summary>
public abstract class FlowTest : GameTest
{
    public const string LevelKey = "meadow";

    /// <summary>What the next copy of the level template is given; tests change it before booting.</summary>
    protected Action<Level>? DressLevel { get; set; }

    protected AssetData Registry { get; } = new();

    protected FlowTest()
    {
        Registry.playerTemplate = PlayerTemplate();
        Registry.playerData = new PawnData { pawnName = "Player", gang = Gang.Player };
        Registry.environments.Add(new EnvironmentData { key = "Default" });
        Registry.biomes.Reset();
        Remotes.Config.progressionRemoteLevels = """{"remoteLevels":[{"k":"meadow","p":"Meadow"},{"k":"dunes","p":"Meadow"}]}""";
        Remotes.Config.progressionManualLevels = """{"manualLevels":[{"k":"meadow","n":1},{"k":"dunes","n":2}]}""";
        Remotes.Config.progressionRandomLevels = """{"randomLevels":[{"k":"meadow","r":1}]}""";
        LevelTemplate = new Template("MeadowLevel", () => BuildLevel().Object);
        Orbwright.Engine.Assets.Register("MeadowLevel", () => LevelTemplate);
        Scenes.Register(LoadingScene.GameSceneKey, _ => BuildGameScene());
    }

    protected Template LevelTemplate { get; }

    protected static GameManager Manager => GameManager.I ?? throw new InvalidOperationException("No game manager.");

    protected static Level CurrentLevel => LevelManager.I?.CurrentLevel ?? throw new InvalidOperationException("No level.");

    /// <summary>Loads the game scene and steps until the main menu shows, or the start-up stops.</summary>
    protected void Boot()
    {
        Scenes.LoadSingle(LoadingScene.GameSceneKey);
        WaitForMenu(null);
    }

    /// <summary>Steps until the scene that replaces the running one has come up to its main menu.</summary>
    protected void WaitForReload() => WaitForMenu(GameManager.I);

    void WaitForMenu(GameManager? previous) =>
        RunUntil(() => GameManager.I is { } manager && manager != previous && GameUI.I?.LoadingScreen is { } loading && !loading.Object.ActiveSelf, 10);

    protected static Template<Player> PlayerTemplate() => new("Player", () =>
    {
        var root = new SceneObject("Player");
        var player = root.AddComponent<Player>();
        player.movement = root.AddComponent<PawnMovement>();
        return player;
    });

    /// <summary>A planet of radius 10 at the origin, a camera pivot and a spawn tile on the north pole.</summary>
    protected Level BuildLevel()
    {
        var root = new SceneObject("Level");
        var level = root.AddComponent<Level>();
        var planetObject = new SceneObject("Planet", root.Transform);
        level.planet = planetObject.AddComponent<Planet>();
        level.planet.radius = 10f;
        level.levelElementObjects.Add(planetObject);
        level.cameraPivot = new SceneObject("Pivot", root.Transform).Transform;
        var tile = new SceneObject("Tile", planetObject.Transform).AddComponent<GroundTile>();
        tile.Transform.LocalPosition = new Vector3(0, 10, 0);
        tile.pawnSpawnPoint = new SceneObject("Spawn", tile.Transform).Transform;
        level.playerSpawnTile = tile;
        level.groundTiles = [tile];
        DressLevel?.Invoke(level);
        return level;
    }

    SceneObject BuildGameScene()
    {
        var assets = new SceneObject("AssetManager");
        var manager = assets.AddComponent<AssetManager>();
        manager.assetData = Registry;
        new SceneObject("Debug").AddComponent<DebugManager>();
        var ui = new SceneObject("UI").AddComponent<GameUI>();
        ui.loadingScreen = new SceneObject("Loading", ui.Transform).AddComponent<LoadingScreen>();
        ui.debugPanel = new SceneObject("DebugPanel", ui.Transform).AddComponent<DebugPanel>();
        new SceneObject("Camera").AddComponent<CameraManager>();
        new SceneObject("Controls").AddComponent<ControlsManager>();
        new SceneObject("Environment").AddComponent<EnvironmentManager>();
        new SceneObject("Levels").AddComponent<LevelManager>();
        var game = new SceneObject("Game").AddComponent<GameManager>();
        game.trashHolder = new SceneObject("Trash").Transform;
        game.effectHolder = new SceneObject("Effects").Transform;
        return game.Object;
    }
}
