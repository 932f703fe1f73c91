/*
 * Takes payment for refines and works off the queue they create. Refine charges the cost and
 * throws pickups; the landing of the last one, or the lack of any, leads to StartRefining, which
 * either adds entries to the level's record or delivers at once through Refined. For queued work
 * RefiningSequence keeps the working animation running while AmountQueued is above zero, and that
 * animation's event calls FinishQueueHead to deliver one entry. The refiningSequenceCoroutine
 * field keeps a second sequence from starting beside a running one.
 */
using System.Collections;
using Orbwright.Actors;

namespace Orbwright.World;

public partial class Refinery
{
    const string RefineState = "Refine";
    const int MaxThrownPerEntry = 10;
    const float ThrowForce = 12f;
    const float ThrowTorque = 1.5f;
    const float ThrowDuration = 0.6f;
    const float FlightDuration = 0.25f;
    const float SpawnRadius = 0.3f;

    /// <summary>
    /// Pays <paramref name="amount"/> refines with one set of requirements at once; the resources fly in, and
    /// refining starts exactly once: when the last one thrown lands, or at once when none is thrown.
    /// </summary>
    public void Refine(Pawn pawn, IReadOnlyList<ResourceInfo> resources, int amount)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        ArgumentNullException.ThrowIfNull(resources);
        // The test comes before any charge, so a dormant refinery costs the player nothing.
        if (!Active)
        {
            return;
        }

        var from = pawn.Skin?.centerPoint.Position ?? pawn.Transform.Position;
        var flights = new List<(Template Template, int Count)>();
        for (int i = resources.Count - 1; i >= 0; i--)
        {
            if (resources[i]?.resourceData is not { } resource)
            {
                continue;
            }

            int cost = resources[i].amount * amount;
            Save.ItemData.AddResource(resource.Type, -cost, save: true);
            // The full cost is charged, but the number of visible items is capped: 5 refines at 3
            // each take 15 and throw 10.
            int thrown = Math.Min(cost, MaxThrownPerEntry);
            // The prototype is checked for a PickupObject here because Throw relies on the
            // component being there. An entry that fails the test is still paid for, but nothing
            // flies.
            if (thrown > 0 && resource.Pickup is { } template && template.Prototype.GetComponent<PickupObject>() != null)
            {
                flights.Add((template, thrown));
            }
        }

        if (flights.Count == 0)
        {
            Vibration.Vibrate(HapticTypes.LightImpact);
            StartRefining(amount);
        }

        for (int f = 0; f < flights.Count; f++)
        {
            var (template, count) = flights[f];
            for (int n = 0; n < count; n++)
            {
                // With flights of 10 and 4 items, only the 14th item carries the callback; giving
                // it to more would queue the paid refines repeatedly.
                bool last = f == flights.Count - 1 && n == count - 1;
                Throw(template, from, last ? () => StartRefiningOnLanding(amount) : null);
            }
        }

        // Blocks further presses while the resources fly and the refinery works; finishing a queue
        // entry in Refined turns the buttons on again if the player is still there.
        if (RefineryData.RefiningDisablesButtons)
        {
            refineryUI?.ToggleButtons(false, false);
        }
    }

    /// <summary>Queues the paid refines (or delivers them at once) and moves the type to its next tier.</summary>
    void StartRefining(int amount)
    {
        var data = RefineryData;
        if (data.RefiningQueue)
        {
            // The tier is read before IncreaseRefineryTier below, so the entries keep the tier
            // that was paid for.
            CurrentlyRefinedTier = CurrentTier;
            var record = Save.GameData.CurrentLevelData;
            // One entry per refine, so each pass of the animation finishes one: paying for 3 adds
            // three entries of amount 1, not one entry of 3.
            for (int i = 0; i < amount; i++)
            {
                record.EnqueueRefineryProducts(elementIndex, CurrentlyRefinedTier, 1);
            }

            Save.GameData.Save();
            AmountQueued += amount;
            refineryUI?.SetAmount(FirstProductAmount() * AmountQueued);
            // A running sequence rereads AmountQueued each frame and picks up the new entries by
            // itself.
            if (refiningSequenceCoroutine == null)
            {
                StartRefiningSequence();
            }
        }
        else
        {
            // Nothing was queued, so dequeue is false and the last flag has no effect.
            Refined(data.GetProductsCurrent(), amount, false, false, true);
        }

        Save.GameData.IncreaseRefineryTier(data.RefineryType);

        // The panel's next price and product are the new tier's.
        RefreshPanel();
        // ActiveResourcesEvent sends the stored types, so the requirements are rebuilt for the new
        // tier first.
        UpdateCurrentRequirementResourceTypes();
        ActiveResourcesEvent(interacting);
        refineryUI?.ToggleProducts(true, false);
    }

    /// <summary>Finishes the oldest queue entry; the working animation raises it once per product.</summary>
    void FinishQueueHead()
    {
        if (AmountQueued < 1)
        {
            return;
        }

        var entry = Save.GameData.CurrentLevelData.DequeueRefineryProducts(elementIndex);
        if (entry == null)
        {
            return;
        }

        var products = RefineryData.GetProducts(entry.Tier);
        if (products is { Count: > 0 })
        {
            // Refined lowers AmountQueued on this path; the path below has to do it by hand.
            Refined(products, entry.Amount, true, false, true);
            return;
        }

        // An entry of a tier without products yields nothing but still leaves the queue.
        AmountQueued--;
        refineryUI?.SetAmount(AmountQueued * FirstProductAmount());
    }

    /// <summary>
    /// Does nothing without an animator or while the component is inactive; the coroutine field
    /// then stays null, so a later call may try again.
    /// </summary>
    void StartRefiningSequence()
    {
        if (animator != null && IsActiveAndEnabled)
        {
            refiningSequenceCoroutine = StartSequence(RefiningSequence());
        }
    }

    /// <summary>Drives the panel's progress bar from the working animation while entries are queued.</summary>
    public IEnumerator RefiningSequence()
    {
        var working = animator!;
        working.SetBool(AnimHash.WORKING, true);
        // Until the animator has entered the refining state, its time belongs to another state and
        // would show false progress.
        while (working.CurrentState(0).Name != RefineState)
        {
            yield return null;
        }

        while (AmountQueued > 0)
        {
            float time = working.CurrentState(0).NormalizedTime;
            // Only the fraction within the current loop is shown: a time of 2.25 gives 0.25.
            refineryUI?.SetProgress(time - MathF.Floor(time));
            yield return null;
        }

        refineryUI?.SetProgress(0f);
        working.SetBool(AnimHash.WORKING, false);
        // Must be cleared, or StartRefining would take the sequence for running and never start
        // the next one.
        refiningSequenceCoroutine = null;
    }

    void StartRefiningOnLanding(int amount)
    {
        Vibration.Vibrate(HapticTypes.LightImpact);
        StartRefining(amount);
    }

    /// <summary>
    /// The item tumbles first, then flies to the gib point, and only then returns to the pool and
    /// reports its landing. The template must carry a PickupObject, which Refine checks.
    /// </summary>
    void Throw(Template template, Vector3 from, Action? onLanded)
    {
        var item = PoolManager.Spawn(template, 3, 1).GetComponent<PickupObject>()!;
        var scale = template.Prototype.Transform.LocalScale;
        item.Transform.LocalScale = scale;
        item.Initialize(Planet, from, Orbwright.Engine.Random.Rotation, scale, Transform.Parent, SpawnRadius);
        item.Throw(ThrownForce(), ThrowTorque * Rotations.ToEuler(Orbwright.Engine.Random.Rotation), 0f, 0f, ThrowDuration, () =>
            item.Animate(GibPoint, FlightDuration, Curves.easeIn, true, true, () =>
            {
                PoolManager.Return(template, item.Object);
                onLanded?.Invoke();
            }));
    }

    Vector3 ThrownForce()
    {
        // The upward part of 3 outweighs sideways parts of at most 1 each, so items leave within
        // about 25 degrees of the refinery's own up direction. Normalizing gives every throw the
        // same force.
        var local = new Vector3(Orbwright.Engine.Random.Range(-1f, 1f), 3f, Orbwright.Engine.Random.Range(-1f, 1f));
        return ThrowForce * Vectors.SafeNormalize(Rotations.Rotate(Transform.Rotation, local));
    }
}
