/*
 * Turns contact with a construction's pad into progress on its current stage. Entering and staying
 * both run Interact, which sizes a share for each resource type and hands it to Construct.
 * Construct charges the player and throws a pickup whose last callback calls Arrive, or calls
 * Arrive directly when there is nothing to throw. An amount is therefore counted twice, as sent
 * when it leaves and as confirmed when it lands, and a stage ends only on confirmed amounts.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.World;

public partial class Construction
{
    /// <summary>
    /// Longest gap in Clock.Time between two Interact calls that still counts as one stay; a gap of
    /// exactly 1 continues the streak, because the test is strict.
    /// </summary>
    const float StreakBreak = 1f;
    const float FlightSpread = 45f;
    const float ThrowForce = 12f;
    const float ThrowTorque = 2f;
    const float ThrowDuration = 0.6f;
    const float FlightDuration = 0.25f;
    const float SpawnRadius = 0.3f;

    // A site the level never set up has no record to build into, so contact with it does nothing.
    public override void OnInteractionEnter(Pawn pawn)
    {
        if (!Initialized || !InteractionAvailable)
        {
            return;
        }

        // A stage can already be satisfied on entry, for instance one that asks for nothing, and
        // no arrival would then come to complete it.
        if (CurrentStage < stageRequirements.Length)
        {
            CheckStage();
        }
        else if (!Completed)
        {
            // Reached when the last stage is recorded but its animation event never ran
            // CompleteConstruction, as after a restart in between.
            CompleteConstruction();
            return;
        }

        Interact(pawn);
        if (interactable != null && interactable.ActiveInHierarchy && interactableAnimator != null)
        {
            interactableAnimator.SetTrigger(AnimHash.ACTIVATE);
            interactableAnimator.SetBool(AnimHash.ACTIVE, true);
        }

        RaiseActiveResources(true);
    }

    public override void OnInteractionStay(Pawn pawn)
    {
        if (Initialized && InteractionAvailable)
        {
            Interact(pawn);
        }
    }

    public override void OnInteractionExit(Pawn pawn)
    {
        // InteractionAvailable is not tested here, because leaving while a stage animates must
        // still save and release the pad.
        if (!Initialized)
        {
            return;
        }

        if (interactable != null && interactable.ActiveInHierarchy && interactableAnimator != null)
        {
            interactableAnimator.SetTrigger(AnimHash.DEACTIVATE);
            interactableAnimator.SetBool(AnimHash.ACTIVE, false);
        }

        // CurrentAmounts gives what was sent, so pieces still in flight are kept; they have
        // already been taken from the player.
        Record.SetConstructionData(elementIndex, CurrentStage, CurrentAmounts(), save: true);
        Save.ItemData.Save();
        RaiseActiveResources(false);
    }

    /// <summary>
    /// One transfer step, once per fixed step of contact: each resource of the stage sends a share of what
    /// it still lacks, growing with the time in contact along the transfer curve, and at least one unit.
    /// </summary>
    public void Interact(Pawn pawn)
    {
        float now = Clock.Time;
        interactionStreak = now > interactionPreviousTime + StreakBreak ? 1 : interactionStreak + 1;
        if (now >= constructAvailableTime)
        {
            // One cooldown covers the whole round of types, and it starts even if nothing can be
            // sent.
            constructAvailableTime = now + Remotes.Config.cooldownConstruct;
            foreach (var type in CurrentResourceTypes)
            {
                // Construct can complete the stage within this loop when a resource arrives at
                // once. The loop then keeps walking the old type array while CurrentResources
                // holds the next stage, so a type may be missing.
                if (!CurrentResources.TryGetValue(type, out var required))
                {
                    continue;
                }

                int remaining = required.RemainingAmountCurrent;
                if (remaining <= 0)
                {
                    continue;
                }

                int owned = Save.ItemData.GetResource(type, save: true).amount;
                if (owned <= 0)
                {
                    continue;
                }

                float share = 0f;
                if (constructionResourceCurve is { Length: > 0 } curve)
                {
                    // Time in contact is approximated as step time times streak, then divided by
                    // the curve's length: step 0.02, streak 50 and length 2 evaluate at 0.5.
                    // Without a curve the share stays 0 and single units are sent.
                    share = curve.Evaluate(Clock.DeltaTime * interactionStreak / curve.Length);
                }

                // Halves round to the even number: a share of 0.25 of 10 gives 2.5 and sends 2. A
                // share of 0.1 of 3 rounds to 0 and is raised to 1, so the transfer cannot stall.
                int portion = Math.Max((int)MathF.Round(share * remaining, MidpointRounding.ToEven), 1);
                Construct(pawn, required.resourceData, Math.Min(portion, Math.Min(owned, remaining)));
            }
        }

        // Updated during the cooldown too; otherwise a cooldown longer than StreakBreak would
        // restart the streak each time.
        interactionPreviousTime = now;
    }

    /// <summary>Takes an amount of one resource from the player and throws it to the gib point, where it counts on arrival.</summary>
    public void Construct(Pawn pawn, ResourceData resourceData, int resourceAmount)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        ArgumentNullException.ThrowIfNull(resourceData);
        if (Completed || resourceAmount <= 0)
        {
            return;
        }

        if (!CurrentResources.TryGetValue(resourceData.Type, out var required) || required.Completed)
        {
            return;
        }

        int amount = Math.Min(resourceAmount, required.RemainingAmountConfirmed);
        // Charged before the flight, so the next step cannot spend the same units again. Saving
        // waits for OnInteractionExit or CompleteStage, which write the record and the item data
        // together.
        required.Add(amount);
        Save.ItemData.AddResource(resourceData.Type, -amount, save: false);
        if (resourceData.Pickup is not { } template)
        {
            Arrive(resourceData.Type, amount);
            return;
        }

        var item = PoolManager.Spawn(template, 1, 1).GetComponent<PickupObject>();
        if (item == null)
        {
            // The player has already paid, so an item that cannot fly must still be counted.
            Arrive(resourceData.Type, amount);
            return;
        }

        var from = pawn.Skin?.centerPoint.Position ?? pawn.Transform.Position;
        item.Initialize(Planet, from, Orbwright.Engine.Random.Rotation, template.Prototype.Transform.LocalScale, Transform.Parent, SpawnRadius);
        var spawned = item.Transform.Position;
        var normal = Planet.GetNormal(spawned);
        var turned = Rotations.Rotate(Rotations.AngleAxis(Orbwright.Engine.Random.Range(-FlightSpread, FlightSpread), Vector3.UnitY), normal);
        // Sums the turned normal, a further 0.7 of the normal for lift and a unit vector toward
        // the gib point. Normalising the sum leaves the strength to ThrowForce alone.
        var direction = Vectors.SafeNormalize(turned + (0.7f * normal) + Vectors.SafeNormalize(GibPoint.Position - spawned));
        SoundManager.I?.ResourceStream();
        var torque = ThrowTorque * Rotations.ToEuler(Orbwright.Engine.Random.Rotation);
        item.Throw(ThrowForce * direction, torque, 0f, 0f, ThrowDuration, () =>
            item.Animate(GibPoint, FlightDuration, Curves.easeIn, false, false, () =>
            {
                SoundManager.I?.ConstructionTick();
                PoolManager.Return(template, item.Object);
                Arrive(resourceData.Type, amount);
            }));
    }

    /// <summary>Completes the stage once everything it asks for has arrived.</summary>
    public void CheckStage()
    {
        foreach (var required in CurrentResources.Values)
        {
            if (!required.Confirmed)
            {
                return;
            }
        }

        // Runs after the loop has ended, since CompleteStage clears the dictionary being walked.
        CompleteStage();
    }

    /// <summary>
    /// Moves to the next stage and records it with both documents, so that quitting on the pad keeps the
    /// stage and the resources it took. Interaction resumes when the stage's animation says so.
    /// </summary>
    public void CompleteStage()
    {
        // With no stage left CurrentResources is empty, so CheckStage falls through to here; this
        // keeps the stage from passing the end.
        if (CurrentStage >= stageRequirements.Length)
        {
            return;
        }

        interactionStreak = 0;
        InteractionAvailable = false;
        // Must precede SetupCurrentResources, which reads the new index, and the board is
        // refreshed only after that. Finishing the last of 3 stages gives 3, which leaves no
        // requirements.
        CurrentStage++;
        animator?.SetInt(AnimHash.STAGE, CurrentStage);
        SetupCurrentResources();
        constructionUI?.UpdateRequirementsUI();
        if (stageCompleteEffects.Enabled)
        {
            EffectManager.Spawn(stageCompleteEffects.Value, Transform.Position, Transform.Rotation, true);
        }

        // The amounts are now the new stage's zeros, so a reload does not credit the old stage's
        // resources to the new one.
        Record.SetConstructionData(elementIndex, CurrentStage, CurrentAmounts(), save: true);
        Save.ItemData.Save();
    }

    void Arrive(ResourceType type, int amount)
    {
        if (CurrentResources.TryGetValue(type, out var required))
        {
            required.Confirm(amount);
        }

        constructionUI?.UpdateRequirementsUI();
        CheckStage();
    }

    void RaiseActiveResources(bool entered)
    {
        var events = EventManager.Events;
        events.OnRefineryInteractionChanged.Invoke(entered);
        events.OnActiveResourcesChanged.Invoke(CurrentResourceTypes);
    }
}
