/*
 * Plays the mine's hazards, wall, guardian and portals in a running game, and relaunches to see
 * what the save keeps. Objects found before a relaunch belong to the earlier run, so the helpers
 * search the current level at each use and the tests look things up again afterwards. Built skips
 * the paying by writing finished constructions into the save, and it must be called while the
 * level they belong to is current.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// The mine's dangers and its memory: lava that kills, a wall that bursts and stays open, a guardian
/// that stays dead and a key chest that waits until its key is taken, and the portals between the mine
/// and Greenwood.
/// </summary>
public sealed class MinesPlayTests
{
    /// <summary>
    /// Ids count within one level's record: the first two are used while the mine is current, the
    /// last while Greenwood is.
    /// </summary>
    const int WallId = 2, PortalId = 1, GreenwoodPortalId = 6;

    static Construction Site(string name) => BotEyes.Constructions.Single(c => c.Name == name);

    /// <summary>
    /// Single throws unless exactly one spawner has the name, so a renamed or doubled guardian
    /// fails at once.
    /// </summary>
    static CustomPawnSpawner Guardian => TestGame.Level.Object.GetComponentsInChildren<CustomPawnSpawner>(true).Single(s => s.Name == "Guardian");

    /// <summary>
    /// Throws when the chest is no longer in the level; a test that expects it gone asks
    /// KeyChestShows instead, which then answers false.
    /// </summary>
    static Pickup KeyChest => BotEyes.Stashes.Single(s => s.Name == "Key chest");

    static bool KeyChestShows => BotEyes.Stashes.Any(s => s.Name == "Key chest" && s.Object.ActiveInHierarchy);

    static void Relaunch(TestGame game)
    {
        // A relaunch stops at the menu, so play has to be started again before anything in the
        // level runs.
        game.Relaunch();
        game.StartPlaying();
    }

    /// <summary>Names a construction built in the level's record, as if an earlier visit had finished it.</summary>
    static void Built(TestGame game, params int[] ids)
    {
        foreach (var id in ids)
        {
            // Unlocking leaves the write to the next call: Built(game, 2) unlocks 2 in memory,
            // completes it and saves both together.
            Save.GameData.CurrentLevelData.UnlockConstruction(id, save: false);
            Save.GameData.CurrentLevelData.CompleteConstruction(id, save: true);
        }

        Relaunch(game);
    }

    /// <summary>Stops the skeletons' waves and takes away whoever of them is out.</summary>
    static void Calm()
    {
        // The spawner is stopped before the killing, or a new wave could replace the dead.
        TestGame.Level.Object.GetComponentsInChildren<PawnSpawner>().Single(s => s.Name == "Skeletons").Disable();
        // Looping over a copy keeps the loop valid if a kill takes the pawn out of ActivePawns.
        foreach (var pawn in TestGame.Level.ActivePawns.ToArray())
        {
            if (pawn is Enemy)
            {
                pawn.Kill();
            }
        }
    }

    [Fact]
    public void WadingIntoTheLavaBurnsTheHeroToDeathAndHeComesBackAtTheLanding()
    {
        using var game = MinesTests.StartInMines(30);
        game.StartPlaying();
        var player = TestGame.Player;
        var spawn = TestGame.Level.GetPlayerSpawnPoint().Position;
        // The lava tile nearest the landing keeps the walk short.
        var lava = TestGame.Level.GroundTiles.Where(t => t.Object.Layer == PhysicsLayers.Lava).MinBy(t => Vector3.Distance(t.Transform.Position, spawn))!;
        // A point 0.2 above the planet's radius in the tile's direction, since the planet is
        // centred on the origin.
        var into = Vector3.Normalize(lava.Transform.Position) * (MinesPlanetBuilder.Radius + 0.2f);

        // Counts game time, not real time, so the limit of 40 seconds means the same on a slow
        // machine.
        double waded = 0;
        while (player.Alive)
        {
            Assert.True(waded < 40, $"the hero still lives at {player.Transform.Position} with {player.Health.HealthCurrent}");
            game.DragToward(into);
            game.Step();
            waded += Clock.DeltaTime;
        }

        game.Release();
        // Waits for the skin as well as for life, so position and health are read once the hero is
        // fully back.
        game.RunUntil(() => player.Alive && player.SkinSet, 8);
        Assert.True(Vector3.Distance(spawn, player.Transform.Position) < 0.5f, $"back at {player.Transform.Position}, not at the landing {spawn}");
        Assert.Equal(player.Health.HealthFull, player.Health.HealthCurrent);
    }

    [Fact]
    public void PayingForTheKegBurstsTheWallIntoFlyingBlocksAndTheWallStaysOpen()
    {
        using var game = MinesTests.StartInMines(30);
        game.StartPlaying();
        var wall = Site("Cracked wall");
        var intact = wall.Transform.Find("Cracked wall/Intact")!.Object;
        var rubble = wall.GetComponentInChildren<GibGroup>(true)!;
        Assert.True(intact.ActiveInHierarchy);
        // The blocks must be hidden before the burst, or the wall would show whole and broken at
        // once.
        Assert.All(rubble.Gibs, g => Assert.False(g.Object.ActiveSelf));

        // Skeletons on the hero would keep it fighting instead of paying.
        Calm();
        // The rock is put straight into the backpack, as mining it is no part of this test.
        Save.ItemData.AddResource(ResourceType.Rock, 6, save: true);
        game.WalkTo(wall.interactable!.Transform.Position, 0.4f, 30);
        game.Release();
        // Starting places are noted while the blocks still rest in the wall's shape; after the
        // burst it would be too late.
        var from = rubble.Gibs.Select(g => g.Transform.Position).ToArray();
        // Keeps each block's greatest distance, not its last, so one that flies out and falls back
        // still counts. The check below divides whole numbers: of 10 blocks, 10 * 3 / 4 = 7 must
        // pass 0.5.
        var farthest = new float[from.Length];
        game.RunUntil(() => rubble.gibified, 20);
        for (double t = 0; t < 1.5; t += Clock.DeltaTime)
        {
            for (int i = 0; i < from.Length; i++)
            {
                var moved = rubble.Gibs[i].Transform.Position - from[i];
                farthest[i] = MathF.Max(farthest[i], moved.Length());
            }

            game.Step();
        }

        // The blocks fly apart out of the wall's shape; a few of the lowest may only tumble.
        Assert.True(farthest.Count(d => d > 0.5f) >= from.Length * 3 / 4, "blocks moved only " + string.Join(", ", farthest.Select(d => d.ToString("F2", System.Globalization.CultureInfo.InvariantCulture))));
        game.RunUntil(() => wall.Completed, 5);
        Assert.False(intact.ActiveInHierarchy);

        // The blocks fall back, melt away and are gone; they are never hit nor saved.
        game.RunUntil(() => rubble.Gibs.All(g => !g.Object.ActiveInHierarchy || g.Transform.Parent != rubble.Transform), 10);
        // The wall and rubble are fetched again below, because the old references point into the
        // level that was left.
        Relaunch(game);
        wall = Site("Cracked wall");
        rubble = wall.GetComponentInChildren<GibGroup>(true)!;
        Assert.True(wall.Completed);
        Assert.False(wall.Transform.Find("Cracked wall/Intact")!.Object.ActiveInHierarchy);
        Assert.All(rubble.Gibs, g => Assert.False(g.Object.ActiveInHierarchy));
        // A wall loaded as built must not replay its burst.
        Assert.False(rubble.gibified);
    }

    [Fact]
    public void TheGuardianStaysDeadAndItsKeyChestWaitsUntilTheKeyIsTaken()
    {
        using var game = MinesTests.StartInMines(30);
        game.StartPlaying();
        Assert.False(KeyChestShows);
        // Three seconds of play give a spawner with a delay the chance to wake too early.
        game.RunFor(3);
        Assert.False(Guardian.Spawned, "the guardian woke with the wall still standing");

        // This relaunches into a level whose wall is already open, which is what lets the guardian
        // out.
        Built(game, WallId);
        game.RunUntil(() => Guardian.Spawned, 5);
        var guardian = (NPC)Guardian.Pawn!;
        Assert.Equal(Gangs.Name(PawnKind.BigSpider), guardian.PawnData!.pawnName);
        Assert.False(KeyChestShows);
        // The blow is meant to kill outright; the chest may show only after this death.
        guardian.Damage(1000f, AttackType.Melee, TestGame.Player);
        game.RunUntil(() => KeyChestShows, 3);
        Assert.Equal(1, BotEyes.Holds(KeyChest, ResourceType.Key));

        // Quit before taking the key: the guardian stays dead and its chest still holds the key.
        Relaunch(game);
        game.RunFor(4);
        Assert.False(Guardian.Spawned, "the dead guardian came back");
        // The count of deaths comes back from the save, and it is what tells a dead guardian from
        // one not yet spawned.
        Assert.Equal(1, Guardian.Deaths);
        Assert.True(KeyChestShows, "the key chest went with the relaunch");
        Assert.Equal(1, BotEyes.Holds(KeyChest, ResourceType.Key));

        // Taken, the key is the hero's and the chest stays gone.
        var chest = KeyChest.Transform.Position;
        // Sets the hero 2.5 along the ground from the chest, on the side where he already was, and
        // 0.5 up. The projection drops the height difference from the direction, so the walk that
        // follows enters the chest from outside.
        TestGame.Player.Transform.Position = chest + (Vector3.Normalize(chest) * 0.5f) + Vector3.Normalize(Vectors.ProjectOnPlane(-chest + TestGame.Player.Transform.Position, chest)) * 2.5f;
        game.WalkTo(chest, 0.3f, 20);
        game.Release();
        game.RunUntil(() => BotEyes.Owned(ResourceType.Key) == 1, 5);
        Relaunch(game);
        game.RunFor(2);
        Assert.False(KeyChestShows, "the emptied key chest came back");
        Assert.False(Guardian.Spawned);
        Assert.Equal(1, BotEyes.Owned(ResourceType.Key));
    }

    [Fact]
    public void GreenwoodsPortalLeadsDownToTheMineAndTheMinesPortalBringsTheHeroBackBesideIt()
    {
        using var game = GreenwoodTests.StartInGreenwood(30);
        Built(game, GreenwoodPortalId);
        var down = BotEyes.Portals.Single();
        game.RunUntil(() => down.Active, 3);
        // Kept as a plain position, because the portal itself is gone once the mine has loaded.
        var greenwoodPortal = down.Transform.Position;
        game.WalkTo(down.interactable.Value!.Transform.Position, 0.3f, 60);
        game.Release();
        game.RunUntil(() => Save.GameData.currentLevel == 2, 10);
        // The mine is a level of Greenwood's planet, so going down changes the level but not the
        // planet.
        Assert.Equal(1, Save.GameData.currentPlanet);
        // Travelling ends in the menu of the new level, so the test waits for it before starting
        // play.
        game.RunUntil(() => TestGame.InMenu, 30);
        game.StartPlaying();
        Assert.Contains(MinesLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
        Assert.True(Vector3.Distance(TestGame.Level.GetPlayerSpawnPoint().Position, TestGame.Player.Transform.Position) < 1f);

        // The mine is current by now, so this id is looked up in the mine's record.
        Built(game, PortalId);
        var up = BotEyes.Portals.Single();
        game.RunUntil(() => up.Active, 3);
        game.WalkTo(up.interactable.Value!.Transform.Position, 0.3f, 60);
        game.Release();
        game.RunUntil(() => Save.GameData.currentLevel == 1, 10);
        game.RunUntil(() => TestGame.InMenu, 30);
        game.StartPlaying();
        Assert.Contains(GreenwoodLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
        Assert.Equal(0, TestGame.Level.SpawnPointIndex);
        var apart = Vector3.Distance(greenwoodPortal, TestGame.Player.Transform.Position);
        // At least 3 away keeps him off the portal he came by; at most 8 still counts as beside
        // it.
        Assert.InRange(apart, 3f, 8f);
    }
}
