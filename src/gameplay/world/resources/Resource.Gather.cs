/*
 * Carries a hit from damage to reward. Gather lowers HealthCurrent, banks the yield in
 * currentDrop, updates the stage models, and then either plays the hit effects or calls Deplete,
 * before it credits and throws whole items. OnInteractionEnter calls RefuseWeakTool instead of
 * Gather when the tool's level is too low, and CountIdleHit after a player's hit.
 * RegenerationSequence later restores the health and currentStage used here.
 */
using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

// A hit: damage, yield, stage models, the items thrown at the gatherer, and the refusal of a weak tool.
public partial class Resource
{
    /// <summary>One hit's damage, capped at what is left; the yield's fraction carries to the next hit.</summary>
    public void Gather(Pawn pawn, float damage)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        // Damage beyond the remaining health yields nothing: a hit of 10 on a node with 3 left
        // counts as 3 and leaves exactly 0.
        damage = MathF.Min(damage, HealthCurrent);
        HealthCurrent -= damage;
        currentDrop += damage * Record.ResourcesPerDamage.GetRandom();
        // At 0.5 resources per damage, a hit of 3 banks 1.5, pays 1 and keeps 0.5; the next such
        // hit reaches 2 and pays 2.
        int dropAmount = (int)MathF.Floor(currentDrop);
        currentDrop -= dropAmount;
        ShowStage();
        animator?.SetTrigger(AnimHash.HIT);
        Vibration.Vibrate(HapticTypes.MediumImpact);
        var type = resourceData?.Type ?? ResourceType.None;
        if (HealthCurrent > 0f)
        {
            SoundManager.I?.BreakResource(type, false);
            if (gatherStageEffects.Enabled)
            {
                EffectManager.Spawn(gatherStageEffects.Value, Transform, false);
            }
        }
        else
        {
            Deplete(type);
        }

        if (dropAmount <= 0 || resourceData == null)
        {
            return;
        }

        // The save is credited here, before anything flies; the thrown items add nothing when they
        // arrive.
        Save.ItemData.AddResource(type, dropAmount, true);
        ThrowItems(pawn, dropAmount);
        WorldPopups.Show(AssetManager.GameDefinitions?.worldInfoTemplate,
            "+" + dropAmount + WorldPopups.SpriteTag(resourceData.SpriteAsset), SpawnPoint);
    }

    Vector3 SpawnPoint => Transform.Position + (0.5f * Transform.Up);

    void ShowStage()
    {
        int n = resourceStages.Length;
        // With 4 stages and a total of 40, a health of 25 gives 1.5, so stage 1 shows. At zero
        // health the result is 4 and no stage is left showing.
        int reached = healthTotal > 0f ? (int)MathF.Floor((1f - (HealthCurrent / healthTotal)) * n) : n;
        // A loop, because one strong hit can pass several stages.
        while (currentStage < reached)
        {
            resourceStages[currentStage]?.SetActive(false);
            currentStage++;
        }

        if (currentStage < n)
        {
            resourceStages[currentStage]?.SetActive(true);
        }
    }

    void Deplete(ResourceType type)
    {
        SoundManager.I?.BreakResource(type, true);
        if (collider != null)
        {
            collider.Enabled = false;
        }

        resourceStageStatic?.SetActive(true);
        if (gatherCompleteEffects.Enabled)
        {
            EffectManager.Spawn(gatherCompleteEffects.Value, Transform, true);
        }

        ToggleFullEffects(false);
        // Without a positive delay the node stays depleted, with its collider off.
        if (regenerationRateCurrent > 0f)
        {
            StartSequence(RegenerationSequence());
        }

        onGathered.Invoke();
    }

    void ThrowItems(Pawn pawn, int dropAmount)
    {
        if (resourceData?.Pickup is not { } template)
        {
            return;
        }

        var target = pawn.Skin?.CenterPoint ?? pawn.Transform;
        var type = resourceData.Type;
        var spawn = SpawnPoint;
        // Only the visible items are capped: a drop of 25 credits 25 but throws 10.
        int count = Math.Min(dropAmount, MaxFlyingObjects);
        for (int i = 0; i < count; i++)
        {
            var item = PoolManager.Spawn(template, 3, 1).GetComponent<PickupObject>();
            if (item == null)
            {
                continue;
            }

            item.Initialize(Planet, spawn, Orbwright.Engine.Random.Rotation, template.Prototype.Transform.LocalScale, Transform.Parent, SpawnRadius);
            // The upward 3 outweighs the sideways range of -1 to 1, and normalising gives each
            // throw the same strength.
            var force = Vector3.Normalize(Transform.TransformDirection(new Vector3(Orbwright.Engine.Random.Range(-1f, 1f), 3f, Orbwright.Engine.Random.Range(-1f, 1f)))) * ThrowForce;
            var torque = 2f * Rotations.ToEuler(Orbwright.Engine.Random.Rotation);
            // The steps are chained: the throw ends, the item flies to the target, and only then
            // does it go back to the pool under the template it was spawned from.
            item.Throw(force, torque, 0f, 0f, ThrowDuration, () => item.Animate(target, FlightDuration, Curves.easeIn, false, false, () =>
            {
                SoundManager.I?.GibDrop(type, dropAmount);
                PoolManager.Return(template, item.Object);
            }));
        }
    }

    void RefuseWeakTool(int tier)
    {
        animator?.SetTrigger(AnimHash.FAIL);
        var assets = AssetManager.GameDefinitions;
        var best = assets?.GetToolData(resourceData?.ToolType ?? ToolType.None, tier);
        // Tiers count from zero and the text from one, so tier 2 reads as Lvl3.
        WorldPopups.Show(assets?.worldInfoIconPopupTemplate, "Need Lvl" + (tier + 1),
            WorldPopups.SpriteTag(best?.SpriteAsset ?? ""), SpawnPoint);
        EventManager.Events.OnToolUpgradeNeeded.Invoke();
    }

    /// <summary>Hits from one standing spot beyond the node's health call for the idle break, when one is ready.</summary>
    void CountIdleHit(Vector3 position)
    {
        if (Vector3.DistanceSquared(position, previousInteractionPlayerPosition) < 1e-10f)
        {
            potentialIdleInteractions++;
            // If no break is ready the count keeps growing, so the next hit from the same spot
            // asks again.
            if (potentialIdleInteractions > maxIdleInteractions && Remotes.InterstitialAvailable(IdleInterstitial))
            {
                Remotes.ShowInterstitial(IdleInterstitial, null);
                potentialIdleInteractions = 0;
            }
        }
        else
        {
            // The first hit from a new spot only records the place and is not counted.
            potentialIdleInteractions = 0;
            previousInteractionPlayerPosition = position;
        }
    }
}
