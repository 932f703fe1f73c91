/*
 * Checks what clips can animate: position, rotation, scale, active flags, material values and
 * named component properties, each addressed by a path from the animator's object. Play wraps a
 * clip in a controller with a single state, so the clip starts without parameters or transitions.
 * Tests step to a known time, usually halfway, and compare the target with the value worked out
 * from its keys. The last two cover a path that leads nowhere and a property that is no longer
 * driven.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Engine.Tests;

public sealed class ClipTests : EngineTest
{
    /// <summary>
    /// Ten frames are half a second, the midpoint of the one-second clips below.
    /// </summary>
    public ClipTests() => FrameSeconds = 0.05;

    /// <summary>
    /// Pass an object whose children already exist when the clip uses paths; without one, a bare
    /// object is made for clips that move only their own root.
    /// </summary>
    private static Animator Play(AnimationClip clip, SceneObject? on = null)
    {
        var animator = (on ?? new SceneObject("figure")).AddComponent<Animator>();
        animator.Controller = new AnimatorController("c").Layer("Base", l => l.State("Only", clip));
        return animator;
    }

    /// <summary>
    /// The ease belongs to the key being approached. Halfway, InQuad gives 0.5 * 0.5 = 0.25 of the
    /// 10 units, OutQuad gives 0.75, and Step holds the earlier key until the later one is reached.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.InQuad, 2.5f)]
    [InlineData(Ease.OutQuad, 7.5f)]
    [InlineData(Ease.InOutSine, 5f)]
    [InlineData(Ease.Step, 0f)]
    public void Keys_are_reached_along_their_ease(Ease ease, float halfway)
    {
        var animator = Play(new AnimationClip("Slide").Position("", At(0f, Vector3.Zero), At(1f, new Vector3(10f, 0f, 0f), ease)));
        Step(10);
        Assert.Equal(halfway, animator.Transform.LocalPosition.X, 3);
        Step(10);
        Assert.Equal(10f, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Euler_keys_turn_through_every_angle_in_between()
    {
        var animator = Play(new AnimationClip("Spin").Euler("", At(0f, Vector3.Zero), At(1f, new Vector3(0f, 270f, 0f))));
        Step(10);
        // The angles themselves are interpolated, so halfway to 270 is 135. Blending the two
        // rotations by the shortest arc would turn the other way and give -45.
        Assert.True(Rotations.Angle(Rotations.Euler(0f, 135f, 0f), animator.Transform.LocalRotation) < 0.1f);
    }

    [Fact]
    public void Clips_drive_parts_by_path_their_scale_and_their_active_flags()
    {
        var root = new SceneObject("chest");
        var lid = new SceneObject("Lid", new SceneObject("Body", root.Transform).Transform);
        Play(new AnimationClip("Open", 1f)
            .Scale("Body/Lid", At(0f, Vector3.One), At(1f, new Vector3(2f, 2f, 2f)))
            .Active("Body/Lid", At(0f, true), At(0.5f, false)), root);
        // At 0.2 s the scale is 1 + 0.2 = 1.2, and the flag still holds its first key. Eight more
        // frames reach 0.6 s, past the key that turns the lid off.
        Step(4);
        Assert.True(lid.ActiveSelf);
        Assert.Equal(1.2f, lid.Transform.LocalScale.X, 3);
        Step(8);
        Assert.False(lid.ActiveSelf);
    }

    [Fact]
    public void Clips_drive_renderer_colours_and_numbers_through_a_property_block()
    {
        var root = new SceneObject("gib");
        var renderer = new SceneObject("Mesh", root.Transform).AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(ShaderNames.Lit);
        // Read before playback to prove that the animation writes to this renderer's block and
        // leaves the material, which other renderers may share, unchanged.
        var shared = renderer.SharedMaterial.GetColor("_Color");
        Play(new AnimationClip("Dissolve", 1f)
            .MaterialColor("Mesh", "_Color", At(0f, Color.White), At(1f, Color.Black))
            .MaterialFloat("Mesh", "_Visibility", At(0f, 1f), At(1f, 0f)), root);
        Step(10);
        var block = new PropertyBlock();
        renderer.GetPropertyBlock(block);
        Assert.Equal(0.5f, block.GetColor("_Color").G, 3);
        Assert.Equal(0.5f, block.GetFloat("_Visibility"), 3);
        Assert.Equal(shared, renderer.SharedMaterial.GetColor("_Color"));
    }

    [Fact]
    public void Clips_drive_named_widget_values()
    {
        var root = new SceneObject("bar");
        var gauge = new SceneObject("Fill", root.Transform).AddComponent<Gauge>();
        // The first "Fill" is the path to the child and the second is the name of the property on
        // its component.
        Play(new AnimationClip("Pop", 1f)
            .Float("Fill", "Fill", At(0f, 0f), At(1f, 1f, Ease.OutQuad))
            .Color("Fill", "Tint", At(0f, Color.Black), At(1f, Color.White))
            .Bool("Fill", "Lit", At(0f, false), At(0.25f, true)), root);
        Step(10);
        // OutQuad gives 0.75 at the midpoint, the linear tint gives 0.5, and the flag has been on
        // since 0.25 s.
        Assert.Equal(0.75f, gauge.Fill, 3);
        Assert.Equal(0.5f, gauge.Tint.R, 3);
        Assert.True(gauge.Lit);
    }

    [Fact]
    public void A_part_the_clip_cannot_find_is_skipped_with_a_warning()
    {
        // The track that cannot be resolved comes first, so the second one working shows that the
        // clip is not abandoned at the failure.
        var animator = Play(new AnimationClip("Wave", 1f)
            .Position("Nowhere", At(0f, Vector3.Zero), At(1f, Vector3.One))
            .Position("", At(0f, Vector3.Zero), At(1f, Vector3.One)));
        Step(20);
        Assert.Equal(1f, animator.Transform.LocalPosition.X, 3);
        Assert.Contains(Lines, l => l.Level == LogLevel.Warn && l.Message.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void A_property_no_playing_state_drives_returns_to_where_it_started()
    {
        var root = new SceneObject("arm");
        var hand = new SceneObject("Hand", root.Transform);
        // Set before the animator is added, because this is the value that the hand must return to
        // later.
        hand.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        // With a single key at time 0 the pose applies in full from the first frame, so one Step
        // is enough to see z = 2.
        var reach = new AnimationClip("Reach", 0.5f).Position("Hand", At(0f, new Vector3(0f, -1f, 2f)));
        var animator = root.AddComponent<Animator>();
        animator.Controller = new AnimatorController("c").Bool("Reach")
            .Layer("Base", l => l.State("Rest").State("Reach", reach)
                .Transition("Rest", "Reach").If("Reach").Transition("Reach", "Rest").IfNot("Reach"));
        animator.SetBool("Reach", true);
        Step();
        Assert.Equal(2f, hand.Transform.LocalPosition.Z);

        animator.SetBool("Reach", false);
        // "Rest" has no clip, so nothing drives the hand any more. It must go back to its starting
        // position and not stay where "Reach" left it.
        Step();
        Assert.Equal(new Vector3(0f, -1f, 0f), hand.Transform.LocalPosition);
    }
}
