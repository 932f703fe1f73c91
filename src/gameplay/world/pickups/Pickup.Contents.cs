/*
 * Fills a stash when its level starts and takes in what is added later. Initialize chooses between
 * the saved record and the defined contents; both go through RestoreResource or AddTool, which
 * spawn objects on the points and pass them to the resource or tool overload of AddPickupObject.
 * Those end in AddEntry, which merges the object into an entry of the same template or starts a
 * new one, then saves. Full, Empty, the object count and the point counter are shared with the
 * collecting side, which resets them.
 */
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

// Filling the stash: restoring its record, placing objects on its points and adding them to entries.
public partial class Pickup
{
    public void Initialize(Level level)
    {
        this.level = level;
        Planet = level.Planet;
        worldCameraTransform = CameraManager.I?.WorldCamera?.Transform;
        var record = Save.GameData.CurrentLevelData.GetPickupSaveData(elementIndex);
        // A completable stash that was already collected leaves at once: onCompleted is raised
        // again for its listeners, nothing is spawned and Initialized is not set.
        if (record.Completed && completable)
        {
            completed = true;
            onCompleted.Invoke();
            TrashManager.Trash(Transform, true);
            return;
        }

        // A refillable stash recorded as collected is restored from its record even if that lists
        // nothing, so its defined contents are not handed out again. A completable one that was
        // not collected is laid out afresh from its definition, whatever else the record holds.
        if (record.Completed || (!completable && record.PickupObjects.Count > 0))
        {
            // Each add rewrites the record, so it is read from a copy.
            RestoreSaved([.. record.PickupObjects]);
        }
        else
        {
            RestoreDefined();
        }

        // The panel comes after the contents, because its own Initialize captions the first entry
        // right away.
        Panel?.Initialize(this);
        ToggleTouchColliders(false);
        if (completable)
        {
            animatorEventHandler?.AddCustomEvent(CompletedEvent, () => TrashManager.Trash(Transform, true));
        }

        SetAnimator(false);
        Initialized = true;
    }

    void RestoreSaved(LevelSaveData.PickupObjectSaveData[] saved)
    {
        var levelAssets = AssetManager.LevelDefinitions;
        var assets = AssetManager.GameDefinitions;
        for (int i = saved.Length - 1; i >= 0; i--)
        {
            var item = saved[i];
            if (!string.IsNullOrEmpty(item.ResourceKey))
            {
                if (levelAssets?.GetResourceData(item.ResourceKey) is { } resource)
                {
                    // A recorded amount of zero spawns nothing, as RestoreResource then has no
                    // objects to make.
                    RestoreResource(resource, resource.Pickup, item.Amount);
                }
            }
            else if (!string.IsNullOrEmpty(item.ToolKey) && item.Amount > 0 && assets?.GetToolData(item.ToolKey) is { } tool)
            {
                // AddTool takes no amount and adds one tool, so the check for a positive amount
                // above is what keeps an entry recorded at zero from returning as a new tool.
                AddTool(tool, tool.Pickup);
            }
        }
    }

    void RestoreDefined()
    {
        foreach (var entry in pickupObjects)
        {
            if (entry == null)
            {
                continue;
            }

            if (entry.resourceData != null)
            {
                RestoreResource(entry.resourceData, entry.pickupTemplate, entry.pickupAmount);
            }
            else if (entry.toolData != null)
            {
                AddTool(entry.toolData, entry.pickupTemplate);
            }
        }
    }

    /// <summary>
    /// Spreads the amount over at most one object per point, each taking its share of what is left, so
    /// the last ones may take less or nothing. A stash without points holds no resources.
    /// </summary>
    void RestoreResource(ResourceData resource, Template? template, int amount)
    {
        // Three units on 4 points make 3 objects of one unit each; an amount of zero or less makes
        // none.
        int n = Math.Min(pickupPoints.Length, amount);
        if (n <= 0 || template == null)
        {
            return;
        }

        // Rounded up, so that the objects together carry the whole amount. Ten units on 4 points
        // give 3, 3, 3, 1. Five units give 2, 2, 1, 0, where Math.Max turns the last share of -1
        // into zero.
        int per = (amount + n - 1) / n;
        int remaining = amount;
        for (int i = 0; i < n; i++)
        {
            AddPickupObject(resource, SpawnPickupObject(template), Math.Max(0, Math.Min(per, remaining)));
            remaining -= per;
        }
    }

    void AddTool(ToolData tool, Template? template)
    {
        if (template != null)
        {
            AddPickupObject(tool, SpawnPickupObject(template), 1);
        }
    }

    /// <summary>A pooled copy laid at the next point, parented under the stash.</summary>
    public PickupObject SpawnPickupObject(Template pickupTemplate)
    {
        ArgumentNullException.ThrowIfNull(pickupTemplate);
        var item = PoolManager.Spawn(pickupTemplate, FillPoolSize, FillPoolSize).GetComponent<PickupObject>()
            ?? throw new InvalidOperationException("Pickup template \"" + pickupTemplate.Name + "\" has no pickup object.");
        // Asking for a point can move the counter on or use up a random point, so it is asked for
        // once and the result serves position, rotation and scale.
        var point = GetPickupPoint();
        item.Initialize(Planet, point.Position, point.Rotation, point.LocalScale, Transform, 0f);
        return item;
    }

    public void AddPickupObject(ProductData productData, PickupObject pickupObject, int amount)
    {
        ArgumentNullException.ThrowIfNull(productData);
        if (productData.ResourceData is { } resource)
        {
            AddPickupObject(resource, pickupObject, amount);
        }
        else if (productData.ToolData is { } tool)
        {
            AddPickupObject(tool, pickupObject, amount);
        }
    }

    public void AddPickupObject(ResourceData resourceData, PickupObject pickupObject, int amount)
    {
        ArgumentNullException.ThrowIfNull(resourceData);
        // The entry is built through a delegate, so one is created only when there is none to
        // merge into.
        AddEntry(resourceData.Pickup, pickupObject, amount, objects => new PickupObjectData(resourceData, objects, amount));
    }

    public void AddPickupObject(ToolData toolData, PickupObject pickupObject, int amount)
    {
        ArgumentNullException.ThrowIfNull(toolData);
        AddEntry(toolData.Pickup, pickupObject, amount, objects => new PickupObjectData(toolData, objects, amount));
    }

    void AddEntry(Template? template, PickupObject pickupObject, int amount, Func<List<Component>, PickupObjectData> create)
    {
        if (template == null || !AddPickupObject(template, pickupObject, amount))
        {
            var objects = new List<Component>();
            if (Full)
            {
                ReturnToPool(template, pickupObject);
            }
            else
            {
                objects.Add(pickupObject);
            }

            // An entry may start without an object to show. Its amount is held all the same, and
            // ExecutePickup credits it without a flight.
            pickups.Add(create(objects));
        }

        Save.GameData.CurrentLevelData.SetPickupData(elementIndex, pickups, false);
    }

    /// <summary>Adds to every entry of the template; an object beyond the points is counted but not shown.</summary>
    public bool AddPickupObject(Template pickupTemplate, PickupObject pickupObject, int amount)
    {
        // Read before the count goes up, so the object that takes the last free point is still
        // kept in a matching entry: with 4 points the fourth add sees false and the fifth sees
        // true.
        bool wasFull = Full;
        Empty = false;
        // Counts objects, not units: 10 units spread over 4 objects add 4.
        pickupAmountTotal++;
        bool matched = false;
        for (int i = pickups.Count - 1; i >= 0; i--)
        {
            var entry = pickups[i];
            if (entry.pickupTemplate != pickupTemplate)
            {
                continue;
            }

            matched = true;
            if (wasFull)
            {
                ReturnToPool(pickupTemplate, pickupObject);
            }
            else
            {
                entry.pickupObjects.Add(pickupObject);
            }

            entry.pickupAmount += amount;
        }

        Full = pickupAmountTotal >= pickupPoints.Length;
        return matched;
    }

    static void ReturnToPool(Template? template, PickupObject pickupObject)
    {
        // The pool is found by its template, so without one the object is left as it is.
        if (template != null)
        {
            PoolManager.Return(template, pickupObject.Object);
        }
    }

    /// <summary>The next point by the stash's rule; without points, the stash itself.</summary>
    public Transform GetPickupPoint()
    {
        int n = pickupPoints.Length;
        if (n == 0)
        {
            return Transform;
        }

        switch (pickupPointType)
        {
            case PickupPointType.Looping:
                // With 4 points, a counter of 5 gives the point at index 1. The counter keeps
                // growing until a collection sets it back to zero.
                return pickupPoints[currentPickupPoint++ % n];
            // Once the counter reaches the number of points this guard fails, and the choice falls
            // through to the random draw in the default case.
            case PickupPointType.LoopingThenRandom when currentPickupPoint < n:
                return pickupPoints[currentPickupPoint++];
            case PickupPointType.LoopingThenLast:
                return currentPickupPoint < n ? pickupPoints[currentPickupPoint++] : pickupPoints[n - 1];
            default:
                // Random points come from a list that is refilled only when used up, so within one
                // filling no entry of the list is drawn twice.
                if (availablePickupPoints.Count == 0)
                {
                    availablePickupPoints.AddRange(pickupPoints);
                }

                return availablePickupPoints.PopRandom();
        }
    }
}
