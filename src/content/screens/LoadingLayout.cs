using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The loading screen: the twilight sky with the game's name, a bar that fills in a cream track and the
/// caption under it. It starts on and opaque, over everything else on the canvas.
/// </summary>
public static class LoadingLayout
{
    static readonly Vector2 TrackSize = new(640f, 64f);
    const float Inset = 10f;

    /// <summary>Stars as fractions of the window and sizes in canvas units, so they keep their places at any shape.</summary>
    static readonly (float X, float Y, float Size)[] Stars =
    [
        (0.08f, 0.9f, 34f), (0.21f, 0.72f, 22f), (0.33f, 0.94f, 18f), (0.62f, 0.86f, 26f), (0.78f, 0.95f, 20f),
        (0.91f, 0.78f, 30f), (0.12f, 0.42f, 20f), (0.27f, 0.18f, 28f), (0.52f, 0.08f, 18f), (0.71f, 0.24f, 24f),
        (0.88f, 0.36f, 18f), (0.95f, 0.12f, 26f), (0.04f, 0.1f, 18f), (0.44f, 0.78f, 16f),
    ];

    public static LoadingScreen Build(Transform canvas)
    {
        var o = Stretched(canvas, "Loading").Object;
        o.AddComponent<CanvasGroup>();
        var sky = new SceneObject("Sky", o.Transform).AddComponent<Image>();
        sky.RectTransform.Fill();
        sky.Sprite = InterfaceIcons.Sky;
        foreach (var (x, y, size) in Stars)
        {
            var star = Picture(o.Transform, "Star", InterfaceIcons.Star, new Vector2(size));
            star.RectTransform.Anchor = new Vector2(x, y);
        }

        Title(o.Transform, MainMenuLayout.Title, 190f, new Vector2(900f, 240f)).AnchoredPosition = new Vector2(0f, 150f);

        var track = Card(o.Transform, "Track", Palette.Cream, TrackSize, TrackSize.Y * 0.5f);
        Place(track.Parent!, new Vector2(0.5f), new Vector2(0f, -120f), TrackSize);
        var bar = new SceneObject("Bar", track.Transform).AddComponent<Image>();
        bar.RectTransform.Fill();
        bar.RectTransform.SizeDelta = new Vector2(-Inset * 2f, -Inset * 2f);
        bar.Sprite = InterfaceIcons.BarFill;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.PointerTarget = false;

        var caption = Text(o.Transform, "Caption", "", 44f, new Vector2(900f, 70f));
        caption.RectTransform.AnchoredPosition = new Vector2(0f, -210f);

        var loading = o.AddComponent<LoadingScreen>();
        loading.loadingBar = bar;
        loading.infoText = caption;
        return loading;
    }
}
