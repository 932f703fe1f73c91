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

    public static LoadingScreen Build(Transform canvas)
    {
        var o = Stretched(canvas, "Loading").Object;
        o.AddComponent<CanvasGroup>();
        var sky = new SceneObject("Sky", o.Transform).AddComponent<Image>();
        sky.RectTransform.Fill();
        sky.Sprite = InterfaceIcons.Sky;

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
