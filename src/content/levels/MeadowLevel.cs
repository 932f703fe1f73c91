using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Level 0, the meadow: the meadow planet with its sea, beaches, grass and hills, trees to chop and rocks
/// to mine, the hero starting on the top tile facing away from the camera, a menu framing of the whole
/// planet and the play camera of the art. No shark swims here.
/// </summary>
public static class MeadowLevel
{
    /// <summary>The key the level list's template stem "Meadow" resolves to.</summary>
    public const string Key = "MeadowLevel";

    const float PlayFieldOfView = 35f;
    const float PlayCameraSpeed = 12f;

    /// <summary>The menu and end framings stand this far from the centre, clear of the fog.</summary>
    const float MenuDistance = 140f;
    const float MenuFieldOfView = 35f;

    /// <summary>The menu looks a little above the centre, so the planet sits below the title.</summary>
    const float MenuLift = 20f;
    const float EndDistance = 70f;
    const float EndFieldOfView = 45f;

    /// <summary>Toward the sun as (right, up, back) of the play camera.</summary>
    static readonly Vector3 TowardSun = new(-0.42f, 0.78f, 0.52f);

    static readonly RangeF PlayFog = new(50f, 65f);
    static readonly RangeF MenuFog = new(170f, 220f);
    static readonly RangeF EndFog = new(90f, 130f);

    public static Template<Level> Template() => new(Key, Build);

    /// <summary>Trees give wood, rocks stone; without registries (a bare scene) the nodes give nothing.</summary>
    static ResourceData? ResourceOf(NodeKind kind)
    {
        var key = kind is NodeKind.Oak or NodeKind.Pine ? Economy.Wood : Economy.Rock;
        return AssetManager.LevelDefinitions?.resources.Find(r => r.key == key);
    }

    static Level Build()
    {
        var level = new LevelBuilder("Meadow");
        var meadow = MeadowPlanetBuilder.Build(clear: MeadowRoad.Clear, rocks: MeadowRoad.Rocks);
        var planet = level.Planet(meadow.Root, MeadowPlanetBuilder.Radius);
        meadow.AddSurfaceColliders();

        var grounds = level.Grounds(meadow, ResourceOf);

        level.MadeOnPlanet(ResourceType.Plank);
        MeadowRoad.Lay(level, meadow);
        var spawn = meadow.Spawn;
        var right = Vector3.Normalize(Vectors.ProjectOnPlane(Vector3.UnitX, spawn.Up));
        var away = Vector3.Cross(right, spawn.Up);
        level.Spawn(grounds[spawn.Index], spawn.Center, spawn.Up, away);

        level.Sunlight(MeadowPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass), TowardSun);
        level.GameplayCamera(PlayFieldOfView, PlayFog, CameraMoveType.Lerp, PlayCameraSpeed);

        // The view keeps its heading however the hero turns, so a drag toward a thing on screen walks
        // straight to it and the road's sites stay where the player last saw them.
        level.Level.levelCameraType = Level.LevelCameraType.Locked;
        var menuFrom = Vector3.Normalize(spawn.Up * 0.85f - away * 0.53f);
        level.Camera(GameState.MainMenu, menuFrom * MenuDistance, planet.Transform.Position + (spawn.Up * MenuLift), spawn.Up, MenuFieldOfView, MenuFog);
        var endFrom = Vector3.Normalize(spawn.Up * 0.8f - away * 0.6f);
        level.Camera(GameState.GameOver, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        level.Camera(GameState.LevelComplete, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        return level.Build();
    }
}
