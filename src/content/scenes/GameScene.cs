/*
 * Assembles the running game in the order its parts depend on one another. The look and the assets
 * come first, then the camera, because the interface and the controls both take it, and the game
 * manager comes last. Objects whose components need references (the camera rig, the environment,
 * the game manager) are put to sleep, filled in and then activated, so that their components wake
 * with the fields set.
 */
using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// The game scene: debugging, the asset manager with every registry and template, the camera rig,
/// the interface, the controls, the environment with its sun, the level manager and, last, the game
/// manager, whose waking starts the game.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// Used for the default virtual cameras only; MeadowTestScene sets its own fog of 40 to 80 and
    /// a world camera field of view of 35.
    /// </summary>
    static readonly RangeF DefaultFog = new(50f, 65f);
    const float DefaultFieldOfView = 60f;

    public static void Build()
    {
        PhysicsLayers.IgnoreSkinCollisions();
        PhysicsLayers.IgnoreRaftCollisions();
        MeadowTestScene.ApplyLook();
        new SceneObject(nameof(DebugManager)).AddComponent<DebugManager>();
        var assets = GameRegistries.CreateAssetManager(GameWiring.Wire);

        var camera = CameraRig();
        GameInterface.Build(null, assets.LevelAssetsData).worldCamera = camera;

        var controls = new SceneObject(nameof(ControlsManager)).AddComponent<ControlsManager>();
        controls.worldCamera = camera;
        var environment = new SceneObject(nameof(EnvironmentManager));
        // Asleep until the sun is its child and skylight is set; otherwise the manager would wake
        // without its light.
        environment.SetActive(false);
        var sun = MeadowTestScene.Sun();
        sun.SetParent(environment.Transform, false);
        environment.AddComponent<EnvironmentManager>().skylight = sun.Object.GetComponent<Light>();
        environment.SetActive(true);
        new SceneObject(nameof(LevelManager)).AddComponent<LevelManager>();

        var game = new SceneObject(nameof(GameManager));
        game.SetActive(false);
        var manager = game.AddComponent<GameManager>();
        // Both holders must be assigned before the activation below, which starts the game.
        manager.trashHolder = new SceneObject("Trash", game.Transform).Transform;
        manager.effectHolder = new SceneObject("Effects", game.Transform).Transform;
        game.SetActive(true);
    }

    /// <summary>The world camera under the camera manager, with the default framings for states a level leaves out.</summary>
    static Camera CameraRig()
    {
        var rig = new SceneObject("CameraRig");
        rig.SetActive(false);
        var manager = rig.AddComponent<CameraManager>();
        manager.shaker = rig.AddComponent<CameraShaker>();
        var camera = MeadowTestScene.Camera();
        camera.Transform.SetParent(rig.Transform, false);
        manager.worldCamera = camera.Object.AddComponent<GameCamera>();
        var defaults = new SceneObject("DefaultCameras", rig.Transform);
        manager.defaultCameras.mainMenu = Default(defaults, GameState.MainMenu);
        manager.defaultCameras.gameplay = Default(defaults, GameState.Gameplay);
        manager.defaultCameras.gameOver = Default(defaults, GameState.GameOver);
        manager.defaultCameras.levelComplete = Default(defaults, GameState.LevelComplete);
        rig.SetActive(true);
        return camera;
    }

    /// <summary>
    /// Builds one fallback camera, named after its state, such as DefaultGameplay. The four differ
    /// in name alone, so a change here reaches them all.
    /// </summary>
    static VirtualCamera Default(SceneObject parent, GameState state)
    {
        var o = new SceneObject($"Default{state}", parent.Transform);
        o.Transform.Position = new Vector3(0f, 0f, -150f);
        var camera = o.AddComponent<VirtualCamera>();
        camera.fieldOfView = DefaultFieldOfView;
        camera.fog = DefaultFog;
        return camera;
    }
}
