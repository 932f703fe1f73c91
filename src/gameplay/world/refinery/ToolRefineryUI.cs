/*
 * Fills the product panel for tools: RefinedSprite picks the picture, and ShowProduct sets the
 * icon and passes the gains in health and damage to ShowStat.
 */
namespace Orbwright.World;

/// <summary>The panel of an axe, pickaxe or sword smith: the tool's icon and what it adds over the tool now equipped.</summary>
public class ToolRefineryUI : ItemRefineryUI
{
    public const string HealthFormat = "生命 +{0}";
    public const string DamageFormat = "力量 +{0}";

    public Image? toolIcon;
    public Label[] statTexts = [];

    protected override Sprite? RefinedSprite(ProductData product) => product.ToolData?.Sprite ?? product.ResourceData?.Sprite;

    protected override void ShowProduct(ProductData shown)
    {
        if (toolIcon != null)
        {
            toolIcon.Sprite = shown.Sprite;
        }

        if (shown.ToolData is { } tool)
        {
            float health = tool.ToolStats.HealthBuff;
            float damage = tool.ToolStats.Damage.max;
            // With no tool of this type equipped, the full values count as the gain. Otherwise a
            // maximum damage of 12 against 9 shows +3, and a gain of zero or below hides its line.
            if (Save.ItemData.GetToolEquipped(tool.Type) is { } equipped && AssetManager.GameDefinitions?.GetToolData(equipped.key) is { } current)
            {
                health -= current.ToolStats.HealthBuff;
                damage -= current.ToolStats.Damage.max;
            }

            ShowStat(statTexts, 0, HealthFormat, health);
            ShowStat(statTexts, 1, DamageFormat, damage);
        }
    }
}
