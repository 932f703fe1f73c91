namespace Orbwright.World;

/// <summary>
/// A panel that pictures the one item a refine makes instead of counting products: the count label stays
/// hidden, the panel refreshes whenever it opens, and each kind fills in its own icon and lines.
/// </summary>
public abstract class ItemRefineryUI : RefineryUI
{
    public Label[] requirementTexts = [];

    private Func<ProductData, Sprite?>? refinedSprite;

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
        ShowRefinedItem(refinedSprite ??= RefinedSprite);
        if (products.Count > 0 && products[0]?.productData is { } shown)
        {
            ShowProduct(shown);
        }

        ShowRequirementLabels(requirementTexts);
    }

    /// <summary>The picture of an item being refined, or null when it is not of this panel's kind.</summary>
    protected abstract Sprite? RefinedSprite(ProductData product);

    /// <summary>Fills the panel's own icon and lines for the product on offer.</summary>
    protected abstract void ShowProduct(ProductData shown);
}
