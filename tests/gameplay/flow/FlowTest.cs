using Orbwright.Game.Tests.Actors;
using Orbwright.Game.Tests.Presentation;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests;

/// <summary>
/// Builds a small game in code: a registry with the complete hero, a level template on a small planet, and
/// a game scene with every manager the start-up reaches, its camera rig and its full interface. Tests boot
/// it through the real frame loop.
/// </summary>
public abstract class FlowTest : GameTest
{
    public const string LevelKey = "meadow";

    /// <summary>What the next copy of the level template is given; tests change it before booting.</summary>
    protected Action<Level>? DressLevel { get; set; }

    protected AssetData Registry { get; } = new();

    protected FlowTest()
    {
        Hero = new HeroKit();
        Hero.Register(Registry);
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

    protected HeroKit Hero { get; }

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

    /// <summary>The menu is up once the loading screen has faded out and stopped blocking touches.</summary>
    void WaitForMenu(GameManager? previous) =>
        RunUntil(() => GameManager.I is { } manager && manager != previous && GameUI.I?.LoadingScreen is { IsBlocking: false }, 10);

    /// <summary>The test level, dressed by <see cref="DressLevel"/>.</summary>
    protected Level BuildLevel() => TestLevel.Build(DressLevel);

    SceneObject BuildGameScene()
    {
        var assets = new SceneObject("AssetManager");
        var manager = assets.AddComponent<AssetManager>();
        manager.assetData = Registry;
        new SceneObject("Debug").AddComponent<DebugManager>();
        var ui = GameSceneKit.Interface(new SceneObject("UI")).UI;
        ui.debugPanel = new SceneObject("DebugPanel", ui.Transform).AddComponent<DebugPanel>();
        GameSceneKit.CameraRig(new SceneObject("Camera"));
        new SceneObject("Controls").AddComponent<ControlsManager>();
        new SceneObject("Environment").AddComponent<EnvironmentManager>();
        new SceneObject("Levels").AddComponent<LevelManager>();
        var game = new SceneObject("Game").AddComponent<GameManager>();
        game.trashHolder = new SceneObject("Trash").Transform;
        game.effectHolder = new SceneObject("Effects").Transform;
        return game.Object;
    }
}
