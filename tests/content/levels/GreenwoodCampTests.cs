/*
 * Drives the hero through Greenwood's camps and the freeing of the caged friend, looking things up
 * by name and building the site that each one waits for. A camp's gang comes out only once the
 * construction above it in the scene is built, so the tests call Build before they wait on Out.
 * Restarts, relaunches and level changes replace the scene, and therefore camps and friend are
 * looked up again after each one.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>Greenwood's gang camps and its caged friend, as the hero meets them.</summary>
public sealed class GreenwoodCampTests
{
    /// <summary>From a troll's home: past its leash (9) by more than its sight (5), within the distance it stays awake (17).</summary>
    const float Retreat = 16f;

    /// <summary>
    /// "Troll camp" finds the spawner named "Troll camp gang".
    /// </summary>
    static PawnSpawner Camp(string name) => RoadWalker.Named<PawnSpawner>(name + " gang");

    static CustomPawnSpawner Friend => RoadWalker.Named<CustomPawnSpawner>("Adventurer");

    /// <summary>The cage's bars, found by their mesh (an object without components has no name to look up).</summary>
    static SceneObject Cage => RoadWalker.Named<MeshRenderer>("Cage").Transform.Parent!.Object;

    static Construction WakesWith(PawnSpawner camp) => camp.Object.GetComponentInParent<Construction>()!;

    /// <summary>
    /// Inactive objects and dead pawns are both left out, and the result is a list of its own, so
    /// killing its members while looping over it is fine.
    /// </summary>
    static List<NPC> Out(PawnSpawner camp) => [.. camp.Object.GetComponentsInChildren<NPC>(false).Where(n => n.Alive)];

    static List<NPC> Everyone() => [.. TestGame.Level.Object.GetComponentsInChildren<NPC>(false).Where(n => n.Alive)];

    /// <summary>Stands on the site's pad until it is built, the backpack filled for each stage as a shortcut.</summary>
    static void Build(TestGame game, Construction site) =>
        new RoadWalker(game).Build(site, s =>
        {
            foreach (var type in s.CurrentResourceTypes)
                Save.ItemData.AddResource(type, RoadWalker.Lacking(s, type), true);
        });

    /// <summary>
    /// With no layers to act on, the hero does not strike back, which leaves the troll alive to
    /// chase, give up and walk home.
    /// </summary>
    static void KeepSwordsDown() => ((PlayerActions)TestGame.Player.Actions).actionsLayerMask = LayerMask.Nothing;

    /// <summary>
    /// Every collider has to be on, the pawn's own, its skin's and the attackable ones; a single
    /// one left off after death or locking makes this false.
    /// </summary>
    static bool Hittable(NPC npc) => npc.collider!.Enabled && npc.Skin!.collider!.Enabled && npc.attackableColliders.All(c => c.Enabled);

    [Fact]
    public void TheTrollCampWakesWithTheStoneWorksAndItsGangChasesStrikesGivesUpAndGoesHome()
    {
        using var game = GreenwoodTests.StartInGreenwood();
        game.StartPlaying();
        var camp = Camp("Troll camp");
        var works = WakesWith(camp);
        Assert.Equal(GreenwoodRefineries.StoneWorks.Title, works.Name);
        // Eight seconds without a troll show that time alone does not open the camp; after the
        // building, six are allowed for two to come out.
        game.RunFor(8);
        Assert.Empty(Out(camp));

        Build(game, works);
        game.RunUntil(() => Out(camp).Count >= 2, 6);
        KeepSwordsDown();
        var troll = Out(camp)[0];
        Assert.Equal(Gang.Troll, troll.Gang);

        // Walking up to them is noticed; the trolls close in and land their blows.
        float health = TestGame.Player.Health.HealthCurrent;
        game.WalkTo(troll.Transform.Position, 3.5f, 30);
        game.Release();
        game.RunUntil(() => troll.currentBehaviourName is nameof(ApproachBehaviour) or nameof(AttackBehaviour), 5);
        game.RunUntil(() => TestGame.Player.Health.HealthCurrent < health, 10);

        // Out of sight beyond the end of its leash it gives up and walks back to its fire; the hero stays
        // near enough for it to stay awake.
        var home = troll.Movement.SpawnPosition;
        var landing = TestGame.Level.playerSpawnTile!.Transform.Position;
        var clear = home + (Vector3.Normalize(landing - home) * Retreat);
        // The straight step toward the landing leaves the planet's curve, so the point is scaled
        // back to the hero's own distance from the centre.
        game.WalkTo(Vector3.Normalize(clear) * TestGame.Player.Transform.Position.Length(), 0.8f, 40);
        game.Release();
        // The distance is squared: below 2 means within about 1.4 units of home.
        game.RunUntil(() => troll.currentBehaviourName == nameof(IdleBehaviour) && troll.HomeDistanceSqr < 2f, 40);
        Assert.True(TestGame.Player.Alive);
    }

    [Fact]
    public void NoCampReleasesAGangTheRemoteDocumentDisables()
    {
        using var game = GreenwoodTests.StartInGreenwood();
        var key = LevelManager.I!.GetLevelData(1).key;
        // The setting goes in before the restart, so the level that loads next is the one that
        // meets it.
        Remotes.Config.remoteDisabledGangs = $$"""{"remoteDisabledGangs":[{"k":"{{key}}","g":"{{(int)Gang.Troll}}"}]}""";
        var old = TestGame.Manager;
        old.RestartScene("", null);
        // The old manager can still be the current instance just after the call, so the wait is
        // for a different one that has reached the menu.
        game.RunUntil(() => GameManager.I is { } fresh && fresh != old && TestGame.InMenu, 10);
        game.StartPlaying();

        var trolls = Camp("Troll camp");
        Assert.False(trolls.Initialized);
        Assert.False(trolls.Object.ActiveSelf);
        Build(game, WakesWith(trolls));
        // The shroom camp is the control: once its gang is out, camps are known to release in this
        // session, and the missing trolls can be put down to the setting.
        var shrooms = Camp("Shroom camp");
        Build(game, WakesWith(shrooms));
        game.RunUntil(() => Out(shrooms).Count > 0, 6);
        game.RunFor(6);
        Assert.DoesNotContain(Everyone(), n => n.Gang == Gang.Troll);
    }

    [Fact]
    public void TheCagedAdventurerIsFreedByItsLockWalksHomeAndHerReleaseAndDeathOutlastARelaunch()
    {
        using var game = GreenwoodTests.StartInGreenwood();
        game.StartPlaying();
        Assert.NotEmpty(TestGame.Level.pathfinding!.pathNodes);
        var friend = Friend;
        var cage = Cage;
        game.RunUntil(() => friend.Spawned, 3);
        var adventurer = (NPC)friend.Pawn!;
        Assert.Equal(Gang.Player, adventurer.Gang);
        Assert.True(adventurer.Locked);
        Assert.False(Hittable(adventurer));
        Assert.True(cage.ActiveSelf);

        Build(game, RoadWalker.Named<Construction>("Cage lock"));
        game.RunUntil(() => friend.Unlocked, 3);
        // The release is checked in the save data as well as on the spawner, because the relaunch
        // further down must find it again.
        Assert.True(Save.GameData.CurrentLevelData.GetSpawnerSaveData(friend.ElementIndex).Unlocked);
        Assert.False(cage.ActiveSelf);
        game.RunUntil(() => adventurer.currentBehaviourName == nameof(ApproachBehaviour), 3);
        Assert.True(Hittable(adventurer));
        // Kept across the relaunch, where the friend has to appear at this spot straight away
        // instead of walking there from the cage.
        var home = friend.destinationPath[0]!.Position;
        game.RunUntil(() => adventurer.currentBehaviourName == nameof(IdleBehaviour) && Vector3.Distance(adventurer.Transform.Position, home) < 1.5f, 40);

        game.Relaunch();
        game.StartPlaying();
        friend = Friend;
        Assert.True(friend.Unlocked);
        Assert.False(Cage.ActiveSelf);
        game.RunUntil(() => friend.Spawned, 3);
        adventurer = (NPC)friend.Pawn!;
        Assert.False(adventurer.Locked);
        Assert.True(Vector3.Distance(adventurer.Transform.Position, home) < 1.5f);

        friend.Kill();
        Assert.Equal(1, friend.Deaths);
        game.Relaunch();
        Assert.Equal(1, Friend.Deaths);
    }

    [Fact]
    public void PooledGangMembersComeBackHittableAfterARestartAndWriteNoDeathIntoTheFriendsRecord()
    {
        using var game = GreenwoodTests.StartInGreenwood();
        game.StartPlaying();
        var camp = Camp("Troll camp");
        Build(game, WakesWith(camp));
        game.RunUntil(() => Out(camp).Count >= 1, 6);
        var first = Out(camp)[0];
        // One troll dies before the first restart, so the gang that returns can include a member
        // that was put away dead.
        first.Damage(100f, AttackType.Melee, TestGame.Player);
        Assert.False(first.Alive);

        // The second round follows one in which every troll that was out had been killed, so it
        // tests members that have died and come back more than once.
        for (int restart = 0; restart < 2; restart++)
        {
            var old = TestGame.Manager;
            old.RestartScene("", null);
            game.RunUntil(() => GameManager.I is { } fresh && fresh != old && TestGame.InMenu, 10);
            game.StartPlaying();
            camp = Camp("Troll camp");
            game.RunUntil(() => Out(camp).Count >= 2, 8);
            // The friend's count is taken before the killing and compared after it; a returning
            // troll still tied to the friend's record would raise it.
            int deaths = Friend.Deaths;
            foreach (var troll in Out(camp))
            {
                Assert.True(Hittable(troll), $"{troll.Name} came back unhittable");
                troll.Damage(100f, AttackType.Melee, TestGame.Player);
                Assert.False(troll.Alive);
            }

            // Half a second lets anything that follows a death run before the counts are compared.
            game.RunFor(0.5);
            Assert.Equal(deaths, Friend.Deaths);
            Assert.Equal(deaths, Save.GameData.CurrentLevelData.GetSpawnerSaveData(Friend.ElementIndex).Deaths);
        }
    }

    [Fact]
    public void PooledGangMembersComeBackHittableAfterALevelChangeToTheMinesAndBack()
    {
        using var game = GreenwoodTests.StartInGreenwood();
        game.StartPlaying();
        var camp = Camp("Troll camp");
        Build(game, WakesWith(camp));
        game.RunUntil(() => Out(camp).Count >= 1, 6);
        Out(camp)[0].Damage(100f, AttackType.Melee, TestGame.Player);

        // The rest of the camp is still out when the level goes, so the trolls that come back are taken from the pool.
        foreach (int level in new[] { 2, 1 })
        {
            TestGame.Manager.ChangeLevel(level, -1, -1, 0f);
            // A level may come up in the menu or already in play, so both end the wait, and play
            // is started below only if it is not running yet.
            game.RunUntil(() => LevelManager.I?.CurrentLevel is { } now && now.Index == level && (TestGame.InMenu || TestGame.Playing), 30);
            game.RunFor(1);
        }

        if (!TestGame.Playing)
            game.StartPlaying();
        camp = Camp("Troll camp");
        game.RunUntil(() => Out(camp).Count >= 2, 8);
        int deaths = Friend.Deaths;
        foreach (var troll in Out(camp))
        {
            Assert.True(Hittable(troll), $"{troll.Name} came back unhittable");
            troll.Damage(100f, AttackType.Melee, TestGame.Player);
            Assert.False(troll.Alive);
        }

        game.RunFor(0.5);
        Assert.Equal(deaths, Friend.Deaths);
    }
}
