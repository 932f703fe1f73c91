using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The gear cards above the backpack: one per tool and armour type, each the icon of the piece held with
/// its level on a blue tag. The row grows to the left from the screen's edge; a small tab above its right
/// end opens and closes it.
/// </summary>
public static class HudGearPanel
{
    public static readonly Vector2 CardSize = new(84f * ArtScale, 92f * ArtScale);
    static readonly Vector2 TagSize = new(66f * ArtScale, 24f * ArtScale);
    static readonly Vector2 TabSize = new(40f * ArtScale, 34f * ArtScale);
    const float Spacing = 10f * ArtScale;
    const float TagTextSize = 18f * ArtScale;

    static readonly ToolType[] Tools = [ToolType.Axe, ToolType.Pickaxe, ToolType.Sword];
    static readonly ArmorType[] Armors = [ArmorType.Helmet, ArmorType.Chestplate];

    /// <summary>The panel with its bottom-right corner at <paramref name="corner"/> from the screen's.</summary>
    public static InventoryItemPanel Build(Transform parent, Vector2 corner)
    {
        int count = Tools.Length + Armors.Length;
        var size = new Vector2((CardSize.X + Spacing) * count - Spacing, CardSize.Y + Spacing + TabSize.Y);
        var root = Rect(parent, "Gear");
        Place(root, new Vector2(1f, 0f), corner, size);
        var panel = root.Object.AddComponent<InventoryItemPanel>();

        var row = Rect(root.Transform, "Cards");
        Place(row, new Vector2(1f, 0f), Vector2.Zero, new Vector2(size.X, CardSize.Y));
        var layout = row.Object.AddComponent<LinearLayout>();
        layout.Spacing = Spacing;
        layout.Alignment = LayoutAlignment.BottomRight;

        panel.toolItems = new ToolItem[Tools.Length];
        for (int i = 0; i < Tools.Length; i++)
        {
            var item = Cell<ToolItem>(row.Transform, Tools[i] + " card", GearIcons.Tool(Tools[i], 0));
            item.toolType = Tools[i];
            panel.toolItems[i] = item;
        }

        panel.armorItems = new ArmorItem[Armors.Length];
        for (int i = 0; i < Armors.Length; i++)
        {
            var item = Cell<ArmorItem>(row.Transform, Armors[i] + " card", GearIcons.Armor(Armors[i]));
            item.armorType = Armors[i];
            panel.armorItems[i] = item;
        }

        panel.openButtonObject = Tab(root.Transform, "Open gear", "<", panel.PanelButton);
        panel.closeButtonObject = Tab(root.Transform, "Close gear", ">", panel.PanelButton);
        return panel;
    }

    /// <summary>A cream card under a pivot that its animator springs and pops: the icon, and the level's tag on its lower edge.</summary>
    static T Cell<T>(Transform row, string name, Sprite icon)
        where T : InventoryPanelItem, new()
    {
        var cell = Rect(row, name);
        cell.SizeDelta = CardSize;
        var pivot = Stretched(cell.Transform, HudCellAnimation.Pivot);
        var face = Card(pivot.Transform, "Card", Palette.Cream, CardSize);
        Place(face.Parent!, new Vector2(0.5f), Vector2.Zero, CardSize);
        var picture = Picture(face.Transform, "Icon", icon, new Vector2(CardSize.X * 0.86f));
        picture.RectTransform.AnchoredPosition = new Vector2(0f, CardSize.Y * 0.1f);

        var tag = Card(face.Transform, "Tag", WidgetShowcase.Blue, TagSize, TagSize.Y * 0.5f);
        Place(tag.Parent!, new Vector2(0.5f, 0f), new Vector2(0f, TagSize.Y * 0.1f), TagSize);
        var level = Text(tag.Transform, "Level", "LVL 1", TagTextSize, new Vector2(TagSize.X - 10f, TagSize.Y * 1.5f));

        var item = cell.Object.AddComponent<T>();
        item.icon = picture;
        item.levelLabel = level;
        item.animator = cell.Object.AddComponent<Animator>();
        item.animator.Controller = HudCellAnimation.Controller;
        return item;
    }

    static SceneObject Tab(Transform root, string name, string caption, Action onClick)
    {
        var button = Button(root, name, WidgetShowcase.Blue, TabSize, onClick, caption, radius: 12f);
        Place(button.GetComponent<RectTransform>()!, Vector2.One, Vector2.Zero, TabSize);
        return button.Object;
    }
}
