/*
 * Checks how a running level drives its elements, answers searches for pawns, resources and
 * refineries, and moves its camera pivot. Start dresses the template, instantiates it and
 * initializes the level directly, with no scene load or menu. Probe elements write each hook call
 * to one shared log, and Frame clears that log, steps once and returns only the update lines, so a
 * test can compare the exact order of a pass. Tests alter a pass from within by giving a probe a
 * callback.
 */
using Orbwright.Actors;
using Orbwright.Game.Tests.Actors;
using Orbwright.Game.Tests.Presentation;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests;

public sealed class LevelTests : FlowTest
{
    readonly List<string> log = [];
    readonly Dictionary<string, ProbeElement> probes = [];

    public LevelTests()
    {
        EventManager.Initialize();
        StartAssetManager(Registry);
    }

    /// <summary>A level whose element list holds the planet and then the named probes, each on its own object.</summary>
    Level Start(params string[] names) => Start(null, names);

    Level Start(Action<Level>? dress, params string[] names)
    {
        DressLevel = level =>
        {
            // Runs before the probes are added, so objects listed by the callback come ahead of
            // them.
            dress?.Invoke(level);
            foreach (var name in names)
            {
                var probe = new SceneObject(name, level.Transform).AddComponent<ProbeElement>();
                probe.log = log;
                level.levelElementObjects.Add(probe.Object);
                // Lists A twice on purpose, so each test with an A also shows that the double
                // entry has no effect.
                if (name == "A")
                {
                    level.levelElementObjects.Add(probe.Object);
                }
            }
        };
        var level = LevelTemplate.Instantiate().GetComponent<Level>()!;
        // Looks the probes up in the instantiated level, since that is the copy being driven, and
        // before Initialize, so that the map is complete when the hooks start.
        foreach (var probe in level.GetComponentsInChildren<ProbeElement>(includeInactive: true))
        {
            probes[probe.Name] = probe;
        }

        level.Initialize(0, new LevelData { name = "Test level" }, activate: true);
        return level;
    }

    List<string> Frame()
    {
        log.Clear();
        Step();
        return log.FindAll(line => line.StartsWith("update", StringComparison.Ordinal));
    }

    [Fact]
    public void ElementsAreInitialisedAndDrivenInListOrderWithThePlayerLast()
    {
        var level = Start("A", "B", "C");
        Assert.Equal(["init A", "init B", "init C"], log);
        // The player is at index 0 and yet goes last, which fits a pass walking the list from its
        // end to its front. The tests below on removing and adding elements rest on the same
        // order.
        Assert.Same(level.Player, level.LevelElements[0]);
        Assert.True(level.Player!.Initialized);
        Assert.Equal(["update A", "update B", "update C"], Frame());
    }

    [Fact]
    public void AnElementRemovedBeforeItsTurnIsSkippedAndNoneIsDrivenTwice()
    {
        Start("A", "B", "C", "D");
        // B leaves the list while it is being walked. The entries around it may shift, but C and D
        // must still have their one turn each.
        probes["A"].onUpdate = _ => probes["B"].Enabled = false;
        Assert.Equal(["update A", "update C", "update D"], Frame());
    }

    [Fact]
    public void SeveralRemovalsInOneHookEndThePassWithoutFault()
    {
        var level = Start("A", "B", "C");
        // The list shrinks from five entries (planet, player and three probes) to one during a
        // single call, so the position held by the pass may lie beyond the new end.
        probes["A"].onUpdate = _ =>
        {
            probes["B"].Object.SetActive(false);
            probes["C"].Object.SetActive(false);
            level.Player!.Object.SetActive(false);
            level.Planet.Enabled = false;
        };
        Assert.Equal(["update A"], Frame());
        // The hook runs again on elements that are already off, which must change nothing.
        Assert.Equal(["update A"], Frame());
        Assert.Empty(level.ActivePawns);
    }

    [Fact]
    public void AnElementEnabledDuringAPassIsDrivenFromTheNextPassOnFirst()
    {
        Start("A", "B", "C");
        probes["C"].Enabled = false;
        probes["A"].onUpdate = _ => probes["C"].Enabled = true;
        // C joined during the pass and has to wait. From the next frame on it leads, ahead of A
        // and B, because an element that comes back does not regain its old place.
        Assert.Equal(["update A", "update B"], Frame());
        probes["A"].onUpdate = null;
        Assert.Equal(["update C", "update A", "update B"], Frame());
    }

    [Fact]
    public void AnObjectListedTwiceIsDrivenOncePerPassAndEveryHookRuns()
    {
        var level = Start("A");
        Assert.Single(log);
        Assert.Equal(["update A"], Frame());
        log.Clear();
        RunFor(0.1);
        int frames = log.FindAll(line => line == "update A").Count;
        Assert.Equal(frames, log.FindAll(line => line == "late A").Count);
        // Five fixed steps in 0.1 seconds mean a step of 0.02. The number of frames is left open,
        // so the late calls are compared with the updates instead of a constant.
        Assert.Equal(5, log.FindAll(line => line == "fixed A").Count);
        // The planet, the player and A, which is held once although it was listed twice.
        Assert.Equal(3, level.LevelElements.Count);
    }

    [Fact]
    public void TheNearestEnemyIsTheClosestPawnOfAnotherGangWithinSight()
    {
        var level = Start();
        var hunter = Npc(level, Gang.Troll, Vector3.Zero);
        var friend = Npc(level, Gang.Troll, new Vector3(1, 0, 0));
        var locked = Npc(level, Gang.Bandit, new Vector3(2, 0, 0));
        // Nearer than the far bandit, but a pawn with this behaviour is left out of all three
        // searches.
        locked.SetBehaviour(new LockedBehaviour());
        var far = Npc(level, Gang.Bandit, new Vector3(4, 0, 0));
        // Just outside the sight range, which the results place from 4 up to below 5.01.
        level.Player!.Transform.Position = new Vector3(0, 0, 5.01f);
        Assert.Same(far, level.GetNearestEnemy(hunter));
        Assert.Equal([far], level.GetNearbyEnemies(hunter).ConvertAll(p => p.Pawn));
        // Not sorted by distance: the pawn at 4 comes before the friend at 1, in the reverse of
        // the order they were added. Callers that want the closest must compare distances.
        Assert.Equal([far, friend], level.GetNearbyPawns(hunter).ConvertAll(p => p.Pawn));

        far.Transform.Position = new Vector3(5.01f, 0, 0);
        Assert.Null(level.GetNearestEnemy(hunter));
    }

    [Fact]
    public void TheClosestResourceSkipsFelledAndHiddenNodesAndTiesGoToTheLaterNode()
    {
        // Nodes draw their health when the level starts them, from the definition's local tuning.
        var wood = new ResourceData { key = "Wood", type = ResourceType.Wood };
        wood.Setup(null);
        var nodes = new List<Resource>();
        DressLevel = level =>
        {
            // The nodes become built[0] to built[3] in this order, so the two at distance 3 are
            // built[0] and built[1].
            foreach (var x in new[] { 3f, -3f, 1f, 2f })
            {
                var node = new SceneObject("Tree", level.Transform).AddComponent<Resource>();
                node.resourceData = wood;
                node.Transform.LocalPosition = new Vector3(x, 0, 0);
                node.Object.AddComponent<ProbeElement>();
                level.levelElementObjects.Add(node.Object);
                nodes.Add(node);
            }
        };
        var level = LevelTemplate.Instantiate().GetComponent<Level>()!;
        level.Initialize(0, new LevelData(), true);
        var built = level.GetComponentsInChildren<Resource>();
        Assert.Same(built[2], level.GetClosestResource(Vector3.Zero, ResourceType.Wood, onlyGatherable: true));
        // Fells the node at distance 1, and the next line hides the one at 2. That leaves the tie
        // at distance 3, which goes to built[0], the first of the pair to be listed.
        built[2].HealthCurrent = 0;
        built[3].Object.SetActive(false);
        Assert.Same(built[0], level.GetClosestResource(Vector3.Zero, ResourceType.Wood, onlyGatherable: true));
        // Without the filter, a felled node counts again and wins by its distance of 1.
        Assert.Same(built[2], level.GetClosestResource(Vector3.Zero, ResourceType.Wood, onlyGatherable: false));
        Assert.Null(level.GetClosestResource(Vector3.Zero, ResourceType.Rock, onlyGatherable: false));
        Assert.Equal(RefineryType.None, level.GetRefineryTypeWithProduct(ResourceType.Plank));
    }

    [Fact]
    public void AtRestTheCameraSitsHalfwayBetweenItsPosesWithHalfTheCustomOffset()
    {
        var cameras = GameSceneKit.CameraRig();
        var level = Start(level =>
        {
            var camera = new SceneObject("Gameplay camera", level.cameraPivot).AddComponent<VirtualCamera>();
            level.levelCameras.gameplay = camera;
        });
        var movement = level.Player!.movement!.MovementData;
        movement.cameraOrientationDown = new Orientation(new Vector3(0, 0, -10), new Vector3(20, 0, 0), Vector3.One);
        movement.cameraOrientationUp = new Orientation(new Vector3(0, 10, 0), new Vector3(60, 0, 0), Vector3.One);
        movement.fogDistanceMultiplier = 1.5f;
        level.CustomCameraOffset = new Vector3(4, 2, 9);
        // Long enough for the camera's gradual movement to settle on its resting pose.
        RunFor(10);
        var camera = level.cameraPivot.GetChild(0);
        // Halfway between the poses is (0, 5, -5). Half the offset adds 2 in x and 1 in y, while
        // its z of 9 leaves no trace; the other 10 in y equals the height of the spawn tile. The
        // pitch is likewise the middle of 20 and 60.
        Assert.True(Vectors.Approximately(new Vector3(2, 16, -5), camera.LocalPosition, 1e-3f), camera.LocalPosition.ToString());
        Assert.True(Rotations.Approximately(Rotations.Euler(40, 0, 0), camera.LocalRotation, 0.1f));
        Assert.Equal(1.5f, cameras.worldCamera.FogDistanceMultiplier);
    }

    [Fact]
    public void TheCorrectingPivotKeepsItsHeadingWhileThePlayerMovesAndStandsUpAfterItAtRest()
    {
        var tilted = Vector3.Normalize(new Vector3(1, 1, 0));
        var level = Start(level =>
        {
            var camera = new SceneObject("Gameplay camera", level.cameraPivot).AddComponent<VirtualCamera>();
            level.levelCameras.gameplay = camera;
            TestLevel.Tile(level, tilted, "Slope");
        });
        var player = level.Player!;
        var pivot = level.CameraPivot;
        player.Transform.Rotation = Rotations.Euler(0, 90, 0);
        Step();
        // The offset is the pivot's heading less the player's: 0 - 90 = -90, so the pivot still
        // looks along Z after the player's turn.
        Assert.Equal(-90f, level.cameraRotationOffset, 2);
        Assert.True(Vectors.Approximately(Vector3.UnitZ, pivot.Forward, 1e-4f));

        // A held drag asks every frame; each request reaches the physics steps at the end of its frame.
        player.Movement.MoveInDirection(Vector3.UnitX, 1f, false);
        Step();
        player.Transform.Rotation = Rotations.Euler(0, 120, 0);
        player.Movement.MoveInDirection(Vector3.UnitX, 1f, false);
        Step();
        // Guards the next check, which only means something while the pawn is really moving.
        Assert.NotEqual(Vector3.Zero, player.Movement.MoveVelocity);
        // The angle to the player is what stays fixed, so with the player at 120 the pivot now
        // heads for 30 and not 0.
        Assert.Equal(-90f, Vectors.SignedAngle(player.Transform.Forward, pivot.Forward, player.Transform.Up), 2);

        // Come to rest, then stand on a tile where the planet's up leans away: the pivot stands up after the pawn.
        RunFor(1);
        // The tilt is applied on top of the present rotation, so the player keeps its heading
        // while its up turns to the slope's.
        player.Transform.SetPositionAndRotation(tilted * TestLevel.Radius, Rotations.FromToRotation(Vector3.UnitY, tilted) * player.Transform.Rotation);
        RunFor(10);
        Assert.Equal(Vector3.Zero, player.Movement.MoveVelocity);
        Assert.True(Vectors.Approximately(tilted, pivot.Up, 1e-3f), pivot.Up.ToString());
    }

    [Fact]
    public void TheRefineryTypeOfAProductIsFoundEvenWithAnEditedNegativeTier()
    {
        var plank = new ProductData { resourceData = new ResourceData { key = "Plank", type = ResourceType.Plank } };
        var sawmill = new RefineryData { key = "Sawmill", refineryType = RefineryType.Wood, productTiers = [new Products { products = [new ProductInfo(plank, 1)] }] };
        sawmill.Setup(null);
        // Saved before the level starts. The refinery has one tier, at index 0, and the lookup
        // must still reach it from -4 without indexing below the list.
        Save.GameData.SetRefineryTier(RefineryType.Wood, -4);
        var level = Start(level =>
        {
            var refinery = new SceneObject("Sawmill", level.Transform).AddComponent<Refinery>();
            refinery.refineryData = sawmill;
            refinery.Object.AddComponent<ProbeElement>();
            level.levelElementObjects.Add(refinery.Object);
        });
        Assert.Equal(RefineryType.Wood, level.GetRefineryTypeWithProduct(ResourceType.Plank));
        Assert.Equal(RefineryType.None, level.GetRefineryTypeWithProduct(ResourceType.Steel));
        Assert.NotNull(level.GetClosestRefinery(Vector3.Zero, RefineryType.Wood));
        Assert.Null(level.GetClosestRefinery(Vector3.Zero, RefineryType.Rock));
    }

    static NPC Npc(Level level, Gang gang, Vector3 position)
    {
        var npc = NonPlayerTemplate.Of<NPC>("Npc " + gang).Instantiate();
        npc.pawnData = new NPCData { gang = gang };
        npc.Transform.Position = position;
        // The order of these calls decides the order of the nearby lists, so a test that adds
        // pawns differently must expect another sequence.
        level.AddActivePawn(npc);
        return npc;
    }
}
