using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The screen before play, over the whole planet: the game's name at the top, the planet's number and
/// the prompt to start at the bottom, settings at the top right, the ad-removal offer (once it has been shown) at the top left. A press anywhere off those buttons
/// starts play, so the whole screen is the start button, lying under the others.
/// </summary>
public static class MainMenuLayout
{
    public const string Title = "Orbwright";
    public const string Prompt = "Tap to start";

    static readonly Vector2 GearSize = new(64f * ArtScale);
    static readonly Vector2 PlanetCardSize = new(400f, 110f);

    public static MainMenuScreen Build(Transform canvas)
    {
        var screen = Screen<MainMenuScreen>(canvas, "Main menu");
        var t = screen.Transform;

        var start = new SceneObject("Start", t).AddComponent<EmptyUIRect>();
        start.RectTransform.Fill();
        start.Object.AddComponent<Button>().OnClick.AddListener(screen.StartGameButton);

        Place(InterfaceKit.Title(t, Title, 200f, new Vector2(900f, 250f)), new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(900f, 250f));

        var planet = Card(t, "Planet", Palette.Cream, PlanetCardSize, PlanetCardSize.Y * 0.5f);
        Place(planet.Parent!, new Vector2(0.5f, 0f), new Vector2(0f, 270f), PlanetCardSize);
        screen.levelText = Text(planet.Transform, "Number", "", 60f, PlanetCardSize - new Vector2(40f, 20f), outlined: false);
        screen.levelText.RectTransform.AnchoredPosition = new Vector2(0f, 2f);

        var prompt = Text(t, "Prompt", Prompt, 50f * ArtScale, new Vector2(900f, 120f));
        Place(prompt.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(900f, 120f));
        InterfaceMotion.Play(prompt.Object, InterfaceMotion.Pulse);

        var gear = Button(t, "Settings", WidgetShowcase.Blue, GearSize, screen.SettingsButton, icon: InterfaceIcons.Gear);
        Place(gear.GetComponent<RectTransform>()!, Vector2.One, new Vector2(-Margin, -Margin), GearSize);

        var noAds = Button(t, "No ads", Palette.Coral, new Vector2(150f, 66f), screen.NoAdsButton, "No ads");
        Place(noAds.GetComponent<RectTransform>()!, new Vector2(0f, 1f), new Vector2(Margin, -Margin), new Vector2(150f, 66f));
        noAds.Object.SetActive(false);
        screen.noAdsButtonObject = noAds.Object;
        return screen;
    }
}
