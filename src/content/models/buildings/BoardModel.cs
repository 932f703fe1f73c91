namespace Orbwright.Content;

/// <summary>
/// The small board over a construction that lists what it still needs: a cream card with an ink
/// border, 140 by 62 at the interface's scale, facing the camera, under <see cref="BoardAnimation"/>.
/// Hang it under its construction.
/// </summary>
public static class BoardModel
{
    public static readonly Vector2 Size = new(140f, 62f);
    const float Border = 3f;
    const float Lip = 5f;
    const float WorldPerUnit = 0.012f;

    /// <summary>The board's root, animator, event handler, the rect whose height follows the lines, and the label.</summary>
    public sealed record Parts(SceneObject Root, Animator Animator, AnimatorEventHandler Events, RectTransform Requirements, Label Text);

    public static Parts Build(Transform parent, string name = "Board")
    {
        var root = new SceneObject(name, parent);
        var pivot = new SceneObject(BoardAnimation.Pivot, root.Transform);
        var panel = new SceneObject("Canvas", pivot.Transform);
        var canvas = panel.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = Size;
        panel.Transform.LocalScale = new Vector3(WorldPerUnit);

        var card = new SceneObject("Requirements", panel.Transform).AddComponent<Image>();
        card.RectTransform.SizeDelta = Size;
        card.Color = Palette.Ink;
        card.PointerTarget = false;
        var face = new SceneObject("Face", card.Transform).AddComponent<Image>();
        face.RectTransform.SizeDelta = Size - new Vector2(Border * 2f);
        face.RectTransform.AnchoredPosition = new Vector2(0f, Lip * 0.5f);
        face.Color = Palette.Cream;
        face.PointerTarget = false;
        var text = new SceneObject("Text", card.Transform).AddComponent<Label>();
        text.RectTransform.SizeDelta = Size - new Vector2(Border * 4f);
        text.Color = Palette.Ink;
        text.Size = 29f;
        text.ShrinkToFit = true;
        text.PointerTarget = false;

        var (animator, events) = BuildingKit.Animate(root, BoardAnimation.Controller);
        return new Parts(root, animator, events, card.RectTransform, text);
    }
}
