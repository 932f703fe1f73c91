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

        var frame = new SceneObject("Frame", panel.Transform).AddComponent<Image>();
        frame.RectTransform.SizeDelta = Size;
        frame.Sprite = CardArt.Rounded(track, Size.Y * 0.5f);
        frame.Type = ImageType.Sliced;
        frame.SliceScale = 0.5f;
        frame.PointerTarget = false;

        var fill = new SceneObject("Fill", panel.Transform).AddComponent<Image>();
        fill.RectTransform.SizeDelta = Size - new Vector2(Inset * 2f + 4f, Inset * 2f);
        fill.Color = Fill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        fill.PointerTarget = false;

        animator.Controller = Controller;
        return new Parts(canvas, animator, fill);
    }
}
