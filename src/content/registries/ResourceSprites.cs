namespace Orbwright.Content;

/// <summary>
/// Gives the resources and products their icons: the drawn icon of each sprite name becomes the
/// definition's sprite, and the same icon answers the name's "Overlay" form that world texts use.
/// </summary>
public static class ResourceSprites
{
    const string Overlay = "Overlay";

    public static void Wire(LevelAssetsData levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        IconArt.RegisterTextSprites();
        ForestIcons.RegisterTextSprites();
        SeaIcons.RegisterTextSprites();
        foreach (var resource in levels.resources)
        {
            resource.sprite ??= Icon(resource.spriteAsset);
        }

        foreach (var product in levels.products)
        {
            product.sprite ??= Icon(product.spriteAsset);
        }
    }

    static Sprite? Icon(string name)
    {
        if (name.Length == 0 || !TextSprites.TryGet(name, 0, out var icon))
        {
            return null;
        }

        if (!TextSprites.Contains(name + Overlay))
        {
            TextSprites.Register(name + Overlay, icon);
        }

        return icon;
    }
}
