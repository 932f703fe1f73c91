using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Bakes a level's path graph once its copy is awake, before the level manager initialises it: the bake
/// casts against live colliders, which a tree built asleep does not have yet. It sits on the last child of
/// the level, so it wakes after every collider of the planet; the player and the pawns, made later, stay
/// out of the graph.
/// </summary>
public sealed class PathBake : Component
{
    public Level level = null!;
    public int pathNodeCount = 8000;
    public float pathNodeRadius = 0.3f;
    public float neighbourNodeRange = 2f;

    bool baked;

    /// <summary>Adds the bake to a level under construction; call it after everything with a collider is in.</summary>
    public static PathBake Add(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var o = new SceneObject("PathBake");
        o.SetActive(false);
        var bake = o.AddComponent<PathBake>();
        bake.level = level;
        o.Transform.SetParent(level.Transform, false);
        o.SetActive(true);
        return bake;
    }

    protected override void OnEnabled()
    {
        if (baked)
        {
            return;
        }

        baked = true;
        level.pathfinding = new Pathfinding
        {
            pathNodeCount = pathNodeCount,
            pathNodeRadius = pathNodeRadius,
            neighbourNodeRange = neighbourNodeRange,
        };
        level.GenerateNodes();
    }
}
