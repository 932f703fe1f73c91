/*
 * Plays levels with custom spawners and follows their pawns through locking, release, death,
 * pooling and restart. DressLevel places the spawners and attaches the event log, then Play, or
 * Boot followed by StartGame, brings the level to life. Checks combine three views: the pawn, the
 * ordered events and the saved record that outlives a restart. Pawns are fetched again from their
 * spawner after a restart or a respawn.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public sealed class CustomSpawnerTests : NpcTest
{
    readonly List<string> events = [];

    /// <summary>
    /// Searches the current level on each call, inactive children included, so it also works after
    /// a restart. An unknown id yields null despite the return type.
    /// </summary>
    static CustomPawnSpawner Spawner(int id) => Array.Find(CurrentLevel.GetComponentsInChildren<CustomPawnSpawner>(true), s => s.ElementIndex == id)!;

    static LevelSaveData.SpawnerSaveData Record(int id) => Save.GameData.CurrentLevelData.GetSpawnerSaveData(id);

    /// <summary>
    /// True needs the body, the skin and all attackable colliders enabled, so a false result proves
    /// just that at least one is off.
    /// </summary>
    static bool Touchable(Pawn pawn) =>
        pawn.Collider.Enabled && pawn.Skin!.Collider.Enabled && Array.TrueForAll(pawn.AttackableColliders, c => c.Enabled);

    /// <summary>
    /// Has to run while the level is dressed, because some events, such as the unlocking of a
    /// spawner that was not locked, fire as play begins.
    /// </summary>
    void Listen(CustomPawnSpawner spawner)
    {
        var id = spawner.ElementIndex;
        spawner.onUnlocked.AddListener(() => events.Add($"{id} unlocked"));
        spawner.onDestinationReached.AddListener(() => events.Add($"{id} home"));
        spawner.onDeath.AddListener(() => events.Add($"{id} death"));
        spawner.onDied.AddListener(() => events.Add($"{id} died"));
    }

    [Fact]
    public void ALockedCaptainIsUntouchableAndIgnoredThenReleasedWalksHomeAndComesReleasedInTheNextRun()
    {
        DressLevel = level =>
        {
            var captain = Custom(level, 2, Captain, Point(level, "Released", 40f), lockedInitially: true);
            // Three places are kept apart so positions tell the states apart: the cage at 60 while
            // locked, home at 45 after the walk, and 40 when a later run starts released.
            captain.lockedSpawnPoints = [Point(level, "Cage", 60f)];
            captain.destinationPath = [Point(level, "Gate", 52f), Point(level, "Home", 45f)];
            Listen(captain);
            var troll = Custom(level, 3, Troll, Point(level, "Guard", 75f));
            troll.respawn = false;
            Listen(troll);
        };
        Play();
        RunFor(1);
        var captain = (NPC)Spawner(2).Pawn!;
        var troll = (NPC)Spawner(3).Pawn!;
        Assert.True(captain.Locked);
        Assert.False(Touchable(captain));
        Assert.True(Vector3.Distance(captain.Transform.Position, Point(CurrentLevel, "Cage", 60f).Position) < 0.2f);
        Assert.Equal(nameof(IdleBehaviour), troll.currentBehaviourName);
        Assert.True(troll.HomeDistanceSqr < 0.01f, "went for the locked captain");

        Spawner(3).Kill();
        // The second kill finds the troll already dead and must not raise the saved count above 1.
        Spawner(3).Kill();
        Assert.Equal(1, Record(3).Deaths);
        Assert.Equal(ThePlayer.Health.HealthFull, ThePlayer.Health.HealthCurrent);

        Spawner(2).Unlock();
        // A repeated unlock is ignored, which the single "2 unlocked" in the list below confirms.
        Spawner(2).Unlock();
        Assert.True(Record(2).Unlocked);
        Assert.True(Touchable(captain));
        Assert.Equal(nameof(ApproachBehaviour), captain.currentBehaviourName);
        RunUntil(() => events.Contains("2 home"), 10);
        Assert.Equal(nameof(IdleBehaviour), captain.currentBehaviourName);
        // Finishing the walk makes the end of the path the pawn's new home position.
        Assert.True(Vector3.Distance(captain.Movement.SpawnPosition, Point(CurrentLevel, "Home", 45f).Position) < 1e-3f);
        Assert.Equal(["3 unlocked", "3 death", "3 died", "2 unlocked", "2 home"], events);

        events.Clear();
        Restart();
        // Sorting leaves the order between spawners open. The restart reports the saved states
        // again, "unlocked" and "died", but not "death", which belongs to the moment of the kill.
        events.Sort(StringComparer.Ordinal);
        Assert.Equal(["2 unlocked", "3 died", "3 unlocked"], events);
        RunFor(1);
        captain = (NPC)Spawner(2).Pawn!;
        Assert.False(captain.Locked);
        Assert.True(Touchable(captain));
        Assert.True(Vector3.Distance(captain.Movement.SpawnPosition, Point(CurrentLevel, "Released", 40f).Position) < 1e-3f);
        // With respawn off and a death on record, the troll stays away in the new run.
        Assert.False(Spawner(3).Spawned);
    }

    [Fact]
    public void APawnKilledWhileLockedComesBackTouchableOnceReleasedAndAPawnReusedAfterARestartCountsOneDeath()
    {
        DressLevel = level =>
        {
            var troll = Custom(level, 4, Troll, Point(level, "Camp", 70f), lockedInitially: true);
            Listen(troll);
        };
        Play();
        RunFor(0.5);
        var first = Spawner(4).Pawn!;
        Assert.False(Touchable(first));

        // Killed locked: back in its pool with its colliders off; the release finds no pawn to free.
        Spawner(4).Kill();
        Spawner(4).Unlock();
        RunUntil(() => Spawner(4).Spawned, 1);
        var second = Spawner(4).Pawn!;
        // The pool hands back the same object, so the colliders and the lock from its first life
        // must have been reset.
        Assert.Same(first, second);
        Assert.True(Touchable(second));
        Assert.False(((NPC)second).Locked);

        Restart();
        RunUntil(() => Spawner(4).Spawned, 1);
        events.Clear();
        Spawner(4).Kill();
        // The saved count survives the restart, so the earlier kill plus this one makes 2. A
        // reused pawn that reported its death twice would push it to 3 and double the events.
        Assert.Equal(2, Record(4).Deaths);
        Assert.Equal(["4 death", "4 died"], events);
    }

    [Fact]
    public void AReleasedFriendWalksItsPathAlongARouteOverTheBakedGraph()
    {
        DressLevel = level =>
        {
            var friend = Custom(level, 5, Captain, OnSpawnTile(level, "Cell", -2f, 2f), lockedInitially: true);
            friend.lockedSpawnPoints = friend.spawnPoints;
            friend.destinationPath = [OnSpawnTile(level, "Door", 2f, 2f)];
            Listen(friend);
        };
        Boot();
        // The graph needs the level that Boot sets up, and it is baked before play so that the
        // release can route over it.
        CurrentLevel.GenerateNodes();
        Manager.StartGame(0f);
        RunFor(0.5);
        Spawner(5).Unlock();
        var friend = (NPC)Spawner(5).Pawn!;
        var walk = Assert.IsType<ApproachBehaviour>(friend.CurrentBehaviour);
        Assert.True(walk.pathFound);
        // A straight walk would need two points at most, so more than two shows that the route
        // passes through graph nodes.
        Assert.True(walk.path!.Length > 2, $"a route of {walk.path.Length} points");
        RunUntil(() => events.Contains("5 home"), 6);
        Assert.True(friend.HomeDistanceSqr < 1.5f);
    }

    [Fact]
    public void ASpawnDelayAboveZeroCountsFromTheStartOfPlay()
    {
        // Equal ends make the drawn delay exactly 1 second.
        DressLevel = level => Custom(level, 6, Troll, Point(level, "Late", 70f)).spawnDelay = new RangeF(1f, 1f);
        Boot();
        // Waiting 2 seconds before play exceeds the delay, so a spawner counting from Boot would
        // already have spawned. Counted from the start of play, 0.9 seconds is too early and the
        // spawn must come within the next 0.3.
        RunFor(2);
        Assert.False(Spawner(6).Spawned);
        Manager.StartGame(0f);
        RunUntil(() => Manager.GameStarted, 2);
        RunFor(0.9);
        Assert.False(Spawner(6).Spawned);
        RunUntil(() => Spawner(6).Spawned, 0.3);
    }

    static Transform OnSpawnTile(Level level, string name, float x, float z)
    {
        var point = new SceneObject(name, level.Transform).Transform;
        point.Position = new Vector3(x, TestLevel.Radius, z);
        return point;
    }
}
