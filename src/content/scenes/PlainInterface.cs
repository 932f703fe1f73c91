/*
 * Builds the interface tree and returns its root still inactive, so the caller must activate it.
 * Screen makes each screen as a sleeping child, the small helpers below fill it, and button
 * presses go straight to methods of the screen they sit on. Siblings made later are drawn over
 * earlier ones, so the order of calls in Build matters: the blocker covers the screens, and the
 * loading screen covers the blocker. Offsets are in canvas units with y pointing up.
 */
using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// A plain interface for the game scene: every screen the game opens, each on its own object with its
/// canvas group and asleep until opened, with the few controls play needs (tap to start, the joystick,
/// pause, resume and restart) and the loading screen drawn on top.
/// </summary>
public static class PlainInterface
{
    static readonly Color Blue = Tint.Hex("3D8BFF");
    static readonly Color Green = Tint.Hex("55D24A");
    static readonly Color Amber = Tint.Hex("FFB62E");
    static readonly Color Shade = new(0.16f, 0.12f, 0.32f, 0.45f);

    /// <summary>Ring and knob radii in canvas units (75 and 32 pixels at a short side of 720).</summary>
    const float JoystickRing = 112f;
    const float JoystickKnob = 48f;

    public static GameUI Build()
    {
        var root = new SceneObject("GameUI");
        // Kept asleep so that no component below wakes before its references are set.
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.Screen;
        var ui = root.AddComponent<GameUI>();
        ui.canvas = canvas;
        ui.canvasRectTransform = canvas.RectTransform;

        var overlay = new SceneObject("Overlay", root.Transform).AddComponent<Image>();
        overlay.RectTransform.Fill();
        ui.overlay = overlay;

        MainMenu(root.Transform);
        Gameplay(root.Transform);
        Pause(root.Transform);
        var over = Screen<GameOverScreen>(root.Transform, "GameOver");
        Centre(Button(over.Transform, "Restart", "Try again", Green), Vector2.Zero).OnClick.AddListener(over.RestartButton);
        var complete = Screen<LevelCompleteScreen>(root.Transform, "LevelComplete");
        Centre(Button(complete.Transform, "Continue", "Continue", Green), Vector2.Zero).OnClick.AddListener(complete.ContinueButton);
        // These five get a rectangle and a canvas group but no controls.
        Screen<SettingsScreen>(root.Transform, "Settings");
        Screen<ResourceInventoryScreen>(root.Transform, "Backpack");
        Screen<NoAdsOfferScreen>(root.Transform, "NoAdsOffer");
        Screen<TicketOfferScreen>(root.Transform, "TicketOffer");
        Screen<SpecialOfferScreen>(root.Transform, "SpecialOffer");

        var blocker = new SceneObject("Blocker", root.Transform);
        blocker.AddComponent<RectTransform>().Fill();
        // Alpha 0 leaves it unseen while the image still covers the screen. It is made inactive
        // below, so that presses reach the screens until it is switched on.
        blocker.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        ui.interactivityBlocker = blocker.AddComponent<InteractivityBlocker>();
        blocker.SetActive(false);

        Loading(root.Transform);
        return ui;
    }

    static void MainMenu(Transform parent)
    {
        var menu = Screen<MainMenuScreen>(parent, "MainMenu");
        // The whole screen is the start button: a tap anywhere off the other buttons starts play.
        var backdrop = menu.Object.AddComponent<Image>();
        // Fully transparent, yet still the surface the button is pressed on. Labels turn
        // PointerTarget off, so a tap on the title or the prompt falls through to it.
        backdrop.Color = new Color(1f, 1f, 1f, 0f);
        menu.Object.AddComponent<Button>().OnClick.AddListener(menu.StartGameButton);
        var title = Text(menu.Transform, "Title", "Orbwright", 150f, new Vector2(900f, 200f));
        title.Color = Amber;
        Place(title.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -190f));
        var planet = Text(menu.Transform, "Planet", "", 64f, new Vector2(500f, 100f));
        Place(planet.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 330f));
        menu.levelText = planet;
        var prompt = Text(menu.Transform, "Prompt", "Tap to start", 80f, new Vector2(800f, 120f));
        Place(prompt.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 170f));
    }

    static void Gameplay(Transform parent)
    {
        var play = Screen<GameplayScreen>(parent, "Gameplay");
        var o = new SceneObject("Joystick", play.Transform);
        o.AddComponent<RectTransform>().Fill();
        var group = o.AddComponent<CanvasGroup>();
        // The joystick's rectangle spans the whole screen, so a group that blocked the pointer
        // could take presses meant for other controls.
        group.BlocksPointer = false;
        var joystick = o.AddComponent<Joystick>();
        joystick.canvasGroup = group;
        joystick.backgroundRect = Disc(o.Transform, "Ring", new Color(1f, 1f, 1f, 0.35f), JoystickRing * 2f);
        joystick.knobRect = Disc(o.Transform, "Knob", Palette.White, JoystickKnob * 2f);
        // Disc takes diameters, hence the doubling above, while the range is a radius: 112 units
        // from the ring's centre to its rim.
        joystick.knobRange = JoystickRing;
        play.joystick = joystick;

        var pause = Button(play.Transform, "PauseButton", "II", Blue, new Vector2(110f, 110f));
        // Anchored at the top left: the middle sits 100 right and 100 down, so the 110-unit button
        // keeps 45 units clear of both edges.
        Place(pause.GetComponent<RectTransform>()!, new Vector2(0f, 1f), new Vector2(100f, -100f));
        pause.OnClick.AddListener(play.PauseButton);
    }

    static void Pause(Transform parent)
    {
        var pause = Screen<PauseScreen>(parent, "Pause");
        var shade = pause.Object.AddComponent<Image>();
        shade.Color = Shade;
        var title = Text(pause.Transform, "Title", "Paused", 110f, new Vector2(700f, 160f));
        Place(title.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, 260f));
        // Buttons are 130 high, so middles at 40 and -150 leave a gap of 60 between the two.
        Centre(Button(pause.Transform, "Resume", "Resume", Green), new Vector2(0f, 40f)).OnClick.AddListener(pause.ResumeButton);
        Centre(Button(pause.Transform, "Restart", "Restart", Amber), new Vector2(0f, -150f)).OnClick.AddListener(pause.RestartButton);
    }

    /// <summary>
    /// Built without Screen and left active, so it shows as soon as the root is activated.
    /// </summary>
    static void Loading(Transform parent)
    {
        var o = new SceneObject("Loading", parent);
        o.AddComponent<RectTransform>().Fill();
        o.AddComponent<Image>().Color = Palette.SkySpace;
        var loading = o.AddComponent<LoadingScreen>();
        loading.canvasGroup = o.AddComponent<CanvasGroup>();
        var title = Text(o.Transform, "Title", "Orbwright", 150f, new Vector2(900f, 200f));
        title.Color = Amber;
        Place(title.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, 160f));
        // Card hands back an inner transform; its parent is the piece that has to be placed.
        var track = CardArt.Card(o.Transform, "Bar", Palette.Cream, new Vector2(640f, 56f), 26f).Parent!;
        Place(track, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f));
        var fill = new SceneObject("Fill", track.Transform).AddComponent<Image>();
        fill.RectTransform.SizeDelta = new Vector2(600f, 26f);
        // A radius of 13 is half the 26-unit height, which rounds the ends fully.
        fill.Sprite = CardArt.Rounded(Green, 13f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.PointerTarget = false;
        loading.loadingBar = fill;
        var caption = Text(o.Transform, "Caption", "", 48f, new Vector2(900f, 80f));
        Place(caption.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f));
        loading.infoText = caption;
    }

    /// <summary>
    /// The object is put to sleep before its component is added. Since it sleeps in its own right
    /// and not only through the root, activating the root leaves the screen closed.
    /// </summary>
    static T Screen<T>(Transform parent, string name)
        where T : GameScreen, new()
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        o.AddComponent<RectTransform>().Fill();
        var screen = o.AddComponent<T>();
        screen.canvasGroup = o.AddComponent<CanvasGroup>();
        return screen;
    }

    static Button Button(Transform parent, string name, string caption, Color color, Vector2? size = null)
    {
        var box = size ?? new Vector2(460f, 130f);
        var button = CardArt.CardButton(parent, name, color, box, 22f);
        // The caption's size follows the button's height: 130 gives 54.6, and the 110-unit pause
        // button gives 46.2.
        var label = Text(button.Face!.Transform, "Caption", caption, box.Y * 0.42f, box);
        label.RectTransform.Anchor = new Vector2(0.5f);
        return button;
    }

    /// <summary>
    /// Returns the button so that the caller can chain its listener.
    /// </summary>
    static Button Centre(Button button, Vector2 offset)
    {
        Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), offset);
        return button;
    }

    static RectTransform Disc(Transform parent, string name, Color color, float diameter)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.RectTransform.SizeDelta = new Vector2(diameter);
        // A corner radius of half the size turns the square into a circle; the sprite is white so
        // that Color alone sets the tint.
        image.Sprite = CardArt.Rounded(Palette.White, diameter / 2f);
        image.Type = ImageType.Sliced;
        image.SliceScale = 1f / CardArt.Detail;
        image.Color = color;
        image.PointerTarget = false;
        return image.RectTransform;
    }

    static void Place(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.Anchor = anchor;
        // With a central pivot, position is the offset of the rectangle's middle from the anchor,
        // whichever edge the anchor lies on.
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = position;
    }

    static Label Text(Transform parent, string name, string text, float size, Vector2 box)
    {
        var label = new SceneObject(name, parent).AddComponent<Label>();
        label.RectTransform.SizeDelta = box;
        label.Text = text;
        label.Size = size;
        // Keeps a caption from swallowing presses meant for the button under it.
        label.PointerTarget = false;
        return label;
    }
}
