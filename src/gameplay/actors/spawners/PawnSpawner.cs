using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// Releases non-player pawns in waves once every construction above it is complete, looping through its
/// waves by default. Gangs the level disables are never released here. Nothing of it is saved.
/// </summary>
public partial class PawnSpawner : Component, ILevelElement
{
    /// <summary>How long a wave that drew no definition waits before it draws again.</summary>
    private const float RetryDelay = 2f;

    public bool looping = true;
    public WaveData[] waves = [];
    public Level level = null!;
    public float spawnAvailableTime;
    public bool constructionsCompleted;
    public Construction[] constructions = [];
    public WaveData? nextWaveData;
    public WaveData? currentWaveData;
    public WaveData? previousWaveData;

    public bool Initialized { get; private set; }

    /// <summary>No wave is left; a looping spawner never gets here.</summary>
    public bool Completed { get; private set; }

    /// <summary>Counts every wave run so far, not wrapped round the list.</summary>
    public int CurrentWave { get; private set; }

    public Gang[] DisabledGangs { get; private set; } = [];

    public int ExecutionOrder => 0;

    public Level Level => level;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        this.level = level;
        DisabledGangs = [.. level.data.DisabledGangs];
        constructions = Object.GetComponentsInParent<Construction>(includeInactive: true);
        foreach (var construction in constructions)
        {
            construction.onCompleted.AddListener(CheckConstructions);
        }

        CheckConstructions();

        // Unsuitable waves go first, so that the first run is never one whose every gang is disabled.
        var suitable = new List<WaveData>(waves.Length);
        foreach (var wave in waves)
        {
            if (wave != null && wave.IsSuitable(DisabledGangs))
            {
                suitable.Add(wave);
            }
        }

        waves = [.. suitable];
        if (waves.Length == 0)
        {
            Disable();
            return;
        }

        var first = new WaveData(waves[0]);
        nextWaveData = first;
        SetWave(0);
        EventManager.Events.StartGameSequenceFinished.AddListener(() => SetAvailabilityCooldown(first.delay.GetRandom()));
        Initialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
        if (ReleaseAvailable())
        {
            currentWaveData!.SpawnPawn(Transform);
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    public void SetAvailabilityCooldown(float cooldown) => spawnAvailableTime = Clock.Time + cooldown;

    /// <summary>Switches the spawner off for good.</summary>
    public void Disable()
    {
        OnDisabled();
        Initialized = false;
        Object.SetActive(false);
    }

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
    }

    /// <summary>The authored wave for a run number: wrapped round the list when looping, else none past its end.</summary>
    public WaveData? GetWaveData(int index)
    {
        if (waves.Length == 0 || index < 0)
        {
            return null;
        }

        if (looping)
        {
            return waves[index % waves.Length];
        }

        return index < waves.Length ? waves[index] : null;
    }

    /// <summary>Makes the prepared run current and prepares a fresh copy of the one after it.</summary>
    public void SetWave(int index)
    {
        previousWaveData = currentWaveData;
        currentWaveData = nextWaveData;
        if (currentWaveData == null)
        {
            Completed = true;
            return;
        }

        CurrentWave = index;
        nextWaveData = GetWaveData(index + 1) is { } authored ? new WaveData(authored) : null;
        currentWaveData.Initialize(this, nextWaveData);
    }

    protected override void OnEnabled()
    {
        if (!Initialized)
        {
            return;
        }

        level.ToggleLevelElement(this, true);
        if (nextWaveData != null)
        {
            SetAvailabilityCooldown(nextWaveData.delay.GetRandom());
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            level.ToggleLevelElement(this, false);
        }
    }

    private bool ReleaseAvailable() =>
        Object.ActiveInHierarchy
        && constructionsCompleted
        && !Completed
        && currentWaveData != null
        && !(CurrentWave > 0 && previousWaveData is { Completed: false })
        && Clock.Time >= spawnAvailableTime;

    /// <summary>Whether any wave left could still draw a definition.</summary>
    private bool AnyDefinition()
    {
        foreach (var wave in waves)
        {
            foreach (var data in wave.pawnDatas)
            {
                if (data != null)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool Disabled(Gang gang) => Array.IndexOf(DisabledGangs, gang) >= 0;
}
