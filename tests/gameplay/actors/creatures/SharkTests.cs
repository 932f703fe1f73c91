/*
 * Tests a shark that follows a swimmer, from its approach through its bite to its leaving.
 * SharkAndSwimmer sets up the world, a player in the sea and a three-finned shark; the tests then
 * call Toggle, OnUpdate and Attack themselves, which fixes the elapsed time exactly. The kill
 * hangs on an animation event that the rig's clip does not raise, so a test raises it by hand.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Actors;

public class SharkTests : PawnTest
{
    /// <summary>Out in the sea south of the test planet's shore.</summary>
    static readonly Vector3 OutAtSea = new(0f, 0.3f, -1f);

    public SharkTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
    }

    (Shark Shark, Player Player) SharkAndSwimmer()
    {
        BuildWorld();
        var player = SpawnPlayer(OutAtSea, Vector3.UnitX);
        var shark = SeaRigs.Shark(3);
        shark.Initialize(Level);
        // Set after Initialize and before any Toggle or OnUpdate, as the shark takes its place
        // from this player's figure.
        shark.player = player;
        Step();
        return (shark, player);
    }

    [Fact]
    public void FinsChaseTheirPointsSlowingWithinAUnitAndShowOnlyOverWater()
    {
        var (shark, player) = SharkAndSwimmer();
        shark.Toggle(true, true, false);
        Assert.True(shark.animator.GetBool(AnimHash.APPROACH));
        Assert.All(shark.sharkFins, f => Assert.False(f.Shown));
        // With no time elapsed the shark still jumps to the swimmer's centre. This must come
        // before the fins are placed below, since their points move with the shark.
        shark.OnUpdate(0f);
        var up = player.Skin!.CenterPoint.Up;
        Assert.True(Vector3.Distance(player.Skin.CenterPoint.Position, shark.Transform.Position) < 1e-4f);

        // Fin 0 half a unit behind its point, fin 1 three units behind, fin 2 straight under its point.
        var gaps = new[] { 0.5f, 3f };
        // Sets fins 0 and 1 back along the shark's heading, on one side of the one-unit limit
        // each: 0.5 is inside it and 3 beyond.
        for (var i = 0; i < 2; i++)
        {
            var point = shark.sharkFinPoints[i].Position;
            var along = Vector3.Normalize(Vectors.ProjectOnPlane(shark.Transform.Forward, up));
            shark.sharkFins[i].Transform.SetPositionAndRotation(point - (along * gaps[i]), Rotations.LookRotation(along, up));
        }

        var still = shark.sharkFins[2].Transform;
        // One unit straight down leaves no distance along the surface, so there is no direction to
        // turn to. The odd angles make any change of heading visible.
        still.SetPositionAndRotation(shark.sharkFinPoints[2].Position - up, Rotations.Euler(10f, 20f, 30f));
        var turned = still.Rotation;
        var before = shark.sharkFins.Select(f => f.Transform.Position).ToArray();
        const float dt = 0.01f;
        shark.OnUpdate(dt);

        // Speed along the surface alone: the height is projected out, because the fin is also set
        // to a height above the water in the same update.
        float Speed(int i) => Vectors.ProjectOnPlane(shark.sharkFins[i].Transform.Position - before[i], up).Length() / dt;
        // The speeds fit 2 times the gap, with the gap capped at 1: 0.5 gives 1, 3 gives 2 and 0
        // gives 0. In 0.01 seconds the first two fins move 0.01 and 0.02 units.
        Assert.Equal(1f, Speed(0), 0.02f);
        Assert.Equal(2f, Speed(1), 0.02f);
        Assert.Equal(0f, Speed(2), 1e-3f);
        Assert.True(Rotations.Angle(turned, still.Rotation) < 0.01f, "a fin right under its point keeps its heading");

        foreach (var fin in shark.sharkFins)
        {
            Assert.True(fin.Shown);
            Assert.True(fin.animator.GetBool(AnimHash.VISIBLE));
            var p = fin.Transform.Position;
            // Starts five units above the fin and reaches five below it, so the surface is found
            // whichever side of it the fin is on. The fin must stand half a unit from it.
            Assert.True(Physics.Raycast(p + (up * 5f), -up, out var water, 10f, Layers().ground));
            Assert.Equal(HeroKit.WaterLayer, water.Collider.Object.Layer);
            Assert.Equal(0.5f, Vector3.Distance(water.Point, p), 1e-3f);
        }

        // A point over the beach draws its fin onto sand, where it hides.
        var beach = Vector3.Normalize(new Vector3(0f, 0.9f, -0.42f)) * (Radius + 1f);
        shark.sharkFinPoints[0].Position = beach;
        // Puts the fin almost at its point, so that one short update leaves it over the sand and
        // does not have to carry it there.
        shark.sharkFins[0].Transform.Position = beach - (up * 0.2f);
        shark.OnUpdate(dt);
        Assert.False(shark.sharkFins[0].Shown);
        Assert.False(shark.sharkFins[0].animator.GetBool(AnimHash.VISIBLE));
    }

    [Fact]
    public void TheBiteSwitchesControlsOffOnceKillsOnItsEventAndTheRespawnSendsTheSharkAway()
    {
        var (shark, player) = SharkAndSwimmer();
        var controls = new SceneObject("Controls").AddComponent<ControlsManager>();
        controls.Toggle(true);
        new SceneObject("Sounds").AddComponent<SoundManager>();
        var music = new SceneObject("Music").AddComponent<MusicSystem>();
        shark.Toggle(true, true, false);
        shark.AppearSound();
        Assert.True(music.SharkMusic);
        // Places the shark and shows its fins before the bite, so that their hiding afterwards is
        // due to Attack.
        shark.OnUpdate(0.1f);
        shark.Attack();
        Assert.True(shark.Attacking);
        Assert.False(controls.Enabled);
        Assert.All(shark.sharkFins, f => Assert.False(f.Shown));
        RunFor(0.1);
        Assert.Equal("Attack", shark.sharkBodyAnimator.CurrentState(0).Name);

        // A second call, as from a replayed clip, starts nothing new.
        controls.Toggle(true);
        shark.Attack();
        Assert.True(controls.Enabled);

        var deaths = new List<AttackType>();
        // Added before the event, so the list records each death with its cause; exactly one entry
        // is expected.
        player.OnDeathEvent.AddListener(deaths.Add);
        shark.sharkBodyAnimatorEventHandler.CallCustomEvent("Kill");
        Assert.False(player.Alive);
        Assert.Equal([AttackType.Shark], deaths);

        shark.Respawn();
        Assert.False(shark.Shown);
        Assert.False(shark.Attacking);
        Assert.False(shark.animator.GetBool(AnimHash.APPROACH));
        Assert.False(music.SharkMusic);
        Assert.All(shark.sharkFins, f => Assert.False(f.animator.GetBool(AnimHash.VISIBLE)));
    }

    [Fact]
    public void AnApproachThatEndsOnADeadSwimmerNeitherBitesNorMovesTheShark()
    {
        var (shark, player) = SharkAndSwimmer();
        shark.Toggle(true, true, false);
        shark.OnUpdate(0.1f);
        // Noted while the swimmer still has a figure, as the place where the shark must stay.
        var at = shark.Transform.Position;
        player.Kill();
        // The death has removed the figure whose centre the shark follows, so the calls below must
        // manage without it.
        Assert.False(player.SkinSet);

        shark.Attack();
        shark.OnUpdate(0.1f);
        // Gives the body's animator time to enter Attack if the trigger had been set; Idle
        // afterwards shows that it was not.
        RunFor(0.1);
        Assert.False(shark.Attacking);
        Assert.Equal("Idle", shark.sharkBodyAnimator.CurrentState(0).Name);
        Assert.Equal(at, shark.Transform.Position);

        // Bringing and sending away still work without a figure to follow.
        shark.Toggle(false, true, false);
        shark.Toggle(true, true, false);
        Assert.True(shark.Shown);
        Assert.Equal(at, shark.Transform.Position);
    }
}
