/*
 * Checks emission, particle motion, lifetime, control of child systems and drawing. Sparks builds
 * the common system: ten still particles in one burst at time 0, living 0.5 s within a 1 s cycle.
 * Tests then change its settings, usually before the first Step, and count or inspect particles
 * after a known number of 0.05 s frames. Since components act on Step, a setting changed after
 * creation still governs the first burst.
 */
namespace Orbwright.Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    public ParticleSystemTests() => FrameSeconds = 0.05;

    private static ParticleSystem Sparks(SceneObject? on = null, bool looping = false)
    {
        var system = (on ?? new SceneObject("sparks")).AddComponent<ParticleSystem>();
        system.Looping = looping;
        system.Duration = 1f;
        system.Lifetime = 0.5f;
        system.StartSpeed = 0f;
        system.Bursts.Add(new Burst(0f, 10));
        return system;
    }

    [Fact]
    public void Bursts_come_at_their_time_in_every_cycle()
    {
        var system = Sparks(looping: true);
        system.Bursts.Add(new Burst(0.5f, 5));
        // Particles outlive the test, so the count only grows. The checks fall at 0.05, 0.55 and
        // 1.05 s: 10 from the first burst, 5 from the second, then 10 more as the next cycle
        // starts.
        system.Lifetime = 10f;
        Step();
        Assert.Equal(10, system.ParticleCount);
        Step(10);
        Assert.Equal(15, system.ParticleCount);
        Step(10);
        Assert.Equal(25, system.ParticleCount);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.3)]
    public void The_rate_emits_evenly_whatever_the_frame_length(double frame)
    {
        var system = Sparks(looping: true);
        system.Bursts.Clear();
        system.Rate = 40f;
        system.Lifetime = 10f;
        // Neither this cap nor the 10 s lifetime may remove particles, so the count is 3 s x 40 =
        // 120, give or take one at the edges.
        system.MaxParticles = 1000;
        FrameSeconds = frame;
        Step((int)Math.Round(3.0 / frame));
        Assert.InRange(system.ParticleCount, 119, 121);
        var oldest = 0f;
        foreach (var p in system.Particles) oldest = Math.Max(oldest, p.Age);
        // Particles must be given an age from their moment within the frame. With 0.3 s frames,
        // giving birth to them all at the frame's end would leave the oldest at only 2.7 s.
        Assert.True(oldest > 2.9f);
    }

    [Fact]
    public void Colour_size_and_speed_follow_each_particle_over_its_life()
    {
        var system = Sparks();
        system.Lifetime = 1f;
        system.StartSpeed = 4f;
        system.StartSize = 0.2f;
        system.StartColor = Color.White;
        system.ColorOverLife = Gradient.Between(Color.White, Color.Clear);
        system.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        system.SpeedOverLife = AnimationCurve.Constant(0f, 1f, 0.5f);
        // Half of the 1 s life has passed: alpha is 0.5, size 0.2 x 0.5 = 0.1, and speed 4 x 0.5 =
        // 2 over 0.5 s covers 1 unit. Only the distance is checked, not the direction.
        Step(10);
        var p = system.Particles[0];
        Assert.Equal(0.5f, p.LifeFraction, 3);
        Assert.Equal(0.5f, p.Color.A, 2);
        Assert.Equal(0.1f, p.Size, 3);
        Assert.Equal(1f, p.Position.Length(), 2);
    }

    [Fact]
    public void Acceleration_and_drift_act_along_the_systems_own_axes()
    {
        var o = new SceneObject("fountain");
        o.Transform.Rotation = Rotations.Euler(0f, 0f, 90f);
        var system = Sparks(o);
        system.Lifetime = 2f;
        system.Acceleration = new Vector3(0f, -2f, 0f);
        system.VelocityOverLife = new Vector3(1f, 0f, 0f);
        Step(20);
        // After 1 s the drift gives 1 along X and the acceleration gives half of -2, so -1 along
        // Y, both in the system's axes. The margin allows for stepwise integration.
        var expected = Rotations.Rotate(o.Transform.Rotation, new Vector3(1f, -1f, 0f));
        Assert.True(Vector3.Distance(expected, system.Particles[0].Position) < 0.1f);
    }

    [Fact]
    public void A_system_counts_as_alive_while_it_or_an_active_child_emits_or_holds_particles()
    {
        var root = new SceneObject("effect");
        var parent = root.AddComponent<ParticleSystem>();
        parent.Looping = false;
        parent.Duration = 0.1f;
        parent.Lifetime = 0.1f;
        var child = Sparks(new SceneObject("child", root.Transform));
        Step();
        Assert.True(parent.StillAlive());
        // At 0.25 s the parent has stopped emitting and its last particles are dead, while the
        // child is still within its 1 s duration. The parent then counts as alive through the
        // child alone.
        Step(4);
        Assert.False(parent.StillAlive(withChildren: false));
        Assert.True(parent.StillAlive());
        Assert.True(child.IsPlaying);
        Step(30);
        Assert.False(parent.StillAlive());
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void Stop_ends_emission_and_lets_particles_live_out_unless_cleared()
    {
        var system = Sparks(looping: true);
        system.Rate = 100f;
        Step(5);
        system.Stop();
        Assert.False(system.IsEmitting);
        // With emission off, the count may only fall from here, but one frame is too short for all
        // particles to die.
        var left = system.ParticleCount;
        Step();
        Assert.InRange(system.ParticleCount, 1, left);
        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
        Step(2);
        Assert.False(system.IsPlaying);

        // Playing again starts the cycle from 0, so the opening burst of ten comes once more.
        system.Play();
        Step();
        Assert.True(system.IsEmitting);
        Assert.True(system.ParticleCount >= 10);
    }

    [Fact]
    public void Play_and_stop_reach_the_systems_below()
    {
        var root = new SceneObject("effect");
        var top = Sparks(root);
        var below = Sparks(new SceneObject("below", root.Transform));
        var asleep = Sparks(new SceneObject("asleep", root.Transform));
        // The inactive child must stay empty when Play is passed down the tree.
        asleep.Object.SetActive(false);
        top.Stop(clear: true);
        Assert.Equal(0, below.ParticleCount);
        Step();
        Assert.False(top.StillAlive());

        top.Play();
        Step();
        Assert.Equal(10, below.ParticleCount);
        Assert.Equal(0, asleep.ParticleCount);
        top.Stop(clear: true);
        Assert.Equal(0, below.ParticleCount);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void Activation_plays_afresh_and_deactivation_clears(bool playOnActivation, int expected)
    {
        var system = Sparks();
        // The component already exists, so this choice can only show at the activation further
        // down, the way a reused object would meet it.
        system.PlayOnActivation = playOnActivation;
        system.Object.SetActive(false);
        system.Lifetime = 5f;
        Step();
        system.Object.SetActive(true);
        Step();
        Assert.Equal(expected, system.ParticleCount);
        system.Object.SetActive(false);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Particles_are_drawn_as_a_dynamic_mesh_that_hides_when_empty()
    {
        var system = Sparks();
        Step();
        var renderer = system.Object.GetComponent<MeshRenderer>();
        Assert.NotNull(renderer);
        Assert.True(renderer.Enabled);
        Assert.True(renderer.Mesh!.IsDynamic);
        var used = 0;
        var triangles = renderer.Mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // The index array may hold more triangles than are in use; spare ones repeat an index
            // and so have no area. Each live particle takes 8 real triangles.
            if (triangles[i] != triangles[i + 1]) used++;
        }
        Assert.Equal(10 * 8, used);

        Step(20);
        Assert.False(renderer.Enabled);
    }

    [Fact]
    public void World_particles_stay_behind_when_the_system_moves_and_local_ones_go_along()
    {
        var world = Sparks();
        var local = Sparks();
        local.Space = ParticleSpace.Local;
        world.Lifetime = local.Lifetime = 5f;
        Step();
        world.Transform.Position = new Vector3(5f, 0f, 0f);
        local.Transform.Position = new Vector3(5f, 0f, 0f);
        Step();
        Assert.Equal(0f, world.Particles[0].Position.X, 3);
        Assert.Equal(0f, local.Particles[0].Position.X, 3);
        // Mesh vertices are in the object's own space. Local particles therefore stay near 0,
        // while world particles left at the origin by a system now at X = 5 are drawn near -5. The
        // margin leaves room for the particle's own size.
        var vertices = local.Object.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        Assert.True(MathF.Abs(vertices[0].X) < 0.1f);
        var drawn = world.Object.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        Assert.True(MathF.Abs(drawn[0].X + 5f) < 0.1f);
    }
}
