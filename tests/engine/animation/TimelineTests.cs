/*
 * Checks that a timeline moves an animator's objects through a bound track and leaves them alone
 * without one. The clip and timeline are static and shared by the tests, while a binding is made
 * on each test's own player. Time passes only through Step, at 0.1 s a frame, so step counts
 * translate directly into timeline times.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Engine.Tests;

public sealed class TimelineTests : EngineTest
{
    private static readonly AnimationClip Wave = new AnimationClip("Wave", 1f)
        .Position("Arm", At(0f, Vector3.Zero), At(1f, new Vector3(0f, 4f, 0f)));

    private static readonly Timeline Launch = new Timeline("Launch")
        .Track("Camera", new TimelineClip(0f, new AnimationClip("Pan", 1f)))
        .Track("Hero", new TimelineClip(0.5f, Wave));

    public TimelineTests() => FrameSeconds = 0.1;

    private static Animator Hero()
    {
        var root = new SceneObject("Hero");
        // The rest height of -1 lies outside the clip's range of 0 to 4, so an untouched or
        // released arm cannot be mistaken for a driven one.
        new SceneObject("Arm", root.Transform).Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = new AnimatorController("Idle").Layer("Base", l => l.State("Idle"));
        return animator;
    }

    private static TimelineTrack Track(Timeline timeline, string name)
    {
        foreach (var t in timeline.Tracks)
        {
            if (t.Name == name) return t;
        }
        throw new KeyNotFoundException(name);
    }

    [Fact]
    public void A_track_bound_to_an_animator_drives_its_tree_while_the_timeline_plays()
    {
        var hero = Hero();
        var arm = hero.Transform.Find("Arm")!;
        var player = new SceneObject("Director").AddComponent<TimelinePlayer>();
        player.PlayOnActivation = false;
        player.Timeline = Launch;
        var track = Track(Launch, "Hero");
        player.Bind(track, hero);
        Assert.Same(hero, player.GetBinding(track));
        Assert.Null(player.GetBinding(Track(Launch, "Camera")));

        player.Play();
        // Ten frames reach 1.0 s, which is 0.5 s into the clip placed at 0.5 s: halfway from 0 to
        // 4 gives 2.
        Step(10);
        Assert.True(player.IsPlaying);
        Assert.Equal(2f, arm.LocalPosition.Y, 3);

        // Six more frames reach 1.6 s, past the 1.5 s duration; the rest pose is checked one frame
        // later.
        Step(6);
        Assert.False(player.IsPlaying);
        Step();
        Assert.Equal(-1f, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void An_unbound_track_moves_nothing()
    {
        var hero = Hero();
        var player = new SceneObject("Director").AddComponent<TimelinePlayer>();
        player.Timeline = Launch;
        player.Play();
        Step(12);
        Assert.Equal(-1f, hero.Transform.Find("Arm")!.LocalPosition.Y);
        Assert.Equal(1.5f, Launch.Duration);
    }
}
