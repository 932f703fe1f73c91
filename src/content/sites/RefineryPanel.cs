using Orbwright.World;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// A refinery's world panel, 196 by 104 at the interface's scale: a cream card under a ribbon with the
/// refinery's name, what it makes with the count waiting and a bar for the one in the works, and
/// below, shown only while the hero stands at it, three buttons: make one, make as many as the
/// backpack pays for, and take the reward for a ticket. Each button dips when pressed.
/// </summary>
public static class RefineryPanel
{
    public static readonly Vector2 Size = new(196f, 104f);

    /// <summary>World units per panel unit: the art's size as the play camera sees it.</summary>
    public const float WorldPerUnit = 0.0245f;

    const float ButtonText = 23f;
    const float CounterText = 29f;
    const float ButtonWidth = 58f;
    const float ButtonPadding = 26f;
    const float ButtonRow = 22f;
    const float IconSize = 34f;
    static readonly Vector2 Bar = new(64f, 14f);

    public static RefineryUI Build(Transform parent, string title, Color ribbon) => Build<RefineryUI>(parent, title, ribbon);

    /// <summary>The same panel driven by a refinery panel of a kind of its own (a smith's, showing the tool and its gain).</summary>
    public static T Build<T>(Transform parent, string title, Color ribbon)
        where T : RefineryUI, new()
    {
        EnsureTicketSprite();
        var root = new SceneObject("Panel", parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = Size;
        root.Transform.LocalScale = new Vector3(WorldPerUnit);
        var ui = root.AddComponent<T>();
        ui.enoughResourcesColor = Palette.White;
        ui.notEnoughResourcesColor = Tint.Hex("FF4560");
        ui.refineButtonPadding = ButtonPadding;
        ui.refineButtonRowSize = ButtonRow;

        var products = Rect(root.Transform, PanelMotion.Products);
        products.SizeDelta = Size;
        var card = Card(products.Transform, "Card", Palette.Cream, new Vector2(Size.X, 64f), 18f);
        card.Parent!.AnchoredPosition = new Vector2(0f, 14f);
        var band = Card(card.Transform, "Title", ribbon, new Vector2(112f, 30f), 12f);
        Place(band.Parent!, new Vector2(0.5f, 1f), new Vector2(0f, 2f), new Vector2(112f, 30f), new Vector2(0.5f));
        Text(band.Transform, "Caption", title, ButtonText, new Vector2(104f, 26f));

        ui.productsIcon = new SceneObject("Icon", card.Transform).AddComponent<Image>();
        Place(ui.productsIcon.RectTransform, new Vector2(0f, 0.5f), new Vector2(14f, -4f), new Vector2(IconSize), new Vector2(0f, 0.5f));
        ui.productsIcon.PreserveAspect = true;
        ui.productsIcon.PointerTarget = false;

        var track = new SceneObject("Track", card.Transform).AddComponent<Image>();
        Place(track.RectTransform, new Vector2(0.5f), new Vector2(4f, -4f), Bar);
        track.Sprite = CardArt.Rounded(Tint.Hex("C9B99A"), 6f);
        track.Type = ImageType.Sliced;
        track.SliceScale = 1f / CardArt.Detail;
        track.PointerTarget = false;
        var fill = new SceneObject("Fill", track.Transform).AddComponent<Image>();
        fill.RectTransform.Fill();
        fill.RectTransform.SizeDelta = new Vector2(-6f, -6f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.Color = Palette.Gold;
        fill.PointerTarget = false;
        ui.productsProgressBar = fill;

        var badge = Rect(root.Transform, PanelMotion.Badge);
        Place(badge, new Vector2(0.5f), new Vector2(66f, 10f), new Vector2(48f, 34f));
        var pill = Card(badge.Transform, "Pill", Tint.Hex("3D8BFF"), new Vector2(48f, 34f), 14f);
        ui.productsText = Text(pill.Transform, "Count", "", CounterText * 0.8f, new Vector2(42f, 28f));
        badge.Transform.LocalScale = Vector3.Zero;

        var animator = root.AddComponent<Animator>();
        animator.Controller = PanelMotion.Panel;
        var events = root.AddComponent<AnimatorEventHandler>();
        events.animator = animator;
        ui.animator = animator;
        ui.animatorEventHandler = events;

        (ui.refineSingleButton, ui.refineSingleAnimator, ui.refineSingleButtonRect, ui.refineSingleTitleText, ui.refineSinglePriceText) =
            RefineButton(root.Transform, "Single", -66f, Tint.Hex("55D24A"), ui.RefineSingleButton);
        (ui.refineMaxButton, ui.refineMaxAnimator, ui.refineMaxButtonRect, ui.refineMaxTitleText, ui.refineMaxPriceText) =
            RefineButton(root.Transform, "Max", 0f, Tint.Hex("FFB62E"), ui.RefineMaxButton);
        AdButton(root.Transform, ui);
        return ui;
    }

    /// <summary>A refine button: what it makes over what it costs, the price in as many lines as it has.</summary>
    static (SceneObject, Animator, RectTransform, Label, Label) RefineButton(Transform parent, string name, float x, Color fill, Action press)
    {
        var holder = Holder(parent, name + "Button", x);
        var button = CardArt.CardButton(holder.Transform, "Button", fill, new Vector2(ButtonWidth, ButtonPadding + ButtonRow), 12f);
        var rect = button.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, 23f);
        button.OnClick.AddListener(press);
        var face = button.Face!;
        var title = Text(face.Transform, "Title", "", ButtonText, new Vector2(ButtonWidth - 6f, 24f));
        Place(title.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -2f), new Vector2(ButtonWidth - 6f, 24f), new Vector2(0.5f, 1f));
        var price = Text(face.Transform, "Price", "", ButtonText * 0.8f, new Vector2(ButtonWidth - 6f, 20f));
        price.RectTransform.AnchorMin = Vector2.Zero;
        price.RectTransform.AnchorMax = Vector2.One;
        price.RectTransform.SizeDelta = new Vector2(-6f, -26f);
        price.RectTransform.AnchoredPosition = new Vector2(0f, -11f);
        return (holder.Object, Animate(holder.Object), rect, title, price);
    }

    /// <summary>The reward button: the reward, and the ticket it costs (or the sign of an advertisement without one).</summary>
    static void AdButton(Transform parent, RefineryUI ui)
    {
        var holder = Holder(parent, "AdButton", 66f);
        var button = CardArt.CardButton(holder.Transform, "Button", Tint.Hex("3D8BFF"), new Vector2(ButtonWidth, ButtonPadding + ButtonRow), 12f);
        var rect = button.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, 23f);
        button.OnClick.AddListener(ui.RefineAdButton);
        var face = button.Face!;
        ui.refineAdTitleText = Text(face.Transform, "Title", "", ButtonText, new Vector2(ButtonWidth - 6f, 24f));
        Place(ui.refineAdTitleText.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -2f), new Vector2(ButtonWidth - 6f, 24f), new Vector2(0.5f, 1f));
        ui.ticketLabel = Text(face.Transform, "Tickets", "", ButtonText * 0.8f, new Vector2(ButtonWidth - 6f, 20f));
        Place(ui.ticketLabel.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(ButtonWidth - 6f, 20f), new Vector2(0.5f, 0f));
        ui.ticketLabelObject = ui.ticketLabel.Object;
        var watch = Text(face.Transform, "Watch", ">", ButtonText * 0.8f, new Vector2(ButtonWidth - 6f, 20f));
        Place(watch.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(ButtonWidth - 6f, 20f), new Vector2(0.5f, 0f));
        ui.watchAdLabelObject = watch.Object;
        ui.refineAdButton = holder.Object;
        ui.refineAdAnimator = Animate(holder.Object);
    }

    /// <summary>What a button's animator scales: a plain rectangle under the products, starting hidden.</summary>
    static RectTransform Holder(Transform parent, string name, float x)
    {
        var holder = Rect(parent, name);
        Place(holder, new Vector2(0.5f), new Vector2(x, -30f), new Vector2(ButtonWidth, 0f));
        holder.Transform.LocalScale = Vector3.Zero;
        return holder;
    }

    static Animator Animate(SceneObject o)
    {
        var animator = o.AddComponent<Animator>();
        animator.Controller = PanelMotion.Button;
        return animator;
    }

    /// <summary>The ticket's icon under the name the ticket caption asks for.</summary>
    static void EnsureTicketSprite()
    {
        if (!TextSprites.Contains("TicketOverlay") && TextSprites.TryGet("Ticket", 0, out var ticket))
        {
            TextSprites.Register("TicketOverlay", ticket);
        }
    }
}
