using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Level 4, the Reef, on the fourth planet (both counted from 0 here, from 1 in the level list): a
/// tropical sea with a palm-covered home island, two outer isles reached only by raft, one of them on the
/// poisoned lagoon where the kraken rises, and a second continent round the planet reached by ship.
/// The level lays the land, its nodes, the sawmill that starts the road and the named spots the sea works
/// stand on (<see cref="ReefSpots"/>).
/// </summary>
public static partial class ReefLevel
{
    /// <summary>The key the level list's template stem "Reef" resolves to.</summary>
    public const string Key = "ReefLevel";

    public const string Stem = "Reef";

    const float PlayFieldOfView = 35f;
    const float PlayCameraSpeed = 12f;
    const float MenuDistance = 140f;
    const float MenuFieldOfView = 35f;
    const float MenuLift = 20f;
    const float EndDistance = 70f;
    const float EndFieldOfView = 45f;

    /// <summary>A high tropical sun from the left and behind, as (right, up, back) of the play camera.</summary>
    static readonly Vector3 TowardSun = new(-0.42f, 0.8f, 0.5f);

    /// <summary>The sea's air is clear: the haze starts late.</summary>
    static readonly RangeF PlayFog = new(52f, 68f);
    static readonly RangeF MenuFog = new(170f, 220f);
    static readonly RangeF EndFog = new(90f, 130f);

    public static Template<Level> Template() => new(Key, Build);

    /// <summary>Palms give wood, rocks stone; without registries (a bare scene) the nodes give nothing.</summary>
    static ResourceData? ResourceOf(NodeKind kind)
    {
        var key = kind is NodeKind.Palm or NodeKind.Oak or NodeKind.Pine ? Economy.Wood : Economy.Rock;
        return AssetManager.LevelDefinitions?.resources.Find(r => r.key == key);
    }

    static Level Build()
    {
        var level = new LevelBuilder(Stem);
        var reef = ReefPlanetBuilder.Build();
        var world = reef.Planet;
        var planet = level.Planet(world.Root, ReefPlanetBuilder.Radius);
        world.AddSurfaceColliders();
        var grounds = level.Grounds(world, ResourceOf);

        var spawn = world.Spawn;
        var (_, away) = ReefPlanetBuilder.Frame(spawn.Up);
        level.Spawn(grounds[spawn.Index], spawn.Center, spawn.Up, away);
        Road(level, reef);
        var spots = ReefSpots.Mark(level.Root, reef);
        Sea(level, reef, grounds, spots);
        var (raftWorks, harbour) = Ride(level, reef, spots);
        Camps(level, spots, raftWorks, harbour);
        PlanetSky.Add(level.Root, ReefSky);

        level.Sunlight(ReefPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass), TowardSun);
        level.GameplayCamera(PlayFieldOfView, PlayFog, CameraMoveType.Lerp, PlayCameraSpeed);
        level.Level.levelCameraType = Level.LevelCameraType.Locked;
        var menuFrom = Vector3.Normalize(spawn.Up * 0.85f - away * 0.53f);
        level.Camera(GameState.MainMenu, menuFrom * MenuDistance, planet.Transform.Position + (spawn.Up * MenuLift), spawn.Up, MenuFieldOfView, MenuFog);
        var endFrom = Vector3.Normalize(spawn.Up * 0.8f - away * 0.6f);
        level.Camera(GameState.GameOver, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        level.Camera(GameState.LevelComplete, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        PathBake.Add(level.Level);
        return level.Build();
    }

    /// <summary>The reef's sky from the limb outward: a warm gold glow, pink, then deep blues.</summary>
    static readonly PlanetSky.Colours ReefSky = new(Tint.Hex("FFF0C0"), Tint.Hex("FF9FB0"), Tint.Hex("2F7FDC"), Tint.Hex("23308F"));
}
