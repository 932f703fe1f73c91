/*
 * Turns a kill by the player's side into loot. Death calls PayLoot before base.Death, once it has
 * found the killer alive, in the player's gang and drops enabled. The pickups only show what is
 * already credited: ThrowPickups spawns them from the pool, and nested callbacks take each from
 * the throw to its flight and back to the pool.
 */
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

public partial class NPC
{
    private const int MaxPickupsPerProduct = 2;
    private const float PickupSpawnRadius = 0.3f;
    private const float ThrowForce = 12f;
    private const float ThrowUp = 3f;
    private const float ThrowTorque = 2f;
    private const float ThrowDuration = 0.6f;
    private const float FlightDuration = 0.25f;

    /// <summary>
    /// Credits one drawn loot set to the item document at once, then throws its pickups towards the killer
    /// and stacks one popup per product above the body. The credit comes first so that it stands even if
    /// the flights are cut short.
    /// </summary>
    private void PayLoot(Pawn killer)
    {
        var popupTemplate = AssetManager.GameDefinitions?.WorldInfoPopupTemplate;
        var drop = PawnData.LootDrops.Value?.GetRandomOrDefault();
        // Without a drawn set or a skin to throw from, the method leaves before anything is
        // credited.
        if (drop == null || Skin is not { } skin)
        {
            return;
        }

        var target = killer.Skin?.CenterPoint ?? killer.Transform;
        for (int i = 0; i < drop.products.Count; i++)
        {
            // A remote drop may name a product that has no definition: it pays nothing.
            if (drop.products[i] is not { productData: { } product } entry)
            {
                continue;
            }

            int amount = entry.amount;
            // The resource and tool tests are independent, so a product that carries both is
            // credited for both.
            if (product.ResourceData is { } resource)
            {
                Save.ItemData.AddResource(resource.Type, amount, save: true);
            }

            // The amount plays no part in the unlock, but still sets the pickup count and the
            // popup's number.
            if (product.ToolData is { } tool)
            {
                Save.ItemData.UnlockTool(tool.key, tool.type, equip: true, save: true);
            }

            var from = skin.CenterPoint.Position;
            ThrowPickups(product, amount, from, target);
            // The height follows the list index: the first product's popup stands one unit up, the
            // third's three. A skipped entry leaves its gap.
            WorldPopups.Show(popupTemplate, PopupText(product, amount), from + ((i + 1) * Vector3.UnitY));
        }
    }

    private void ThrowPickups(ProductData product, int amount, Vector3 from, Transform target)
    {
        // An amount of 5 throws two pickups, 1 throws one, and zero or less throws none.
        int count = Math.Min(amount, MaxPickupsPerProduct);
        if (product.Pickup is not { } template)
        {
            return;
        }

        for (int n = 0; n < count; n++)
        {
            if (PoolManager.Spawn(template, 1, 1).GetComponent<PickupObject>() is not { } item)
            {
                continue;
            }

            item.Initialize(Planet, from, Orbwright.Engine.Random.Rotation, template.Prototype.Transform.LocalScale, Transform.Parent, PickupSpawnRadius);
            float x = Orbwright.Engine.Random.Range(-1f, 1f);
            float z = Orbwright.Engine.Random.Range(-1f, 1f);
            // Normalizing fixes the strength whatever the random tilt. With x = 1 and z = 0 the
            // local direction is (1, 3, 0), about 3.16 long, so some 95% of it points along the
            // pawn's own up.
            var force = Vector3.Normalize(Transform.TransformVector(new Vector3(x, ThrowUp, z))) * ThrowForce;
            var torque = Rotations.ToEuler(Orbwright.Engine.Random.Rotation) * ThrowTorque;
            item.Throw(force, torque, 0f, 0f, ThrowDuration, () =>
                item.Animate(target, FlightDuration, Curves.easeIn, false, false, () =>
                {
                    if (product.ResourceData is { } resource)
                    {
                        SoundManager.I?.GibDrop(resource.Type, count);
                    }

                    // The return comes last because the pool may hand the object out again; it
                    // must name the template it was spawned from.
                    PoolManager.Return(template, item.Object);
                }));
        }
    }

    private static string PopupText(ProductData product, int amount)
    {
        // A resource's sprite wins over a tool's; with neither, an amount of 5 reads just "+5".
        var sprite = product.ResourceData?.SpriteAsset ?? product.ToolData?.SpriteAsset;
        return sprite == null ? "+" + amount : "+" + amount + WorldPopups.SpriteTag(sprite);
    }
}
