using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

/// <summary>What the interface builder hands back besides the screen manager: the parts tests press and watch.</summary>
public sealed record InterfaceParts(GameUI UI, Joystick Joystick, Image PauseButtonImage, InteractivityBlocker Blocker, LoadingScreen Loading);

/// <summary>
/// Builds the presentation half of a game scene in code, as the game's content lays it out: the world
/// camera on its rig, and the interface with every screen, the joystick, the blocker and the loading
/// screen; and a game manager for tests that carry out the start-up by hand. The caller owns the root
/// objects and decides when they wake.
/// </summary>
public static class GameSceneKit
{
    /// <summary>
    /// A woken game manager with its trash and effect holders, whose own start-up is stopped after its
    /// first step (events, trash, effects and saves ready): the test sets up the rest of the scene itself.
    /// </summary>
    public static GameManager IdleGameManager()
    {
        var o = new SceneObject("GameManager");
        o.SetActive(false);
        var manager = o.AddComponent<GameManager>();
        manager.trashHolder = new SceneObject("Trash", o.Transform).Transform;
        manager.effectHolder = new SceneObject("Effects", o.Transform).Transform;
        o.SetActive(true);
        manager.StopAllSequences();
        return manager;
    }

    /// <summary>A woken camera rig of its own.</summary>
    public static CameraManager CameraRig()
    {
        var rig = new SceneObject("CameraRig");
        rig.SetActive(false);
        var manager = CameraRig(rig);
        rig.SetActive(true);
        return manager;
    }

    /// <summary>Turns <paramref name="rig"/> into the camera rig: manager, shaker, world camera and a default gameplay camera.</summary>
    public static CameraManager CameraRig(SceneObject rig)
    {
        ArgumentNullException.ThrowIfNull(rig);
        var manager = rig.AddComponent<CameraManager>();
        manager.shaker = rig.AddComponent<CameraShaker>();
        var cameraObject = new SceneObject("WorldCamera", rig.Transform);
        cameraObject.AddComponent<Camera>();
        manager.worldCamera = cameraObject.AddComponent<GameCamera>();
        manager.defaultCameras.gameplay = VirtualCamera("DefaultGameplay", new Vector3(0f, 5f, -20f));
        return manager;
    }

    /// <summary>An info popup as the registry's world popup: two labels, an animator and its event handler.</summary>
    public static Template<InfoPopup> InfoPopupTemplate() => new("Popup", () =>
    {
        var o = new SceneObject("Popup");
        o.AddComponent<RectTransform>();
        o.AddComponent<Animator>();
        var popup = o.AddComponent<InfoPopup>();
        popup.infoText = new SceneObject("Text", o.Transform).AddComponent<Label>();
        popup.infoTitleText = new SceneObject("Title", o.Transform).AddComponent<Label>();
        popup.animatorEventHandler = o.AddComponent<AnimatorEventHandler>();
        return popup;
    });

    /// <summary>A virtual camera in the scene at a world position, looking along +z.</summary>
    public static VirtualCamera VirtualCamera(string name, Vector3 position)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        return o.AddComponent<VirtualCamera>();
    }

    /// <summary>Turns <paramref name="root"/> into the interface: a screen canvas with every screen authored off.</summary>
    public static InterfaceParts Interface(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.Screen;
        var ui = root.AddComponent<GameUI>();
        ui.canvas = canvas;
        ui.canvasRectTransform = canvas.RectTransform;

        var overlay = new SceneObject("Overlay", root.Transform);
        overlay.AddComponent<RectTransform>().Fill();
        ui.overlay = overlay.AddComponent<Image>();

        Screen<MainMenuScreen>(root.Transform, "MainMenu");
        var gameplay = Screen<GameplayScreen>(root.Transform, "Gameplay");
        var joystick = BuildJoystick(gameplay);
        var pauseButton = Element(gameplay.Transform, "PauseButton", new Vector2(200f, 200f));
        pauseButton.Anchor = new Vector2(1f, 1f);
        pauseButton.AnchoredPosition = new Vector2(-150f, -150f);
        var pauseButtonImage = pauseButton.Object.AddComponent<Image>();
        Screen<GameOverScreen>(root.Transform, "GameOver");
        Screen<LevelCompleteScreen>(root.Transform, "LevelComplete");
        Screen<SettingsScreen>(root.Transform, "Settings");
        Screen<PauseScreen>(root.Transform, "Pause");
        Screen<ResourceInventoryScreen>(root.Transform, "Backpack");
        Screen<NoAdsOfferScreen>(root.Transform, "NoAds");
        Screen<TicketOfferScreen>(root.Transform, "TicketOffer");
        Screen<SpecialOfferScreen>(root.Transform, "SpecialOffer");

        var blockerObject = new SceneObject("Blocker", root.Transform);
        blockerObject.AddComponent<RectTransform>().Fill();
        var blocker = blockerObject.AddComponent<InteractivityBlocker>();
        blockerObject.SetActive(false);
        ui.interactivityBlocker = blocker;

        var loadingObject = new SceneObject("Loading", root.Transform);
        loadingObject.AddComponent<RectTransform>().Fill();
        loadingObject.AddComponent<CanvasGroup>();
        var loading = loadingObject.AddComponent<LoadingScreen>();
        return new InterfaceParts(ui, joystick, pauseButtonImage, blocker, loading);
    }

    static T Screen<T>(Transform parent, string name)
        where T : GameScreen, new()
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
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

    static Joystick BuildJoystick(GameplayScreen gameplay)
    {
        var o = new SceneObject("Joystick", gameplay.Transform);
        o.AddComponent<RectTransform>().Fill();
        var group = o.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        var joystick = o.AddComponent<Joystick>();
        joystick.canvasGroup = group;
        joystick.backgroundRect = Element(o.Transform, "Ring", new Vector2(200f, 200f));
        joystick.knobRect = Element(o.Transform, "Knob", new Vector2(80f, 80f));
        joystick.knobRange = 60f;
        gameplay.joystick = joystick;
        return joystick;
    }
}
