using System.Collections;
using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// A tree, rock or bush that the player gathers with a tool of its type. Each hit takes health, credits
/// whole resources at once, throws up to ten items at the pawn and swaps stage models; at no health the
/// remnant shows, and the node grows back after its delay if it has one. Nodes keep no saved state.
/// </summary>
public class Resource : Component, ILevelElement, IInteractable
{
    public const float ANIMATOR_TOGGLE_SQR_DIST = 100f;
    const int MaxFlyingObjects = 10;
    const float ThrowForce = 12f;
    const float ThrowDuration = 0.6f;
    const float FlightDuration = 0.25f;
    const float SpawnRadius = 0.3f;
    const string IdleInterstitial = "ad_interstitial_idle";

    public Animator? animator;
    public Collider? collider;
    public ResourceData? resourceData;
    public SceneObject? resourceStageStatic;
    public SceneObject?[] resourceStages = [];
    public Optional<Effect[]> gatherStageEffects = new([], false);
    public Optional<Effect[]> gatherCompleteEffects = new([], false);
    public Optional<Effect[]> fullResourcesEffects = new([], false);
    public EventList onGathered = new();

    int currentStage;
    float currentDrop;
    float healthTotal;
    float regenerationRateCurrent;
    bool isRegenerating;
    int maxIdleInteractions;
    int potentialIdleInteractions;
    Vector3 previousInteractionPlayerPosition;
    Level? level;

    /// <summary>Remaining health; 0 once felled. Set only by hits and regrowth, and by tests that fell a node outright.</summary>
    public float HealthCurrent { get; set; }

    public ResourceData? ResourceData => resourceData;

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public Planet? Planet { get; private set; }

    public int CurrentStage => currentStage;

    public bool IsRegenerating => isRegenerating;

    public float HealthTotal => healthTotal;

    public int PotentialIdleInteractions => potentialIdleInteractions;

    ResourceLevelData Record => resourceData?.CurrentLevelData ?? new ResourceLevelData();

    public void Initialize(Level level)
    {
        this.level = level;
        Planet = level.Planet;
        var record = Record;
        healthTotal = HealthCurrent = record.Health.GetRandom();
        regenerationRateCurrent = record.RegenerationRate.GetRandom();
        maxIdleInteractions = (int)MathF.Ceiling(healthTotal);
        for (int i = 1; i < resourceStages.Length; i++)
        {
            resourceStages[i]?.SetActive(false);
        }

        resourceStageStatic?.SetActive(false);
        SetAnimator(false);
        Initialized = true;
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, false);
        }
    }

    public void OnUpdate(float deltaTime)
    {
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    /// <summary>A node far from the player stands frozen, unless it is growing back.</summary>
    public void OnFixedUpdate(float fixedDeltaTime)
    {
        if (level == null)
        {
            return;
        }

        bool near = Vector3.DistanceSquared(level.PlayerPosition, Transform.Position) <= ANIMATOR_TOGGLE_SQR_DIST;
        SetAnimator(near || isRegenerating);
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        var tool = pawn.Inventory?.Tool?.ToolData;
        var record = Record;
        if (tool == null)
        {
            return;
        }

        if (tool.Level < record.ToolTier)
        {
            RefuseWeakTool(record.ToolTier);
            return;
        }

        Gather(pawn, tool.ToolStats.Damage.GetRandom());
        if (pawn.PawnData.type == PawnType.Player)
        {
            CountIdleHit(pawn.Transform.Position);
        }
    }

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }

    /// <summary>One hit's damage, capped at what is left; the yield's fraction carries to the next hit.</summary>
    public void Gather(Pawn pawn, float damage)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        damage = MathF.Min(damage, HealthCurrent);
        HealthCurrent -= damage;
        currentDrop += damage * Record.ResourcesPerDamage.GetRandom();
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

        Save.ItemData.AddResource(type, dropAmount, true);
        ThrowItems(pawn, dropAmount);
        WorldPopups.Show(AssetManager.GameDefinitions?.worldInfoTemplate,
            "+" + dropAmount + WorldPopups.SpriteTag(resourceData.SpriteAsset), SpawnPoint);
    }

    Vector3 SpawnPoint => Transform.Position + (0.5f * Transform.Up);

    void ShowStage()
    {
        int n = resourceStages.Length;
        int reached = healthTotal > 0f ? (int)MathF.Floor((1f - (HealthCurrent / healthTotal)) * n) : n;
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
        int count = Math.Min(dropAmount, MaxFlyingObjects);
        for (int i = 0; i < count; i++)
        {
            var item = PoolManager.Spawn(template, 3, 1).GetComponent<PickupObject>();
            if (item == null)
            {
                continue;
            }

            item.Initialize(Planet, spawn, Orbwright.Engine.Random.Rotation, template.Prototype.Transform.LocalScale, Transform.Parent, SpawnRadius);
            var force = Vector3.Normalize(Transform.TransformDirection(new Vector3(Orbwright.Engine.Random.Range(-1f, 1f), 3f, Orbwright.Engine.Random.Range(-1f, 1f)))) * ThrowForce;
            var torque = 2f * Rotations.ToEuler(Orbwright.Engine.Random.Rotation);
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
            if (potentialIdleInteractions > maxIdleInteractions && Remotes.InterstitialAvailable(IdleInterstitial))
            {
                Remotes.ShowInterstitial(IdleInterstitial, null);
                potentialIdleInteractions = 0;
            }
        }
        else
        {
            potentialIdleInteractions = 0;
            previousInteractionPlayerPosition = position;
        }
    }

    /// <summary>Back to full with the same total as before; the animator runs for the length of the state it was in.</summary>
    IEnumerator RegenerationSequence()
    {
        yield return Wait.Seconds(regenerationRateCurrent);
        isRegenerating = true;
        SetAnimator(true);
        currentStage = 0;
        HealthCurrent = healthTotal;
        if (resourceStages.Length > 0)
        {
            resourceStages[0]?.SetActive(true);
        }

        resourceStageStatic?.SetActive(false);
        if (collider != null)
        {
            collider.Enabled = true;
        }

        animator?.SetTrigger(AnimHash.REGENERATE);
        ToggleFullEffects(true);
        float length = animator?.CurrentState(0).Length ?? 0f;
        yield return Wait.Seconds(length);
        isRegenerating = false;
        SetAnimator(false);
    }

    void ToggleFullEffects(bool active)
    {
        if (!fullResourcesEffects.Enabled)
        {
            return;
        }

        foreach (var effect in fullResourcesEffects.Value)
        {
            effect?.effect?.SetActive(active);
        }
    }

    void SetAnimator(bool enabled)
    {
        if (animator != null)
        {
            animator.Enabled = enabled;
        }
    }
}
