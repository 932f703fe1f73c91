using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Level 2, the mine under Greenwood: a dungeon planet of rock walls, flagstones and cave floor, lit by
/// its lava and its lamps. The hero arrives in a hall beside the portal home, which only the guardian's
/// key opens; the way on runs between lava and poison, past skeletons, to a cracked wall that must be
/// blown, and beyond it the guardian's hall and the spiders' cave.
/// </summary>
public static partial class MinesLevel
{
    /// <summary>The key the level list's template stem "Mines" resolves to.</summary>
    public const string Key = "MinesLevel";

    public const string Stem = "Mines";

    const float PlayFieldOfView = 35f;
    const float PlayCameraSpeed = 12f;
    const float MenuDistance = 140f;
    const float MenuFieldOfView = 35f;
    const float MenuLift = 20f;
    const float EndDistance = 70f;
    const float EndFieldOfView = 45f;

    /// <summary>A low light from the left, so the spires throw long shadows across the floor.</summary>
    static readonly Vector3 TowardSun = new(-0.55f, 0.7f, 0.45f);

    /// <summary>The dark closes in soon: nothing shows of the far side but the glow of its lava.</summary>
    static readonly RangeF PlayFog = new(34f, 54f);
    static readonly RangeF MenuFog = new(160f, 220f);
    static readonly RangeF EndFog = new(80f, 125f);

    /// <summary>The mine's sky, from the limb outward: an ember glow over plum into the deep.</summary>
    static readonly Color[] sky = [Tint.Hex("8A3A6A"), Tint.Hex("4A2A78"), Tint.Hex("2A1F52"), Tint.Hex("1A1236")];

    public static Template<Level> Template() => new(Key, Build);

    static ResourceData? ResourceOf(NodeKind kind)
    {
        var key = kind == NodeKind.RubyVein ? MinesEconomy.Ruby : Economy.Rock;
        return AssetManager.LevelDefinitions?.resources.Find(r => r.key == key);
    }

    static Level Build()
    {
        var level = new LevelBuilder(Stem);
        var mine = MinesPlanetBuilder.Build();
        var world = mine.Planet;
        var planet = level.Planet(world.Root, MinesPlanetBuilder.Radius);
        planet.planetType = PlanetType.Dungeon;
        world.AddSurfaceColliders();

        var grounds = level.Grounds(world, ResourceOf, t => MinesPlanetBuilder.BiomeOf(mine.GroundOf(t)));
        foreach (var t in world.Tiles)
        {
            // No biome is a fall: the pit's surface is on the layer that kills whatever touches it.
            if (mine.GroundOf(t) == MineGround.Pit)
                grounds[t.Index].Object.Layer = PhysicsLayers.Death;

            // A wall tile is no ground to stand on: a hero thrown onto its top would stand inside the rock's column, out of reach.
            else if (mine.GroundOf(t) == MineGround.Wall)
                grounds[t.Index].Object.Layer = PhysicsLayers.Default;
        }

        var spawn = world.Spawn;
        var (_, away) = MinesPlanetBuilder.Frame(spawn.Up);
        level.Spawn(grounds[spawn.Index], spawn.Center, spawn.Up, away);
        Sites(level, mine);
        Embers(level, mine);

        level.Level.skybox = new SkyboxData { texture = SkyTexture() };
        level.Sunlight(MinesPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass), TowardSun);
        level.GameplayCamera(PlayFieldOfView, PlayFog, CameraMoveType.Lerp, PlayCameraSpeed);
        level.Level.levelCameraType = Level.LevelCameraType.Locked;
        var menuFrom = Vector3.Normalize(spawn.Up * 0.85f - away * 0.53f);
        level.Camera(GameState.MainMenu, menuFrom * MenuDistance, planet.Transform.Position + (spawn.Up * MenuLift), spawn.Up, MenuFieldOfView, MenuFog);
        var endFrom = Vector3.Normalize(spawn.Up * 0.8f - away * 0.6f);
        level.Camera(GameState.GameOver, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        level.Camera(GameState.LevelComplete, endFrom * EndDistance, spawn.Center, spawn.Up, EndFieldOfView, EndFog);
        var built = level.Build();
        MinesPropSkins.Dress(built);
        return built;
    }

    static Texture2D SkyTexture()
    {
        const int height = 64;
        var texture = new Texture2D(1, height) { Name = "Mine sky" };
        for (int y = 0; y < height; y++)
        {
            float t = y / (float)(height - 1) * (sky.Length - 1);
            int i = Math.Min((int)t, sky.Length - 2);
            texture.SetPixel(0, y, Tint.Mix(sky[i], sky[i + 1], t - i));
        }

        texture.Apply();
        return texture;
    }

    /// <summary>Sparks rising off the lava lake beside the corridor, so the lake is never still.</summary>
    static void Embers(LevelBuilder level, MinesPlanet mine)
    {
        var spawn = mine.Planet.Spawn;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(7.5f, 5f), (8f, 10f), (11f, 7f)])
        {
            var up = MinesPlanetBuilder.Toward(spawn, x, z);
            var o = new SceneObject("Embers", level.Root.Transform);
            o.Transform.SetPositionAndRotation(up * (MinesPlanetBuilder.Radius + 0.3f), MeadowDressing.HexFrame(up));
            var sparks = o.AddComponent<ParticleSystem>();
            sparks.Rate = 6f;
            sparks.MaxParticles = 40;
            sparks.Shape = EmitShape.Sphere;
            sparks.ShapeRadius = 2.2f;
            sparks.Space = ParticleSpace.World;
            sparks.StartSpeed = new FloatRange(0.2f, 0.6f);
            sparks.StartSize = new FloatRange(0.08f, 0.16f);
            sparks.Lifetime = new FloatRange(1.2f, 2.2f);
            sparks.StartColor = Tint.Hex("FFC83A");
            sparks.StartColorMax = Tint.Hex("FF7A2E");
            sparks.VelocityOverLife = up * 1.2f;
            sparks.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0f);
            sparks.Material = EmberMaterial;
        }
    }

    static Material? emberMaterial;

    static Material EmberMaterial => emberMaterial ??= new Material(ShaderNames.Particle) { Name = "Lava embers" };
}
