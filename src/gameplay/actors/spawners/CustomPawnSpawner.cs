using System.Collections;
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// Keeps one particular pawn in a level. The game document remembers how often it died and whether it
/// was released; until released the pawn stands locked (untouchable, ignored by other pawns) at its
/// locked points, and once released it walks its destination path to its new home. The content binds
/// <see cref="Unlock"/>, <see cref="Kill"/> and <see cref="SetAvailabilityCooldown"/> to its events.
/// </summary>
public class CustomPawnSpawner : Component, ILevelElement, ISavableElement
{
    public int elementIndex;
    public PawnData? pawnData;
    public RangeF spawnDelay;
    public Transform?[] spawnPoints = [];
    public bool respawn = true;
    public RangeF respawnDelay;
    public bool lockedInitially = true;
    public Transform?[] lockedSpawnPoints = [];
    public Transform?[] destinationPath = [];
    public DelayedEvent onUnlock = new();
    public EventList onUnlocked = new();
    public EventList onDestinationReached = new();
    public EventList onDeath = new();
    public EventList onDied = new();
    public Level level = null!;
    public Pawn? pawn;
    public int deaths;
    public float spawnAvailableTime;
    public bool spawned;
    public bool unlocked;
    public bool unavailable;
    public bool constructionsCompleted;
    public Construction[] constructions = [];

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public int ElementIndex => elementIndex;

    public Pawn? Pawn => pawn;

    public bool Spawned => spawned;

    public bool Unlocked => unlocked;

    public int Deaths => deaths;

    public void SetElementIndex(int index) => elementIndex = index;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        this.level = level;
        if (pawnData == null)
        {
            Object.SetActive(false);
            return;
        }

        constructions = Object.GetComponentsInParent<Construction>(includeInactive: true);
        foreach (var construction in constructions)
        {
            construction.onCompleted.AddListener(CheckConstructions);
        }

        CheckConstructions();

        var record = Save.GameData.CurrentLevelData.GetSpawnerSaveData(elementIndex);
        unlocked = record.Unlocked || !lockedInitially;
        deaths = record.Deaths;

        // The content restores what an earlier run released or killed.
        if (unlocked)
        {
            onUnlocked.Invoke();
        }

        if (deaths > 0)
        {
            onDied.Invoke();
        }

        if (spawnDelay.min > 0f)
        {
            unavailable = true;
            EventManager.Events.StartGameSequenceFinished.AddListener(() =>
            {
                unavailable = false;
                spawnAvailableTime = Clock.Time + spawnDelay.GetRandom();
            });
        }

        Initialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
        if (Object.ActiveInHierarchy && constructionsCompleted && !unavailable && (respawn || deaths == 0) && !spawned && Clock.Time >= spawnAvailableTime)
        {
            SpawnPawn();
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    public void SetAvailabilityCooldown(float cooldown) => spawnAvailableTime = Clock.Time + cooldown;

    public void CheckConstructions()
    {
        foreach (var construction in constructions)
        {
            if (!construction.Completed)
            {
                constructionsCompleted = false;
                return;
            }
        }

        constructionsCompleted = true;
        spawnAvailableTime = Clock.Time + spawnDelay.GetRandom();
    }

    /// <summary>Kills the pawn that is out, with no attacker, so no loot is paid. Bound in content.</summary>
    public void Kill()
    {
        // The last pawn may be back in its pool, or already serving another spawner.
        if (spawned && pawn.Exists())
        {
            pawn.Kill();
        }
    }

    /// <summary>Releases the spawner once and for good. Bound in content.</summary>
    public void Unlock()
    {
        if (unlocked)
        {
            return;
        }

        unlocked = true;
        Save.GameData.CurrentLevelData.UnlockSpawner(elementIndex);
        if (IsActiveAndEnabled)
        {
            StartSequence(Release());
        }
    }

    /// <summary>Takes the pawn from its pool and places it, locked while the spawner is.</summary>
    public void SpawnPawn()
    {
        if (spawned || pawnData?.template is not { } template)
        {
            return;
        }

        spawned = true;
        var taken = PoolManager.Spawn(template, 1, 1).GetComponent<Pawn>()!;
        pawn = taken;

        // A pooled pawn may still carry the listener of the spawner that had it before a restart.
        taken.OnDeathEvent.RemoveAllListeners();
        taken.OnDeathEvent.AddListener(_ =>
        {
            CountDeath();
            PoolManager.Return(template, taken.Object);
        });

        var point = ChooseSpawnPoint();
        taken.Transform.SetParent(Transform, true);
        taken.Transform.SetPositionAndRotation(point.Position, point.Rotation);
        taken.SetData(pawnData);
        level.AddLevelElement(taken);
        taken.Initialize(level);
        if (!unlocked)
        {
            ToggleColliders(taken, false);
            if (taken is NPC npc)
            {
                npc.SetBehaviour(new LockedBehaviour());
            }
        }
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

    private IEnumerator Release()
    {
        if (onUnlock.eventDelay > 0f)
        {
            yield return Wait.Seconds(onUnlock.eventDelay);
        }

        onUnlock.action.Invoke();
        onUnlocked.Invoke();
        if (!spawned || !pawn.Exists())
        {
            yield break;
        }

        ToggleColliders(pawn, true);
        if (pawn is NPC npc && destinationPath.Length > 0)
        {
            npc.SetBehaviour(new ApproachBehaviour(destinationPath, onDestinationReached.Invoke));
        }
    }

    private void CountDeath()
    {
        if (!spawned)
        {
            return;
        }

        spawned = false;
        deaths++;
        Save.GameData.CurrentLevelData.IncreaseSpawnerDeaths(elementIndex);
        spawnAvailableTime = Clock.Time + respawnDelay.GetRandom();
        onDeath.Invoke();
        onDied.Invoke();
    }

    private Transform ChooseSpawnPoint()
    {
        if (!unlocked && RandomPresent(lockedSpawnPoints) is { } locked)
        {
            return locked;
        }

        return RandomPresent(spawnPoints) ?? Transform;
    }

    /// <summary>A uniformly drawn point among those present, or none.</summary>
    private static Transform? RandomPresent(Transform?[] points)
    {
        int count = 0;
        foreach (var point in points)
        {
            if (point.Exists())
            {
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        int pick = Orbwright.Engine.Random.Range(0, count);
        foreach (var point in points)
        {
            if (point.Exists() && pick-- == 0)
            {
                return point;
            }
        }

        return null;
    }

    private static void ToggleColliders(Pawn pawn, bool enable)
    {
        pawn.collider.Enabled = enable;
        if (pawn.Skin is { } skin)
        {
            skin.collider.Enabled = enable;
        }

        pawn.ToggleAttackableColliders(enable);
    }
}
