using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// A tree, rock or bush that the player gathers with a tool of its type. Each hit takes health, credits
/// whole resources at once, throws up to ten items at the pawn and swaps stage models; at no health the
/// remnant shows, and the node grows back after its delay if it has one. Nodes keep no saved state.
/// </summary>
public partial class Resource : Component, ILevelElement, IInteractable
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

    void SetAnimator(bool enabled)
    {
        if (animator != null)
        {
            animator.Enabled = enabled;
        }
    }
}
