/*
 * Pairs a product with its amount. Neither constructor checks its values: the product may be null
 * and the amount 0 or negative.
 */
namespace Orbwright.Game;

/// <summary>An amount of one product.</summary>
[Serializable]
public sealed class ProductInfo
{
    public ProductData? productData;
    public int amount;

    public ProductInfo()
    {
    }

    public ProductInfo(ProductData? productData, int amount)
    {
        this.productData = productData;
        this.amount = amount;
    }
}
