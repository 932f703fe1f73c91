using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;
using static Orbwright.Content.Stock;

namespace Orbwright.Content;

public static partial class MinesLevel
{
    /// <summary>The portal home leads to the second level on the second planet (both counted from 1), at the spawn point before Greenwood's own portal.</summary>
    const int HomeLevel = 2, HomePlanet = 2, HomeSpawnPoint = 0;

    /// <summary>Saved ids of the mine's constructions, pickups and its one particular pawn; written by hand, never renumbered.</summary>
    const int PortalId = 1, WallId = 2, RubyWorksId = 3;
    const int KeyChestId = 1, SteelChestId = 2;
    const int GuardianId = 1;

    /// <summary>The ruby works' output chest stands before it, right of where the hero uses it, in its own units.</summary>
    static readonly Vector3 OutputBeside = new(2.4f, 0f, 2.3f);

    static readonly RefineryKind RubyWorks = new(MinesEconomy.RubyWorks, "Ruby works", StoneWorksModel.Build,
        SoundManager.ConstructionSoundType.RockRefinery, Tint.Hex("FF3D6E"));

    static Stock KeyStock => new(MinesEconomy.Key);

    static Stock Steel => new(GreenwoodEconomy.Steel);

    /// <summary>
    /// The portal home wants the guardian's key; the cracked wall wants rock for its keg; the ruby works
    /// wants rock and steel. Skeletons keep the corridor from the start, spiders wake in their cave once
    /// the wall is down, and the guardian waits in its hall behind the wall: its death, remembered, shows
    /// the chest with the key.
    /// </summary>
    static void Sites(LevelBuilder level, MinesPlanet mine)
    {
        var centre = mine.Planet.Spawn.Center;
        Spot At(MineSite site) => Top(mine.Site(site)).Facing(centre);

        // The portal is built of the mine's own rock, and its last stage is the key.
        var home = level.Portal(id: PortalId, At(MineSite.ExitPortal), HomeLevel, HomePlanet, Stage(Rock * 3), Stage(Rock * 4), Stage(KeyStock * 1));
        home.Portal!.targetSpawnPointIndex = new Optional<int>(HomeSpawnPoint, true);

        // The wall stands across the corridor, its front to the landing.
        var wallSpot = Top(mine.Site(MineSite.Wall)).Facing(centre);
        var (wall, rubble) = CrackedWallSite.Build("Cracked wall", WallId, [Stage(Rock * 6)]);
        Place(level, wall.Object, wallSpot with { Forward = -wallSpot.Forward });
        rubble.forces.worldForceDirection = wallSpot.Up;

        var works = level.Refinery(id: RubyWorksId, RubyWorks, At(MineSite.Smelter), Stage(Rock * 4), Stage(Rock * 6), Stage(Steel * 3));
        level.MadeOnPlanet(ResourceType.Steel, ResourceType.Key);
        if (works.Refinery is { } refinery && AssetManager.LevelDefinitions != null)
        {
            var output = StashSite.Build("Steel chest", SteelChestId, StashSite.Kind.Output);
            Stand(level.Root.Transform, output, At(MineSite.Smelter), OutputBeside);
            refinery.pickup = new Optional<Pickup?>(output, true);
        }

        if (AssetManager.LevelDefinitions is not { } definitions)
        {
            return;
        }

        // The key chest is hidden until the guardian has died, at this visit or an earlier one.
        var stash = new SceneObject("Key stash", level.Root.Transform);
        stash.SetActive(false);
        var chest = StashSite.Build("Key chest", KeyChestId, StashSite.Kind.Chest, StashSite.Holding(MinesEconomy.Key, 1));
        Stand(stash.Transform, chest, At(MineSite.KeyChest), Vector3.Zero);

        var guardian = Guardian(wall.Object.Transform, At(MineSite.Guardian), Definition(definitions, PawnKind.BigSpider));
        guardian.onDied.AddListener(() => stash.SetActive(true));

        Waves(level.Root.Transform, "Skeletons", mine, MineSite.Skeletons,
            Wave(2, 2, Definition(definitions, PawnKind.Skeleton)),
            Wave(2, 3, Definition(definitions, PawnKind.Skeleton), Definition(definitions, PawnKind.Spider)));
        Waves(wall.Object.Transform, "Spiders", mine, MineSite.Spiders,
            Wave(2, 3, Definition(definitions, PawnKind.Spider)));

        Loose(level.Root.Transform, mine);
    }

    static PawnData Definition(LevelAssetsData definitions, PawnKind kind) =>
        definitions.pawnsData.Find(p => p.pawnName == Gangs.Name(kind)) ?? throw new InvalidOperationException($"No definition of {kind}.");

    /// <summary>The guardian: released from the start, never back once dead. Under the wall, so it wakes only when the wall is down.</summary>
    static CustomPawnSpawner Guardian(Transform under, Spot at, PawnData data)
    {
        var o = new SceneObject("Guardian", under);
        o.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        var spawner = o.AddComponent<CustomPawnSpawner>();
        spawner.elementIndex = GuardianId;
        spawner.pawnData = data;
        spawner.lockedInitially = false;
        spawner.respawn = false;
        spawner.spawnPoints = [o.Transform];
        return spawner;
    }

    static PawnSpawner.WaveData Wave(int least, int most, params PawnData[] kinds) => new()
    {
        pawnDatas = kinds,
        pawns = new RangeI(least, most),
        delay = new RangeF(1f, 2f),
        cooldown = new RangeF(1.5f, 2.5f),
    };

    /// <summary>A wave spawner at a site, its pawns springing from three points round it; it runs its waves once.</summary>
    static PawnSpawner Waves(Transform under, string name, MinesPlanet mine, MineSite site, params PawnSpawner.WaveData[] waves)
    {
        var tile = mine.Site(site);
        var o = new SceneObject(name, under);
        var top = Top(tile);
        o.Transform.SetPositionAndRotation(top.Position, top.Rotation);
        var points = new Transform?[3];
        for (int i = 0; i < points.Length; i++)
        {
            var p = new SceneObject("SpawnPoint" + i, o.Transform).Transform;
            p.LocalPosition = MeshBuilder.Circle(i * MathF.Tau / points.Length, 1.4f);
            points[i] = p;
        }

        foreach (var wave in waves)
        {
            wave.spawnPoints = points;
        }

        var spawner = o.AddComponent<PawnSpawner>();
        spawner.looping = false;
        spawner.waves = waves;
        return spawner;
    }

    /// <summary>Barrels and crates round the landing, carts on the corridor and in the smelter's cave.</summary>
    static void Loose(Transform root, MinesPlanet mine)
    {
        var spawn = mine.Planet.Spawn;
        var holder = new SceneObject("Loose things", root).Transform;
        (LooseThings.Kind Kind, float X, float Z)[] things =
        [
            (LooseThings.Kind.Barrel, -2.5f, -3.5f), (LooseThings.Kind.Barrel, -3.3f, -3f), (LooseThings.Kind.Crate, 3f, 2f),
            (LooseThings.Kind.Crate, -2f, 6.5f), (LooseThings.Kind.Cart, 1.5f, 7f), (LooseThings.Kind.Barrel, 4.5f, -6.5f),
            (LooseThings.Kind.Cart, -7.5f, 1.5f), (LooseThings.Kind.Crate, 1.8f, 18.5f),
        ];
        for (int i = 0; i < things.Length; i++)
        {
            var (kind, x, z) = things[i];
            var up = MinesPlanetBuilder.Toward(spawn, x, z);
            var tile = mine.Planet.Nearest(up);
            LooseThings.Build(kind, holder, up * (MinesPlanetBuilder.Radius + tile.Height + 0.05f), up, i * 0.9f);
        }
    }

    /// <summary>The middle of a tile's top, facing its first corner.</summary>
    static Spot Top(MeadowTile t) => new(t.Center, t.Up, t.Corners[0] - t.Up);

    static void Place(LevelBuilder level, SceneObject o, Spot on)
    {
        var t = o.Transform;
        t.SetParent(level.Root.Transform, false);
        t.SetPositionAndRotation(on.Position, on.Rotation);
    }

    /// <summary>A stash under a holder, at an offset in the spot's own frame.</summary>
    static void Stand(Transform holder, Pickup stash, Spot on, Vector3 offset)
    {
        var t = stash.Transform;
        t.SetParent(holder, false);
        var rotation = on.Rotation;
        t.SetPositionAndRotation(on.Position + Rotations.Rotate(rotation, offset), rotation);
    }
}
