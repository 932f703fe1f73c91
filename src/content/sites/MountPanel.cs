using Orbwright.Actors;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The raft's world panel: one round-cornered teal button, "Mount" or "Dismount", that pops in over the
/// raft while the ride is offered or the rider has stopped, and dips when pressed.
/// </summary>
public static class MountPanel
{
    static readonly Vector2 Size = new(96f, 40f);
    const float CaptionSize = 24f;

    public static MountableUI Build(Transform parent)
    {
        var root = new SceneObject("MountPanel", parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = Size;
        root.Transform.LocalScale = new Vector3(RefineryPanel.WorldPerUnit);
        var ui = root.AddComponent<MountableUI>();
        ui.canvas = canvas;

        var holder = Rect(root.Transform, "MountButton");
        Place(holder, new Vector2(0.5f), Vector2.Zero, Size);
        holder.Transform.LocalScale = Vector3.Zero;
        var button = CardArt.CardButton(holder.Transform, "Button", Palette.Teal, Size, 14f);
        button.OnClick.AddListener(ui.Mount);
        ui.mountButtonText = Text(button.Face!.Transform, "Caption", MountableUI.MountText, CaptionSize, Size - new Vector2(8f, 6f));
        var animator = holder.Object.AddComponent<Animator>();
        animator.Controller = PanelMotion.Button;
        ui.mountButton = holder.Object;
        ui.mountButtonAnimator = animator;
        return ui;
    }
}
