namespace Orbwright.World;

/// <summary>The panel of an axe, pickaxe or sword smith: the tool's icon and what it adds over the tool now equipped.</summary>
public class ToolRefineryUI : RefineryUI
{
    public const string HealthFormat = "生命 +{0}";
    public const string DamageFormat = "力量 +{0}";

    public Image? toolIcon;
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
        ShowRefinedItem(product => product.ToolData?.Sprite ?? product.ResourceData?.Sprite);
        if (products.Count > 0 && products[0]?.productData is { } shown)
        {
            if (toolIcon != null)
            {
                toolIcon.Sprite = shown.Sprite;
            }

            if (shown.ToolData is { } tool)
            {
                float health = tool.ToolStats.HealthBuff;
                float damage = tool.ToolStats.Damage.max;
                if (Save.ItemData.GetToolEquipped(tool.Type) is { } equipped && AssetManager.GameDefinitions?.GetToolData(equipped.key) is { } current)
                {
                    health -= current.ToolStats.HealthBuff;
                    damage -= current.ToolStats.Damage.max;
                }

                ShowStat(statTexts, 0, HealthFormat, health);
                ShowStat(statTexts, 1, DamageFormat, damage);
            }
        }

        ShowRequirementLabels(requirementTexts);
    }
}
