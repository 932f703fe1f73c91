/*
 * Exercises scene loading, activation and unloading through recipes registered under a key. A load
 * or unload only returns an operation, and the following Step carries it out, so tests check the
 * operation after stepping. Objects carry a Recorder, whose static journal shows which hooks ran
 * and in what order.
 */
namespace Orbwright.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// Runs before each test, as xUnit makes a new instance per test. Registering only stores the
    /// recipes; their objects are made when a load runs them.
    /// </summary>
    public SceneTests()
    {
        Recorder.Journal.Clear();
        Scenes.Register("boot", _ => Recorder.On(new SceneObject("bootling")));
        Scenes.Register("game", _ =>
        {
            var root = new SceneObject("gamer");
            Recorder.On(root);
            Recorder.On(new SceneObject("child", root.Transform));
        });
    }

    [Fact]
    public void An_additive_load_is_held_asleep_until_activated()
    {
        Scenes.LoadSingle("boot");
        Step();
        var load = Scenes.LoadAdditive("game");
        Assert.False(load.IsDone);
        Step();
        Assert.True(load.IsDone);
        Assert.True(load.Succeeded);
        var game = load.Scene!;
        Assert.True(game.IsLoaded);
        Assert.True(game.IsHeld);
        Assert.False(game.RootObjects[0].ActiveInHierarchy);
        // A held scene has its objects built, but their hooks have not run yet.
        Assert.DoesNotContain("gamer.created", Recorder.Journal);

        var activation = Scenes.Activate(load);
        var completed = 0;
        // Attached before the Step that finishes the activation, and counted to show that it fires
        // just once.
        activation.Completed += _ => completed++;
        Step();
        Assert.True(activation.IsDone);
        Assert.Equal(1, completed);
        Assert.False(game.IsHeld);
        Assert.Contains("child.enabled", Recorder.Journal);
        Assert.True(Recorder.Journal.IndexOf("gamer.created") < Recorder.Journal.IndexOf("child.created"));

        // Activating an additive scene leaves the earlier one active. The role passes to game only
        // when boot is unloaded.
        var boot = Scenes.Active!;
        Assert.Equal("boot", boot.Key);
        var unload = Scenes.Unload(boot);
        Step();
        Assert.True(unload.IsDone);
        Assert.Contains("bootling.destroyed", Recorder.Journal);
        Assert.False(boot.IsLoaded);
        Assert.Same(game, Scenes.Active);
    }

    [Fact]
    public void A_single_load_replaces_everything_not_kept()
    {
        var kept = new SceneObject("kept");
        Recorder.On(kept);
        SceneObject.KeepAcrossLoads(kept);
        var loose = new SceneObject("loose");
        Recorder.On(loose);
        var load = Scenes.LoadSingle("game");
        Step();
        Assert.True(load.IsDone);
        Assert.False(loose.IsAlive);
        Assert.Contains("loose.destroyed", Recorder.Journal);
        Assert.True(kept.IsAlive);
        Assert.True(kept.ActiveInHierarchy);
        Assert.Equal(Scenes.KeptSceneKey, kept.Scene!.Key);
        Assert.Equal("game", Scenes.Active!.Key);
        // The kept object lives in a scene of its own, which this list leaves out.
        Assert.Single(Scenes.All);

        var again = Scenes.LoadSingle("game");
        Step();
        Assert.True(again.IsDone);
        Assert.True(kept.IsAlive);
        // The journal spans both loads: loading the same key again builds a second copy and
        // destroys the first.
        Assert.Equal(2, Recorder.Journal.Count(e => e == "gamer.created"));
        Assert.Equal(1, Recorder.Journal.Count(e => e == "gamer.destroyed"));
    }

    [Fact]
    public void Objects_made_by_hooks_of_a_waking_scene_join_the_active_scene()
    {
        Scenes.Register("maker", _ =>
        {
            var root = new SceneObject("maker");
            // The callback can still be set here because hooks wait until the recipe has finished.
            // It then runs while the scene wakes, outside the recipe, and the new object must
            // still join this scene as its second root.
            Recorder.On(root).OnCreatedDo = _ => new SceneObject("made").SetActive(true);
        });
        Scenes.LoadSingle("maker");
        Step();
        Assert.Equal(2, Scenes.Active!.RootObjects.Count);
        Assert.All(Scenes.Active.RootObjects, o => Assert.True(o.ActiveInHierarchy));
    }

    [Fact]
    public void A_recipe_that_throws_leaves_no_half_built_scene()
    {
        ExpectError("broken recipe");
        Scenes.Register("broken", _ =>
        {
            Recorder.On(new SceneObject("half"));
            throw new InvalidOperationException("broken recipe");
        });
        // Activation is requested so that the empty journal below proves something: a scene merely
        // held asleep would be silent too. The failure shows in Succeeded and does not escape from
        // Step.
        var load = Scenes.LoadAdditive("broken", activateOnLoad: true);
        Step();
        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
        Assert.Null(Scenes.Find("broken"));
        Assert.Empty(Recorder.Journal);
    }

    [Fact]
    public void An_unknown_key_fails_with_an_error()
    {
        ExpectError("nowhere");
        // Even an unknown key returns an operation, which ends as failed after the Step.
        var load = Scenes.LoadSingle("nowhere");
        Step();
        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
        Assert.Single(ExpectedErrors);
    }
}
