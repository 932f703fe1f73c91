namespace Orbwright.Presentation;

/// <summary>The HUD panel of resource counters; the counters come with the HUD work.</summary>
public class ResourceCounterPanel : Component
{
    /// <summary>Refreshes the counters; <paramref name="opening"/> plays the panel's opening behaviour.</summary>
    public void RefreshResources(bool opening)
    {
    }
}
