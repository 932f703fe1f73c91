namespace Orbwright.Presentation;

/// <summary>
/// The HUD's resource counters. It keeps a short list of the resource types the game is asking about (just
/// gained, or wanted and made where the player stands), newest last, and shows the counters on it that the
/// planet has and the player owns; at a refinery or construction, those at zero too.
/// </summary>
public class ResourceCounterPanel : Component
{
    public Canvas? canvas;
    public SceneObject? closeButtonObject;
    public SceneObject? openButtonObject;
    public ResourceCounter[] resourceCounters = [];
    public bool expanded = true;
    public bool canShowZero;
    public readonly List<ResourceType> resourceTypesToShow = [];

    private readonly List<ResourceType> newlyAsked = [];
    private readonly ResourceType[] single = new ResourceType[1];

    /// <summary>The resource types of the current planet, taken when the screen opens; empty lets every type show.</summary>
    public ResourceType[] ResourcesAvailableOnPlanet { get; set; } = [];

    private static int AskedLimit => Remotes.Config.activeUIResourceCountOnCollapsed;

    /// <summary>Chooses and shows the counters; on opening, what the player owns is asked for first.</summary>
    public void RefreshResources(bool onOpen)
    {
        var shown = 0;
        if (onOpen)
        {
            ResourcesAvailableOnPlanet = LevelManager.I?.CurrentLevel?.resourceTypesOnPlanet ?? [];
            foreach (var counter in resourceCounters)
            {
                if (counter.Amount >= 1)
                {
                    single[0] = counter.Type;
                    SetAskedResource(single, false);
                    shown++;
                }
            }
        }

        foreach (var counter in resourceCounters)
        {
            if (ShouldShowResource(counter.Type))
            {
                counter.Object.SetActive(true);
                counter.Show(true, false);
                shown++;
            }
            else
            {
                counter.Hide(true, false);
                counter.Object.SetActive(false);
            }
        }

        if (canvas != null)
        {
            canvas.Enabled = shown > 0;
        }
    }

    public void PanelButton() => Vibration.Vibrate(HapticTypes.LightImpact);

    public void Expand() => SetExpanded(true);

    public void Collapse() => SetExpanded(false);

    protected override void OnCreated()
    {
        expanded = false;
        EventManager.Events.OnActiveResourcesChanged.AddListener(OnActiveResourcesChanged);
        EventManager.Events.OnRefineryInteractionChanged.AddListener(OnRefineryInteractionChanged);
    }

    protected override void OnDestroyed()
    {
        EventManager.Events.OnActiveResourcesChanged.RemoveListener(OnActiveResourcesChanged);
        EventManager.Events.OnRefineryInteractionChanged.RemoveListener(OnRefineryInteractionChanged);
    }

    private void OnActiveResourcesChanged(ResourceType[] types) => SetAskedResource(types, true);

    private void OnRefineryInteractionChanged(bool atRefinery) => canShowZero = atRefinery;

    private void SetExpanded(bool value)
    {
        if (expanded == value)
        {
            return;
        }

        expanded = value;
        RefreshResources(false);
    }

    private bool ShouldShowResource(ResourceType type) =>
        (ResourcesAvailableOnPlanet.Length == 0 || Array.IndexOf(ResourcesAvailableOnPlanet, type) >= 0)
        && resourceTypesToShow.Contains(type)
        && (canShowZero || Save.ItemData.GetResource(type, true).amount > 0);

    /// <summary>
    /// Puts the asked types last on the list. Making room removes the oldest types that were not asked, so
    /// the list keeps the remote limit of entries, or as many as were newly asked if that is more.
    /// </summary>
    private void SetAskedResource(ResourceType[] types, bool refresh)
    {
        var list = resourceTypesToShow;
        if (list.Count == 0 || (list.Count == 1 && list[0] == ResourceType.None))
        {
            list.Clear();
            list.AddRange(types);
        }
        else
        {
            RemoveDuplicates(types);
            if (newlyAsked.Count == 0)
            {
                return;
            }

            var keep = Math.Max(AskedLimit - newlyAsked.Count, 0);
            var excess = list.Count - keep;
            for (var i = 0; i < list.Count && excess > 0;)
            {
                if (Array.IndexOf(types, list[i]) < 0)
                {
                    list.RemoveAt(i);
                    excess--;
                }
                else
                {
                    i++;
                }
            }

            list.AddRange(newlyAsked);
        }

        if (refresh)
        {
            RefreshResources(false);
        }
    }

    /// <summary>The asked types not on the list yet, each once, in asked order.</summary>
    private void RemoveDuplicates(ResourceType[] types)
    {
        newlyAsked.Clear();
        foreach (var type in types)
        {
            if (!resourceTypesToShow.Contains(type) && !newlyAsked.Contains(type))
            {
                newlyAsked.Add(type);
            }
        }
    }
}
