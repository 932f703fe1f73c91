using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// The small pieces every screen is put together from: placed rectangles, labels in the game's look,
/// card buttons that call an action, full-screen backdrops and screens that start switched off.
/// </summary>
public static class InterfaceKit
{
    /// <summary>Canvas units per pixel of the interface pictures, which are drawn for a short side of 720.</summary>
    public const float ArtScale = Canvas.ReferenceShortSide / 720f;

    /// <summary>How far from the window's edges the controls keep.</summary>
    public const float Margin = 36f;

    /// <summary>A rectangle pinned to a point of its parent, with its pivot at the same point unless given.</summary>
    public static RectTransform Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        rect.Anchor = anchor;
        rect.Pivot = pivot ?? anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static RectTransform Rect(Transform parent, string name) => new SceneObject(name, parent).AddComponent<RectTransform>();

    public static RectTransform Stretched(Transform parent, string name)
    {
        var rect = Rect(parent, name);
        rect.Fill();
        return rect;
    }

    /// <summary>A screen of the screen manager on its own object, with its canvas group, switched off.</summary>
    public static T Screen<T>(Transform canvas, string name)
        where T : GameScreen, new()
    {
        var o = new SceneObject(name, canvas);
        o.SetActive(false);
        o.AddComponent<RectTransform>().Fill();
        o.AddComponent<CanvasGroup>();
        return o.AddComponent<T>();
    }

    /// <summary>A label in the game's look: white with an ink outline, or plain ink for text on cream.</summary>
    public static Label Text(Transform parent, string name, string text, float size, Vector2 box, bool outlined = true)
    {
        var label = new SceneObject(name, parent).AddComponent<Label>();
        label.RectTransform.SizeDelta = box;
        label.Text = text;
        label.Size = size;
        label.ShrinkToFit = true;
        label.MinSize = size * 0.5f;
        label.PointerTarget = false;
        if (!outlined)
        {
            label.Color = Palette.Ink;
            label.OutlineWidth = 0f;
            label.ShadowOffset = 0f;
        }
        return label;
    }

    /// <summary>An image that only shows: the pointer passes through it.</summary>
    public static Image Picture(Transform parent, string name, Sprite sprite, Vector2 size)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = size;
        image.PointerTarget = false;
        return image;
    }

    /// <summary>A card button whose face carries a caption or an icon; a press runs <paramref name="onClick"/>.</summary>
    public static Button Button(Transform parent, string name, Color fill, Vector2 size, Action onClick, string? caption = null,
        Sprite? icon = null, float radius = 22f)
    {
        var button = CardArt.CardButton(parent, name, fill, size, radius);
        var face = button.Face!;
        if (icon != null) Picture(face.Transform, "Icon", icon, size * 0.72f);
        if (caption != null) Text(face.Transform, "Caption", caption, MathF.Min(52f, size.Y * 0.5f), new Vector2(size.X - 24f, size.Y - 16f));
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A card that only shows: neither its lip nor anything on it catches the pointer.</summary>
    public static RectTransform Card(Transform parent, string name, Color fill, Vector2 size, float radius = CardArt.CardRadius)
    {
        var face = CardArt.Card(parent, name, fill, size, radius);
        face.Parent!.Object.GetComponent<Image>()!.PointerTarget = false;
        return face;
    }

    /// <summary>A full-screen tint over what lies below that takes every touch, so nothing below is pressed.</summary>
    public static Image Backdrop(Transform parent, Color tint)
    {
        var image = new SceneObject("Backdrop", parent).AddComponent<Image>();
        image.RectTransform.Fill();
        image.Color = tint;
        return image;
    }

    /// <summary>A title ribbon standing out of a card's top edge.</summary>
    public static Label Ribbon(RectTransform card, string title, Color fill, float width)
    {
        var ribbon = Card(card.Transform, "Title", fill, new Vector2(width, 110f), 36f);
        Place(ribbon.Parent!, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, 110f), new Vector2(0.5f));
        var label = Text(ribbon.Transform, "Caption", title, 63f, new Vector2(width - 30f, 96f));
        label.RectTransform.AnchoredPosition = new Vector2(0f, 4f);
        return label;
    }

    /// <summary>A dialog: a backdrop that takes every touch, and a cream card at the centre under a title ribbon.</summary>
    public static RectTransform Dialog(Transform screen, string title, Color ribbon, Vector2 size)
    {
        Backdrop(screen, Tint.WithAlpha(Palette.Ink, 0.5f));
        var card = Card(screen, "Card", Palette.Cream, size);
        Place(card.Parent!, new Vector2(0.5f), new Vector2(0f, -30f), size);
        Ribbon(card, title, ribbon, MathF.Min(size.X - 80f, 480f));
        return card;
    }

    /// <summary>A button on a dialog's card, its centre at a height above the card's middle.</summary>
    public static Button DialogButton(RectTransform card, string caption, Color fill, float height, Action onClick)
    {
        var size = new Vector2(360f, 100f);
        var button = Button(card.Transform, caption, fill, size, onClick, caption);
        Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f), new Vector2(0f, height), size);
        return button;
    }

    /// <summary>
    /// The game's name as on its box: gold letters in an ink outline, a cream rim round that and a
    /// dark drop below, laid as three labels from the back.
    /// </summary>
    public static RectTransform Title(Transform parent, string text, float size, Vector2 box)
    {
        var title = Rect(parent, "Title");
        title.SizeDelta = box;
        var drop = Text(title.Transform, "Drop", text, size, box);
        drop.Color = Palette.Ink;
        drop.OutlineWidth = 0.13f;
        drop.ShadowOffset = 0f;
        drop.RectTransform.AnchoredPosition = new Vector2(0f, -size * 0.07f);
        var rim = Text(title.Transform, "Rim", text, size, box);
        rim.Color = Palette.Cream;
        rim.OutlineColor = Palette.Cream;
        rim.OutlineWidth = 0.13f;
        rim.ShadowOffset = 0f;
        var face = Text(title.Transform, "Letters", text, size, box);
        face.Color = Palette.Gold;
        face.OutlineWidth = 0.075f;
        face.ShadowOffset = 0.05f;
        return title;
    }
}
