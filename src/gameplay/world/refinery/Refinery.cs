/*
 * Holds the refinery's state and carries it from level load to use. Initialize counts idle
 * progress, sets up the panel and then calls Activate, or leaves that to the connected
 * construction's completion. Activate hooks up the animation events and restarts a queue left from
 * an earlier session. From then on interaction switches panel and colliders, while Resume counts
 * and delivers what finished during a pause. AmountQueued, idleRefinedAmount and the two resource
 * type arrays are shared with the code that pays, delivers and collects.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// A structure that turns resources into products: materials, tools, armour, traded goods or rafts. The
/// player pays at its panel; the resources fly in and the refines are queued or granted at once. Its
/// queue lives in the level's refinery record, its tier in the game document, shared by every refinery
/// of its type. It can stay dormant until a connected construction completes.
/// </summary>
public partial class Refinery : Building
{
    /// <summary>
    /// Name of the custom animation event that finishes one queue entry; the working animation has
    /// to raise exactly this name.
    /// </summary>
    public const string RefinedEvent = "Refined";

    public RefineryData? refineryData;
    public RefineryUI? refineryUI;
    public int maxTier = 1;
    /// <summary>
    /// When enabled and set, products fly into this stash instead of going straight to the player.
    /// </summary>
    public Optional<Pickup?> pickup = new(null, false);
    /// <summary>
    /// When enabled and not yet completed, this construction keeps the refinery dormant.
    /// </summary>
    public Optional<Construction?> connectedConstruction = new(null, false);
    /// <summary>
    /// Where products appear; GibPoint takes its place when this is null.
    /// </summary>
    public Transform? refinedGibPoint;
    public Collider? interactionInactiveCollider;
    public Collider? interactionActiveCollider;
    public EventList onRefined = new();
    public EventList onRefinedForAd = new();

    /// <summary>
    /// Set between interaction enter and exit. Refined reads it to decide whether a finished entry
    /// brings back buttons or products.
    /// </summary>
    public bool interacting;
    /// <summary>
    /// Entries counted as finished but not yet delivered. CalculateIdleRefineAmount sets it;
    /// CollectIdleRefine resets it to zero before delivering, so nothing is handed out twice.
    /// </summary>
    public int idleRefinedAmount;
    /// <summary>
    /// Null means that no sequence is running; starters test it, and RefiningSequence clears it at
    /// its end.
    /// </summary>
    public Sequence? refiningSequenceCoroutine;
    /// <summary>
    /// Snapshots for ActiveResourcesEvent. They don't follow the tier by themselves and have to be
    /// rebuilt by the two update methods.
    /// </summary>
    public ResourceType[] currentRequirementResourceTypes = [];
    public ResourceType[] currentProductResourceTypes = [];

    /// <summary>The refinery works and can be used; only an active one is found by the player.</summary>
    public bool Active { get; set; }

    /// <summary>Queue entries neither finished nor counted as finished while the game was closed.</summary>
    public int AmountQueued { get; private set; }

    /// <summary>The tier at which the last queued refine was queued.</summary>
    public int CurrentlyRefinedTier { get; private set; }

    /// <summary>
    /// Fixed during Initialize, before the panel reads it. It decides whether rewards come from the
    /// panel's adProducts or from the tier's own reward list.
    /// </summary>
    public bool UseSmartRewardLogic { get; private set; }

    /// <summary>
    /// Assumes a definition is present; Initialize and Activate test the field itself before
    /// relying on this.
    /// </summary>
    public RefineryData RefineryData => refineryData!;

    public int MaxTier => maxTier;

    /// <summary>The saved tier of this refinery's type.</summary>
    public int CurrentTier => Save.GameData.GetRefineryTierSaveData(RefineryData.RefineryType).TierCurrent;

    LevelSaveData.RefinerySaveData Record => Save.GameData.CurrentLevelData.GetRefinerySaveData(elementIndex);

    Transform RefinedGibPoint => refinedGibPoint ?? GibPoint;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        // Without a definition nothing is subscribed and the refinery stays inactive.
        if (refineryData == null)
        {
            Log.Error($"Refinery \"{Name}\" has no definition.");
            return;
        }

        var events = EventManager.Events;
        events.OnAppUnPaused.AddListener(Resume);
        events.OnGameUnPaused.AddListener(Resume);
        // Requirements of all tiers are covered, not just the current one, because listeners are
        // registered only here while the tier rises later. The list keeps a resource used by
        // several tiers from refreshing the panel more than once per change.
        var listened = new List<ResourceType>();
        foreach (var tier in refineryData.RefineryTiers.RequirementTiers)
        {
            foreach (var set in tier?.resourceCollections ?? [])
            {
                foreach (var entry in set?.resources ?? [])
                {
                    if (entry?.resourceData is { } resource && !listened.Contains(resource.Type))
                    {
                        listened.Add(resource.Type);
                        Listen(events.RefreshResources, (int)resource.Type, RefreshPanel);
                    }
                }
            }
        }

        // Forced because the game may not have started yet. It must precede Activate, which uses
        // AmountQueued to decide whether to resume the queue; delivery waits for
        // CollectIdleRefine.
        CalculateIdleRefineAmount(force: true);

        // The panel reads the smart reward switch while it lays itself out.
        UseSmartRewardLogic = refineryData.CanUseSmartRewardLogic && Remotes.Config.refineriesSmartRewardSystem == 1;
        refineryUI?.Initialize(this);
        // An absent, disabled or already completed construction holds nothing back, so the
        // refinery wakes at once.
        if (!connectedConstruction.Enabled || connectedConstruction.Value is not { } construction || construction.Completed)
        {
            Activate();
        }
        else
        {
            interactable?.SetActive(false);
            construction.OnCompleted.AddListener(Activate);
        }

        SetColliders(active: false);
        UpdateCurrentRequirementResourceTypes();
        UpdateCurrentProductResourceTypes();
        Initialized = true;
    }

    /// <summary>Wakes the refinery; also the listener of the connected construction's completion.</summary>
    public void Activate()
    {
        // A second call returns here, which keeps the listeners below from being registered twice.
        if (Active || refineryData == null)
        {
            return;
        }

        Active = true;
        interactable?.SetActive(true);
        var events = EventManager.Events;
        if (refineryUI != null)
        {
            RefreshPanel();
            refineryUI.ToggleProducts(true, false);
            if (refineryData.ToolType > ToolType.None)
            {
                Listen(events.RefreshTools, (int)refineryData.ToolType, RefreshPanel);
            }

            foreach (var armorType in refineryData.ArmorTypes)
            {
                Listen(events.RefreshArmors, (int)armorType, RefreshPanel);
            }
        }

        // Idle products are handed over only after the start sequence, since CollectIdleRefine
        // refuses to run before the game has started.
        events.StartGameSequenceFinished.AddListener(CollectIdleRefine);
        if (animatorEventHandler != null)
        {
            // Earlier handlers are dropped first, so that one animation event can't finish several
            // entries.
            animatorEventHandler.ResetEvents();
            animatorEventHandler.AddCustomEvent(RefinedEvent, FinishQueueHead);
            animatorEventHandler.AddCustomEvent("TraderAction", () => SoundManager.I?.TraderAction());
            animatorEventHandler.AddCustomEvent("ActionSound", () =>
            {
                // The sound is tied to the connected construction's type, so it plays only while
                // entries are queued and such a construction is set.
                if (AmountQueued > 0 && connectedConstruction is { Enabled: true, Value: { } site })
                {
                    SoundManager.I?.ConstructionAction(site.SoundType, Object);
                }
            });
        }

        // Resumes entries that were still unfinished at the idle count; without this they would
        // wait until the player's next purchase.
        if (AmountQueued > 0 && refiningSequenceCoroutine == null)
        {
            refineryUI?.SetAmount(AmountQueued * FirstProductAmount());
            StartRefiningSequence();
        }
    }

    public override void OnInteractionEnter(Pawn pawn)
    {
        base.OnInteractionEnter(pawn);
        if (!Active)
        {
            return;
        }

        interacting = true;
        SetColliders(active: true);
        // Three cases: if refining doesn't block the buttons, products and buttons show together;
        // if it does, an idle refinery shows only the buttons and a busy one only the products.
        if (refineryUI == null)
        {
        }
        else if (!RefineryData.RefiningDisablesButtons)
        {
            refineryUI.ToggleProducts(true, false);
            refineryUI.ToggleButtons(true, false);
        }
        else if (AmountQueued <= 0)
        {
            refineryUI.ToggleProducts(false, false);
            refineryUI.ToggleButtons(true, false);
        }
        else
        {
            refineryUI.ToggleProducts(true, false);
            refineryUI.ToggleButtons(false, false);
        }

        ActiveResourcesEvent(true);
    }

    public override void OnInteractionExit(Pawn pawn)
    {
        // Returns the panel to its resting look, with products shown and buttons hidden, whatever
        // state the queue is in.
        base.OnInteractionExit(pawn);
        interacting = false;
        SetColliders(active: false);
        refineryUI?.ToggleProducts(true, false);
        refineryUI?.ToggleButtons(false, false);
        ActiveResourcesEvent(false);
    }

    /// <summary>Tells the interface which resources matter here: what refining costs, then what it yields.</summary>
    public void ActiveResourcesEvent(bool onEnter)
    {
        var events = EventManager.Events;
        events.OnRefineryInteractionChanged.Invoke(onEnter);
        // Requirements fill the front and products follow: 2 requirements and 1 product give 3
        // slots with the product at index 2. A type that is both paid and produced appears twice.
        var types = new ResourceType[currentRequirementResourceTypes.Length + currentProductResourceTypes.Length];
        currentRequirementResourceTypes.CopyTo(types, 0);
        currentProductResourceTypes.CopyTo(types, currentRequirementResourceTypes.Length);
        events.OnActiveResourcesChanged.Invoke(types);
    }

    /// <summary>
    /// Collects the distinct types over all requirement sets of the current tier, skipping null
    /// sets and entries; a tier without requirements gives an empty array.
    /// </summary>
    public void UpdateCurrentRequirementResourceTypes()
    {
        var types = new List<ResourceType>();
        foreach (var set in RefineryData.GetRequirementsCurrent() ?? [])
        {
            foreach (var entry in set?.resources ?? [])
            {
                AddType(types, entry?.resourceData);
            }
        }

        currentRequirementResourceTypes = [.. types];
    }

    /// <summary>
    /// Merges regular and reward products, regular ones first. Tools and armour without resource
    /// data add nothing.
    /// </summary>
    public void UpdateCurrentProductResourceTypes()
    {
        var types = new List<ResourceType>();
        foreach (var product in RefineryData.GetProductsCurrent() ?? [])
        {
            AddType(types, product?.productData?.ResourceData);
        }

        foreach (var product in RefineryData.GetProductsForAdCurrent() ?? [])
        {
            AddType(types, product?.productData?.ResourceData);
        }

        currentProductResourceTypes = [.. types];
    }

    /// <summary>The amount of the current tier's first product, 0 without one.</summary>
    public int FirstProductAmount() =>
        RefineryData.GetProductsCurrent() is { Count: > 0 } products && products[0] != null ? products[0].amount : 0;

    /// <summary>
    /// Ignores null and types already present, so the list keeps the order of first appearance.
    /// </summary>
    static void AddType(List<ResourceType> types, ResourceData? resource)
    {
        if (resource != null && !types.Contains(resource.Type))
        {
            types.Add(resource.Type);
        }
    }

    /// <summary>
    /// Adds a listener to the slot of an enum value, creating the slot on first use. The unsigned
    /// cast turns a negative index into a huge one, so a single comparison rejects both ends and
    /// such values are ignored.
    /// </summary>
    static void Listen(EventList?[] slots, int index, Action listener)
    {
        if ((uint)index < (uint)slots.Length)
        {
            (slots[index] ??= new EventList()).AddListener(listener);
        }
    }

    /// <summary>
    /// Listener for resource, tool and armour changes, also called after a tier change; it does
    /// nothing without a panel.
    /// </summary>
    void RefreshPanel()
    {
        if (refineryUI != null)
        {
            refineryUI.UpdateProducts();
            refineryUI.UpdateButtons();
        }
    }

    /// <summary>
    /// The count has to come first, because the collection delivers what it stored in
    /// idleRefinedAmount. Both return early while the game hasn't started.
    /// </summary>
    void Resume()
    {
        CalculateIdleRefineAmount(force: false);
        CollectIdleRefine();
    }

    /// <summary>
    /// Keeps the two colliders opposite, so that one is enabled at a time where both are set.
    /// </summary>
    void SetColliders(bool active)
    {
        if (interactionInactiveCollider != null)
        {
            interactionInactiveCollider.Enabled = !active;
        }

        if (interactionActiveCollider != null)
        {
            interactionActiveCollider.Enabled = active;
        }
    }
}
