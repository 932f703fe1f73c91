using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The overlay before a break for an advertisement: a backdrop that takes every touch (so the game
/// cannot be paused under it), a card whose bar runs down the countdown, and the fallback close button.
/// </summary>
public static class AdBreakLayout
{
    static readonly Vector2 CardSize = new(640f, 330f);
    static readonly Vector2 TimerSize = new(520f, 30f);

    public static AdBreak Build(Transform parent)
    {
        var o = Stretched(parent, "Ad break").Object;
        o.SetActive(false);
        var adBreak = o.AddComponent<AdBreak>();
        Backdrop(o.Transform, Tint.WithAlpha(Palette.Ink, 0.55f));

        var card = Card(o.Transform, "Card", Palette.Cream, CardSize);
        Place(card.Parent!, new Vector2(0.5f), Vector2.Zero, CardSize);
        Ribbon(card, "Ad break", WidgetShowcase.Amber, 360f);
        var caption = Text(card.Transform, "Caption", "An advertisement is coming up", 44f, new Vector2(580f, 70f), outlined: false);
        caption.RectTransform.AnchoredPosition = new Vector2(0f, 40f);

        var timer = new SceneObject("Timer", card.Transform).AddComponent<Image>();
        timer.Sprite = InterfaceIcons.BarFill;
        // Pinned at its left end, so the countdown runs it down toward the left.
        Place(timer.RectTransform, new Vector2(0.5f), new Vector2(-TimerSize.X * 0.5f, -30f), TimerSize, new Vector2(0f, 0.5f));
        timer.PointerTarget = false;

        var close = Button(card.Transform, "Close", WidgetShowcase.Blue, new Vector2(220f, 72f), adBreak.FallbackCloseButton, "Close");
        Place(close.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(220f, 72f));

        adBreak.animator = InterfaceMotion.Play(o, InterfaceMotion.AdBreak);
        return adBreak;
    }
}
