/*
 * Exercises templates, which run a recipe delegate to build object trees. One run yields a dormant
 * prototype, and each Instantiate yields a separate live copy. MakeTemplate supplies the usual
 * two-level crate, whose PoseProbe notes on creation where its root stood and what that root hung
 * from. Recorder components write wake-up events to the static Recorder.Journal, so an empty
 * journal proves that nothing has woken.
 */
namespace Orbwright.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// The journal is static and outlives a test, while xUnit constructs this class anew for each
    /// test, so clearing here stops events leaking from one to the next.
    /// </summary>
    public TemplateTests() => Recorder.Journal.Clear();

    /// <summary>
    /// The root and lid are locals of the lambda, so each run of the recipe makes new ones. Setting
    /// Expected to that run's root lets a test detect a copy that points into another tree.
    /// </summary>
    private static Template MakeTemplate(string name = "crate") => new(name, () =>
    {
        var root = new SceneObject(name);
        root.Transform.LocalPosition = new Vector3(0, 1, 0);
        Recorder.On(root);
        var lid = new SceneObject("lid", root.Transform);
        lid.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var probe = lid.AddComponent<PoseProbe>();
        probe.Expected = root;
        return root;
    });

    [Fact]
    public void The_prototype_is_built_once_never_wakes_and_lives_in_no_scene()
    {
        var template = MakeTemplate();
        var prototype = template.Prototype;
        Assert.Same(prototype, template.Prototype);
        // Two frames pass so that a wake-up deferred to a later frame would also show in the
        // journal.
        Step(2);
        Assert.Empty(Recorder.Journal);
        Assert.True(prototype.IsPrototype);
        Assert.Same(template, prototype.Template);
        Assert.Null(prototype.Scene);
        // The prototype sleeps although its own flag stays on, so ActiveSelf alone cannot tell a
        // prototype from a live object.
        Assert.False(prototype.ActiveInHierarchy);
        Assert.True(prototype.ActiveSelf);
        Assert.NotNull(prototype.GetComponentInChildren<PoseProbe>());
        Assert.All(Scenes.All, s => Assert.DoesNotContain(prototype, s.RootObjects));
    }

    [Fact]
    public void A_copy_gets_its_parent_and_pose_before_it_wakes()
    {
        var template = MakeTemplate();
        var holder = new SceneObject("holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        // The pose is in world space: with the holder at x = 10, a parent-relative reading would
        // put the copy at x = 11 rather than 1.
        var copy = template.Instantiate(new Vector3(1, 2, 3), Rotations.Euler(0, 90, 0), holder.Transform);

        var probe = copy.GetComponentInChildren<PoseProbe>()!;
        Assert.Same(holder.Transform, probe.ParentAtCreation);
        Assert.True(Vectors.Approximately(new Vector3(1, 2, 3), probe.RootPositionAtCreation));
        // No Step comes before this, so the copy has to wake inside Instantiate itself.
        Assert.Equal(["crate.created", "crate.enabled"], Recorder.Journal);
        Assert.False(copy.IsPrototype);
        Assert.Same(template, copy.Template);
        Assert.Same(Scenes.Active, copy.Scene);
        Assert.True(copy.ActiveInHierarchy);
        // The lid sits 0.5 above the root, and a turn about Y leaves that offset alone, giving 2 +
        // 0.5 = 2.5.
        Assert.True(Vectors.Approximately(new Vector3(1, 2.5f, 3), probe.Transform.Position));
    }

    [Fact]
    public void Copies_are_built_fresh_and_do_not_share_objects_with_the_prototype()
    {
        var template = MakeTemplate();
        // Switching the prototype off must not affect later copies, because they come from running
        // the recipe again and not from the prototype's present state.
        template.Prototype.SetActive(false);
        var a = template.Instantiate();
        var b = template.Instantiate();
        Assert.NotSame(a, b);
        Assert.True(a.ActiveInHierarchy);
        // Without a pose argument the root keeps the position that the recipe gave it.
        Assert.Equal(new Vector3(0, 1, 0), a.Transform.Position);
        Assert.Same(a, a.GetComponentInChildren<PoseProbe>()!.Expected);
        Assert.Same(b, b.GetComponentInChildren<PoseProbe>()!.Expected);
        Assert.Equal(2, Scenes.Active!.RootObjects.Count);
    }

    [Fact]
    public void A_copy_whose_root_is_inactive_stays_asleep_until_activated()
    {
        var template = new Template("off", () =>
        {
            var root = new SceneObject("off");
            Recorder.On(root);
            root.SetActive(false);
            return root;
        });
        var copy = template.Instantiate();
        // An inactive root holds back creation as well as enabling; both then follow at once from
        // SetActive, with no frame in between.
        Assert.Empty(Recorder.Journal);
        copy.SetActive(true);
        Assert.Equal(["off.created", "off.enabled"], Recorder.Journal);
    }

    [Fact]
    public void A_typed_template_hands_out_its_root_component_and_nested_copies_wake_with_the_outer()
    {
        var inner = new Template<Recorder>("inner", () => Recorder.On(new SceneObject("inner")));
        var outer = new Template("outer", () =>
        {
            var root = new SceneObject("outer");
            inner.Instantiate(root.Transform);
            // This runs inside the outer recipe, so it proves that a nested copy stays asleep
            // while the tree around it is still being built.
            Assert.Empty(Recorder.Journal);
            return root;
        });

        var prototype = inner.Prototype;
        Assert.True(prototype.Object.IsPrototype);
        var copy = outer.Instantiate();
        // Just one pair of events is expected, since inner's prototype adds none.
        Assert.Equal(["inner.created", "inner.enabled"], Recorder.Journal);
        Assert.Same(inner.Untyped, copy.Transform.GetChild(0).Object.Template);
    }

    [Fact]
    public void A_recipe_must_return_an_object_it_built()
    {
        var stranger = new SceneObject("stranger");
        // The stranger exists before the recipe runs, so returning it breaks the rule. The
        // constructor accepts the recipe, and the error comes when it is run.
        var template = new Template("bad", () => stranger);
        Assert.Throws<InvalidOperationException>(() => template.Instantiate());
    }

    /// <summary>Records what its object looked like when it was created.</summary>
    private sealed class PoseProbe : Component
    {
        public SceneObject? Expected { get; set; }

        public Transform? ParentAtCreation { get; private set; }

        public Vector3 RootPositionAtCreation { get; private set; }

        /// <summary>
        /// Expects to sit on a direct child of the template's root: Parent is then that root, and
        /// Parent.Parent is whatever the copy was attached to.
        /// </summary>
        protected override void OnCreated()
        {
            ParentAtCreation = Transform.Root == Transform ? null : Transform.Parent!.Parent;
            RootPositionAtCreation = Transform.Parent!.Position;
        }
    }
}
