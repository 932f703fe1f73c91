using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// Where a level's rafts come into the world. It makes rafts of one definition, keeps at most one of
/// them in play, remembers in the level's save which raft is its own and brings it back at its saved
/// pose at every load. The raft refinery's panel offers a refine only while no raft of it lies near.
/// </summary>
public class MountableSpawner : Component, ILevelElement, ISavableElement
{
    public const float MAX_MOUNTABLES = 1.0f;

    public int elementIndex;
    public MountableData? mountableData;
    public float closestMountableAllowed = 5f;
    public Transform?[] spawnPoints = [];
    public EventList onMountableSpawned = new();
    public Level level = null!;
    public Dictionary<int, Mountable> mountables = [];

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public int ElementIndex => elementIndex;

    public IReadOnlyDictionary<int, Mountable> Mountables => mountables;

    public void SetElementIndex(int index) => elementIndex = index;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        this.level = level;
        if (mountableData == null)
        {
            Object.SetActive(false);
            return;
        }

        // A spawn can take an entry out of the list, so its length is read again each time.
        var record = Save.GameData.CurrentLevelData.GetMountableSpawnerSaveData(elementIndex);
        for (var i = record.MountableIndexes.Count - 1; i >= 0; i--)
        {
            if (i < record.MountableIndexes.Count)
            {
                SpawnMountable(record.MountableIndexes[i]);
            }
        }

        Initialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Makes the raft of an index, at its saved pose or a spawn point; none when it is here already.</summary>
    public Mountable? SpawnMountable(int mountableIndex)
    {
        if (mountableData?.template == null || mountables.ContainsKey(mountableIndex))
        {
            return null;
        }

        if (mountables.Count >= MAX_MOUNTABLES)
        {
            Lowest().Kill(true);
        }

        var mountable = PoolManager.Spawn(mountableData.template, 1, 1).GetComponent<Mountable>()
            ?? throw new InvalidOperationException($"Raft template of \"{mountableData.mountableName}\" has no raft.");
        var record = Save.GameData.CurrentLevelData.GetMountableSaveData(mountableIndex);
        mountable.Transform.SetParent(Transform, true);
        if (record.Position != Vector3.Zero)
        {
            mountable.Transform.SetPositionAndRotation(record.Position, record.Rotation);
        }
        else
        {
            var point = GetSpawnPoint();
            mountable.Transform.SetPositionAndRotation(point.Position, point.Rotation);
        }

        mountable.SetData(mountableData);
        level.AddLevelElement(mountable);
        mountable.Initialize(level);
        mountable.Setup(this, mountableIndex);
        mountables[mountableIndex] = mountable;
        onMountableSpawned.Invoke();
        return mountable;
    }

    /// <summary>Makes a new raft and saves it; bound by the level content to the raft works' refining.</summary>
    public void SpawnMountable()
    {
        var save = Save.GameData.CurrentLevelData;
        var index = save.GetHighestMountableIndex() + 1;
        if (SpawnMountable(index) is not { } mountable)
        {
            return;
        }

        save.UpdateMountable(index, mountable.Transform.Position, mountable.Transform.Rotation);
        save.AddMountableSpawnerMountable(elementIndex, index);
    }

    public void RemoveMountable(int index) => mountables.Remove(index);

    /// <summary>One of the set spawn points at random, or the spawner itself without any.</summary>
    public Transform GetSpawnPoint()
    {
        var set = 0;
        foreach (var point in spawnPoints)
        {
            if (point.Exists())
            {
                set++;
            }
        }

        if (set == 0)
        {
            return Transform;
        }

        var pick = Orbwright.Engine.Random.Range(0, set);
        foreach (var point in spawnPoints)
        {
            if (point.Exists() && pick-- == 0)
            {
                return point!;
            }
        }

        return Transform;
    }

    /// <summary>False while one of its rafts lies closer to it than the allowed distance.</summary>
    public virtual bool SpawnerAvailable()
    {
        var limit = closestMountableAllowed * closestMountableAllowed;
        foreach (var mountable in mountables.Values)
        {
            if ((mountable.Transform.Position - Transform.Position).LengthSquared() < limit)
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            level.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            level.ToggleLevelElement(this, false);
        }
    }

    private Mountable Lowest()
    {
        var lowest = int.MaxValue;
        foreach (var index in mountables.Keys)
        {
            lowest = Math.Min(lowest, index);
        }

        return mountables[lowest];
    }
}
