using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game;

/// <summary>
/// The root of one loaded level and the only per-frame driver of its world. It creates the player at the
/// chosen spawn point, collects the level elements of its listed objects, initialises them in order and
/// then steps them every frame, late frame and physics step. It also places the gameplay camera, lets the
/// skylight follow its target, caches the player's position and answers the spatial queries of the world.
/// </summary>
public partial class Level : Component
{
    public const float POOL_CLEANUP_COOLDOWN = 20f;

    public int index;
    public LevelData data = new();
    public SceneObject[] batchables = [];
    public List<Prop?> props = [];
    public SkyboxData? skybox;
    public Planet planet = null!;
    public Transform cameraPivot = null!;
    public Transform? skylightTarget;
    public ResourceType[] resourceTypesOnPlanet = [];
    public Shark? shark;
    public float sharkActivationDelay = 4f;
    public bool sharkEnabled = true;
    public GroundTile? playerSpawnTile;
    public Transform?[] playerSpawnPoints = [];
    public Pathfinding? pathfinding;
    public LevelCameraType levelCameraType;
    public VirtualCameras levelCameras = new();
    public List<SceneObject?> levelElementObjects = [];
    public GroundTile[] groundTiles = [];
    public Transform? skylightTransform;
    public VirtualCamera? gameplayCamera;
    public List<Pawn> activePawns = [];
    public LevelElementList levelElements = new();
    public Dictionary<ResourceType, List<Resource>> levelResources = [];
    public Dictionary<RefineryType, List<Refinery>> levelRefineries = [];
    public float cameraOffsetTimeX;
    public float cameraOffsetTimeY;
    public float cameraRotationOffset;
    public float poolCleanupTime;
    public int spawnPointIndex;

    readonly List<RefineryType> refineryTypeOrder = [];

    /// <summary>How the camera pivot follows the player.</summary>
    public enum LevelCameraType
    {
        Correcting = 0,
        Locked = 1,
        Follow = 2,
    }

    public int Index => index;

    public LevelData Data => data;

    public List<Prop?> Props => props;

    public SceneObject[] Batchables => batchables;

    public Planet Planet => planet;

    public Transform CameraPivot => cameraPivot;

    public ResourceType[] ResourceTypesOnPlanet => resourceTypesOnPlanet;

    public Shark? Shark => shark;

    public float SharkActivationDelay => sharkActivationDelay;

    public bool SharkEnabled => sharkEnabled;

    public GroundTile[] GroundTiles => groundTiles;

    public Pathfinding? Pathfinding => pathfinding;

    public int SpawnPointIndex => spawnPointIndex;

    public Player? Player { get; private set; }

    /// <summary>The player's position at the last physics step.</summary>
    public Vector3 PlayerPosition { get; private set; }

    /// <summary>Set by the backpack screen while it is open; only its x and y are used.</summary>
    public Vector3 CustomCameraOffset { get; set; }

    public IReadOnlyList<Pawn> ActivePawns => activePawns;

    public LevelElementList LevelElements => levelElements;

    public void Initialize(int levelIndex, LevelData levelData, bool activate)
    {
        ArgumentNullException.ThrowIfNull(levelData);
        data = levelData;
        index = levelIndex;
        Object.Name = levelData.name;
        Object.SetActive(activate);

        MusicSystem.I?.SelectPlaylist(planet.PlanetType);
        skybox?.Apply();
        if (skylightTarget != null)
        {
            skylightTransform = EnvironmentManager.I?.Skylight?.Transform;
        }

        CreatePlayer();
        CollectElements();
        InitializeElements();

        if (CameraManager.I is { } cameras)
        {
            cameras.worldCamera.cameraStates.SetVirtualCameras(levelCameras);
        }

        gameplayCamera = levelCameras.GetVirtualCamera(GameState.Gameplay);
        pathfinding?.Initialize(this, false);
        poolCleanupTime = Clock.Time + POOL_CLEANUP_COOLDOWN;
    }

    /// <summary>Applies the props' skins, then their orientations from a generator seeded by the level, then static batching.</summary>
    public void Setup()
    {
        foreach (var prop in props)
        {
            if (prop.Exists())
            {
                prop.SetCurrentSkin();
            }
        }

        ApplyRandomSeed();
        foreach (var prop in props)
        {
            if (prop.Exists())
            {
                prop.SetOrientation();
            }
        }

        if (batchables.Length > 0)
        {
            StaticBatching.Combine(batchables, Object);
        }
    }

    /// <summary>The pending spawn point of a level change, else the spawn tile's point, else the level itself.</summary>
    public Transform GetPlayerSpawnPoint()
    {
        int pending = LevelManager.SpawnPointIndex;
        if (pending >= 0)
        {
            spawnPointIndex = pending;
            LevelManager.SpawnPointIndex = -1;
            if (pending < playerSpawnPoints.Length && playerSpawnPoints[pending].Exists())
            {
                return playerSpawnPoints[pending]!;
            }
        }

        if (playerSpawnTile.Exists() && playerSpawnTile.PawnSpawnPoint.Exists())
        {
            return playerSpawnTile.PawnSpawnPoint;
        }

        return Transform;
    }

    /// <summary>For spawners: appends an element whose object is active, unless it is listed already.</summary>
    public void AddLevelElement(ILevelElement levelElement)
    {
        ArgumentNullException.ThrowIfNull(levelElement);
        if (levelElement.Object.ActiveInHierarchy)
        {
            levelElements.Add(levelElement);
        }
    }

    public void ToggleLevelElement(ILevelElement levelElement, bool enable)
    {
        ArgumentNullException.ThrowIfNull(levelElement);
        if (enable)
        {
            levelElements.Add(levelElement);
        }
        else
        {
            levelElements.Remove(levelElement);
        }
    }

    public void AddActivePawn(Pawn pawn) => activePawns.Add(pawn);

    public void RemoveActivePawn(Pawn pawn) => activePawns.Remove(pawn);

    public bool ContainsProp(Prop prop)
    {
        foreach (var listed in props)
        {
            if (listed.Exists() && prop.Exists() && listed.Object == prop.Object)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The planet and the camera pivot come with the level content; without them the level cannot run.</summary>
    protected override void OnCreated()
    {
        if (planet == null || cameraPivot == null)
        {
            Log.Error($"Level \"{Name}\" needs its planet and camera pivot.");
        }
    }

    public void ApplyRandomSeed() => Orbwright.Engine.Random.InitState(index + 1);

    void CreatePlayer()
    {
        var registry = AssetManager.GameDefinitions ?? throw new InvalidOperationException("The level needs the asset manager's registry.");
        var template = registry.PlayerTemplate ?? throw new InvalidOperationException("The registry has no player template.");
        var spawn = GetPlayerSpawnPoint();
        var root = template.Instantiate(spawn.Position, spawn.Rotation, Transform);
        Player = root.GetComponent<Player>() ?? throw new InvalidOperationException("The player template has no Player.");
        if (registry.PlayerData is { } playerData)
        {
            Player.SetData(playerData);
        }

        levelElementObjects.Add(root);
    }
}
