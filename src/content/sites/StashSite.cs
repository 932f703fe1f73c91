using Orbwright.World;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// A chest to pick things up from: walking into it takes everything at once, and a chest kept for a
/// ticket is opened through the button of its little panel instead. A chest that is found once pops
/// away when emptied and stays gone; a refinery's output chest stays to be filled again. Its touch is
/// a sphere on a child on the interactable layer, larger once the hero is in it. A found chest has a
/// little panel of what it holds; an output chest has none.
/// </summary>
public static class StashSite
{
    const float InactiveRadius = 1.0f;
    const float ActiveRadius = 1.6f;
    const float TouchHeight = 0.5f;

    /// <summary>The panel floats this high over the chest, at the refinery panel's scale.</summary>
    const float PanelHeight = 1.9f;
    static readonly Vector2 CardSize = new(96f, 40f);
    const float CaptionSize = 26f;
    const float ButtonWidth = 72f;
    const float ButtonHeight = 48f;

    public enum Kind
    {
        /// <summary>Found once; walking in takes it.</summary>
        Chest,

        /// <summary>Found once; its button takes it for a ticket or an advertisement.</summary>
        ForTicket,

        /// <summary>Where a refinery drops what it makes; never goes.</summary>
        Output,
    }

    /// <summary>A stash holding the given resources and tools from the start (an output chest holds nothing yet).</summary>
    public static Pickup Build(string name, int id, Kind kind, params PickupObjectData[] contents)
    {
        ArgumentNullException.ThrowIfNull(contents);
        var root = new SceneObject(name);
        var model = StashModel.Build("Chest");
        model.Root.Transform.SetParent(root.Transform, false);
        var pickup = root.AddComponent<Pickup>();
        pickup.elementIndex = id;
        pickup.pickupObjects = contents;
        pickup.completable = kind != Kind.Output;
        pickup.forAd = kind == Kind.ForTicket;
        pickup.pickupPoints = model.Points;
        pickup.pickupPointType = Pickup.PickupPointType.LoopingThenRandom;
        pickup.animator = model.Animator;
        pickup.animatorEventHandler = model.Events;
        pickup.interactionInactiveCollider = ConstructionSite.Touch(root.Transform, "Near", InactiveRadius, TouchHeight);
        pickup.interactionActiveCollider = ConstructionSite.Touch(root.Transform, "Around", ActiveRadius, TouchHeight);
        pickup.interactionActiveCollider.Enabled = false;

        // What an output chest holds changes as things land, which a caption read when it opens would not follow.
        if (kind != Kind.Output)
        {
            var panel = Panel(root.Transform);
            pickup.pickupUI = new Optional<PickupUI?>(panel, true);
            pickup.billboard = new Optional<Transform?>(panel.Transform, true);
        }

        return pickup;
    }

    /// <summary>So much of a resource, as a stash entry.</summary>
    public static PickupObjectData Holding(string resourceKey, int amount) =>
        AssetManager.LevelDefinitions?.GetResourceData(resourceKey) is { } data
            ? new PickupObjectData(data, [], amount)
            : throw new InvalidOperationException($"No resource \"{resourceKey}\" to put in a stash.");

    /// <summary>A tool, as a stash entry.</summary>
    public static PickupObjectData Holding(ToolType type, int level) =>
        AssetManager.GameDefinitions?.GetToolData(type, level) is { } tool && tool.level == level
            ? new PickupObjectData(tool, [], 1)
            : throw new InvalidOperationException($"No {type} of level {level} to put in a stash.");

    /// <summary>
    /// The card of what the stash holds and the button that opens a ticket stash: its object stays
    /// active, shrunk to nothing by its animator until the hero comes to a stash that asks for it.
    /// </summary>
    static PickupUI Panel(Transform parent)
    {
        var root = new SceneObject("Panel", parent);
        root.Transform.LocalPosition = new Vector3(0f, PanelHeight, 0f);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = new Vector2(ButtonWidth + CardSize.X, CardSize.Y + ButtonHeight);
        root.Transform.LocalScale = new Vector3(RefineryPanel.WorldPerUnit);
        var ui = root.AddComponent<PickupUI>();

        var products = Rect(root.Transform, PanelMotion.Products);
        products.SizeDelta = CardSize;
        var card = Card(products.Transform, "Card", Palette.Cream, CardSize, 14f);
        card.Parent!.AnchoredPosition = new Vector2(0f, ButtonHeight * 0.5f);
        ui.productsText = Text(card.Transform, "Caption", "", CaptionSize, CardSize - new Vector2(10f, 6f), outlined: false);
        products.Transform.LocalScale = Vector3.Zero;

        var animator = root.AddComponent<Animator>();
        animator.Controller = PanelMotion.Panel;
        ui.animator = animator;
        Button(root.Transform, ui);
        return ui;
    }

    static void Button(Transform parent, PickupUI ui)
    {
        var holder = Rect(parent, "PickupAdButton");
        Place(holder, new Vector2(0.5f), new Vector2(0f, -ButtonHeight * 0.3f), new Vector2(ButtonWidth, ButtonHeight));
        holder.Transform.LocalScale = Vector3.Zero;
        var button = CardArt.CardButton(holder.Transform, "Button", Tint.Hex("3D8BFF"), new Vector2(ButtonWidth, ButtonHeight), 12f);
        button.OnClick.AddListener(ui.PickupAdButton);
        var face = button.Face!;
        ui.pickupAdButtonTitleText = Text(face.Transform, "Title", "", CaptionSize * 0.8f, new Vector2(ButtonWidth - 6f, 22f));
        Place(ui.pickupAdButtonTitleText.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -2f), new Vector2(ButtonWidth - 6f, 22f), new Vector2(0.5f, 1f));
        ui.ticketLabel = Text(face.Transform, "Tickets", "", CaptionSize * 0.7f, new Vector2(ButtonWidth - 6f, 18f));
        Place(ui.ticketLabel.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(ButtonWidth - 6f, 18f), new Vector2(0.5f, 0f));
        ui.ticketLabelObject = ui.ticketLabel.Object;
        var watch = Text(face.Transform, "Watch", "\u25B6", CaptionSize * 0.7f, new Vector2(ButtonWidth - 6f, 18f));
        Place(watch.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(ButtonWidth - 6f, 18f), new Vector2(0.5f, 0f));
        ui.watchAdLabelObject = watch.Object;
        ui.pickupAdButton = holder.Object;
        var animator = holder.Object.AddComponent<Animator>();
        animator.Controller = PanelMotion.Button;
        ui.pickupAdAnimator = animator;
    }
}
