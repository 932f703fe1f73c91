namespace Orbwright.Content;

/// <summary>
/// The bar that floats over a pawn in the world: an ink-bordered pill whose red fill shows the
/// health, under an animator that pops it in by "Show", shrinks it away by "Hide" and shows or hides
/// it at once by "Visible". 1.4 wide.
/// </summary>
public static class HealthBar
{
    public static readonly Vector2 Size = new(140f, 26f);
    const float Inset = 5f;
    const float WorldPerUnit = 0.01f;

    public static readonly Color Fill = Tint.Hex("FF4560");
    static readonly Color track = Tint.Hex("3B2D6E");

    static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= GearAnimation.PopController("Health bar", GearAnimation.Show, GearAnimation.Hide, GearAnimation.Pivot);

    /// <summary>The bar's canvas, its animator and the fill image whose fill amount is the health.</summary>
    public sealed record Parts(Canvas Canvas, Animator Animator, Image Fill);

    public static Parts Build(string name = "Health bar")
    {
        var root = new SceneObject(name);
        var animator = root.AddComponent<Animator>();
        var pivot = new SceneObject(GearAnimation.Pivot, root.Transform);
        var panel = new SceneObject("Canvas", pivot.Transform);
        var canvas = panel.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = Size;
        panel.Transform.LocalScale = new Vector3(WorldPerUnit);

        // Border, track and fill share one sprite, tinted, so they are drawn as one batch in order.
        var pill = Pill();
        Layer("Border", panel.Transform, pill, Palette.Ink, Size);
        Layer("Track", panel.Transform, pill, track, Size - new Vector2(Inset * 2f));

        var fill = new SceneObject("Fill", panel.Transform).AddComponent<Image>();
        fill.RectTransform.SizeDelta = Size - new Vector2(Inset * 2f);
        fill.Sprite = pill;
        fill.Color = Fill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        fill.PointerTarget = false;

        animator.Controller = Controller;
        return new Parts(canvas, animator, fill);
    }

    static void Layer(string name, Transform parent, Sprite sprite, Color color, Vector2 size)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.RectTransform.SizeDelta = size;
        image.Sprite = sprite;
        image.Color = color;
        image.PointerTarget = false;
    }

    static Sprite? pill;

    /// <summary>A white pill with soft edges, four times as wide as high, to be tinted.</summary>
    static Sprite Pill()
    {
        if (pill != null)
            return pill;
        const int w = 64, h = 16;
        var texture = new Texture2D(w, h) { Name = "Pill" };
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float cx = Math.Clamp(x + 0.5f, h * 0.5f, w - h * 0.5f);
                float d = new Vector2(x + 0.5f - cx, y + 0.5f - h * 0.5f).Length() - h * 0.5f;
                texture.SetPixel(x, y, Tint.WithAlpha(Palette.White, Math.Clamp(0.5f - d, 0f, 1f)));
            }
        }
        texture.Apply();
        return pill = new Sprite(texture, new RectInt(0, 0, w, h), new Vector2(0.5f), 100f, Vector4.Zero);
    }
}
