/*
 * Checks how PoolManager spawns, returns, trims and resets copies of a template, and how
 * TrashManager takes objects that have no pool. Each test gets a new holder and template from the
 * constructor, and so a pool of its own. The factory counts what it builds, and each copy writes
 * its callbacks to one shared list, so the tests can check both the number of copies and the order
 * of their events. Spawn takes the initial pool size and then the growth step.
 */
namespace Orbwright.Foundation.Tests;

public class PoolTests : EngineTest
{
    private readonly List<string> events = [];
    private readonly Transform holder = new SceneObject("Holder").Transform;
    private readonly Template<Pooled> template;
    private int built;

    public PoolTests()
    {
        PoolManager.Initialize(holder);
        template = new Template<Pooled>("Pickup", () =>
        {
            built++;
            var pooled = new SceneObject("Pickup").AddComponent<Pooled>();
            // The list must be set before the copy wakes, otherwise its first events would go to
            // the copy's own default list.
            pooled.Events = events;
            return pooled;
        });
        // Reading the prototype makes the template build it now. Count and events are cleared
        // afterwards, so the tests see only what the pool itself makes.
        _ = template.Prototype;
        built = 0;
        events.Clear();
    }

    private sealed class Pooled : Component, IPoolable
    {
        public List<string> Events { get; set; } = [];

        public void OnSpawn() => Events.Add("spawn");

        public void OnReturn() => Events.Add("return");

        protected override void OnCreated() => Events.Add("created");

        protected override void OnEnabled() => Events.Add("enabled");

        protected override void OnDisabled() => Events.Add("disabled");
    }

    /// <summary>
    /// Looks the pool up again on each read, so a test must spawn or validate first to have one.
    /// </summary>
    private PoolManager.Pool<Pooled> Pool => PoolManager.GetPoolUnsafe(template.Prototype);

    [Fact]
    public void FirstSpawnPrewarmsTheInitialSize()
    {
        var first = PoolManager.Spawn(template, 3, 1);
        Assert.Equal(3, built);
        Assert.Equal(2, Pool.inactiveObjects.Count);
        Assert.Equal([first], Pool.activeObjects);
        Assert.True(first.Object.ActiveSelf);
        Assert.Same(holder, first.Transform.Parent);

        // The initial size matters only when the pool is created: asking for 10 now just takes one
        // of the two waiting copies.
        PoolManager.Spawn(template, 10, 1);
        Assert.Equal(3, built);
    }

    [Fact]
    public void AnEmptyStartStillMakesOne()
    {
        // With no initial copies the growth step of 1 supplies the one that is handed out.
        PoolManager.Spawn(template, 0, 1);
        Assert.Equal(1, built);
        Assert.Empty(Pool.inactiveObjects);
    }

    [Fact]
    public void CopiesWakeInsideTheirMakingAndThenSleep()
    {
        PoolManager.ValidatePool(template.Prototype, 1);
        Assert.Equal(["created", "enabled", "disabled"], events);
        events.Clear();
        PoolManager.Spawn(template, 1, 1);
        // The object is enabled before OnSpawn runs, and there is no second "created", since the
        // copy was made earlier.
        Assert.Equal(["enabled", "spawn"], events);
    }

    [Fact]
    public void GrowsByTheStepWhenNothingWaits()
    {
        var a = PoolManager.Spawn(template, 1, 1);
        // The only copy is in use, so the pool grows by 3, hands one out and keeps two waiting: 1
        // + 3 = 4 built.
        var b = PoolManager.Spawn(template, 1, 3);
        Assert.Equal(4, built);
        Assert.NotSame(a, b);
        Assert.Equal(2, Pool.inactiveObjects.Count);
    }

    [Fact]
    public void TheLongestWaitingCopyGoesFirst()
    {
        var a = PoolManager.Spawn(template, 1, 1);
        var b = PoolManager.Spawn(template, 1, 1);
        // The copies go back in the opposite order to their spawning, so the test tells first in,
        // first out from a stack.
        PoolManager.Return(template, b);
        PoolManager.Return(template, a);
        Assert.Same(b, PoolManager.Spawn(template, 1, 1));
        Assert.Same(a, PoolManager.Spawn(template, 1, 1));
    }

    [Fact]
    public void ReturnPutsTheCopyAwayOnce()
    {
        var copy = PoolManager.Spawn(template, 1, 1);
        var elsewhere = new SceneObject("Elsewhere").Transform;
        elsewhere.Position = new Vector3(3, 4, 5);
        // The copy keeps its local values under the new parent, so with the next line its world
        // position is (4, 4, 5). Return must keep that position when it moves the copy under the
        // holder.
        copy.Transform.SetParent(elsewhere, false);
        copy.Transform.LocalPosition = Vector3.UnitX;
        var world = copy.Transform.Position;
        events.Clear();

        PoolManager.Return(template, copy);
        // The second return must do nothing: a duplicate entry would let the pool hand one copy to
        // two users.
        PoolManager.Return(template, copy);

        Assert.Equal(["disabled", "return"], events);
        Assert.Same(holder, copy.Transform.Parent);
        Assert.False(copy.Object.ActiveSelf);
        Assert.True(Vectors.Approximately(world, copy.Transform.Position));
        Assert.Single(Pool.inactiveObjects);
    }

    [Fact]
    public void IdleCopiesAreDestroyedAfterTheirDelayOfGameTime()
    {
        FrameSeconds = 0.25;
        var copy = PoolManager.Spawn(template, 1, 1);
        PoolManager.Return(template, copy);
        PoolManager.CleanPools();
        Assert.True(copy.IsAlive);

        Clock.TimeScale = 0;
        // These 100 frames pass while the game is paused, so they must not count towards the idle
        // delay.
        Step(100);
        PoolManager.CleanPools();
        Step();
        Assert.True(copy.IsAlive);

        Clock.TimeScale = 1;
        // 81 frames of 0.25 seconds are 20.25 seconds of game time, enough for the delay to run
        // out.
        Step(81);
        PoolManager.CleanPool(template.Prototype);
        Step();
        Assert.False(copy.IsAlive);
        Assert.Empty(Pool.inactiveObjects);
    }

    [Fact]
    public void ACopyDestroyedWhileWaitingIsSkipped()
    {
        var a = PoolManager.Spawn(template, 2, 1);
        var waiting = Pool.inactiveObjects[0].Copy;
        // The pool still lists this copy but must not hand it out. The next spawn drops it and
        // builds another, which makes three.
        SceneObject.DestroyImmediate(waiting.Object);
        var next = PoolManager.Spawn(template, 2, 1);
        Assert.True(next.IsAlive);
        Assert.NotSame(a, next);
        Assert.Equal(3, built);
    }

    [Fact]
    public void ResetReturnsEveryCopyInUseAndDropsDestroyedOnes()
    {
        var a = PoolManager.Spawn(template, 1, 1);
        var b = PoolManager.Spawn(template, 1, 1);
        SceneObject.DestroyImmediate(b.Object);
        PoolManager.ResetPools();
        Assert.Empty(Pool.activeObjects);
        // The destroyed copy must not go back to the waiting list, so only `a` is left.
        Assert.Equal([a], Pool.inactiveObjects.Select(e => e.Copy));
        Assert.False(a.Object.ActiveSelf);
    }

    [Fact]
    public void EveryViewOfATemplateSharesOnePool()
    {
        var viaTyped = PoolManager.Spawn(template, 1, 1);
        // Template and prototype must lead to the same pool, or a copy spawned through one could
        // not be returned through the other.
        PoolManager.Return(template.Prototype, viaTyped);
        Assert.Same(viaTyped, PoolManager.Spawn(template.Prototype, 1, 1));
        Assert.Equal(1, built);

        var plain = new Template("Plain", () => new SceneObject("Plain"));
        var copy = PoolManager.Spawn(plain, 1, 1);
        PoolManager.Return(plain.Prototype, copy);
        Assert.Same(copy, PoolManager.Spawn(plain, 1, 1));
        Assert.NotNull(PoolManager.GetPool(plain.Prototype));
    }

    [Fact]
    public void ReturningWithoutAPoolTrashesTheCopy()
    {
        var trash = new SceneObject("Trash").Transform;
        TrashManager.Initialize(trash);
        // Instantiating directly bypasses the pool manager, so no pool exists when the copy is
        // returned and it goes to the trash instead.
        var stray = template.Instantiate();
        PoolManager.Return(template, stray);
        Assert.Contains(Lines, l => l.Level == LogLevel.Warn && l.Message == "Pool not found for prefab (Pickup (Pooled))");
        Assert.Same(trash, stray.Transform.Parent);
        Assert.False(stray.Object.ActiveSelf);
    }

    [Fact]
    public void TrashKeepsTheObjectActiveWhenAsked()
    {
        var trash = new SceneObject("Trash").Transform;
        TrashManager.Initialize(trash);
        var thing = new SceneObject("Thing");
        thing.Transform.Position = new Vector3(1, 2, 3);
        TrashManager.Trash(thing, disable: false);
        Assert.Same(trash, thing.Transform.Parent);
        Assert.True(thing.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), thing.Transform.Position);
        TrashManager.Trash(thing.Transform);
        Assert.False(thing.ActiveSelf);
        // Trash only parks the object; the step shows that no destruction was left pending for the
        // end of the frame.
        Step();
        Assert.True(thing.IsAlive);
    }
}
