using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// Runs the game's interface over the meadow with no game behind it, to look at its screens: the
/// loading screen fills and fades, the menu opens, a tap off its buttons shows the screen of play, a
/// drag there shows the joystick, P pops a world popup up, B shows the buttons of later saves and the number keys open each screen in turn.
/// </summary>
public sealed class InterfacePreview : Component
{
    static readonly (Key Key, GameScreenType Screen)[] Keys =
    [
        (Key.Alpha1, GameScreenType.MainMenu),
        (Key.Alpha2, GameScreenType.Gameplay),
        (Key.Alpha3, GameScreenType.Pause),
        (Key.Alpha4, GameScreenType.GameOver),
        (Key.Alpha5, GameScreenType.LevelComplete),
        (Key.Alpha6, GameScreenType.Settings),
    ];

    public GameUI ui = null!;

    /// <summary>Where P pops a popup up, in the world.</summary>
    public Vector3 popupPoint;

    Template? popup;

    bool faded;

    protected override void OnStart()
    {
        ui.Initialize();
        ui.OpenScreen(GameScreenType.MainMenu, false, false);
        ui.MainMenuScreen!.Transform.Find("Start")!.Object.GetComponent<Button>()!.OnClick
            .AddListener(() => ui.OpenScreen(GameScreenType.Gameplay, false, false));
        ui.LoadingScreen!.Progress = 1f;
    }

    protected override void OnFrame()
    {
        var loading = ui.LoadingScreen!;
        if (!faded && loading.Fill >= 1f)
        {
            faded = true;
            StartSequence(loading.FadeIntoGameSequence());
        }

        foreach (var (key, screen) in Keys)
        {
            if (Input.GetKeyDown(key)) ui.OpenScreen(screen, false, false);
        }

        if (Input.GetKeyDown(Key.P)) Pop();
        if (Input.GetKeyDown(Key.B)) ShowLaterButtons();
        Steer();
    }

    /// <summary>The buttons that only a later save shows: the backpack and the ad-removal offer.</summary>
    void ShowLaterButtons()
    {
        ui.GameplayScreen?.inventoryButtonObject?.SetActive(true);
        ui.GameplayScreen?.noAdsButtonObject?.SetActive(true);
        ui.MainMenuScreen?.noAdsButtonObject?.SetActive(true);
    }

    /// <summary>A world popup over the point, turned to the camera, that goes when it has played.</summary>
    void Pop()
    {
        popup ??= InfoPopups.Template("World info popup", InfoPopups.BodySize);
        var copy = popup.Instantiate().GetComponent<InfoPopup>()!;
        var camera = Camera.Main;
        var rotation = camera != null ? camera.Transform.Rotation : Quaternion.Identity;
        copy.Show("+3<sprite=\"Wood\" index=0>", "Wood", popupPoint, rotation, popup.Prototype.Transform.LocalScale,
            () => SceneObject.Destroy(copy.Object));
    }

    /// <summary>What the touch controls do with the joystick, without a pawn to move.</summary>
    void Steer()
    {
        var joystick = ui.GameplayScreen?.Joystick;
        if (Input.TouchCount == 0 || joystick == null || !joystick.IsActiveAndEnabled) return;
        var touch = Input.GetTouch(0);
        var viewport = new Vector3(touch.Position.X / Screen.Width, touch.Position.Y / Screen.Height, 0f);
        if (touch.Phase == TouchPhase.Began && !GameUI.IsPointerOverUI()) joystick.Activate(viewport);
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary && joystick.active) joystick.UpdatePosition(viewport);
    }
}
