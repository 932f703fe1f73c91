/*
 * Empties a stash for a pawn in one call to ExecutePickup. Amounts are credited and the record
 * saved before any object lands, so the flights are mostly for show; only putting a better tool in
 * hand and the closing events ride on their callbacks. Fly takes each object through a toss, a
 * flight into the pawn and a return to its pool. Finish is reached from the landing of the last
 * object launched, or directly when the first entry has no object to launch.
 */
using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

// Collecting the stash: credits at once, objects fly to the pawn, a popup per entry.
public partial class Pickup
{
    const float ThrowForce = 12f;
    const float ThrowTorque = 1.5f;
    const float ThrowDuration = 0.6f;
    const float FlightDuration = 0.25f;

    /// <summary>
    /// Collects everything for the pawn. The closing steps (the tool in hand, the pickup and completion
    /// events) wait for the object that shows them; when the stash was too full to show one, they run at once.
    /// </summary>
    public void ExecutePickup(Pawn pawn)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        // Empty is set again at the end, so a second touch while objects are still flying does
        // nothing unless something was added meanwhile.
        if (Empty)
        {
            return;
        }

        if (pickupAmountTotal > 1)
        {
            SoundManager.I?.GibStack();
        }
        else
        {
            SoundManager.I?.GibStackSingle(null);
        }

        Vibration.Vibrate(HapticTypes.MediumImpact);
        var target = pawn.Skin?.CenterPoint ?? pawn.Transform;
        bool lastShown = false;
        for (int k = pickups.Count - 1; k >= 0; k--)
        {
            var entry = pickups[k];
            // Kept aside because the entry is zeroed just below, while the flights and the popup
            // still need the number.
            int amount = entry.pickupAmount;
            bool upgrade = amount > 0 && Credit(entry, amount);
            // The entry itself stays in the list at zero, so a later add with the same template
            // fills it again.
            entry.pickupAmount = 0;
            if (upgrade && entry.pickupObjects.Count == 0)
            {
                GiveTool(pawn, entry.toolData!);
            }

            for (int i = entry.pickupObjects.Count - 1; i >= 0; i--)
            {
                // Both loops count down, so the first object of the first entry is launched last:
                // with entries of 2 and 3 objects it is the fifth.
                bool last = k == 0 && i == 0;
                lastShown |= last;
                Fly(pawn, target, entry, (PickupObject)entry.pickupObjects[i], amount, upgrade, last);
                entry.pickupObjects.RemoveAt(i);
            }

            ShowPopup(entry, amount, k);
        }

        Full = false;
        Empty = true;
        pickupAmountTotal = 0;
        currentPickupPoint = 0;
        // Saved after the loop, when the entries already stand at zero, and with true where adding
        // passes false.
        Save.GameData.CurrentLevelData.SetPickupData(elementIndex, pickups, true);
        if (completable)
        {
            completed = true;
            Panel?.ToggleProducts(false, false);
            Panel?.ToggleButtons(false, false);
        }

        if (!lastShown)
        {
            Finish();
        }
    }

    /// <summary>Credits an entry; true when a tool comes that is better than any owned of its kind.</summary>
    static bool Credit(PickupObjectData entry, int amount)
    {
        var items = Save.ItemData;
        if (entry.resourceData is { } resource)
        {
            items.AddResource(resource.Type, amount, true);
            return false;
        }

        if (entry.toolData is not { } tool)
        {
            return false;
        }

        bool owned = items.GetUnlockedTools(tool.Type) is { Length: > 0 };
        // Against a highest owned level of 3, a tool of level 4 is better and another of level 3
        // is not. The tool is unlocked in both cases, with the answer passed along.
        bool better = !owned || tool.Level > (items.GetToolHighestLevel(tool.Type)?.Level ?? int.MinValue);
        items.UnlockTool(tool.Key, tool.Type, better, true);
        return better;
    }

    void Fly(Pawn pawn, Transform target, PickupObjectData entry, PickupObject item, int amount, bool upgrade, bool last)
    {
        item.Initialize(pawn.Planet);
        // The sideways parts are at most 1 against 3 upward, so the toss leans about 25 degrees at
        // most; normalizing then gives it the same speed whatever was drawn.
        var direction = new Vector3(Orbwright.Engine.Random.Range(-1f, 1f), 3f, Orbwright.Engine.Random.Range(-1f, 1f));
        var force = Vector3.Normalize(Transform.TransformDirection(direction)) * ThrowForce;
        var torque = ThrowTorque * Rotations.ToEuler(Orbwright.Engine.Random.Rotation);
        var template = entry.pickupTemplate;
        // The two zeros select the object's own damping and gravity. The flight starts when the
        // toss ends, so an object lands roughly 0.85 seconds after the touch.
        item.Throw(force, torque, 0f, 0f, ThrowDuration, () => item.Animate(target, FlightDuration, Curves.easeIn, false, false, () =>
        {
            if (entry.resourceData is { } resource)
            {
                SoundManager.I?.GibDrop(resource.Type, amount);
            }

            if (upgrade && entry.toolData is { } tool)
            {
                GiveTool(pawn, tool);
            }

            ReturnToPool(template, item);
            if (last)
            {
                Finish();
            }
        }));
    }

    static void GiveTool(Pawn pawn, ToolData tool)
    {
        // This can run from a landing callback, when the pawn may be gone. The tool is not lost
        // then, since Credit has already unlocked it.
        if (pawn.Exists())
        {
            pawn.Inventory.SetTool(tool);
            pawn.Health.SetFullHealth();
        }
    }

    /// <summary>Popups of several entries stack a unit apart along world up; nothing pops for an entry already emptied.</summary>
    void ShowPopup(PickupObjectData entry, int amount, int k)
    {
        if (amount <= 0)
        {
            return;
        }

        string text = entry.toolData is { } tool ? "+" + WorldPopups.SpriteTag(tool.SpriteAsset)
            : entry.resourceData is { } resource ? "+" + amount + WorldPopups.SpriteTag(resource.SpriteAsset)
            : "+" + amount;
        WorldPopups.Show(AssetManager.GameDefinitions?.worldInfoTemplate, text, Transform.Position + (Vector3.UnitY * (k + 1)));
    }

    void Finish()
    {
        onPickup.Invoke();
        // Set by ExecutePickup before any object lands, and only for a completable stash; a stash
        // that can be refilled stops here.
        if (!completed)
        {
            return;
        }

        animator?.SetTrigger(AnimHash.DISAPPEAR);
        if (completeEffects.Enabled)
        {
            EffectManager.Spawn(completeEffects.Value, Transform.Position, Transform.Rotation, Transform.Parent != null);
        }

        onComplete.Invoke();
        onCompleted.Invoke();
    }
}
