/*
 * Tests EffectManager.Spawn with template copies, objects living in the scene and a missing
 * effect. An effect raises onStart after its delay and onEnd once its duration or its particles
 * are over, and is then moved to the trash if the last argument asks for it. The managers are
 * static, so the constructor initializes them with new transforms for each test. The events list
 * records the callbacks in order.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class EffectManagerTests : GameTest
{
    readonly Transform holder;
    readonly Transform trash;
    readonly Template template = new("Burst", () => new SceneObject("Burst"));
    readonly List<string> events = [];

    public EffectManagerTests()
    {
        var host = GameSceneKit.IdleGameManager();
        holder = new SceneObject("Effects").Transform;
        trash = new SceneObject("Trash").Transform;
        TrashManager.Initialize(trash);
        EffectManager.Initialize(host, holder);
    }

    /// <summary>
    /// Builds an effect whose callbacks write to events. A duration of 0 leaves the end open:
    /// without particles it comes on the next frame, otherwise when they have died out.
    /// </summary>
    Effect Effect(SceneObject? o, float delay = 0f, float duration = 0f)
    {
        var start = new EventList();
        start.AddListener(() => events.Add("start"));
        var end = new EventList();
        end.AddListener(() => events.Add("end"));
        return new Effect { effect = o, delay = delay, duration = duration, events = { onStart = start, onEnd = end } };
    }

    [Fact]
    public void A_template_copy_is_shown_at_once_at_the_position_under_the_holder_and_trashed_a_frame_after_without_particles()
    {
        Assert.True(EffectManager.Spawn(Effect(template.Prototype), new Vector3(3f, 0f, 0f), true));
        var copy = holder.GetChild(0).Object;
        Assert.Equal(new Vector3(3f, 0f, 0f), copy.Transform.Position);
        Assert.Equal(Quaternion.Identity, copy.Transform.Rotation);
        // With no delay, onStart is raised inside Spawn, before any frame has run.
        Assert.Equal(["start"], events);

        Step();
        Assert.Equal(["start", "end"], events);
        Assert.Same(trash, copy.Transform.Parent);
        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void Euler_angles_turn_the_copy_and_a_copy_not_trashed_stays_active()
    {
        EffectManager.Spawn(Effect(template.Prototype, duration: 0.5f), Vector3.Zero, new Vector3(0f, 90f, 0f), false);
        var copy = holder.GetChild(0);
        // 90 degrees about Y takes forward, Z, onto X, so the angles are read as degrees.
        Assert.True(Vector3.Distance(Vector3.UnitX, copy.TransformDirection(Vector3.UnitZ)) < 1e-5f);
        RunFor(0.5);
        Assert.Equal(["start", "end"], events);
        Assert.True(copy.Object.ActiveSelf);
        Assert.Same(holder, copy.Parent);
    }

    [Fact]
    public void A_scene_living_effect_keeps_its_pose_and_a_parent_it_already_has()
    {
        var owner = new SceneObject("Node").Transform;
        var effect = new SceneObject("Sparks", owner);
        effect.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        effect.SetActive(false);

        EffectManager.Spawn([Effect(effect)], owner, true);
        Assert.Same(owner, effect.Transform.Parent);
        Assert.True(effect.ActiveSelf);
        Step();
        Assert.Same(trash, effect.Transform.Parent);

        owner.Position = new Vector3(9f, 9f, 9f);
        EffectManager.Spawn(Effect(effect), new Vector3(5f, 5f, 5f), false);
        Assert.Same(holder, effect.Transform.Parent);
        // The object's own offset counts and the (5, 5, 5) passed in does not. The holder stands
        // at the origin, so local (0, 1, 0) is also the world position, and the former owner's
        // move to (9, 9, 9) has no effect.
        Assert.Equal(new Vector3(0f, 1f, 0f), effect.Transform.Position);
    }

    [Fact]
    public void A_missing_effect_is_reported_and_the_rest_of_the_list_still_plays()
    {
        ExpectError("Effect you are trying to spawn is null");
        EffectManager.Spawn([Effect(null), Effect(template.Prototype)], Vector3.Zero, Quaternion.Identity, true);
        Assert.Single(ExpectedErrors);
        // The single start comes from the second entry, so the null one did not stop the loop.
        Assert.Equal(["start"], events);
    }

    [Fact]
    public void Delays_and_durations_run_on_game_time_and_particles_keep_an_open_ended_effect_alive()
    {
        var burst = new Template("Particles", () =>
        {
            var o = new SceneObject("Particles");
            var system = o.AddComponent<ParticleSystem>();
            system.Looping = false;
            system.Duration = 0.2f;
            system.Lifetime = 0.3f;
            system.Rate = 50f;
            return o;
        });
        EffectManager.Spawn(Effect(burst.Prototype, delay: 0.25f), false);
        RunFor(0.2);
        Assert.Empty(events);
        RunFor(0.1);
        Assert.Equal(["start"], events);
        RunFor(0.3);
        // At 0.6 seconds emission has stopped, having run from 0.25 to 0.45, but the last
        // particles are still alive.
        Assert.Equal(["start"], events);
        RunUntil(() => events.Count == 2, 1);
        // Delay 0.25, emission 0.2 and lifetime 0.3 add up to about 0.75 seconds, so an end before
        // 0.7 would have cut particles short.
        Assert.True(Clock.Time > 0.7f);
    }
}
