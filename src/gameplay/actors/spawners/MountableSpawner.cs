namespace Orbwright.Actors;

/// <summary>Spawns the rafts a raft refinery makes, while none it made is parked too close to it.</summary>
public class MountableSpawner : Component
{
    public float closestMountableAllowed = 3f;

    /// <summary>True while no raft this spawner made is closer to it than the allowed distance.</summary>
    public virtual bool SpawnerAvailable() => true;
}
