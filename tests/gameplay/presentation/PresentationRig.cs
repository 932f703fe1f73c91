using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

/// <summary>
/// A small game scene for the interface and camera: a world camera on a rig, the screen manager with
/// every screen, the touch controls, a game manager and a level with a player. Objects are built asleep
/// and woken in the order the game scene wakes them.
/// </summary>
public sealed class PresentationRig
{
    public PresentationRig()
    {
        RenderSettings.FogStartDistance = 80f;
        RenderSettings.FogEndDistance = 120f;

        var game = Asleep("GameManager");
        GameManager = game.AddComponent<GameManager>();
        var trash = new SceneObject("Trash", game.Transform);
        var effects = new SceneObject("Effects", game.Transform);
        GameManager.trashHolder = trash.Transform;
        GameManager.effectHolder = effects.Transform;
        game.SetActive(true);
        TrashManager.Initialize(trash.Transform);
        EffectManager.Initialize(GameManager, effects.Transform);

        var rig = Asleep("CameraRig");
        CameraManager = rig.AddComponent<CameraManager>();
        Shaker = rig.AddComponent<CameraShaker>();
        var cameraObject = new SceneObject("WorldCamera", rig.Transform);
        Camera = cameraObject.AddComponent<Camera>();
        WorldCamera = cameraObject.AddComponent<GameCamera>();
        CameraManager.worldCamera = WorldCamera;
        CameraManager.shaker = Shaker;
        CameraManager.defaultCameras.gameplay = VirtualCamera("DefaultGameplay", new Vector3(0f, 5f, -20f));
        rig.SetActive(true);

        var levels = Asleep("LevelManager");
        var manager = levels.AddComponent<LevelManager>();
        Level = new SceneObject("Level", levels.Transform).AddComponent<Level>();
        var playerObject = new SceneObject("Player", Level.Transform);
        Player = playerObject.AddComponent<Player>();
        Player.movement = playerObject.AddComponent<PawnMovement>();
        Player.inventory = playerObject.AddComponent<PawnInventory>();
        Level.Player = Player;
        manager.currentLevel = Level;
        levels.SetActive(true);

        BuildInterface();

        var controls = Asleep("Controls");
        Controls = controls.AddComponent<ControlsManager>();
        controls.SetActive(true);
    }

    public GameManager GameManager { get; }

    public CameraManager CameraManager { get; }

    public CameraShaker Shaker { get; }

    public Camera Camera { get; }

    public GameCamera WorldCamera { get; }

    public Level Level { get; }

    public Player Player { get; }

    public ControlsManager Controls { get; }

    public GameUI UI { get; private set; } = null!;

    public Joystick Joystick { get; private set; } = null!;

    public Image PauseButtonImage { get; private set; } = null!;

    public InteractivityBlocker Blocker { get; private set; } = null!;

    public LoadingScreen Loading { get; private set; } = null!;

    /// <summary>A virtual camera in the scene at a world position, looking along +z.</summary>
    public static VirtualCamera VirtualCamera(string name, Vector3 position)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        return o.AddComponent<VirtualCamera>();
    }

    /// <summary>Wakes the interface as the game's start-up does.</summary>
    public void InitializeInterface() => UI.Initialize();

    /// <summary>Puts the game in play with the controls on, as the start of play leaves it.</summary>
    public void StartPlay()
    {
        Controls.Setup(false);
        GameManager.StartGame(0f);
    }

    static SceneObject Asleep(string name, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        return o;
    }

    static T Screen<T>(Transform parent, string name)
        where T : GameScreen, new()
    {
        var o = Asleep(name, parent);
        o.AddComponent<RectTransform>().Fill();
        o.AddComponent<CanvasGroup>();
        return o.AddComponent<T>();
    }

    static RectTransform Element(Transform parent, string name, Vector2 size)
    {
        var rect = new SceneObject(name, parent).AddComponent<RectTransform>();
        rect.SizeDelta = size;
        return rect;
    }

    void BuildInterface()
    {
        var root = Asleep("Interface");
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.Screen;
        UI = root.AddComponent<GameUI>();
        UI.canvas = canvas;
        UI.canvasRectTransform = canvas.RectTransform;

        var overlay = new SceneObject("Overlay", root.Transform);
        overlay.AddComponent<RectTransform>().Fill();
        UI.overlay = overlay.AddComponent<Image>();

        Screen<MainMenuScreen>(root.Transform, "MainMenu");
        var gameplay = Screen<GameplayScreen>(root.Transform, "Gameplay");
        BuildJoystick(gameplay);
        var pauseButton = Element(gameplay.Transform, "PauseButton", new Vector2(200f, 200f));
        pauseButton.Anchor = new Vector2(1f, 1f);
        pauseButton.AnchoredPosition = new Vector2(-150f, -150f);
        PauseButtonImage = pauseButton.Object.AddComponent<Image>();
        Screen<GameOverScreen>(root.Transform, "GameOver");
        Screen<LevelCompleteScreen>(root.Transform, "LevelComplete");
        Screen<SettingsScreen>(root.Transform, "Settings");
        Screen<PauseScreen>(root.Transform, "Pause");
        Screen<ResourceInventoryScreen>(root.Transform, "Backpack");
        Screen<NoAdsOfferScreen>(root.Transform, "NoAds");
        Screen<TicketOfferScreen>(root.Transform, "TicketOffer");
        Screen<SpecialOfferScreen>(root.Transform, "SpecialOffer");

        var blocker = new SceneObject("Blocker", root.Transform);
        blocker.AddComponent<RectTransform>().Fill();
        Blocker = blocker.AddComponent<InteractivityBlocker>();
        blocker.SetActive(false);
        UI.interactivityBlocker = Blocker;

        var loading = new SceneObject("Loading", root.Transform);
        loading.AddComponent<RectTransform>().Fill();
        loading.AddComponent<CanvasGroup>();
        Loading = loading.AddComponent<LoadingScreen>();
        root.SetActive(true);
    }

    void BuildJoystick(GameplayScreen gameplay)
    {
        var o = new SceneObject("Joystick", gameplay.Transform);
        o.AddComponent<RectTransform>().Fill();
        var group = o.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        Joystick = o.AddComponent<Joystick>();
        Joystick.canvasGroup = group;
        Joystick.backgroundRect = Element(o.Transform, "Ring", new Vector2(200f, 200f));
        Joystick.knobRect = Element(o.Transform, "Knob", new Vector2(80f, 80f));
        Joystick.knobRange = 60f;
        gameplay.joystick = Joystick;
    }
}
