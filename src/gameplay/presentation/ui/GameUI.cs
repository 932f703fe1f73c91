using System.Collections;
using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>
/// The root of the interface: keeps every full-screen screen by type, makes one current at a time
/// (optionally on top of the one before) and offers what every screen uses: click feedback, the
/// pointer-over-interface test and the input blocker. Interface sequences that must outlive a screen
/// run on this object, which stays active for the whole game scene.
/// </summary>
public class GameUI : Component
{
    const float MoneyFlightSeconds = 0.8f;
    static readonly Vector2 MoneyTargetSize = new(70f, 70f);

    public Canvas canvas = null!;
    public RectTransform canvasRectTransform = null!;
    public Camera? uiCamera;
    public DebugPanel? debugPanel;
    public Image? overlay;
    public InteractivityBlocker? interactivityBlocker;
    public SpecialOfferData? debugSpecialOfferData;
    public Camera? worldCamera;
    public Sequence? blockerRoutine;

    static GameUI() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static GameUI? I { get; private set; }

    public Dictionary<GameScreenType, GameScreen> Screens { get; } = [];

    public GameScreen? CurrentGameScreen { get; private set; }

    public GameScreen? PreviousGameScreen { get; private set; }

    public LoadingScreen? LoadingScreen { get; set; }

    public MainMenuScreen? MainMenuScreen { get; set; }

    public GameplayScreen? GameplayScreen { get; set; }

    public SpecialOfferScreen? SpecialOfferScreen { get; set; }

    public ResourceInventoryScreen? ResourceInventoryScreen { get; set; }

    public SettingsScreen? SettingsScreen { get; set; }

    public PauseScreen? PauseScreen { get; set; }

    public NoAdsOfferScreen? NoAdsOfferScreen { get; set; }

    public TicketOfferScreen? TicketOfferScreen { get; set; }

    public Canvas Canvas => canvas;

    public RectTransform CanvasRectTransform => canvasRectTransform;

    public Camera? UICamera => uiCamera;

    public DebugPanel? DebugPanel => debugPanel;

    public Image? Overlay => overlay;

    /// <summary>Whether the first finger (or, without one, the pointer) is over an interface element.</summary>
    public static bool IsPointerOverUI()
    {
        if (Input.TouchCount > 0)
        {
            // Only touch 0 counts, and only while it is down. A finger that has just lifted, or
            // one that is not over the interface, falls through to the pointer test below.
            var touch = Input.GetTouch(0);
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary
                && EventSystem.IsPointerOverInterface(touch.FingerId))
            {
                return true;
            }
        }

        return EventSystem.IsPointerOverInterface();
    }

    public void Initialize()
    {
        // Looked up once, so the camera manager has to exist by now; with no world camera,
        // MoneySequence ends without showing a coin.
        worldCamera = CameraManager.I?.WorldCamera?.Camera;
        LoadingScreen = GetComponentInChildren<LoadingScreen>();
        foreach (var screen in GetComponentsInChildren<GameScreen>(true))
        {
            // Comes before the duplicate test so that a rejected screen is switched off too.
            // Search results include inactive children, hence the true above.
            screen.Object.SetActive(false);
            // The first screen found for a type wins. A second one is logged, stays off and is not
            // initialized.
            if (!Screens.TryAdd(screen.type, screen))
            {
                Log.Error("Two screens of type " + screen.type + " under the interface (" + screen.Name + ")");
                continue;
            }

            screen.Initialize();
        }

        // These lookups read Screens, so they must follow the loop. A missing screen leaves its
        // property null, which is why callers use ?. on them.
        MainMenuScreen = Required<MainMenuScreen>(GameScreenType.MainMenu);
        GameplayScreen = Required<GameplayScreen>(GameScreenType.Gameplay);
        SpecialOfferScreen = Required<SpecialOfferScreen>(GameScreenType.SpecialOffer);
        ResourceInventoryScreen = Required<ResourceInventoryScreen>(GameScreenType.ResourceInventory);
        SettingsScreen = Required<SettingsScreen>(GameScreenType.Settings);
        PauseScreen = Required<PauseScreen>(GameScreenType.Pause);
        NoAdsOfferScreen = Required<NoAdsOfferScreen>(GameScreenType.NoAdsOffer);
        TicketOfferScreen = Required<TicketOfferScreen>(GameScreenType.TicketOffer);
        overlay?.Object.SetActive(false);
        // Needs the main menu and gameplay properties set just above; any earlier, it would do
        // nothing.
        RefreshNoAds();
    }

    /// <summary>Makes a screen current; on top, the screen below stays open and becomes the previous one.</summary>
    public void OpenScreen(GameScreenType screenType, bool forced, bool onTopOfCurrent)
    {
        // The forced flag only skips this guard. GameScreen.Open still returns early for a screen
        // that is already open.
        if (CurrentGameScreen != null && CurrentGameScreen.type == screenType && !forced)
        {
            return;
        }

        // Recorded before the loop replaces the current screen. With Gameplay current, opening
        // Pause on top gives previous = Gameplay and current = Pause, and Gameplay is not closed.
        PreviousGameScreen = CurrentGameScreen;
        foreach (var (type, screen) in Screens)
        {
            if (type == screenType)
            {
                CurrentGameScreen = screen;
                screen.Open();
            }
            else if (!onTopOfCurrent)
            {
                // Reaches the other screens, not just the last current one, so overlays stacked
                // earlier close as well. Close does nothing on a screen that is not open.
                screen.Close();
            }
        }

        if (CurrentGameScreen != null)
        {
            MusicSystem.I?.MusicSystemUpdate(CurrentGameScreen.type);
        }
    }

    /// <summary>
    /// The screen being left becomes the previous one, so with A previous and B current, a first
    /// call shows A and a second shows B again.
    /// </summary>
    public void OpenPreviousScreen()
    {
        if (PreviousGameScreen != null)
        {
            OpenScreen(PreviousGameScreen.type, false, false);
        }
    }

    /// <summary>For a screen shown on top that has played its own closing: the one below is current again.</summary>
    public void ReturnToPreviousScreen(GameScreen? newPreviousScreen)
    {
        // Switches the object off at once, with no fade, and leaves Opened alone. The caller must
        // clear Opened first, as GameScreen.ReturnToScreenBelow does, or the next Open would
        // return early.
        CurrentGameScreen?.Object.SetActive(false);
        CurrentGameScreen = PreviousGameScreen;
        // With null the previous screen is kept: after Pause over Gameplay, both current and
        // previous are Gameplay.
        if (newPreviousScreen != null)
        {
            PreviousGameScreen = newPreviousScreen;
        }
    }

    public void CloseCurrentScreen()
    {
        if (CurrentGameScreen == null)
        {
            return;
        }

        // PreviousGameScreen is left as it was, so OpenPreviousScreen can still bring that screen
        // back.
        CurrentGameScreen.Close();
        CurrentGameScreen = null;
    }

    public void ClickFeedback(SoundManager.ButtonType type, bool hapticFeedback)
    {
        SoundManager.I?.ButtonClick(type);
        if (hapticFeedback)
        {
            Vibration.Vibrate(HapticTypes.LightImpact);
        }
    }

    public void ShowRateUs()
    {
        // Set before the availability test, so the cooldown applies whether or not the screen
        // opens.
        Remotes.SetInterstitialCooldown(Remotes.Config.rateUsInterstitialBlock);
        if (Save.GameData.RateUsAvailable())
        {
            OpenScreen(GameScreenType.RateUs, false, true);
        }
    }

    public void ShowNoAds() => OpenScreen(GameScreenType.NoAdsOffer, false, true);

    public void ShowTicketOffer(Offer? offer)
    {
        if (TicketOfferScreen != null)
        {
            // Handed over before opening, so the offer is already in place when the screen's Open
            // runs.
            TicketOfferScreen.CurrentOffer = offer;
        }

        OpenScreen(GameScreenType.TicketOffer, false, true);
    }

    public void DebugOffer()
    {
        if (debugSpecialOfferData != null)
        {
            SpecialOfferScreen?.Show(debugSpecialOfferData, null);
        }
    }

    public void RefreshNoAds()
    {
        MainMenuScreen?.RefreshNoAdsButton();
        GameplayScreen?.RefreshNoAdsButton();
    }

    /// <summary>Shows the blocker and hides it after <paramref name="closeAfter"/> real seconds.</summary>
    public void ShowInteractivityBlocker(float closeAfter, string blockerText)
    {
        // An earlier timer would hide this blocker too soon: shown for 2 s and again 1 s later for
        // 5 s, it would vanish after 1 s of the second showing.
        StopBlockerTimer();
        interactivityBlocker?.Show(blockerText);
        blockerRoutine = this.StartDelayed(HideInteractivityBlocker, closeAfter, true);
    }

    /// <summary>Shows the blocker until it is hidden; an earlier timer no longer hides it.</summary>
    public void ShowInteractivityBlocker(string blockerText)
    {
        StopBlockerTimer();
        interactivityBlocker?.Show(blockerText);
    }

    public void HideInteractivityBlocker() => interactivityBlocker?.Hide();

    /// <summary>Flies a coin picture from a world point to a canvas point.</summary>
    public IEnumerator MoneySequence(Transform parent, Vector3 startWorldPos, Vector2 targetAnchoredPos)
    {
        var template = AssetManager.I?.assetData.MoneyTemplate;
        if (template == null || worldCamera == null)
        {
            yield break;
        }

        var coin = template.Instantiate(parent);
        var rect = coin.GetComponent<RectTransform>() ?? coin.AddComponent<RectTransform>();
        // Converted once, so the flight starts from where the point was on screen at launch and
        // does not follow later camera moves.
        var start = CanvasExt.WorldToCanvas(startWorldPos, worldCamera, canvasRectTransform, null);
        rect.AnchoredPosition = start;
        var startSize = rect.SizeDelta;
        var t = 0f;
        while (t < 1f)
        {
            // Runs on game time: a 0.016 s frame adds 0.016 / 0.8 = 0.02, so the flight takes
            // about 50 such frames.
            t += Clock.DeltaTime / MoneyFlightSeconds;
            // The last step can carry t past 1; the clamp keeps the coin from overshooting its
            // target point and size.
            var e = Maths.Clamp01(Curves.easeIn.Evaluate(t));
            rect.AnchoredPosition = start + (targetAnchoredPos - start) * e;
            rect.SizeDelta = startSize + (MoneyTargetSize - startSize) * e;
            yield return null;
        }

        SceneObject.Destroy(coin);
    }

    protected override void OnCreated()
    {
        // A second root destroys its own object and returns before touching I, so the first one
        // stays in charge.
        if (I.Exists() && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        I = this;
        canvas ??= GetComponent<Canvas>()!;
        if (canvas == null)
        {
            Log.Error("The interface root \"" + Name + "\" needs its canvas.");
            return;
        }

        canvasRectTransform ??= canvas.RectTransform;
    }

    T? Required<T>(GameScreenType type)
        where T : GameScreen
    {
        // Both the key and the class must match; a screen filed under the right type but of
        // another class counts as missing.
        if (Screens.TryGetValue(type, out var screen) && screen is T typed)
        {
            return typed;
        }

        Log.Error("The interface has no " + type + " screen of kind " + typeof(T).Name);
        return null;
    }

    void StopBlockerTimer()
    {
        if (blockerRoutine != null)
        {
            StopSequence(blockerRoutine);
            blockerRoutine = null;
        }
    }
}
