using Orbwright.Actors;
using Orbwright.Game.Tests.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

/// <summary>
/// A small game scene for the interface and camera: a world camera on a rig, the screen manager with
/// every screen, the touch controls, a game manager and a level with the complete hero. Objects are
/// built asleep and woken in the order the game scene wakes them.
/// </summary>
public sealed class PresentationRig
{
    public PresentationRig()
    {
        RenderSettings.FogStartDistance = 80f;
        RenderSettings.FogEndDistance = 120f;

        Hero = new HeroKit();
        var registry = new AssetData();
        Hero.Register(registry);
        GameTest.StartAssetManager(registry);

        GameManager = GameSceneKit.IdleGameManager();

        var rig = Asleep("CameraRig");
        CameraManager = GameSceneKit.CameraRig(rig);
        Shaker = CameraManager.shaker!;
        WorldCamera = CameraManager.worldCamera;
        Camera = WorldCamera.Object.GetComponent<Camera>()!;
        rig.SetActive(true);

        var levels = Asleep("LevelManager");
        var manager = levels.AddComponent<LevelManager>();
        levels.SetActive(true);
        Level = new Template("Level", () => TestLevel.Build().Object).Instantiate(levels.Transform).GetComponent<Level>()!;
        Level.Initialize(0, new LevelData(), true);
        Player = Level.Player!;
        manager.currentLevel = Level;

        var ui = Asleep("Interface");
        var parts = GameSceneKit.Interface(ui);
        UI = parts.UI;
        Joystick = parts.Joystick;
        PauseButtonImage = parts.PauseButtonImage;
        Blocker = parts.Blocker;
        Loading = parts.Loading;
        ui.SetActive(true);

        var controls = Asleep("Controls");
        Controls = controls.AddComponent<ControlsManager>();
        controls.SetActive(true);
    }

    /// <summary>The templates and gear the level's player was built from.</summary>
    public HeroKit Hero { get; }

    public GameManager GameManager { get; }

    public CameraManager CameraManager { get; }

    public CameraShaker Shaker { get; }

    public Camera Camera { get; }

    public GameCamera WorldCamera { get; }

    public Level Level { get; }

    public Player Player { get; }

    public ControlsManager Controls { get; }

    public GameUI UI { get; }

    public Joystick Joystick { get; }

    public Image PauseButtonImage { get; }

    public InteractivityBlocker Blocker { get; }

    public LoadingScreen Loading { get; }

    /// <summary>A virtual camera in the scene at a world position, looking along +z.</summary>
    public static VirtualCamera VirtualCamera(string name, Vector3 position) => GameSceneKit.VirtualCamera(name, position);

    /// <summary>Wakes the interface as the game's start-up does.</summary>
    public void InitializeInterface() => UI.Initialize();

    /// <summary>Starts play as the game does and steps on until the start of play hands over the controls.</summary>
    public void StartPlay(EngineTest test)
    {
        ArgumentNullException.ThrowIfNull(test);
        Controls.Setup(false);
        GameManager.StartGame(0f);
        test.RunUntil(() => GameManager.GameStarted, 1);
    }

    static SceneObject Asleep(string name, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        return o;
    }
}
