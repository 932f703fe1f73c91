using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The game started in the reef from a seeded save, and the places and creatures its tests read there.</summary>
static class Reef
{
    public const int LevelIndex = 4, PlanetIndex = 3;

    public static TestGame Start(int stepsPerSecond = 30)
    {
        var game = TestGame.Start(stepsPerSecond);
        Save.GameData.SetPlanet(PlanetIndex);
        Save.GameData.SetLevel(LevelIndex);
        game.Relaunch();
        Assert.Contains(ReefLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
        return game;
    }

    /// <summary>A marked spot under the level's "Spots" by its path.</summary>
    public static Transform Spot(string path) =>
        TestGame.Level.Transform.Find("Spots/" + path) ?? throw new InvalidOperationException($"No spot \"{path}\".");

    public static Shark Shark => TestGame.Level.Shark!;

    public static Kraken Kraken => TestGame.Level.Object.GetComponentInChildren<Kraken>()!;

    public static Construction Site(int id) =>
        TestGame.Level.Object.GetComponentsInChildren<Construction>(true).Single(c => c.ElementIndex == id);

    public static int LayerOf(GroundTile tile) => tile.SurfaceMeshCollider!.Object.Layer;

    public static bool Wet(GroundTile tile) => LayerOf(tile) is PhysicsLayers.Water or PhysicsLayers.Poison;

    /// <summary>Where the ground (or the water) of a tile is met straight down from high over its middle.</summary>
    public static Vector3 Top(GroundTile tile)
    {
        var up = Vector3.Normalize(tile.Transform.Position);
        var ground = AssetManager.GameDefinitions!.layers.ground;
        Assert.True(Physics.Raycast(up * (ReefPlanetBuilder.Radius + 10f), -up, out var hit, 20f, ground, TriggerQuery.Ignore));
        return hit.Point;
    }

    /// <summary>The tile under a point.</summary>
    public static GroundTile Under(Vector3 position)
    {
        var up = Vector3.Normalize(position);
        return TestGame.Level.GroundTiles.MaxBy(t => Vector3.Dot(Vector3.Normalize(t.Transform.Position), up))!;
    }

    /// <summary>The clean sea tile nearest the spawn with open water all round it.</summary>
    public static GroundTile OpenSea()
    {
        var spawn = TestGame.Level.playerSpawnTile!.Transform.Position;
        return TestGame.Level.GroundTiles
            .Where(t => LayerOf(t) == PhysicsLayers.Water && t.NeighbourGroundTiles.All(n => LayerOf(n) == PhysicsLayers.Water))
            .MinBy(t => Vector3.Distance(t.Transform.Position, spawn))!;
    }

    /// <summary>The land tile nearest a point.</summary>
    public static GroundTile LandNear(Vector3 point) => TestGame.Level.GroundTiles
        .Where(t => !Wet(t))
        .MinBy(t => Vector3.Distance(t.Transform.Position, point))!;

    /// <summary>
    /// Walks the hero over land alone to <paramref name="target"/>: tile by tile along the shortest way
    /// that keeps out of the water (and so off the lagoon) and off the <paramref name="avoid"/> tiles, then straight to the point.
    /// </summary>
    public static void WalkOnLand(TestGame game, Vector3 target, float reach = 1f, double within = 60, ICollection<GroundTile>? avoid = null)
    {
        var start = Under(TestGame.Player.Transform.Position);
        var goal = Under(target);
        var from = new Dictionary<GroundTile, GroundTile?> { [start] = null };
        var open = new Queue<GroundTile>([start]);
        while (open.Count > 0 && !from.ContainsKey(goal))
        {
            var at = open.Dequeue();
            foreach (var n in at.NeighbourGroundTiles)
            {
                if (n != null && !Wet(n) && !(avoid?.Contains(n) ?? false) && from.TryAdd(n, at))
                    open.Enqueue(n);
            }
        }

        Assert.True(from.ContainsKey(goal), "no way over land to the target");
        var way = new List<GroundTile>();
        for (var at = goal; at != null && at != start; at = from[at])
            way.Add(at);
        way.Reverse();
        if (way.Count > 0)
            way.RemoveAt(way.Count - 1);
        foreach (var tile in way)
            game.WalkTo(Top(tile), 1.6f, within);
        game.WalkTo(target, reach, within);
        game.Release();
    }

    public static MountableSpawner RaftSpawner => TestGame.Level.Object.GetComponentInChildren<MountableSpawner>()!;

    public static Refinery RaftWorks => TestGame.Level.Object.GetComponentsInChildren<Refinery>(true).Single(r => r.refineryUI is MountableRefineryUI);

    /// <summary>Stands on a site's pad until it is built, the backpack filled for each stage as a shortcut.</summary>
    public static void Build(TestGame game, Construction site) =>
        new RoadWalker(game).Build(site, s =>
        {
            foreach (var type in s.CurrentResourceTypes)
                Save.ItemData.AddResource(type, RoadWalker.Lacking(s, type), true);
        });

    /// <summary>
    /// Makes a raft at the raft works (built first if need be, with what it asks for put in the backpack,
    /// as is the raft's price): walks up to its panel and presses its button, and returns the raft that floats out.
    /// </summary>
    public static Mountable MakeRaft(TestGame game)
    {
        var works = RaftWorks;
        var site = Site(ReefLevel.RaftWorksId);
        if (!site.Completed)
            Build(game, site);
        var spawner = RaftSpawner;
        int before = Save.GameData.CurrentLevelData.GetHighestMountableIndex();
        var panel = (MountableRefineryUI)works.refineryUI!;
        WalkOnLand(game, works.interactable!.Transform.Position, 0.6f);

        // Topped up only here: on the way the sites' pads take what the hero carries.
        Save.ItemData.AddResource(ResourceType.Plank, 6, true);
        Save.ItemData.AddResource(ResourceType.Wood, 4, true);
        game.RunUntil(() => panel.refineSingleButton!.ActiveInHierarchy && panel.ProductsEnabled, 3);
        game.RunFor(0.5);
        game.TapInWorld(panel.refineSingleButtonRect!);
        game.RunUntil(() => spawner.Mountables.ContainsKey(before + 1), 15);
        game.RunFor(0.5);
        return spawner.Mountables[before + 1];
    }

    /// <summary>Walks (or swims the last stretch) up to a raft and presses its Mount button.</summary>
    public static void Mount(TestGame game, Mountable raft)
    {
        game.WalkTo(raft.Transform.Position, 0.5f, 20);
        game.Release();
        game.RunUntil(() => raft.UI.ButtonsEnabled && raft.UI.mountButton!.Transform.LocalScale.X > 0.99f, 3);
        Assert.Equal(MountableUI.MountText, raft.UI.mountButtonText!.Text);
        game.TapInWorld(raft.UI.mountButton!.GetComponent<RectTransform>()!);
        game.RunUntil(() => TestGame.Player.Mounted, 1);
    }

    /// <summary>Lets the raft come to rest and presses its Dismount button.</summary>
    public static void Dismount(TestGame game, Mountable raft)
    {
        game.Release();
        game.RunUntil(() => raft.Idle && raft.UI.mountButton!.Transform.LocalScale.X > 0.99f, 3);
        Assert.Equal(MountableUI.DismountText, raft.UI.mountButtonText!.Text);
        game.TapInWorld(raft.UI.mountButton!.GetComponent<RectTransform>()!);
        game.RunUntil(() => !TestGame.Player.Mounted, 1);
    }

    /// <summary>Paddles the ridden raft toward a point until it is that near or a shore holds it.</summary>
    public static void Paddle(TestGame game, Mountable raft, Vector3 toward, float near = 1f, double within = 60)
    {
        var elapsed = 0.0;
        var still = 0.0;
        var last = raft.Transform.Position;
        while (Vector3.Distance(raft.Transform.Position, toward) > near && still < 1.0)
        {
            Assert.True(elapsed < within, $"the raft did not get across in {within} s");
            Assert.True(TestGame.Player.Alive && TestGame.Player.Mounted, "the ride ended at sea");
            game.DragToward(toward);
            game.Step();
            elapsed += Clock.DeltaTime;
            still = Vector3.Distance(last, raft.Transform.Position) < 0.02f ? still + Clock.DeltaTime : 0.0;
            last = raft.Transform.Position;
        }

        game.Release();
    }

    /// <summary>
    /// Crosses from the home island to the landing at a marked spot by raft: makes one unless one floats at
    /// the works, rides it over, dismounts at the beach and steps ashore. Returns the raft, left there.
    /// </summary>
    public static Mountable RaftTo(TestGame game, string landing)
    {
        var spawner = RaftSpawner;
        var raft = spawner.Mountables.Values.FirstOrDefault(r => Vector3.Distance(r.Transform.Position, spawner.Transform.Position) < spawner.closestMountableAllowed)
            ?? MakeRaft(game);
        Mount(game, raft);
        var shore = Top(Under(Spot(landing).Position));
        Paddle(game, raft, shore, 2f);
        Dismount(game, raft);
        game.WalkTo(shore, 1.2f, 10);
        game.Release();
        Assert.False(Wet(Under(TestGame.Player.Transform.Position)));
        return raft;
    }
}
