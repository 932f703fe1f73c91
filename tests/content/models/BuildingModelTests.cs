/*
 * Drives the building models through their animators and checks what shows, how large it is and
 * which events are reported. A building is controlled by the Stage number, which plays the
 * assembly, or by Stage together with SkipToBuilt, which goes straight to the built pose. Listen
 * turns the animation events into a list whose order can be compared, and Make turns the names in
 * the theory data into models. The refinery tests first pass through Finished, then drive the
 * separate animator of the building's works.
 */
namespace Orbwright.Content.Tests;

public sealed class BuildingModelTests : EngineTest
{
    /// <summary>
    /// Only these names get a listener, so an empty log speaks for these events alone.
    /// </summary>
    static readonly string[] heard =
    [
        BuildingAnimation.StageCompleted, BuildingAnimation.ConstructionCompleted, BuildingAnimation.AssembleSound,
        WorksAnimation.Refined, WorksAnimation.ActionSound, RocketModel.Doors, RocketModel.Launch,
    ];

    /// <summary>
    /// Each name goes with the number of stages its model must have.
    /// </summary>
    public static TheoryData<string, int> Buildings => new()
    {
        { "Sawmill", 3 }, { "Stone works", 3 }, { "Axe smith", 3 }, { "Pickaxe smith", 3 }, { "Sword smith", 3 },
        { "Bridge", 2 }, { "Raised tile", 1 }, { "Rocket", 3 }, { "Portal", 3 },
    };

    /// <summary>
    /// The portal is the default arm, so a misspelt name in the theory data yields a portal instead
    /// of an error.
    /// </summary>
    static BuildingModel Make(string name) => name switch
    {
        "Sawmill" => SawmillModel.Build(),
        "Stone works" => StoneWorksModel.Build(),
        "Axe smith" => SmithyModel.Build(SmithKind.Axe),
        "Pickaxe smith" => SmithyModel.Build(SmithKind.Pickaxe),
        "Sword smith" => SmithyModel.Build(SmithKind.Sword),
        "Bridge" => BridgeModel.Build(),
        "Raised tile" => RaisedTileModel.Build(),
        "Rocket" => RocketModel.Build(),
        _ => PortalModel.Build(),
    };

    /// <summary>
    /// The returned list keeps filling as the animation runs, so call this before driving the
    /// animator, or early events are missed.
    /// </summary>
    static List<string> Listen(AnimatorEventHandler events)
    {
        var log = new List<string>();
        foreach (var name in heard)
            events.AddCustomEvent(name, () => log.Add(name));
        return log;
    }

    [Theory]
    [MemberData(nameof(Buildings))]
    public void Each_stage_assembles_its_pieces_and_reports_back_the_last_as_the_construction(string name, int stages)
    {
        var m = Make(name);
        Assert.Equal(stages, m.StageCount);
        Assert.True(m.Animator.Controller!.HasParameter(BuildingAnimation.Stage, AnimatorParameterKind.Int));
        Assert.True(m.Animator.Controller.HasParameter(BuildingAnimation.SkipToBuilt, AnimatorParameterKind.Trigger));
        var log = Listen(m.Events);
        // No stage has been set yet, so the model must show nothing at all.
        Step(2);
        Assert.Equal(0, ModelMeasure.ShownMeshes(m.Root));

        int shown = 0;
        for (int k = 1; k <= stages; k++)
        {
            m.Animator.SetInt(BuildingAnimation.Stage, k);
            // Marks where this stage's events begin, so that the next check sees only what was
            // logged since Stage changed.
            int before = log.Count;
            RunFor(0.1);
            Assert.Equal([BuildingAnimation.AssembleSound], log.Skip(before));
            RunFor(3.5);
            Assert.Equal(BuildingAnimation.Built(k), m.Animator.CurrentState().Name);
            int now = ModelMeasure.ShownMeshes(m.Root);
            // Each stage must raise the count of visible meshes; swapping one piece for another
            // would not pass.
            Assert.True(now > shown, $"stage {k} shows no new piece");
            shown = now;
        }
        // For three stages this gives assemble, stage completed, assemble, stage completed,
        // assemble, construction completed. The last stage reports the construction instead of a
        // stage, so a one-stage building never reports a completed stage.
        var expected = new List<string>();
        for (int k = 1; k <= stages; k++)
            expected.AddRange([BuildingAnimation.AssembleSound, k == stages ? BuildingAnimation.ConstructionCompleted : BuildingAnimation.StageCompleted]);
        // Events of the works are taken out, leaving the assembly order to compare; door or launch
        // events stay in and would fail it.
        log.RemoveAll(e => e == WorksAnimation.ActionSound || e == WorksAnimation.Refined);
        Assert.Equal(expected, log);
    }

    [Theory]
    [MemberData(nameof(Buildings))]
    public void Skip_jumps_to_the_built_pose_of_the_stage_without_a_word(string name, int stages)
    {
        // Two copies of the building are skipped to neighbouring stages, so their visible meshes
        // can be compared after the same steps.
        var full = Make(name);
        full.Animator.SetInt(BuildingAnimation.Stage, stages);
        full.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        var m = Make(name);
        var log = Listen(m.Events);
        // For the one-stage raised tile this is stage 0, so the skip must also work with nothing
        // built yet.
        m.Animator.SetInt(BuildingAnimation.Stage, stages - 1);
        m.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        Step(3);
        Assert.Equal(BuildingAnimation.Built(stages - 1), m.Animator.CurrentState().Name);
        Assert.Equal(BuildingAnimation.Built(stages), full.Animator.CurrentState().Name);
        Assert.True(ModelMeasure.ShownMeshes(full.Root) > ModelMeasure.ShownMeshes(m.Root));
        Assert.Empty(log);
    }

    /// <summary>Heights from the art's scale, or spans for the flat ones, each with a little play.</summary>
    public static TheoryData<string, float, float> Heights => new()
    {
        { "Sawmill", 3.0f, 3.4f }, { "Portal", 3.8f, 4.2f }, { "Stone works", 2.6f, 3.4f }, { "Axe smith", 2.6f, 3.4f }, { "Rocket", 4.5f, 5.3f },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void A_finished_building_stands_as_high_as_the_art_says(string name, float low, float high)
    {
        var m = Make(name);
        m.Animator.SetInt(BuildingAnimation.Stage, m.StageCount);
        m.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        Step(3);
        // Only the top is checked; how far the model reaches downward does not count.
        var (_, max) = ModelMeasure.Extent(m.Root);
        Assert.InRange(max.Y, low, high);
    }

    [Fact]
    public void A_bridge_spans_one_tile_and_a_raised_tile_lifts_its_own_ground_collider()
    {
        var bridge = BridgeModel.Build();
        bridge.Animator.SetInt(BuildingAnimation.Stage, 2);
        bridge.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        var tile = RaisedTileModel.Build();
        Step(3);
        var (min, max) = ModelMeasure.Extent(bridge.Root);
        Assert.InRange(max.Z - min.Z, 4.2f, 5.2f);

        var ground = tile.Ground!;
        Assert.NotNull(ground.Object.GetComponent<BoxCollider>());
        Assert.False(ground.Object.ActiveSelf);
        tile.Animator.SetInt(BuildingAnimation.Stage, 1);
        // Caught just after the start, the ground is already active but still more than one unit
        // down. After a further 1.5 s it must rest at height 0, to three decimals.
        RunFor(0.04);
        Assert.True(ground.Object.ActiveSelf);
        Assert.True(ground.LocalPosition.Y < -1f, "the tile rises from under the sea");
        RunFor(1.5);
        Assert.Equal(0f, ground.LocalPosition.Y, 3);
    }

    public static TheoryData<string> Refineries => ["Sawmill", "Stone works", "Axe smith", "Pickaxe smith", "Sword smith"];

    [Theory]
    [MemberData(nameof(Refineries))]
    public void A_refinery_works_only_while_Working_and_reports_one_product_a_loop(string name)
    {
        var works = Finished(Make(name)).Works!;
        Assert.True(works.Animator.Controller!.HasParameter(WorksAnimation.Working, AnimatorParameterKind.Bool));
        var log = Listen(works.Events);
        // A finished refinery stays silent until Working is set, even over more time than one loop
        // takes.
        RunFor(3);
        Assert.Empty(log);
        works.Animator.SetBool(WorksAnimation.Working, true);
        RunFor(0.05);
        var state = works.Animator.CurrentState();
        Assert.Equal(WorksAnimation.Refine, state.Name);
        Assert.True(state.Loops);
        Assert.Equal(2f, state.Length, 2);
        // The 0.05 s already run is taken off, so the total is three whole loops: with a 2 s loop,
        // 0.05 + 5.95 = 6 s and three products.
        RunFor(WorksAnimation.Length * 3 - 0.05);
        Assert.Equal(3, log.Count(e => e == WorksAnimation.Refined));
        Assert.Equal([WorksAnimation.ActionSound, WorksAnimation.Refined], log.Take(2));
        works.Animator.SetBool(WorksAnimation.Working, false);
        // Cleared once Working is off, so any product reported while the animator returns to idle
        // would fail the last check.
        log.Clear();
        RunFor(3);
        Assert.Equal(WorksAnimation.Idle, works.Animator.CurrentState().Name);
        Assert.Empty(log);
    }

    /// <summary>
    /// Skips the assembly so that its sounds and waits stay out of the caller's test. Use it only
    /// for buildings with works, which must be active once the last stage stands.
    /// </summary>
    BuildingModel Finished(BuildingModel m)
    {
        m.Animator.SetInt(BuildingAnimation.Stage, m.StageCount);
        m.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        Step(2);
        Assert.True(m.Works!.Root.ActiveInHierarchy);
        return m;
    }

    [Fact]
    public void The_saw_turns_while_the_sawmill_works()
    {
        var works = Finished(SawmillModel.Build()).Works!;
        var saw = works.Root.Transform.Find("Saw")!;
        works.Animator.SetBool(WorksAnimation.Working, true);
        RunFor(0.3);
        // Two samples 0.3 s apart show movement only; neither speed nor direction is checked.
        var a = saw.LocalRotation;
        RunFor(0.3);
        Assert.NotEqual(a, saw.LocalRotation);
    }

    [Fact]
    public void The_rocket_closes_its_doors_then_launches()
    {
        var m = RocketModel.Build();
        Assert.True(m.Animator.Controller!.HasParameter(RocketModel.Close, AnimatorParameterKind.Trigger));
        Assert.Equal(3, m.Waypoints.Length);
        var log = Listen(m.Events);
        m.Animator.SetInt(BuildingAnimation.Stage, 3);
        m.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        Step(3);
        // Identity is the closed pose, so a finished rocket must start with every door turned away
        // from it.
        Assert.All(m.Doors, d => Assert.NotEqual(Quaternion.Identity, d.LocalRotation));
        m.Animator.SetTrigger(RocketModel.Close);
        RunFor(RocketModel.CloseLength + 0.1);
        // A rotation and its negated quaternion are the same pose, hence the absolute value. A dot
        // product above 0.999 allows about 5 degrees from closed.
        Assert.All(m.Doors, d => Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, d.LocalRotation)) > 0.999f, d.LocalRotation.ToString()));
        RunFor(RocketModel.LaunchLength);
        // The single Close trigger leads to both events, in this order; nothing else is set to
        // start the launch.
        Assert.Equal([RocketModel.Doors, RocketModel.Launch], log);
        Assert.True(m.Root.Transform.Find("Ship")!.LocalPosition.Y > 10f);
    }

    [Fact]
    public void The_portal_swirls_once_built_and_opens_on_its_trigger()
    {
        var m = PortalModel.Build();
        Assert.True(m.Animator.Controller!.HasParameter(PortalModel.Open, AnimatorParameterKind.Trigger));
        m.Animator.SetInt(BuildingAnimation.Stage, 3);
        m.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        RunFor(0.2);
        var swirl = m.Root.Transform.Find("Gate/Swirl")!;
        // Open has not been triggered yet, so the turning measured here belongs to the built
        // portal itself.
        var a = swirl.LocalRotation;
        RunFor(0.4);
        Assert.NotEqual(a, swirl.LocalRotation);
        m.Animator.SetTrigger(PortalModel.Open);
        RunFor(0.5);
        // The same constant names the trigger and the state it leads to, so renaming one without
        // the other breaks this check.
        Assert.Equal(PortalModel.Open, m.Animator.CurrentState().Name);
    }
}
