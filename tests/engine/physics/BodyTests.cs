/*
 * Checks how rigid bodies move, respond to forces and rest on or against other colliders. The
 * engine applies no gravity to bodies, so tests that need falling subtract it from the velocity
 * before every step. A fixed step is 0.02 s, which makes 50 steps one second. Transform and body
 * are two views of one pose, and a write to either must show in the other without waiting for a
 * step.
 */
namespace Orbwright.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_body_has_no_world_gravity_and_moves_by_its_velocity_in_step_with_its_transform()
    {
        var body = Body(Ball(new Vector3(0, 5, 0)));
        StepSeconds(1);
        Assert.Equal(new Vector3(0, 5, 0), body.Transform.Position, Close);

        body.Velocity = new Vector3(2, 0, 0);
        StepSeconds(1);
        Assert.Equal(new Vector3(2, 5, 0), body.Transform.Position, Close);
        Assert.Equal(body.Transform.Position, body.Position);

        // Moving the transform moves the body, for queries and for the next step alike.
        body.Transform.Position = new Vector3(-10, 0, 0);
        // No step has run since the transform was moved, so both this read and the raycast must
        // pick up the new pose by themselves.
        Assert.Equal(new Vector3(-10, 0, 0), body.Position);
        Assert.True(Physics.Raycast(new Vector3(-10, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Same(body, hit.Body);
        // The velocity of 2 survives the move: half a second takes the body from -10 to -9.
        StepSeconds(0.5f);
        Assert.Equal(new Vector3(-9, 0, 0), body.Transform.Position, Close);

        body.Position = new Vector3(0, 1, 0);
        body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        Assert.Equal(new Vector3(0, 1, 0), body.Transform.Position, Close);
        Assert.Equal(body.Rotation, body.Transform.Rotation);
    }

    [Fact]
    public void A_kinematic_body_ignores_velocity_and_pushes_but_follows_its_transform()
    {
        var body = Body(Ball(Vector3.Zero));
        body.Velocity = Vector3.UnitX;
        // Turning kinematic discards the velocity the body had; later writes and pushes are
        // ignored, not stored.
        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.Velocity = Vector3.UnitZ * 5;
        body.AddForce(Vector3.UnitY * 100, ForceMode.Impulse);
        StepSeconds(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position, Close);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.Transform.Position = new Vector3(3, 0, 0);
        StepSeconds(0.1f);
        Assert.Equal(new Vector3(3, 0, 0), body.Position, Close);

        // The body starts from where its transform was put, and 1 s at speed 1 gives Z = 1. Any
        // push kept from the kinematic time would show up as extra motion.
        body.IsKinematic = false;
        body.Velocity = Vector3.UnitZ;
        StepSeconds(1);
        Assert.Equal(new Vector3(3, 0, 1), body.Transform.Position, Close);
    }

    /// <summary>
    /// Only Impulse and Force divide by mass, and only Acceleration and Force are scaled by the
    /// 0.02 s step. For mass 2, Impulse gives 4 / 2 = 2 and Force gives 4 / 2 x 0.02 = 0.04.
    /// </summary>
    public static TheoryData<ForceMode, float, float> ForceModes() => new()
    {
        // mode, mass, expected change of speed from a push of 4 given once
        { ForceMode.VelocityChange, 2f, 4f },
        { ForceMode.Impulse, 2f, 2f },
        { ForceMode.Acceleration, 2f, 4f * 0.02f },
        { ForceMode.Force, 2f, 2f * 0.02f },
    };

    [Theory]
    [MemberData(nameof(ForceModes))]
    public void Forces_change_velocity_by_their_mode(ForceMode mode, float mass, float expected)
    {
        var body = Body(Ball(Vector3.Zero), mass);
        body.Velocity = Vector3.UnitX;
        // The change is read back without a step, and it adds to the existing velocity instead of
        // replacing it.
        body.AddForce(new Vector3(0, 4, 0), mode);
        Assert.Equal(new Vector3(1, expected, 0), body.Velocity, Close);
    }

    [Fact]
    public void Torque_turns_a_free_body_and_not_a_frozen_one()
    {
        var free = Body(Box(new Vector3(-5, 0, 0), Vector3.One));
        var frozen = Body(Box(new Vector3(5, 0, 0), Vector3.One));
        frozen.FreezeRotation = true;
        free.AddTorque(new Vector3(0, 0.5f, 0), ForceMode.Impulse);
        frozen.AddTorque(new Vector3(0, 0.5f, 0), ForceMode.Impulse);

        // A unit cube of mass 1 has inertia 1/6 about each axis: the push gives 3 rad/s.
        Assert.Equal(new Vector3(0, 3, 0), free.AngularVelocity, Close);
        Assert.Equal(Vector3.Zero, frozen.AngularVelocity);
        StepSeconds(0.5f);
        // The dot product is the cosine of half the angle turned, so below 0.995 means more than
        // about 0.2 rad. At 3 rad/s for 0.5 s the turn is around 1.5 rad.
        Assert.True(Quaternion.Dot(free.Transform.Rotation, Quaternion.Identity) < 0.995f);
        Assert.Equal(Quaternion.Identity, frozen.Transform.Rotation);
    }

    [Fact]
    public void A_body_carried_by_a_moving_parent_goes_along_and_keeps_its_own_velocity()
    {
        // A pawn standing on the ship: parented to it while the ship sails.
        var ship = new SceneObject("ship");
        var pawn = Body(Ball(new Vector3(0, 1, 0), parent: ship.Transform));
        pawn.Velocity = new Vector3(0, 0, 1);

        for (var i = 0; i < 50; i++)
        {
            // The ship covers 50 x 0.1 = 5 units in X while the pawn walks 1 unit in Z by its own
            // velocity. The local position must show only that walk, so the carried distance is
            // not counted twice.
            ship.Transform.Position += new Vector3(0.1f, 0, 0);
            Step();
        }

        Assert.Equal(new Vector3(5, 1, 1), pawn.Transform.Position, Close);
        Assert.Equal(new Vector3(0, 1, 1), pawn.Transform.LocalPosition, Close);
        Assert.Equal(pawn.Transform.Position, pawn.Position, Close);
    }

    [Fact]
    public void A_pawn_capsule_slides_without_rubbing_or_spinning_and_is_pushed_out_of_walls_and_pawns()
    {
        Floor();
        var wall = Box(new Vector3(0, 1, 6), new Vector3(20, 2, 1), "wall");
        var a = Pawn(new Vector3(0, 0, 0));
        // The pawns start 0.3 apart, though their radii need 0.6, so the solver has to separate
        // them.
        var b = Pawn(new Vector3(0.3f, 0, 0));

        // Code writes the velocity every step; the engine moves the pawns.
        var speed = new Vector3(0, 0, 2);
        for (var i = 0; i < 50; i++)
        {
            a.Velocity = speed;
            b.Velocity = speed;
            Step();
            // Read after the step, this shows that neither the floor nor the other pawn has slowed
            // the walk.
            Assert.Equal(speed.Z, a.Velocity.Z, 1);
        }

        Assert.Equal(Quaternion.Identity, a.Transform.Rotation);
        Assert.True(Vector3.Distance(a.Position, b.Position) >= 0.6f - 0.02f, "pawns overlap");
        Assert.InRange(a.Position.Z, 1.9f, 2.1f);

        // Three more seconds at speed 2 would carry the pawn to about Z = 8. The wall's near face
        // is at 6 - 0.5 = 5.5, so a capsule of radius 0.3 must stop near 5.2 although its velocity
        // is renewed every step.
        for (var i = 0; i < 150; i++)
        {
            a.Velocity = speed;
            Step();
        }
        Assert.InRange(a.Position.Z, 5.5f - 0.3f - 0.05f, 5.5f - 0.3f + 0.02f);
        Assert.Equal(0f, a.Position.Y, 1);
    }

    [Theory]
    [InlineData(0.1f, 3f)]
    [InlineData(0.05f, 8f)]
    [InlineData(0.2f, 15f)]
    public void Gibs_falling_at_200_units_per_second_squared_come_to_rest_on_a_tile(float size, float height)
    {
        var tile = HexTile(Vector3.Zero, radius: 6f);
        var gibs = new List<RigidBody>();
        for (var i = 0; i < 10; i++)
        {
            // Neighbours differ by 0.25 in X and 0.2 in Z, more than 0.3 in all, so even the
            // largest boxes start apart and land side by side.
            var at = new Vector3(-1.2f + i * 0.25f, height + i * 0.1f, 0.9f - i * 0.2f);
            var gib = Body(Box(at, new Vector3(size)));
            gib.AddTorque(new Vector3(0.01f * i, 0, 0.02f * i) * size, ForceMode.Impulse);
            gibs.Add(gib);
        }

        for (var step = 0; step < 150; step++)
        {
            foreach (var gib in gibs)
            {
                // This adds 4 units per second at each step. A fall from 15 ends at about 77 units
                // per second, or 1.5 units per step, many times the box's size, so a plain overlap
                // test at each step could miss the tile.
                gib.Velocity -= Vector3.UnitY * 200 * Clock.FixedDeltaTime;
            }
            Step();
        }

        foreach (var gib in gibs)
        {
            Assert.InRange(gib.Position.Y, 0, size);
            // The ray starts inside the gib and must still report the tile, so it relies on a
            // query passing over the collider it starts in.
            Assert.True(Physics.Raycast(gib.Position + Vector3.UnitY * 0.001f, -Vector3.UnitY, out var hit, 5f, triggers: TriggerQuery.Ignore));
            Assert.Same(tile, hit.Collider);
        }
    }

    [Fact]
    public void Fixed_ground_moved_or_rebuilt_under_a_walking_pawn_holds_it_up_at_once_and_leaves_it_walking()
    {
        var tile = HexTile(Vector3.Zero, radius: 4f);
        var pawn = Pawn(new Vector3(-2, 0, 0));
        Walk(20);
        Assert.Equal(0f, pawn.Position.Y, 1);

        // Lowered by its transform: the pawn drops onto it where it now is, not where it was.
        tile.Transform.Position = new Vector3(0, -3f, 0);
        // Falling 3 units at 20 per second squared takes about 0.55 s, and 40 steps give 0.8 s.
        Walk(40);
        Assert.Equal(-3f, pawn.Position.Y, 1);

        // A new surface mid-walk: still stood on, and the pawn goes on at its own pace.
        var x = pawn.Position.X;
        var (vertices, triangles) = HexPrism(5f, 0.5f);
        tile.SetTriangles(vertices, triangles);
        Walk(20);
        Assert.Equal(-3f, pawn.Position.Y, 1);
        // Twenty steps at speed 1 make 0.4 units; a pawn that snagged on the new surface would
        // fall short.
        Assert.Equal(x + 20 * Clock.FixedDeltaTime, pawn.Position.X, 1);

        void Walk(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // X is set afresh at each step, but Y builds on the body's own value, so gravity
                // accumulates while falling and the ground can cancel it.
                pawn.Velocity = new Vector3(1, pawn.Velocity.Y - 20 * Clock.FixedDeltaTime, 0);
                Step();
            }
        }
    }

    [Fact]
    public void The_same_inputs_give_the_same_run()
    {
        // Positions are compared exactly, with no tolerance.
        Assert.Equal(Run(), Run());

        Vector3[] Run()
        {
            // The reset clears the first run's bodies so that they cannot touch the second's, and
            // the fixed seed repeats the random draws. Those draws depend on call order, so adding
            // one inside the loop changes every later body.
            Engine.Reset();
            FrameSeconds = Clock.FixedDeltaTime;
            Random.InitState(7);
            Floor();
            var bodies = new List<RigidBody>();
            for (var i = 0; i < 12; i++)
            {
                var body = Body(Box(Random.InsideUnitSphere * 2 + new Vector3(0, 3, 0), new Vector3(0.3f)));
                body.AddForce(Random.OnUnitSphere * 3, ForceMode.Impulse);
                body.AddTorque(Random.OnUnitSphere, ForceMode.Impulse);
                bodies.Add(body);
            }
            for (var i = 0; i < 120; i++)
            {
                foreach (var body in bodies)
                {
                    body.Velocity -= Vector3.UnitY * 20 * Clock.FixedDeltaTime;
                }
                Step();
            }
            return [.. bodies.Select(b => b.Position)];
        }
    }

    private static RigidBody Pawn(Vector3 at)
    {
        var o = new SceneObject("pawn");
        o.Transform.Position = at;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.6f;
        // Half the height, so the object's position is at the pawn's feet and Y = 0 means standing
        // on the floor.
        capsule.Center = new Vector3(0, 0.8f, 0);
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0;
        return body;
    }
}
