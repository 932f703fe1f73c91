using Orbwright.World;

namespace Orbwright.Game;

public partial class Level
{
    readonly List<ILevelElement> found = [];

    /// <summary>
    /// The elements of the listed objects (not their children), last object first, filed by kind; then
    /// sorted once, pawns first, so that the backward walk initialises them last.
    /// </summary>
    void CollectElements()
    {
        var collected = new List<ILevelElement>();
        for (int i = levelElementObjects.Count - 1; i >= 0; i--)
        {
            var listed = levelElementObjects[i];
            if (!listed.Exists())
            {
                continue;
            }

            listed.GetComponents(found);
            foreach (var element in found)
            {
                if (collected.Contains(element))
                {
                    continue;
                }

                collected.Add(element);
                File(listed);
            }
        }

        found.Clear();
        var sorted = new List<ILevelElement>(collected.Count);
        sorted.AddRange(collected);
        var orders = new Dictionary<ILevelElement, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < collected.Count; i++)
        {
            orders[collected[i]] = i;
        }

        // A stable sort: equal keys keep the order in which they were collected.
        sorted.Sort((a, b) => a.ExecutionOrder != b.ExecutionOrder ? b.ExecutionOrder.CompareTo(a.ExecutionOrder) : orders[a].CompareTo(orders[b]));
        levelElements.Reorder(sorted);
    }

    void File(SceneObject listed)
    {
        if (listed.GetComponent<Resource>() is { ResourceData: { } resourceData } resource)
        {
            if (!levelResources.TryGetValue(resourceData.Type, out var nodes))
            {
                levelResources[resourceData.Type] = nodes = [];
            }

            nodes.Add(resource);
        }

        if (listed.GetComponent<Refinery>() is { refineryData: { } refineryData } refinery)
        {
            if (!levelRefineries.TryGetValue(refineryData.RefineryType, out var refineries))
            {
                levelRefineries[refineryData.RefineryType] = refineries = [];
                refineryTypeOrder.Add(refineryData.RefineryType);
            }

            refineries.Add(refinery);
        }
    }

    /// <summary>Over a copy: elements added or removed meanwhile change the live list only.</summary>
    void InitializeElements()
    {
        var snapshot = levelElements.ToArray();
        for (int i = snapshot.Length - 1; i >= 0; i--)
        {
            try
            {
                snapshot[i].Initialize(this);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
