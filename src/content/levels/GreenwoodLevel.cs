using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Level 1, Greenwood: a planet of dark forest and hills. The player lands in a glade among firs and
/// rocks; round it stand the sites of a sawmill, a stone works, the axe, pickaxe and sword smiths and
/// the portal on, and two chests. Toadstools and gem boulders wait in the woods for a better axe and a
/// better pickaxe.
/// </summary>
public static partial class GreenwoodLevel
{
    /// <summary>The key the level list's template stem "Greenwood" resolves to.</summary>
    public const string Key = "GreenwoodLevel";

    public const string Stem = "Greenwood";

    const float PlayFieldOfView = 35f;
    const float PlayCameraSpeed = 12f;
    const float MenuDistance = 140f;
    const float MenuFieldOfView = 35f;
    const float MenuLift = 20f;
    const float EndDistance = 70f;
    const float EndFieldOfView = 45f;

    /// <summary>A lower sun than the meadow's, from the left: long shadows between the trees.</summary>
    static readonly Vector3 TowardSun = new(-0.62f, 0.62f, 0.48f);

    /// <summary>The forest's haze closes in sooner than the meadow's.</summary>
    static readonly RangeF PlayFog = new(44f, 60f);
    static readonly RangeF MenuFog = new(170f, 220f);
    static readonly RangeF EndFog = new(90f, 130f);

    public static Template<Level> Template() => new(Key, Build);

    /// <summary>What each node gives; without registries (a bare scene) the nodes give nothing.</summary>
    static ResourceData? ResourceOf(NodeKind kind)
    {
        var key = kind switch
        {
            NodeKind.Oak or NodeKind.Pine or NodeKind.Fir => Economy.Wood,
            NodeKind.Toadstool => GreenwoodEconomy.Mushroom,
            NodeKind.GemBoulder => GreenwoodEconomy.Amethyst,
            _ => Economy.Rock,
        };
        return AssetManager.LevelDefinitions?.resources.Find(r => r.key == key);
    }

    static Level Build()
    {
        var level = new LevelBuilder(Stem);
        var forest = GreenwoodPlanetBuilder.Build();
        var world = forest.Planet;
        var planet = level.Planet(world.Root, GreenwoodPlanetBuilder.Radius);
        world.AddSurfaceColliders();

        var grounds = level.Grounds(world, ResourceOf);

        var spawn = world.Spawn;
        var (_, away) = GreenwoodPlanetBuilder.Frame(spawn.Up);
        level.Spawn(grounds[spawn.Index], spawn.Center, spawn.Up, away);
        Sites(level, forest);

        level.Sunlight(GreenwoodPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass), TowardSun);
        level.GameplayCamera(PlayFieldOfView, PlayFog, CameraMoveType.Lerp, PlayCameraSpeed);

        // As on every planet, the view keeps its heading while the hero turns, so a drag toward a thing on
        // screen walks straight to it.
        level.Level.levelCameraType = Level.LevelCameraType.Locked;
        var menuFrom = Vector3.Normalize(spawn.Up * 0.85f - away * 0.53f);
        level.Camera(GameState.MainMenu, menuFrom * MenuDistance, planet.Transform.Position + (spawn.Up * MenuLift), spawn.Up, MenuFieldOfView, MenuFog);
        var endFrom = Vector3.Normalize(spawn.Up * 0.8f - away * 0.6f);
        level.Camera(GameState.GameOver, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        level.Camera(GameState.LevelComplete, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        PathBake.Add(level.Level);
        return level.Build();
    }
}
