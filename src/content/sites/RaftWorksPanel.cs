using Orbwright.World;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The raft works' world panel: the refinery panel whose icon shows the raft and whose ribbon names it,
/// with the price in two lines at the card's right until the first raft is made; after that the icon
/// moves to the middle. It offers a refine only while the raft spawner's water is clear.
/// </summary>
public static class RaftWorksPanel
{
    const float PriceText = 15f;
    static readonly Vector2 PriceBox = new(56f, 18f);
    const float PriceX = 66f;

    public static RefineryUI Build(Transform parent, string title, Color ribbon)
    {
        var ui = RefineryPanel.Build<MountableRefineryUI>(parent, title, ribbon);
        ui.mountableIcon = ui.productsIcon;
        ui.mountableIconRect = ui.productsIcon!.RectTransform;
        ui.titleText = Array.Find(ui.Object.GetComponentsInChildren<Label>(true), l => l.Name == "Caption");
        var card = ui.productsIcon.Transform.Parent!;
        var holder = Rect(card, "Requirements");
        Place(holder, new Vector2(0.5f), new Vector2(PriceX, -4f), new Vector2(PriceBox.X, PriceBox.Y * 2f));
        ui.requirementHolder = holder.Object;
        ui.requirementTexts = [Line(holder.Transform, "First", PriceBox.Y / 2f), Line(holder.Transform, "Second", -PriceBox.Y / 2f)];
        return ui;
    }

    static Label Line(Transform holder, string name, float y)
    {
        var label = Text(holder, name, "", PriceText, PriceBox);
        Place(label.RectTransform, new Vector2(0.5f), new Vector2(0f, y), PriceBox);
        return label;
    }
}
