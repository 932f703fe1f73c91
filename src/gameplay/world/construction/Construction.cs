using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// A structure the player builds stage by stage by standing at its pad with resources: ground tiles,
/// bridges, harbours, refineries, portals. Its stage, flags and the amounts sent into the current stage
/// live in the level's construction record under its element index.
/// </summary>
public partial class Construction : Building
{
    public const string StageCompletedEvent = "StageCompleted";
    public const string ConstructionCompletedEvent = "ConstructionCompleted";

    public ConstructionUI? constructionUI;
    public bool showInterstitial = true;
    public bool unlockedInitially = true;
    public bool disableAnimatorOnCompleted;
    public Animator? interactableAnimator;
    public AnimatorEventHandler? interactableAnimatorEventHandler;
    public int stageInitial;
    public ResourceCollection[] stageRequirements = [];
    public Optional<Effect[]> stageCompleteEffects = new([], false);
    public Optional<Effect[]> constructionCompleteEffects = new([], false);
    public SoundManager.ConstructionSoundType soundType;
    public DelayedEvent? onComplete;
    public EventList onCompleted = new();

    public int interactionStreak;
    public float interactionPreviousTime;
    public float constructAvailableTime;
    public AnimationCurve? constructionResourceCurve;

    public bool Unlocked { get; set; }

    public bool Completed { get; set; }

    /// <summary>False from the completion of a stage until its animation reports back.</summary>
    public bool InteractionAvailable { get; set; } = true;

    /// <summary>The stage being built; the number of stages once all are built.</summary>
    public int CurrentStage { get; set; }

    /// <summary>What the current stage asks for, one entry per resource type; empty when no stage is left.</summary>
    public Dictionary<ResourceType, RequiredResource> CurrentResources { get; } = [];

    public DelayedEvent? OnComplete => onComplete;

    public EventList OnCompleted => onCompleted;

    public ResourceCollection[] StageRequirements => stageRequirements;

    public SoundManager.ConstructionSoundType SoundType => soundType;

    /// <summary>The types of <see cref="CurrentResources"/> in the order the stage lists them.</summary>
    public ResourceType[] CurrentResourceTypes { get; private set; } = [];

    static LevelSaveData Record => Save.GameData.CurrentLevelData;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        ConstructionOverrides? overrides = null;
        foreach (var candidate in level.Data.ConstructionOverrides)
        {
            if (candidate != null && candidate.elementID == elementIndex)
            {
                overrides = candidate;
                break;
            }
        }

        if (overrides != null)
        {
            stageInitial = overrides.initiallyUnlockedStage;
            if (overrides.stageRequirements is { Count: > 0 })
            {
                stageRequirements = [.. overrides.stageRequirements];
            }
        }

        constructionResourceCurve = AssetManager.GameDefinitions?.ConstructionResourceCurve;
        var record = Record.GetConstructionSaveData(elementIndex);
        if (overrides != null)
        {
            record.Stage = Math.Max(stageInitial, record.Stage);
        }

        stageInitial = Math.Min(stageInitial, stageRequirements.Length);
        CurrentStage = Math.Max(record.Stage, stageInitial);
        Unlocked = record.Unlocked || unlockedInitially;
        Completed = stageInitial >= stageRequirements.Length || record.Completed;
        SetupCurrentResources();
        foreach (var saved in record.Resources)
        {
            if (CurrentResources.TryGetValue(saved.Type, out var required))
            {
                required.Set(saved.Amount);
            }
        }

        CheckState();
        if (constructionUI != null)
        {
            constructionUI.Initialize(this);
        }

        RegisterAnimationEvents();
        if (Completed)
        {
            if (!record.Completed)
            {
                onComplete?.action.Invoke();
                Record.CompleteConstruction(elementIndex, save: true);
            }

            onCompleted.Invoke();
        }

        Initialized = true;
    }

    /// <summary>Shows or hides the construction and its pad for its flags, and poses its animator at the stage.</summary>
    public void CheckState()
    {
        if (!Unlocked)
        {
            Object.SetActive(false);
            return;
        }

        Object.SetActive(true);
        if (Completed)
        {
            interactable?.SetActive(false);
        }
        else if (interactable != null)
        {
            interactable.SetActive(true);
            if (interactableAnimator != null && interactable.ActiveInHierarchy)
            {
                interactableAnimator.SetTrigger(AnimHash.SHOW);
                interactableAnimator.SetBool(AnimHash.VISIBLE, true);
            }
        }

        if (Object.ActiveInHierarchy && animator != null)
        {
            animator.SetInt(AnimHash.STAGE, CurrentStage);
            if (CurrentStage > 0)
            {
                animator.SetTrigger(AnimHash.SKIP);
            }
        }
    }

    /// <summary>
    /// One requirement per resource type of the current stage. A stage that names a type twice (a slip in
    /// a remote stage text) asks for the sum, on one line of the board.
    /// </summary>
    public void SetupCurrentResources()
    {
        CurrentResources.Clear();
        var order = new List<ResourceType>();
        if (CurrentStage < stageRequirements.Length && stageRequirements[CurrentStage] is { } stage)
        {
            foreach (var entry in stage.resources)
            {
                if (entry?.resourceData is not { } resource)
                {
                    continue;
                }

                if (CurrentResources.TryGetValue(resource.Type, out var repeated))
                {
                    repeated.totalAmount += entry.amount;
                    continue;
                }

                CurrentResources.Add(resource.Type, new RequiredResource(resource, entry.amount, 0));
                order.Add(resource.Type);
            }
        }

        CurrentResourceTypes = [.. order];
    }

    /// <summary>The amounts sent into the current stage, in the stage's order, as the record stores them.</summary>
    public IEnumerable<KeyValuePair<ResourceType, int>> CurrentAmounts()
    {
        foreach (var type in CurrentResourceTypes)
        {
            if (CurrentResources.TryGetValue(type, out var required))
            {
                yield return new KeyValuePair<ResourceType, int>(type, required.currentAmount);
            }
        }
    }

    /// <summary>Bound in content, typically to another construction's completion.</summary>
    public void Unlock()
    {
        if (Unlocked)
        {
            return;
        }

        Unlocked = true;
        Record.UnlockConstruction(elementIndex, save: true);
        CheckState();
    }

    /// <summary>Bound in content: closes the current analytics chunk and starts the one named after this construction.</summary>
    public void TrackChunkCompleted()
    {
        var record = Record;
        Remotes.TrackChunkCompleted(record.GetCurrentChunkName(), record.CurrentChunk + 1);
        record.SetChunk(Object.Name);
        Remotes.TrackChunkStarted(record.GetCurrentChunkName(), record.CurrentChunk + 1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Initialized)
        {
            CheckState();
        }
    }

    void RegisterAnimationEvents()
    {
        if (animatorEventHandler != null)
        {
            animatorEventHandler.ResetEvents();
            animatorEventHandler.AddCustomEvent(StageCompletedEvent, () => InteractionAvailable = true);
            animatorEventHandler.AddCustomEvent(ConstructionCompletedEvent, () =>
            {
                CompleteConstruction();
                InteractionAvailable = true;
            });
            animatorEventHandler.AddCustomEvent("Launch", () => SoundManager.I?.ConstructionSpecial(soundType));
            animatorEventHandler.AddCustomEvent("Doors", () => SoundManager.I?.ConstructionSpecialAlt(soundType));
            animatorEventHandler.AddCustomEvent("AssembleSound", () => SoundManager.I?.ConstructionBuild(soundType));
            animatorEventHandler.AddCustomEvent("CageReleaseSound", () => SoundManager.I?.CageDoor());
        }

        if (disableAnimatorOnCompleted)
        {
            onCompleted.AddListener(() =>
            {
                if (animator != null)
                {
                    animator.Enabled = false;
                }
            });
        }
    }
}
