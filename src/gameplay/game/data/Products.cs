namespace Orbwright.Game;

/// <summary>The products of one refinery tier or of one loot drop.</summary>
[Serializable]
public sealed class Products
{
    public List<ProductInfo> products = [];
}
