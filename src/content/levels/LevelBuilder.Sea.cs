using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The sea's sites: the raft works with the spawner that puts its rafts on the water, the walls along
/// the shores that keep rafts off the land, the harbour, and the ship that sails for a fare.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>How high a shore wall stands over the water, and how far below it reaches.</summary>
    const float ShoreWallHeight = 2.5f;
    const float ShoreWallDepth = 0.5f;
    const float ShoreWallThickness = 0.3f;

    readonly HashSet<int> raftSpawnerIds = [];

    /// <summary>
    /// A raft works to build on <paramref name="on"/>, whose every refine puts a raft on the water at
    /// <paramref name="water"/> (within the spawner's reach of 5, so that a raft left there holds the next one back).
    /// </summary>
    public (Site Works, MountableSpawner Spawner) RaftWorks(int id, Spot on, int spawnerId, Spot water, params ResourceCollection[] stages)
    {
        var site = Refinery(id, SeaRefineries.RaftWorks, on, stages);
        var spawner = RaftSpawner(spawnerId, water);
        if (site.Refinery is { } works)
        {
            works.onRefined.AddListener(spawner.SpawnMountable);
            works.onRefinedForAd.AddListener(spawner.SpawnMountable);
            if (works.refineryUI is MountableRefineryUI panel)
            {
                panel.mountableSpawner = spawner;
            }
        }

        return (site, spawner);
    }

    /// <summary>Where rafts come onto the water; the id keys its saved list of rafts.</summary>
    public MountableSpawner RaftSpawner(int id, Spot water)
    {
        if (!raftSpawnerIds.Add(id))
        {
            throw new InvalidOperationException($"Level \"{Root.Name}\" has two raft spawners with id {id}.");
        }

        var o = new SceneObject($"Raft spawner {id}", Root.Transform);
        o.Transform.SetPositionAndRotation(water.Position, water.Rotation);
        var spawner = o.AddComponent<MountableSpawner>();
        spawner.elementIndex = id;
        spawner.mountableData = RaftTemplates.Data;
        return spawner;
    }

    /// <summary>
    /// Walls that only rafts run into, along every edge between a sea tile of <paramref name="world"/>
    /// and land: a raft sees nothing but water, so without them it would float up onto the beach.
    /// </summary>
    public void RaftShores(MeadowPlanet world, float radius)
    {
        ArgumentNullException.ThrowIfNull(world);
        var shores = new SceneObject("Raft shores", Root.Transform);
        foreach (var t in world.Tiles)
        {
            if (t.Ground != MeadowGround.Sea)
            {
                continue;
            }

            for (int k = 0; k < t.Corners.Length; k++)
            {
                if (world.Tiles[t.Neighbours[k]].Ground == MeadowGround.Sea)
                {
                    continue;
                }

                var a = t.Corners[k] * radius;
                var b = t.Corners[(k + 1) % t.Corners.Length] * radius;
                var up = Vector3.Normalize(a + b);
                var wall = new SceneObject("Shore", shores.Transform) { Layer = PhysicsLayers.RaftBlocker };
                wall.Transform.SetPositionAndRotation(((a + b) / 2f) + (up * ((ShoreWallHeight - ShoreWallDepth) / 2f)), Rotations.LookRotation(b - a, up));
                wall.AddComponent<BoxCollider>().Size = new Vector3(ShoreWallThickness, ShoreWallHeight + ShoreWallDepth, Vector3.Distance(a, b) + ShoreWallThickness);
            }
        }
    }

    /// <summary>A harbour to build in its two stages: a pier out over the water along the spot's front.</summary>
    public Site Harbour(int id, Spot on, params ResourceCollection[] stages)
    {
        ArgumentNullException.ThrowIfNull(stages);
        if (stages.Length != HarbourModel.Stages)
        {
            // A stage the model does not show never finishes.
            throw new ArgumentException($"A harbour is built in {HarbourModel.Stages} stages, not {stages.Length}.", nameof(stages));
        }

        return Place(id, ConstructionSite.Build("Harbour", HarbourModel.Build(), id, SoundManager.ConstructionSoundType.Harbour, stages), on);
    }

    /// <summary>The ship lies at its harbour only once the harbour stands, at the moment it is finished and at every load after.</summary>
    public static void Moored(Vehicle ship, Site harbour)
    {
        ArgumentNullException.ThrowIfNull(ship);
        ArgumentNullException.ThrowIfNull(harbour);
        ship.Object.SetActive(false);
        harbour.OnCompleted(() => ship.Object.SetActive(true));
    }

    /// <summary>
    /// The ship, resting at the first of <paramref name="route"/> (points at the waterline, bow along
    /// their forward), sailing to the last one and back for <paramref name="fare"/> a trip. Players who
    /// appear at one of <paramref name="farSpawnIndexes"/> find it waiting at the far end.
    /// </summary>
    public Vehicle Ship(Spot[] route, ResourceInfo fare, params int[] farSpawnIndexes)
    {
        ArgumentNullException.ThrowIfNull(route);
        if (route.Length < 2)
        {
            throw new ArgumentException("A ship's route needs two points at least.", nameof(route));
        }

        var points = new Transform[route.Length];
        var holder = new SceneObject("Ship route", Root.Transform);
        for (int i = 0; i < route.Length; i++)
        {
            points[i] = new SceneObject($"Waypoint {i}", holder.Transform).Transform;
            points[i].SetPositionAndRotation(route[i].Position, route[i].Rotation);
        }

        var ship = ShipSite.Build(points, new VehicleTravelData { travelCost = fare }, farSpawnIndexes);
        ship.Transform.SetParent(Root.Transform, false);
        ship.Transform.SetPositionAndRotation(points[0].Position, points[0].Rotation);
        return ship;
    }
}
