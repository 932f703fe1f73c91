/*
 * Collects a readable name for each checked reference that is still null, without changing the
 * definitions. It is meaningful only after the wiring has run: ResourceSprites.Wire, for example,
 * fills the resource and product sprites, and a sprite name with no drawn icon stays null and is
 * reported here. One pass gathers the gaps in a fixed order instead of stopping at the first, and
 * an empty list means that none of the checked fields is null.
 */
namespace Orbwright.Content;

/// <summary>
/// The registry fields that other content fills in (templates, pickups, icons): what is still empty,
/// named so that a content check can report it.
/// </summary>
public static class RegistryWiring
{
    public static List<string> Missing(GameDefinitions definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var (assets, levels) = (definitions.Assets, definitions.Levels);
        var missing = new List<string>();
        Check(missing, assets.playerTemplate, "playerTemplate");
        Check(missing, assets.moneyTemplate, "moneyTemplate");
        Check(missing, assets.worldInfoTemplate, "worldInfoTemplate");
        Check(missing, assets.worldInfoIconPopupTemplate, "worldInfoIconPopupTemplate");
        // Without player data both of its templates count as missing, since ?. yields null; the
        // lists below have no such guard and must not be null.
        Check(missing, assets.playerData?.template, "playerData.template");
        Check(missing, assets.playerData?.skinTemplate, "playerData.skinTemplate");
        foreach (var tool in assets.tools)
        {
            Check(missing, tool.template, $"tool {tool.key} template");
            Check(missing, tool.pickup, $"tool {tool.key} pickup");
            Check(missing, tool.sprite, $"tool {tool.key} sprite");
        }

        foreach (var armor in assets.armors)
        {
            Check(missing, armor.template, $"armour {armor.key} template");
            Check(missing, armor.pickup, $"armour {armor.key} pickup");
            Check(missing, armor.sprite, $"armour {armor.key} sprite");
        }

        foreach (var resource in levels.resources)
        {
            Check(missing, resource.pickup, $"resource {resource.key} pickup");
            Check(missing, resource.sprite, $"resource {resource.key} sprite");
        }

        foreach (var product in levels.products)
        {
            Check(missing, product.pickup, $"product {product.key} pickup");
            Check(missing, product.sprite, $"product {product.key} sprite");
        }

        return missing;
    }

    static void Check(List<string> missing, object? value, string name)
    {
        // Tests the reference alone, so an empty but non-null object counts as filled.
        if (value is null)
        {
            missing.Add(name);
        }
    }
}
