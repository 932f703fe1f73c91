/*
 * Walks a real player over a small round planet and checks speed, ground contact and the kind of
 * movement each surface gives. A test sets the driver's input, which is turned into velocity on
 * each fixed step, then reads the pawn's movement state and its gap to the ground. Some tests
 * place the body by hand or call the fixed update directly, to reach a single case without walking
 * there. Positions are measured from the planet's centre, so height is the length of the position
 * vector.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public class MovementTests : PawnTest
{
    [Fact]
    public void APlayerStandsOnGrassAndKeepsStill()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var start = player.Transform.Position;
        RunFor(2);
        Assert.True(player.Movement.Grounded);
        Assert.Equal(MovementType.Grounded, player.Movement.MovementType);
        Assert.True(player.Movement.GroundTileFound);
        Assert.InRange(Gap(player), -0.03f, 0.03f);
        Assert.True(Vector3.Distance(start, player.Transform.Position) < 0.05f);
    }

    [Fact]
    public void AnsweringADragAtOnceItCrossesATileInAboutHalfASecondAndStopsWithoutSliding()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Driver.input = Vector3.UnitZ;
        // Three steps are enough to pass 6 of the top speed of 7. The distance is measured from
        // here, so it leaves out the start-up.
        Step(3);
        Assert.True(player.Movement.LocalVelocity.Z > 6f, $"speed {player.Movement.LocalVelocity.Z} after three frames");

        var start = player.Transform.Position;
        RunFor(0.6);
        var crossed = Vector3.Distance(start, player.Transform.Position);
        // At 7 units a second, 0.6 s covers 4.2 units, and the range allows a little on both
        // sides.
        Assert.InRange(crossed, 3.8f, 4.4f);

        Driver.input = Vector3.Zero;
        var released = player.Transform.Position;
        RunFor(1);
        Assert.True(Vector3.Distance(released, player.Transform.Position) < 0.5f, "slid too far");
        Assert.True(player.Movement.LocalVelocity.Length() < 0.01f);
        // Once the drag ends the requested velocity is exactly zero, but the last input direction
        // is kept.
        Assert.Equal(Vector3.Zero, player.Movement.MoveVelocity);
        Assert.Equal(Vector3.UnitZ, player.Movement.InputDirection);
    }

    [Fact]
    public void WalkingIntoTheSeaSwimsAndShiftsTheSkin()
    {
        BuildWorld();
        // Starts about 25 degrees from the top and faces away from it, so walking forward soon
        // leaves the grass.
        var player = SpawnPlayer(new Vector3(0f, 0.9f, -0.42f), -Vector3.UnitZ);
        Assert.Equal(MovementType.Grounded, player.Movement.MovementType);
        Driver.input = Vector3.UnitZ;
        RunUntil(() => player.Movement.MovementType == MovementType.Swimming, 3);
        RunFor(0.5);
        Assert.InRange(Gap(player), -0.03f, 0.03f);
        Assert.Equal(HeroKit.WaterLayer, SurfaceUnder(player).Collider.Object.Layer);
        // The skin's capsule centre drops from 1 to 0.4 by the water's offset of -0.6, while the
        // gap above shows that the body itself still rests on the surface.
        Assert.True(Vector3.Distance(new Vector3(0f, 0.4f, 0f), player.Skin!.Collider.Center) < 1e-5f);
        Assert.Equal(4f, player.Movement.LocalVelocity.Length(), 0.1f);
    }

    [Fact]
    public void WalkingOntoAHillClimbsTheStep()
    {
        BuildWorld();
        var player = SpawnPlayer(new Vector3(0.45f, 0.9f, 0f), Vector3.UnitX);
        Driver.input = Vector3.UnitZ;
        RunUntil(() => player.Movement.MovementType == MovementType.HillClimbing, 3);
        // Half a second more lets the pawn settle on top of the step before the gap is measured.
        RunFor(0.5);
        Assert.InRange(Gap(player), -0.03f, 0.03f);
        Assert.Equal(HeroKit.HillLayer, SurfaceUnder(player).Collider.Object.Layer);
        Assert.True(player.Movement.Grounded);
    }

    [Theory]
    [InlineData(30, 0f)]
    [InlineData(60, 0f)]
    [InlineData(30, 1f)]
    [InlineData(60, 1f)]
    public void ItWalksRoundThePlanetOverEveryKindOfGroundWithoutSticking(int stepsPerSecond, float eastward)
    {
        // The step length is set before the world is built, and both routes run at 30 and at 60
        // steps a second.
        Clock.FixedDeltaTime = 1f / stepsPerSecond;
        BuildWorld();
        // Over both poles of z: grass, sea and sand; or round the equator of z, over the hill.
        var plane = eastward > 0f ? Vector3.UnitZ : Vector3.UnitX;
        var player = SpawnPlayer(Vector3.UnitY, eastward > 0f ? Vector3.UnitX : Vector3.UnitZ);
        Driver.input = Vector3.UnitZ;
        var kinds = new HashSet<MovementType>();
        var previous = Vector3.Normalize(player.Transform.Position);
        var turned = 0f;
        RunUntil(() =>
        {
            var position = player.Transform.Position;
            var direction = Vector3.Normalize(position);
            // Adds the angle turned since the last check. Rounding can push the dot product just
            // over 1, where Acos gives NaN; the sum would then stay NaN and the loop would never
            // see a full turn.
            turned += MathF.Acos(Math.Clamp(Vector3.Dot(previous, direction), -1f, 1f));
            previous = direction;
            kinds.Add(player.Movement.MovementType);
            // The upper bound is wider than on flat ground because the pawn may hang briefly over
            // an edge between surfaces.
            Assert.InRange(Gap(player), -0.05f, 0.45f);
            // The plane vector is the normal of the route's great circle, so 0.05 allows a drift
            // of about 3 degrees to either side.
            Assert.True(MathF.Abs(Vector3.Dot(direction, plane)) < 0.05f, "thrown off its path");
            return turned >= MathF.Tau;
        }, 40);
        // Proves that the route really crossed the special ground, and did not just circle on
        // grass.
        Assert.Contains(eastward > 0f ? MovementType.HillClimbing : MovementType.Swimming, kinds);
    }

    [Fact]
    public void AnOverlapStraightUnderTheSweepIsDroppedLikeAMiss()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        player.rigidbody.Position = Vector3.UnitY * (Radius + 6f);
        // Body and transform are both moved, since the clutter's place is worked out from the
        // transform before the next step.
        player.Transform.Position = Vector3.UnitY * (Radius + 6f);
        var clutter = new SceneObject("Clutter") { Layer = HeroKit.GrassLayer };
        clutter.Transform.Position = player.Transform.TransformPoint(player.collider.Center);
        var ball = clutter.AddComponent<SphereCollider>();
        ball.Radius = 0.3f;
        // The ball can't push the body, but it is on a ground layer and so still meets the
        // downward sweep, which begins inside it.
        Physics.IgnoreCollision(ball, player.collider);
        // Forgets the ground found at the spawn, so the result depends on the new sweep alone.
        player.Movement.groundHit = default;
        Step(2);
        Assert.False(player.Movement.Grounded);
        // Two steps of falling cost far less than 2 units, so a lower position would mean the
        // overlap was taken for ground.
        Assert.True(player.Transform.Position.Length() > Radius + 4f, "snapped toward the planet's centre");
    }

    [Fact]
    public void ARidingPawnHandsItsRequestsToTheRaftAndItsBodyRestsKinematic()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var raft = RaftKit.Bare();
        player.Mount(raft);
        Driver.input = Vector3.UnitX;
        // While riding, the input goes to the raft's movement and the pawn requests no velocity of
        // its own. Dismounting gives the body back to physics.
        Step(5);
        Assert.True(player.rigidbody.IsKinematic);
        Assert.Equal(Vector3.Zero, player.Movement.MoveVelocity);
        Assert.Equal(Vector3.UnitX, raft.movement.InputDirection);
        Assert.True(player.Movement.Grounded, "a riding pawn still checks the ground");

        player.Dismount();
        Assert.False(player.rigidbody.IsKinematic);
        Assert.Null(player.CurrentMountable);
    }

    [Theory]
    [InlineData(false, 2.4f, 0f, 3.2f)]
    [InlineData(true, 2.4f, 7f - (10f * 20f * 0.02f), 3.2f)]
    public void AStepClampsTheHorizontalSpeedAndPullsOnlyInTheAir(bool inTheAir, float x, float y, float z)
    {
        BuildWorld();
        var data = HeroData();
        // Zero damping takes the slowdown out of the sum, leaving only the clamp and the pull.
        data.movementDatas.ground = new MovementData { maxVelocity = 4f, damping = 0f };
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ, data);
        Step();
        if (inTheAir)
        {
            player.rigidbody.Position = Vector3.UnitY * (Radius + 8f);
        }

        // The velocity is given in the pawn's own frame and turned into world space. Its
        // horizontal part (3, 4) has length 5, so a limit of 4 scales it by 0.8 to (2.4, 3.2). The
        // upward 7 becomes 0 on the ground, and 7 - 4 = 3 in the air.
        player.rigidbody.Velocity = Vector3.Transform(new Vector3(3f, 7f, 4f), player.rigidbody.Rotation);
        // Called directly, so the velocity is read before a physics step can change it.
        player.Movement.OnFixedUpdate(0.02f);
        Assert.Equal(!inTheAir, player.Movement.Grounded);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), player.Movement.LocalVelocity) < 1e-4f, $"{player.Movement.LocalVelocity}");
    }

    [Fact]
    public void ABodySunkBelowTheClippingRadiusComesBackAboveTheSurface()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Step();
        // Three units under the surface there is no ground below to find, so the pawn is lifted to
        // one unit above it and counts as airborne until it lands.
        player.rigidbody.Position = Vector3.UnitY * (Radius - 3f);
        player.Transform.Position = Vector3.UnitY * (Radius - 3f);
        player.Movement.OnFixedUpdate(0.02f);
        Assert.False(player.Movement.Grounded);
        Assert.Equal(Radius + 1f, player.rigidbody.Position.Length(), 0.001f);
    }
}
