using Orbwright.World;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// A smith's world panel: the refinery panel, its icon showing the tool on offer, with two lines at
/// the card's right of what that tool adds over the one in hand, health above strength, each shown
/// only when it adds something.
/// </summary>
public static class ToolRefineryPanel
{
    const float StatText = 15f;
    static readonly Vector2 StatBox = new(52f, 18f);
    const float StatX = 68f;
    const float StatTop = 6f;
    const float StatGap = 18f;

    public static RefineryUI Build(Transform parent, string title, Color ribbon)
    {
        var ui = RefineryPanel.Build<ToolRefineryUI>(parent, title, ribbon);
        ui.toolIcon = ui.productsIcon;
        var card = ui.productsIcon!.Transform.Parent!;
        var health = Stat(card, "Health", StatTop);
        var damage = Stat(card, "Damage", StatTop - StatGap);
        ui.statTexts = [health, damage];
        return ui;
    }

    static Label Stat(Transform card, string name, float y)
    {
        var label = Text(card, name, "", StatText, StatBox);
        Place(label.RectTransform, new Vector2(0.5f), new Vector2(StatX, y), StatBox);
        label.Object.SetActive(false);
        return label;
    }
}
