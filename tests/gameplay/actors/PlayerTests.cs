/*
 * Follows a full player, with skin, tools and input, through death and respawn, swimming, walking
 * and mounting a raft. Each test builds its own world, because one of them needs deadly ground,
 * and must do so before spawning the player. Movement comes from the driver's input, which is read
 * in the player's local frame and stays in force until it is changed. Waits end on a state such as
 * being alive or swimming, and the checks then look at the skin, the shark or the controls.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Actors;

public class PlayerTests : PawnTest
{
    public PlayerTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
    }

    [Fact]
    public void DeadlyGroundKillsAndTwoSecondsLaterThePlayerIsBackAtItsSpawn()
    {
        // Ground past 0.35 along z is deadly, which on radius 20 begins about 7 units from the
        // pole. That is within the three seconds allowed for the walk.
        BuildWorld(d => d.Z > 0.35f ? Ground.Death : Meadow(d));
        var controls = new SceneObject("Controls").AddComponent<ControlsManager>();
        var shark = SeaRigs.Shark();
        Level.shark = shark;
        Level.sharkEnabled = true;
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        shark.Initialize(Level);
        // The shark is brought out by hand, so that its absence at the end can only come from what
        // happens after this.
        shark.Toggle(true, false, false);
        var spawn = player.Transform.Position;
        var order = new List<string>();
        // Notes whether the controls are already on when the event is raised, which could not be
        // told from their state afterwards.
        EventManager.Events.OnPlayerRespawn.AddListener(() => order.Add(controls.Enabled ? "respawn after controls" : "respawn before controls"));
        Driver.input = Vector3.UnitZ;
        RunUntil(() => !player.Alive, 3);
        Assert.False(controls.Enabled);
        Assert.False(player.SkinSet);
        Assert.True(player.respawning);
        // A respawn is already under way, so this call must be dropped. Had it run, its callback
        // would have added a second entry to the order checked below.
        player.Respawn(0f, () => order.Add("second respawn"));

        var died = Clock.Time;
        // Without this the revived player would walk straight back to the deadly ground.
        Driver.input = Vector3.Zero;
        RunUntil(() => player.Alive, 3);
        Assert.Equal(2f, Clock.Time - died, 0.05f);
        Assert.True(Vector3.Distance(spawn, player.Transform.Position) < 0.05f);
        Assert.True(player.SkinSet);
        Assert.Equal(ToolType.Axe, player.Inventory.Tool!.ToolData!.type);
        Assert.Equal(PawnAction.Idle, player.Actions.CurrentAction);
        Assert.True(controls.Enabled);
        Assert.Equal(["respawn after controls"], order);
        Assert.False(shark.Shown, "the respawn sends the shark away");
        Assert.Equal(player.Health.HealthFull, player.Health.HealthCurrent);
    }

    [Fact]
    public void APooledSkinComesBackWithItsOwnColliderCentre()
    {
        BuildWorld();
        // Normalised, z is about -0.42: sand, between the shore at -0.3 and the water at -0.55.
        // Facing along -z, the player has about 3 units to walk before it swims.
        var player = SpawnPlayer(new Vector3(0f, 0.9f, -0.42f), -Vector3.UnitZ);
        var skin = player.Skin!;
        Driver.input = Vector3.UnitZ;
        RunUntil(() => player.Movement.MovementType == MovementType.Swimming, 3);
        Step();
        player.Kill();
        Driver.input = Vector3.Zero;
        RunUntil(() => player.Alive, 3);
        // The same object must come back from the pool, or the two centre checks would only
        // describe a fresh skin.
        Assert.Same(skin, player.Skin);
        Assert.Equal(new Vector3(0f, 1f, 0f), skin.defaultColliderCenter);
        // Both the remembered centre and the live one have to be back at height 1, so that nothing
        // changed during the swim is carried into the next life.
        Assert.Equal(new Vector3(0f, 1f, 0f), skin.Collider.Center);
    }

    [Fact]
    public void SwimmingPastTheLevelsDelayBringsTheSharkAndLeavingTheWaterSendsItAway()
    {
        BuildWorld();
        var shark = SeaRigs.Shark();
        Level.shark = shark;
        Level.sharkEnabled = true;
        Level.sharkActivationDelay = 1f;
        var player = SpawnPlayer(new Vector3(0f, 0.9f, -0.42f), -Vector3.UnitZ);
        Driver.input = Vector3.UnitZ;
        RunUntil(() => player.Movement.MovementType == MovementType.Swimming, 3);
        // The player stops but stays in the water, so the delay runs on: no shark at 0.9 seconds,
        // and one at 1.1.
        Driver.input = Vector3.Zero;
        RunFor(0.9);
        Assert.False(shark.Shown);
        RunFor(0.2);
        Assert.True(shark.Shown);

        Driver.input = -Vector3.UnitZ;
        RunUntil(() => player.Movement.MovementType != MovementType.Swimming, 3);
        // One more step lets the change of movement reach the shark.
        Step();
        Assert.False(shark.Shown);
    }

    [Fact]
    public void ThePlayerSkinFollowsTheBodyAndTellsItsAnimatorTheSpeed()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Driver.input = Vector3.UnitX;
        RunFor(1);
        var skin = player.Skin!;
        Assert.True(Vector3.Distance(skin.Transform.Position, player.Transform.Position) < 0.6f);
        // Input along local x moves the player to its own right. The skin has to turn that way, to
        // within about 18 degrees, while the body's right still serves as the measure.
        Assert.True(Vector3.Dot(skin.Transform.Forward, player.Transform.Right) > 0.95f, "the skin faces where it walks");
        Assert.Equal(7f, skin.Animator.GetFloat(AnimHash.SPEED_Z), 0.1f);

        player.Invisible = true;
        Driver.input = Vector3.Zero;
        RunFor(1);
        // The player has stood still for a second, yet the skin keeps its last speed of 7, which
        // shows that it is not updated while invisible.
        Assert.Equal(7f, skin.velocity, 0.1f);
    }

    [Fact]
    public void AMountedSkinSettlesOnTheRaftsPawnPointWithinAFifthOfASecond()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var raft = RaftKit.Bare();
        var raftSkin = new SceneObject("RaftSkin").AddComponent<MountableSkin>();
        raftSkin.pawnPoint = new SceneObject("PawnPoint", raftSkin.Transform).Transform;
        // Three units to the side, so dividing the distance covered by 3 below gives the share of
        // the way done.
        raftSkin.pawnPoint.Position = player.Transform.Position + (player.Transform.Right * 3f);
        raftSkin.pawnPoint.Rotation = player.Transform.Rotation;
        raft.Skin = raftSkin;
        Step();
        var skin = player.Skin!;
        var start = skin.Transform.Position;
        raft.ActivationTime = Clock.Time;
        player.Mount(raft);
        RunFor(0.1);
        var partway = Vector3.Distance(start, skin.Transform.Position) / 3f;
        // Halfway through the time the skin must have left its start without having arrived, which
        // rules out a jump.
        Assert.InRange(partway, 0.3f, 0.99f);
        // Brings the total to 0.25 seconds, just past the fifth of a second. Skin and body must
        // then both sit on the pawn point.
        RunFor(0.15);
        Assert.True(Vector3.Distance(raftSkin.pawnPoint.Position, skin.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(raftSkin.pawnPoint.Position, player.Transform.Position) < 1e-3f);
    }
}
