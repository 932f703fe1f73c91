using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;
using static Orbwright.Content.Stock;

namespace Orbwright.Content;

/// <summary>
/// A small sea to try the sea's creatures on, outside the level list: the meadow planet with a shark in
/// its water and a three-legged kraken in the bay nearest the start, woken each time the player steps onto
/// the beach before it. Its death unlocks a raised tile. A configuration whose first manual level names the
/// stem "SeaTest" opens it.
/// </summary>
public static class SeaTestLevel
{
    public const string Stem = "SeaTest";
    public const string Key = Stem + "Level";

    public const int Legs = 3;
    public const int RaisedTileId = 1;

    /// <summary>A handful of blows of the first axe cut a leg here.</summary>
    public const float LegHealth = 4f;

    public static Template<Level> Template() => new(Key, Build);

    /// <summary>The bay's layout on the meadow planet, worked out the same way at every build.</summary>
    public sealed record Bay(int Head, int Beach, int Spawn, int[] Poison, int[] Targets, int Raised, int RaisedPad);

    /// <summary>
    /// The sea cell nearest the start with three or more sea cells round it is the kraken's; the poison is it
    /// and its sea neighbours; the beach is its land neighbour nearest the start, and the spawn the land cell
    /// two steps back from there.
    /// </summary>
    public static Bay Survey(MeadowPlanet world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var start = world.Spawn;
        bool Sea(int i) => world.Tiles[i].Ground == MeadowGround.Sea;
        float From(MeadowTile t, MeadowTile to) => Vector3.Distance(t.Up, to.Up);
        var head = world.Tiles.Where(t => t.Ground == MeadowGround.Sea && t.Neighbours.Length == 2 * Legs && t.Neighbours.Count(Sea) >= 3 && t.Neighbours.Any(n => !Sea(n)))
            .OrderBy(t => From(t, start)).First();
        var poison = new[] { head.Index }.Concat(head.Neighbours.Where(Sea)).ToArray();
        var beach = head.Neighbours.Where(n => !Sea(n)).Select(n => world.Tiles[n]).OrderBy(t => From(t, start)).First();
        var away = Vector3.Normalize(beach.Up - head.Up);
        var spawn = world.Tiles.Where(t => t.Ground != MeadowGround.Sea && t.Index != beach.Index && !head.Neighbours.Contains(t.Index))
            .OrderBy(t => Vector3.Distance(t.Up, Vector3.Normalize(beach.Up + (away * 0.3f)))).First();
        var targets = head.Neighbours.ToArray();
        var raised = world.Tiles.Where(t => t.Ground == MeadowGround.Sea && !poison.Contains(t.Index) && t.Neighbours.Contains(spawn.Index))
            .Concat(world.Tiles.Where(t => t.Ground == MeadowGround.Sea && !poison.Contains(t.Index)).OrderBy(t => From(t, spawn))).First();
        var pad = raised.Neighbours.Where(n => !Sea(n)).Select(n => world.Tiles[n]).OrderBy(t => From(t, spawn)).First();
        return new Bay(head.Index, beach.Index, spawn.Index, poison, targets, raised.Index, pad.Index);
    }

    static ResourceData? ResourceOf(NodeKind kind)
    {
        var key = kind is NodeKind.Oak or NodeKind.Pine ? Economy.Wood : Economy.Rock;
        return AssetManager.LevelDefinitions?.resources.Find(r => r.key == key);
    }

    static Level Build()
    {
        var level = new LevelBuilder(Stem);
        var world = MeadowPlanetBuilder.Build("Sea planet");
        var planet = level.Planet(world.Root, MeadowPlanetBuilder.Radius);
        world.AddSurfaceColliders();
        var grounds = level.Grounds(world, ResourceOf);
        var bay = Survey(world);

        var spawn = world.Tiles[bay.Spawn];
        var beach = world.Tiles[bay.Beach];
        level.Spawn(grounds[spawn.Index], spawn.Center, spawn.Up, beach.Center - spawn.Center);
        level.Shark();
        var kraken = level.Kraken(world, grounds, bay.Head, Legs, bay.Targets, bay.Poison, LegHealth);
        level.Trigger("KrakenTrigger", beach.Center, 2.2f, kraken.Activate);

        var raised = world.Tiles[bay.Raised];
        var pad = world.Tiles[bay.RaisedPad];
        var water = new Spot(raised.Up * MeadowPlanetBuilder.Radius, raised.Up, raised.Corners[0] - raised.Up);
        var tile = level.RaisedTile(RaisedTileId, water, 0.6f, pad.Center, Stage(Wood * 2)).Locked();
        kraken.onDeath.AddListener(tile.Unlock);

        level.Sunlight(MeadowPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass), new Vector3(-0.42f, 0.78f, 0.52f));
        level.GameplayCamera(35f, new RangeF(50f, 65f), CameraMoveType.Lerp, 12f);
        var from = Vector3.Normalize(spawn.Up * 0.85f - Vector3.Normalize(beach.Up - spawn.Up) * 0.53f);
        level.Camera(GameState.MainMenu, from * 140f, planet.Transform.Position + (spawn.Up * 20f), spawn.Up, 35f, new RangeF(170f, 220f));
        level.Camera(GameState.GameOver, from * 70f, spawn.Center, spawn.Up, 45f, new RangeF(90f, 130f));
        level.Camera(GameState.LevelComplete, from * 70f, spawn.Center, spawn.Up, 45f, new RangeF(90f, 130f));
        return level.Build();
    }
}
