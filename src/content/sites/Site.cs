using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// A building site as level content sees it: the construction to feed, and what works once it stands
/// (a refinery, a portal, a rocket). Chaining reads as the road it makes: <c>sawmill.OnCompleted(bridge.Unlock)</c>.
/// </summary>
public sealed class Site(Construction construction)
{
    public Construction Construction { get; } = construction;

    public Refinery? Refinery { get; init; }

    public Portal? Portal { get; init; }

    public RocketLauncher? Launcher { get; init; }

    public SceneObject Object => Construction.Object;

    /// <summary>Hidden and out of reach until something unlocks it.</summary>
    public Site Locked()
    {
        Construction.unlockedInitially = false;
        return this;
    }

    /// <summary>Stands built from the start.</summary>
    public Site Built()
    {
        Construction.stageInitial = Construction.stageRequirements.Length;
        return this;
    }

    /// <summary>
    /// Runs whenever the site stands built, at every load of the level as well as the moment it is
    /// finished: what it opens must follow from here, so a reload keeps it open.
    /// </summary>
    public Site OnCompleted(Action action)
    {
        Construction.onCompleted.AddListener(action);
        return this;
    }

    public void Unlock() => Construction.Unlock();
}
