namespace Orbwright.World;

/// <summary>The panel of an armourer: the piece's icon and the health it adds over the piece now worn.</summary>
public class ArmorRefineryUI : RefineryUI
{
    public Image? armorIcon;
    public Label[] statTexts = [];
    public Label[] requirementTexts = [];

    public override void Initialize(Refinery refinery)
    {
        base.Initialize(refinery);
        if (productsText != null)
        {
            productsText.Enabled = false;
        }
    }

    public override void ToggleProducts(bool enable, bool force)
    {
        if (!refinery.Active || (enable == ProductsEnabled && !force))
        {
            return;
        }

        base.ToggleProducts(enable, force);
        if (enable)
        {
            UpdateProducts();
        }
    }

    public override void UpdateProducts()
    {
        base.UpdateProducts();
        ShowRefinedItem(product => product.ArmorData?.Sprite ?? product.ResourceData?.Sprite);
        if (products.Count > 0 && products[0]?.productData is { } shown)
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

        ShowRequirementLabels(requirementTexts);
    }
}
