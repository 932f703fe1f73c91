namespace Orbwright.Game;

/// <summary>
/// The game-wide events of one run of the game scene. Whoever changes shared state raises them and the
/// panels listen, so that neither needs the other. The per-value arrays hold one event for every value
/// of their enumeration, indexed by it.
/// </summary>
public sealed class GameEvents
{
    public EventList OnPlayerRespawn = new();
    public EventList OnAppPaused = new();
    public EventList OnAppUnPaused = new();
    public EventList OnGamePaused = new();
    public EventList OnGameUnPaused = new();
    public EventList StartGameSequenceStarted = new();
    public EventList StartGameSequenceFinished = new();
    public EventList GameOverSequenceStarted = new();
    public EventList GameOverSequenceFinished = new();
    public EventList LevelCompleteSequenceStarted = new();
    public EventList LevelCompleteSequenceFinished = new();
    public EventList ChangeLevelSequenceStarted = new();
    public EventList ChangeLevelSequenceFinished = new();
    public EventList AssetCatalogInitialized = new();
    public EventList GraphicsQualityChanged = new();
    public EventList?[] RefreshResources = new EventList?[Enum.GetValues<ResourceType>().Length];
    public EventList<ResourceType[]> OnActiveResourcesChanged = new();
    public EventList<bool> OnRefineryInteractionChanged = new();
    public EventList?[] RefreshTools = new EventList?[Enum.GetValues<ToolType>().Length];
    public EventList<ToolType> OnToolEquipped = new();
    public EventList OnToolUpgradeNeeded = new();
    public EventList?[] RefreshArmors = new EventList?[Enum.GetValues<ArmorType>().Length];
    public EventList<ArmorType> OnArmorEquipped = new();
    public EventList GuidanceDeactivated = new();
    public EventList TicketCountChanged = new();

    /// <summary>Raises the resource's refresh event; a number outside the enumeration has none.</summary>
    public void RaiseRefreshResources(ResourceType type) => Raise(RefreshResources, (int)type);

    public void RaiseRefreshTools(ToolType type) => Raise(RefreshTools, (int)type);

    public void RaiseRefreshArmors(ArmorType type) => Raise(RefreshArmors, (int)type);

    internal void FillSlots()
    {
        Fill(RefreshResources);
        Fill(RefreshTools);
        Fill(RefreshArmors);
    }

    static void Fill(EventList?[] slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = new EventList();
        }
    }

    static void Raise(EventList?[] slots, int index)
    {
        if ((uint)index < (uint)slots.Length)
        {
            slots[index]?.Invoke();
        }
    }
}
