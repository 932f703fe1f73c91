/*
 * Builds a demo card whose rows sit at hand-picked depths from its top edge. Build prepares the
 * font and text icons, then calls the row methods from top to bottom, each hanging its objects
 * under the panel. Labels come from Text, which pins them by their top; Centre or direct anchoring
 * overrides that inside smaller boxes. Listeners on the button and slider rewrite their captions
 * afterwards.
 */
using System.Globalization;

namespace Orbwright.Content;

/// <summary>
/// One card of every widget the interface is built from: outlined text with inline icons, a button
/// that counts its presses, a slider and a list that scrolls. Lays out for landscape and portrait
/// windows alike (it fits in 1080 × 1080 canvas units, its title included).
/// </summary>
public static class WidgetShowcase
{
    public static readonly Color Blue = Tint.Hex("3D8BFF");
    public static readonly Color Green = Tint.Hex("55D24A");
    public static readonly Color Amber = Tint.Hex("FFB62E");

    /// <summary>How far the title stands out above the card's top edge, in canvas units.</summary>
    public const float TitleOverhang = TitleHeight / 2f;

    /// <summary>
    /// Half of this stands above the card, so the whole is 940 + 55 = 995 units tall, within the
    /// 1080 it must fit.
    /// </summary>
    const float TitleHeight = 110f;
    static readonly Vector2 PanelSize = new(900f, 940f);
    static readonly Color Track = Tint.Hex("E8D5B0");

    /// <summary>Builds the showcase on a screen canvas of its own; returns the canvas's object.</summary>
    public static SceneObject Build()
    {
        // A font chosen earlier is kept. Icons are registered before any label with a sprite tag
        // is made.
        Fonts.Default ??= TypefaceLoader.Game;
        IconArt.RegisterTextSprites();
        var canvas = new SceneObject("Widget showcase").AddComponent<Canvas>();
        var panel = CardArt.Card(canvas.Transform, "Panel", Palette.Cream, PanelSize);

        // Card returns a rect nested inside the card, so placing the whole card means moving its
        // parent.
        var title = CardArt.Card(panel.Transform, "Title", Blue, new Vector2(480f, TitleHeight), 36f).Parent!;
        title.Anchor = new Vector2(0.5f, 1f);
        title.AnchoredPosition = new Vector2(0f, 0f);
        Centre(Text(title, "Caption", "Workshop", 63f, Vector2.Zero, new Vector2(460f, 100f)), new Vector2(0f, 4f));

        Counters(panel);
        var prompt = Text(panel, "Prompt", "Tap to start!", 72f, new Vector2(0f, 205f), new Vector2(820f, 100f));
        prompt.ShrinkToFit = true;
        MakeRow(panel);
        VolumeRow(panel);
        List(panel);
        return canvas.Object;
    }

    /// <summary>
    /// Centres fall at -270, 0 and 270, leaving 40 units between pills 230 wide. The i - 1 centres
    /// exactly three entries, so another count needs a new offset.
    /// </summary>
    static void Counters(RectTransform panel)
    {
        string[] counts = ["27<sprite=\"Wood\" index=0>", "8<sprite=\"Plank\" index=0>", "14<sprite=\"Stone\" index=0>"];
        for (int i = 0; i < counts.Length; i++)
        {
            var pill = CardArt.Card(panel.Transform, "Counter", Palette.White, new Vector2(230f, 84f), 30f).Parent!;
            Top(pill, new Vector2((i - 1) * 270f, 95f));
            Centre(Text(pill, "Amount", counts[i], 44f, Vector2.Zero, new Vector2(210f, 76f), outlined: false), new Vector2(0f, 4f));
        }
    }

    /// <summary>
    /// The button ends at depth 325 + 110 = 435 and its count starts below at 450. Presses change
    /// that count only; the board's 12/20 is fixed sample text.
    /// </summary>
    static void MakeRow(RectTransform panel)
    {
        var board = CardArt.Card(panel.Transform, "Board", Blue, new Vector2(360f, 110f), 30f).Parent!;
        Top(board, new Vector2(-200f, 325f));
        Centre(Text(board, "Needs", "12<size=50%>/20</size><sprite=\"Plank\" index=0>", 60f, Vector2.Zero, new Vector2(340f, 100f)), new Vector2(0f, 4f));

        var made = Text(panel, "Made", "", 40f, new Vector2(200f, 450f), new Vector2(360f, 60f), outlined: false);
        int count = 0;
        made.Text = Made(count);
        var button = CardArt.CardButton(panel.Transform, "Make", Green, new Vector2(300f, 110f), 30f);
        Top(button.GetComponent<RectTransform>()!, new Vector2(200f, 325f));
        Centre(Text(button.Face!, "Caption", "Make", 46f, Vector2.Zero, new Vector2(280f, 100f)), new Vector2(0f, 2f));
        // The listener captures the local count, so each Build starts its own tally at zero.
        // Incrementing before formatting makes the first press show 1.
        button.OnClick.AddListener(() => made.Text = Made(++count));
    }

    static string Made(int count) => string.Create(CultureInfo.InvariantCulture, $"Made {count}<sprite=\"Plank\" index=0>");

    /// <summary>
    /// Caption and track share a centre line at depth 570: 535 + 70 / 2 and 552 + 36 / 2. Changing
    /// either height means moving its depth too.
    /// </summary>
    static void VolumeRow(RectTransform panel)
    {
        var caption = Text(panel, "Music", "", 44f, new Vector2(-280f, 535f), new Vector2(260f, 70f), outlined: false);
        caption.Horizontal = HorizontalAlignment.Left;

        var track = new SceneObject("Slider", panel.Transform).AddComponent<Image>();
        track.Sprite = CardArt.Rounded(Track, 18f);
        track.Type = ImageType.Sliced;
        track.SliceScale = 0.5f;
        track.RectTransform.SizeDelta = new Vector2(480f, 36f);
        Top(track.RectTransform, new Vector2(150f, 552f));
        var slider = track.Object.AddComponent<Slider>();

        var fillArea = new SceneObject("Fill area", track.Transform).AddComponent<RectTransform>();
        fillArea.Fill();
        var fill = new SceneObject("Fill", fillArea.Transform).AddComponent<Image>();
        fill.Sprite = CardArt.Rounded(Amber, 18f);
        fill.Type = ImageType.Sliced;
        fill.SliceScale = 0.5f;
        slider.FillRect = fill.RectTransform;

        var handleArea = new SceneObject("Handle area", track.Transform).AddComponent<RectTransform>();
        handleArea.Fill();
        // Takes 40 units off the handle's area, 480 down to 440, while the fill area keeps the
        // track's full width.
        handleArea.SizeDelta = new Vector2(-40f, 0f);
        var handle = new SceneObject("Handle", handleArea.Transform).AddComponent<Image>();
        handle.Sprite = CardArt.Rounded(Palette.White, 32f);
        handle.Type = ImageType.Sliced;
        handle.SliceScale = 0.5f;
        handle.RectTransform.SizeDelta = new Vector2(64f, 28f);
        slider.HandleRect = handle.RectTransform;

        slider.OnValueChanged.AddListener(v => caption.Text = Percent("Music", v));
        // Setting the value silently skips the listener above, so the caption, still empty, has to
        // be written by hand.
        slider.SetValueWithoutNotify(0.7f);
        caption.Text = Percent("Music", slider.Value);
    }

    /// <summary>
    /// Gives whole percents: 0.7 becomes 70%. MathF.Round sends exact halves to the even neighbour,
    /// so 0.125 becomes 12%.
    /// </summary>
    static string Percent(string name, float value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {MathF.Round(value * 100f)}%");

    /// <summary>
    /// The card spans depths 620 to 910 of the panel's 940. Rows go into content, content into the
    /// viewport, and the viewport into the card.
    /// </summary>
    static void List(RectTransform panel)
    {
        var frame = CardArt.Card(panel.Transform, "List", Track, new Vector2(820f, 290f), 30f);
        Top(frame.Parent!, new Vector2(0f, 620f));
        var viewport = new SceneObject("Viewport", frame.Transform).AddComponent<RectTransform>();
        viewport.Fill();
        viewport.SizeDelta = new Vector2(-24f, -24f);

        const float Row = 84f, Gap = 12f;
        (string Name, string Icon)[] items =
        [
            ("Oak logs", "Wood"), ("Planks", "Plank"), ("Stones", "Stone"), ("Tickets", "Ticket"),
            ("Pine logs", "Wood"), ("Beams", "Plank"), ("Pebbles", "Stone"), ("Gold tickets", "Ticket"),
            ("Palm logs", "Wood"), ("Boards", "Plank"), ("Boulders", "Stone"), ("Old tickets", "Ticket"),
        ];
        var content = new SceneObject("Content", viewport.Transform).AddComponent<RectTransform>();
        // Stretches across the viewport and hangs from its top edge, so the height set below
        // extends downward.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        // Twelve rows give 12 * 96 + 12 = 1164: eleven gaps between rows plus padding above and
        // below. This must agree with the spacing and padding set below. It far exceeds the
        // 290-unit frame, so the list scrolls.
        content.SizeDelta = new Vector2(0f, items.Length * (Row + Gap) + Gap);
        var column = content.Object.AddComponent<LinearLayout>();
        column.Vertical = true;
        column.Spacing = Gap;
        column.Padding = new Padding(Gap, Gap, Gap, Gap);
        column.Alignment = LayoutAlignment.Top;

        for (int i = 0; i < items.Length; i++)
        {
            var row = CardArt.Card(content.Transform, items[i].Name, Palette.White, new Vector2(740f, Row), 24f);
            // Name and amount are pinned to opposite ends, 18 units in. On a 740-unit row, 520 +
            // 160 + 36 leaves 24 between their boxes.
            var name = Text(row, "Name", $"<sprite=\"{items[i].Icon}\" index=0> {items[i].Name}", 40f, Vector2.Zero, new Vector2(520f, 70f), outlined: false);
            name.RectTransform.Anchor = new Vector2(0f, 0.5f);
            name.RectTransform.Pivot = new Vector2(0f, 0.5f);
            name.RectTransform.AnchoredPosition = new Vector2(18f, 0f);
            name.Horizontal = HorizontalAlignment.Left;
            var amount = Text(row, "Amount", string.Create(CultureInfo.InvariantCulture, $"{(i + 3) * 7}"), 40f, Vector2.Zero, new Vector2(160f, 70f));
            amount.RectTransform.Anchor = new Vector2(1f, 0.5f);
            amount.RectTransform.Pivot = new Vector2(1f, 0.5f);
            amount.RectTransform.AnchoredPosition = new Vector2(-18f, 0f);
            amount.Horizontal = HorizontalAlignment.Right;
        }

        var view = frame.Parent!.Object.AddComponent<ScrollView>();
        view.Viewport = viewport;
        view.Content = content;
        view.Horizontal = false;
    }

    /// <summary>Pins an element's top edge to its parent's top, at a centre offset and a depth from the top.</summary>
    static void Top(RectTransform rect, Vector2 offsetAndDepth)
    {
        // With anchor and pivot both at top centre, height never shifts the top edge. Y runs
        // upward, so depth 95 becomes -95.
        rect.Anchor = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(offsetAndDepth.X, -offsetAndDepth.Y);
    }

    /// <summary>
    /// Replaces the top pin Text gave the label with its parent's middle. Offsets here count
    /// upward, unlike depths: (0, 4) is 4 units above centre.
    /// </summary>
    static void Centre(Label label, Vector2 offset)
    {
        label.RectTransform.Anchor = new Vector2(0.5f);
        label.RectTransform.Pivot = new Vector2(0.5f);
        label.RectTransform.AnchoredPosition = offset;
    }

    /// <summary>A label in the game's look: white outlined text, or plain ink for text on cream.</summary>
    static Label Text(Component parent, string name, string text, float size, Vector2 offsetAndDepth, Vector2 box, bool outlined = true)
    {
        var label = new SceneObject(name, parent.Transform).AddComponent<Label>();
        label.RectTransform.SizeDelta = box;
        Top(label.RectTransform, offsetAndDepth);
        label.Text = text;
        label.Size = size;
        // Labels leave the pointer alone, so a press on a caption can reach the button beneath it.
        label.PointerTarget = false;
        if (!outlined)
        {
            label.Color = Palette.Ink;
            label.OutlineWidth = 0f;
            label.ShadowOffset = 0f;
        }
        return label;
    }
}
