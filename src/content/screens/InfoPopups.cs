using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The popups shown in the world: a small panel facing the camera with a title over a body text, which
/// pops up, rises and shrinks away, and then reports "Finished" so its pool can take it back. One
/// template carries plain gains and numbers, the other hints that lead with an icon.
/// </summary>
public static class InfoPopups
{
    /// <summary>World units per canvas unit: a body text stands about half the hero's height.</summary>
    public const float WorldScale = 0.016f;

    public const float BodySize = 42f * ArtScale;
    const float TitleSize = 30f * ArtScale;
    static readonly Vector2 Box = new(420f, 90f);

    /// <summary>Fills the registry's two world popup templates.</summary>
    public static void Wire(GameDefinitions definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        definitions.Assets.worldInfoTemplate = Template("World info popup", BodySize);
        definitions.Assets.worldInfoIconPopupTemplate = Template("World icon popup", BodySize * 1.2f);
    }

    public static Template Template(string name, float bodySize) => new(name, () => Build(name, bodySize).Object);

    public static InfoPopup Build(string name, float bodySize)
    {
        var root = new SceneObject(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = Box;
        root.Transform.LocalScale = new Vector3(WorldScale);

        // The body is a plain transform, so the clip may move it as well as scale it.
        var body = new SceneObject(InterfaceMotion.PopupBodyPath, root.Transform);
        var title = Text(body.Transform, "Title", "", TitleSize, Box);
        title.Transform.LocalPosition = new Vector3(0f, bodySize * 0.9f, 0f);
        var text = Text(body.Transform, "Text", "", bodySize, Box);

        var popup = root.AddComponent<InfoPopup>();
        popup.rect = canvas.RectTransform;
        popup.infoText = text;
        popup.infoTitleText = title;
        popup.animator = root.AddComponent<Animator>();
        popup.animator.Controller = InterfaceMotion.Popup;
        var handler = root.AddComponent<AnimatorEventHandler>();
        handler.animator = popup.animator;
        popup.animatorEventHandler = handler;
        return popup;
    }
}
