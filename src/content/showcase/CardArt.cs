namespace Orbwright.Content;

/// <summary>
/// The interface's cards and buttons: rounded rectangles with an ink border over a darker lip,
/// drawn at run time as nine-slice sprites. Sizes are canvas units at a short side of 1080.
/// </summary>
public static class CardArt
{
    /// <summary>The ink border, the darker lip below a card and a card's corner radius.</summary>
    public const float Border = 4.5f;
    public const float Lip = 7.5f;
    public const float CardRadius = 27f;

    /// <summary>Texels per canvas unit: drawn at twice the size, so the corners stay smooth.</summary>
    public const float Detail = 2f;

    static readonly Dictionary<(Color, float), Sprite> sprites = [];

    /// <summary>A rounded rectangle of <paramref name="fill"/> inside an ink border.</summary>
    public static Sprite Rounded(Color fill, float radius)
    {
        if (sprites.TryGetValue((fill, radius), out var sprite)) return sprite;
        int corner = (int)MathF.Ceiling(radius * Detail) + 2;
        int size = corner * 2 + 4;
        var texture = new Texture2D(size, size) { Name = "Card" };
        float half = size * 0.5f, r = radius * Detail, ink = Border * Detail;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f - half, y + 0.5f - half);
                float d = RoundedBox(p, new Vector2(half - 1f), r);
                var c = Tint.Mix(fill, Palette.Ink, d + ink + 0.5f);
                texture.SetPixel(x, y, Tint.WithAlpha(c, Math.Clamp(0.5f - d, 0f, 1f)));
            }
        }
        texture.Apply();
        sprite = new Sprite(texture, new RectInt(0, 0, size, size), new Vector2(0.5f), 100f, new Vector4(corner));
        sprites.Add((fill, radius), sprite);
        return sprite;
    }

    /// <summary>
    /// A card: a lip of the darker shade filling the rectangle, and a face above it that leaves the
    /// lip showing at the bottom. Returns the face, whose children sit on the card.
    /// </summary>
    public static RectTransform Card(Transform parent, string name, Color fill, Vector2 size, float radius = CardRadius)
    {
        var lip = new SceneObject(name, parent).AddComponent<Image>();
        lip.RectTransform.SizeDelta = size;
        Slice(lip, Tint.Scale(fill, 0.78f, 0.74f, 0.82f), radius);
        var face = new SceneObject("Face", lip.Transform).AddComponent<Image>();
        face.RectTransform.Fill();
        face.RectTransform.SizeDelta = new Vector2(0f, -Lip);
        face.RectTransform.AnchoredPosition = new Vector2(0f, Lip * 0.5f);
        Slice(face, fill, radius);
        face.PointerTarget = false;
        return face.RectTransform;
    }

    /// <summary>A button on a card whose face dips onto its lip while pressed.</summary>
    public static Button CardButton(Transform parent, string name, Color fill, Vector2 size, float radius)
    {
        var face = Card(parent, name, fill, size, radius);
        var button = face.Parent!.Object.AddComponent<Button>();
        button.Face = face;
        button.DipDistance = Lip;
        return button;
    }

    static void Slice(Image image, Color fill, float radius)
    {
        image.Sprite = Rounded(fill, radius);
        image.Type = ImageType.Sliced;
        image.SliceScale = 1f / Detail;
    }

    /// <summary>Signed distance to a box of half-size <paramref name="half"/> with rounded corners: negative inside.</summary>
    static float RoundedBox(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
