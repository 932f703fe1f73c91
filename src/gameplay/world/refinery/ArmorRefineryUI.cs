namespace Orbwright.World;

/// <summary>The panel of an armourer: the piece's icon and the health it adds over the piece now worn.</summary>
public class ArmorRefineryUI : ItemRefineryUI
{
    public Image? armorIcon;
    public Label[] statTexts = [];

    protected override Sprite? RefinedSprite(ProductData product) => product.ArmorData?.Sprite ?? product.ResourceData?.Sprite;

    protected override void ShowProduct(ProductData shown)
    {
        if (armorIcon != null)
        {
            armorIcon.Sprite = shown.Sprite;
        }

        if (shown.ArmorData is { } armor)
        {
            float health = armor.ArmorStats.HealthBuff;
            if (Save.ItemData.GetArmorEquipped(armor.Type) is { } equipped && AssetManager.GameDefinitions?.GetArmorData(equipped.key) is { } current)
            {
                health -= current.ArmorStats.HealthBuff;
            }

            ShowStat(statTexts, 0, ToolRefineryUI.HealthFormat, health);
        }
    }
}
