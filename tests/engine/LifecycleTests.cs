/*
 * Checks when component hooks run as objects are made, activated, moved and destroyed, and how
 * reparenting treats the transform. Recorder components write entries such as "a.frame" to one
 * static journal, which the tests compare with the expected order. The constructor empties the
 * journal, since it outlives a single test, and makes the fixed step so long that fixed hooks do
 * not appear by chance. Through OnFrameDo a test can act from inside a running frame.
 */
namespace Orbwright.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    public LifecycleTests()
    {
        Recorder.Journal.Clear();

        // Fixed steps only where a test asks for them.
        Clock.FixedDeltaTime = 10f;
    }

    private static List<string> Journal => Recorder.Journal;

    [Fact]
    public void Hooks_run_in_order_and_start_precedes_the_first_frame()
    {
        var o = new SceneObject("a");
        Recorder.On(o);
        // Both hooks run as the component is added to an active object, before any frame is
        // stepped.
        Assert.Equal(["a.created", "a.enabled"], Journal);

        Clock.FixedDeltaTime = 0.02f;
        // Frame and fixed step are equally long, so exactly one fixed step falls in this frame.
        FrameSeconds = 0.02;
        Step();
        Assert.Equal(["a.created", "a.enabled", "a.start", "a.fixed", "a.frame", "a.late"], Journal);
    }

    [Fact]
    public void Activating_a_tree_creates_everything_parents_first_before_any_enable()
    {
        var root = new SceneObject("root");
        // Made inactive first, since hooks would otherwise run as each recorder is added and not
        // together on activation.
        root.SetActive(false);
        var child = new SceneObject("child", root.Transform);
        // The child's recorder is added before the root's, which shows that the order of hooks
        // follows the tree and not the order of adding.
        Recorder.On(child);
        Recorder.On(root);
        var grandchild = new SceneObject("grandchild", child.Transform);
        Recorder.On(grandchild);
        Assert.Empty(Journal);

        root.SetActive(true);
        Assert.Equal(
            ["root.created", "child.created", "grandchild.created", "root.enabled", "child.enabled", "grandchild.enabled"],
            Journal);

        Journal.Clear();
        root.SetActive(false);
        Assert.Equal(["root.disabled", "child.disabled", "grandchild.disabled"], Journal);
        Assert.False(grandchild.ActiveInHierarchy);
        // ActiveSelf is the object's own flag and keeps its value; ActiveInHierarchy also depends
        // on the ancestors.
        Assert.True(grandchild.ActiveSelf);

        Journal.Clear();
        root.SetActive(true);
        // Waking a second time only enables, because the created hook runs once for a component.
        Assert.Equal(["root.enabled", "child.enabled", "grandchild.enabled"], Journal);
    }

    [Fact]
    public void An_inactive_child_stays_asleep_when_its_parent_wakes()
    {
        var root = new SceneObject("root");
        root.SetActive(false);
        var child = new SceneObject("child", root.Transform);
        Recorder.On(child);
        child.SetActive(false);
        root.SetActive(true);
        Step();
        Assert.Empty(Journal);
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.NotNull(root.GetComponentInChildren<Recorder>(includeInactive: true));

        child.SetActive(true);
        Step();
        Assert.Equal(["child.created", "child.enabled", "child.start", "child.frame", "child.late"], Journal);
    }

    [Fact]
    public void A_disabled_component_is_created_but_not_enabled_and_gets_no_frames()
    {
        var o = new SceneObject("a");
        o.SetActive(false);
        var r = Recorder.On(o);
        // Switched off while its object is still asleep, so activation creates the component but
        // has nothing to enable.
        r.Enabled = false;
        o.SetActive(true);
        Step();
        Assert.Equal(["a.created"], Journal);
        Assert.False(r.IsActiveAndEnabled);

        r.Enabled = true;
        Step();
        Assert.Equal(["a.created", "a.enabled", "a.start", "a.frame", "a.late"], Journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_twice_is_harmless()
    {
        var root = new SceneObject("root");
        var r = Recorder.On(root);
        var child = new SceneObject("child", root.Transform);
        Recorder.On(child);
        r.OnFrameDo = self =>
        {
            SceneObject.Destroy(self.Object);
            SceneObject.Destroy(self.Object);
            // After two calls the object still lives, because the destruction waits until the
            // frame's hooks are over.
            Assert.True(self.Object.IsAlive);
        };

        Step();
        Assert.False(root.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(r.IsAlive);
        Assert.False(root.Exists());
        Assert.Equal("root", root.Name);
        Assert.Equal(1, Journal.Count(e => e == "root.destroyed"));
        // The whole tree is disabled before anything in it is destroyed, with the parent first in
        // both passes.
        Assert.Equal(["root.disabled", "child.disabled", "root.destroyed", "child.destroyed"], Journal.Skip(Journal.IndexOf("root.disabled")));
        Assert.DoesNotContain(root, Scenes.Active!.RootObjects);

        // Destroying an object that is already gone must add no second entry, whether at once or
        // at the frame's end.
        SceneObject.Destroy(root);
        SceneObject.DestroyImmediate(root);
        Step();
        Assert.Equal(1, Journal.Count(e => e == "root.destroyed"));
    }

    [Fact]
    public void A_removed_component_goes_at_the_end_of_the_frame_and_its_object_stays()
    {
        var o = new SceneObject("a");
        var r = Recorder.On(o);
        var other = o.AddComponent<Host>();
        r.OnFrameDo = self =>
        {
            Component.Destroy(self);
            Component.Destroy(self);
            Assert.Same(self, o.GetComponent<Recorder>());
        };
        Step(2);
        Assert.False(r.IsAlive);
        Assert.True(o.IsAlive);
        Assert.Null(o.GetComponent<Recorder>());
        Assert.Equal([other], o.Components);
        // The late hook still runs in the frame that asked for the removal; disabling and
        // destroying come after it.
        Assert.Equal(["a.created", "a.enabled", "a.start", "a.frame", "a.late", "a.disabled", "a.destroyed"], Journal);
    }

    [Fact]
    public void Start_waits_for_a_frame_in_which_the_component_is_active()
    {
        var o = new SceneObject("a");
        Recorder.On(o);
        o.SetActive(false);
        // Two frames pass while the object is inactive, and start is held back through both.
        Step(2);
        Assert.Equal(["a.created", "a.enabled", "a.disabled"], Journal);
        o.SetActive(true);
        Step();
        Assert.Equal(["a.created", "a.enabled", "a.disabled", "a.enabled", "a.start", "a.frame", "a.late"], Journal);
        o.SetActive(false);
        o.SetActive(true);
        Step();
        // Start runs once in a component's life, however often it is enabled again.
        Assert.Single(Journal, e => e == "a.start");
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        ExpectError("boom");
        var a = Recorder.On(new SceneObject("a"));
        Recorder.On(new SceneObject("b"));
        a.OnFrameDo = _ => throw new InvalidOperationException("boom");
        Step(2);
        Assert.Equal(2, Journal.Count(e => e == "b.frame"));
        // The exception ends only that one hook call: the same component still gets its late hook,
        // and its frame hook is called again in the next frame.
        Assert.Equal(2, Journal.Count(e => e == "a.late"));
        Assert.Equal(2, ExpectedErrors.Count);
    }

    [Fact]
    public void A_component_removed_mid_frame_gets_no_further_hooks()
    {
        var a = Recorder.On(new SceneObject("a"));
        var b = Recorder.On(new SceneObject("b"));
        // The recorder of a was made first and runs first, so b is gone before its own frame hook
        // is due.
        a.OnFrameDo = _ => Component.DestroyImmediate(b);
        Step();
        Assert.DoesNotContain("b.frame", Journal);
        Assert.Contains("b.destroyed", Journal);
        Assert.Null(b.Object.GetComponent<Recorder>());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(3, -2, 5);
        parent.Transform.Rotation = Rotations.Euler(10, 70, -30);
        // The scale is the same on each axis, so the child's world scale can be kept exactly; an
        // uneven one would skew a child that is turned against it.
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var o = new SceneObject("o");
        o.Transform.Position = new Vector3(1, 2, 3);
        o.Transform.Rotation = Rotations.Euler(45, 0, 20);
        o.Transform.LocalScale = new Vector3(1, 3, 1);

        o.Transform.SetParent(parent.Transform);
        Assert.True(Vectors.Approximately(new Vector3(1, 2, 3), o.Transform.Position, 1e-4f));
        Assert.True(Rotations.Approximately(Rotations.Euler(45, 0, 20), o.Transform.Rotation, 0.01f));
        // To keep this world scale under a parent scaled by 2, the local scale has to become (0.5,
        // 1.5, 0.5).
        Assert.True(Vectors.Approximately(new Vector3(1, 3, 1), o.Transform.LossyScale, 1e-4f));
        Assert.DoesNotContain(o, Scenes.Active!.RootObjects);

        o.Transform.SetParent(null);
        Assert.True(Vectors.Approximately(new Vector3(1, 2, 3), o.Transform.LocalPosition, 1e-4f));
        Assert.Contains(o, Scenes.Active.RootObjects);

        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        // Without keeping the pose, the local position (1, 2, 3) stays as it was and is now read
        // in the parent's space, so the object moves in the world.
        Assert.True(Vectors.Approximately(parent.Transform.TransformPoint(new Vector3(1, 2, 3)), o.Transform.Position, 1e-4f));
        // An object cannot go under its own child, as the tree would then close into a loop.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(o.Transform));
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_back_enables()
    {
        var sleeping = new SceneObject("sleeping");
        sleeping.SetActive(false);
        var o = new SceneObject("o");
        Recorder.On(o);
        Journal.Clear();
        o.Transform.SetParent(sleeping.Transform);
        // No frame is stepped here: the hook runs within SetParent itself.
        Assert.Equal(["o.disabled"], Journal);
        o.Transform.SetParent(null);
        Assert.Equal(["o.disabled", "o.enabled"], Journal);
    }

    [Fact]
    public void Version_changes_when_an_ancestor_moves()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        var seen = child.Transform.Version;
        Assert.Equal(seen, child.Transform.Version);
        root.Transform.Position = Vector3.UnitX;
        // The child's local values are untouched, yet its version changes, so whoever keeps a
        // world position can tell that it is stale by comparing versions.
        Assert.NotEqual(seen, child.Transform.Version);
        Assert.Equal(Vector3.UnitX, child.Transform.Position);
    }
}
