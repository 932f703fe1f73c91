/*
 * Hands finished products to the player. Refined is the common end of direct refines, finished
 * queue entries, idle results and rewards; its flags tell it whether a queue entry is being
 * finished and whether the products are a reward. It first brings AmountQueued and the panel up to
 * date, then passes the products on, item by item to SendToStash or as a total to Grant, and ends
 * with a sound and one of two events. Saving granted goods is left to Grant, while stash items
 * count only once they land.
 */
using System.Globalization;
using Orbwright.Presentation;

namespace Orbwright.World;

public partial class Refinery
{
    const int PopupPoolSize = 3;
    const int StashPoolSize = 3;
    const float StashFlightDuration = 0.15f;

    /// <summary>
    /// Delivers <paramref name="amount"/> times the products: into the attached stash as flying items, or
    /// straight into the item document and the player's hands, with a popup per product above the gib point.
    /// </summary>
    public void Refined(List<ProductInfo>? products, int amount, bool dequeue, bool forAd, bool updateAmountQueued)
    {
        // An empty list ends the call before the queue count is touched, so a caller finishing an
        // entry without products has to lower AmountQueued itself, as FinishQueueHead does.
        if (products is not { Count: > 0 })
        {
            return;
        }

        if (dequeue)
        {
            // CollectIdleRefine passes false here because CalculateIdleRefineAmount has already
            // taken its entries out of AmountQueued; counting down again would lose entries that
            // are still waiting.
            if (updateAmountQueued)
            {
                if (AmountQueued < 1)
                {
                    return;
                }

                AmountQueued--;
                if (RefineryData.GetProductsCurrent() is { Count: > 0 } current && current[0] != null)
                {
                    // The panel shows units of product, not entries: with 4 queued and a first
                    // product of 5, finishing one leaves 3 and shows 15.
                    refineryUI?.SetAmount(AmountQueued * current[0].amount);
                }
            }

            if (RefineryData.RefiningDisablesButtons && refineryUI != null)
            {
                // The buttons come back only while the player is still at the refinery. The
                // product display then gives way to them; with nobody there it stays up or is
                // refreshed.
                refineryUI.ToggleButtons(interacting, false);
                if (interacting)
                {
                    refineryUI.ToggleProducts(false, false);
                }
                else if (refineryUI.ProductsEnabled)
                {
                    refineryUI.UpdateProducts();
                }
                else
                {
                    refineryUI.ToggleProducts(true, false);
                }
            }
        }

        bool upgrade = false;
        for (int b = 0; b < products.Count; b++)
        {
            // A skipped entry still uses up its index, so the popups of later products keep their
            // height.
            if (products[b]?.productData is not { } product)
            {
                continue;
            }

            int total = products[b].amount * amount;
            if (pickup is { Enabled: true, Value: { } stash })
            {
                if (product.Pickup is not { } template)
                {
                    // Without a pickup template nothing can fly to the stash, and the popup is
                    // skipped too.
                    continue;
                }

                for (int n = 0; n < total; n++)
                {
                    SendToStash(stash, product, template);
                }
            }
            else
            {
                // The compound operator evaluates Grant even when upgrade is already true; a
                // short-circuiting "or" would leave later products ungranted.
                upgrade |= Grant(product, total);
            }

            ShowPopup(product, total, b);
        }

        if (products[0]?.productData is { } first)
        {
            RefinedSFX(first);
        }

        // A reward raises its own event and returns, so it triggers neither the interstitial nor
        // onRefined.
        if (forAd)
        {
            onRefinedForAd.Invoke();
            return;
        }

        if (upgrade)
        {
            Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_TOOL_UPGRADE, null);
        }

        onRefined.Invoke();
    }

    /// <summary>
    /// Throws on a null product. A tool adds its throw sound to the one chosen by refinery type.
    /// </summary>
    public void RefinedSFX(ProductData product)
    {
        ArgumentNullException.ThrowIfNull(product);
        var sounds = SoundManager.I;
        if (sounds == null)
        {
            return;
        }

        var type = RefineryData.RefineryType;
        if (product.ToolData != null)
        {
            sounds.ThrowProduct(type);
        }

        if (type == RefineryType.Trader)
        {
            sounds.ConstructionAction(SoundManager.ConstructionSoundType.Trader, Object);
        }
        else if (type == RefineryType.Tailor)
        {
            sounds.ConstructionSpecial(SoundManager.ConstructionSoundType.Armorer);
        }
        else
        {
            sounds.GibStackSingle(Object);
        }
    }

    /// <summary>Grants one product straight to the player; true for gear, which counts as an upgrade.</summary>
    bool Grant(ProductData product, int total)
    {
        // The three kinds are tested independently, so a product carrying several grants them all.
        // Only the resource uses the total; gear is unlocked once whatever the amount.
        if (product.ResourceData is { } resource)
        {
            Save.ItemData.AddResource(resource.Type, total, save: true);
        }

        var player = Level.Player;
        bool upgrade = false;
        if (product.ToolData is { } tool)
        {
            PublisherService.Current.TrackItem(tool.Key);
            Save.ItemData.UnlockTool(tool, equip: true, save: true);
            // The unlock is already saved at this point, so gear is kept even when the level has
            // no player to equip.
            if (player != null)
            {
                player.Inventory.SetTool(tool);
                player.health.SetFullHealth();
            }

            upgrade = true;
        }

        if (product.ArmorData is { } armor)
        {
            PublisherService.Current.TrackItem(armor.Key);
            Save.ItemData.UnlockArmor(armor, equip: true, save: true);
            if (player != null)
            {
                player.Inventory.SetArmor(armor);
                player.health.SetFullHealth();
            }

            upgrade = true;
        }

        return upgrade;
    }

    /// <summary>
    /// Sends one unit. The stash receives it in the landing callback, not at the call, so its
    /// content lags behind Refined by the flight.
    /// </summary>
    void SendToStash(Pickup stash, ProductData product, Template template)
    {
        var item = PoolManager.Spawn(template, StashPoolSize, 1).GetComponent<PickupObject>();
        if (item == null)
        {
            return;
        }

        var from = RefinedGibPoint;
        item.Initialize(Planet, from.Position, from.Rotation, template.Prototype.Transform.LocalScale, Transform.Parent, SpawnRadius);
        item.Animate(stash.GetPickupPoint(), StashFlightDuration, Curves.easeIn, true, true, () => stash.AddPickupObject(product, item, 1));
    }

    void ShowPopup(ProductData product, int total, int index)
    {
        if (AssetManager.GameDefinitions?.WorldInfoPopupTemplate is not { } template)
        {
            return;
        }

        // The first match decides the text: tool, then armour, then resource with its total, and a
        // bare number such as "+6" when the product has none of them.
        string text = product.ToolData is { } tool ? "+<sprite=\"" + tool.SpriteAsset + "Overlay\" index=0>"
            : product.ArmorData is { } armor ? "+<sprite=\"" + armor.SpriteAsset + "Overlay\" index=0>"
            : product.ResourceData is { } resource ? string.Format(CultureInfo.InvariantCulture, "+{0}<sprite=\"{1}Overlay\" index=0>", total, resource.SpriteAsset)
            : string.Format(CultureInfo.InvariantCulture, "+{0}", total);
        var popupObject = PoolManager.Spawn(template, PopupPoolSize, PopupPoolSize);
        // An object without the popup component goes straight back to the pool; otherwise the
        // callback given to Show returns it.
        if (popupObject.GetComponent<InfoPopup>() is not { } popup)
        {
            PoolManager.Return(template, popupObject);
            return;
        }

        var rotation = CameraManager.I?.WorldCameraRotation ?? Quaternion.Identity;
        // Popups stack upwards by product index: the first sits 1 unit above the gib point, the
        // third 3 units.
        var position = RefinedGibPoint.Position + ((index + 1) * Vector3.UnitY);
        popup.Show(text, position, rotation, template.Prototype.Transform.LocalScale, () => PoolManager.Return(template, popupObject));
    }
}
