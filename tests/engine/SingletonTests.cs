/*
 * Shows that a singleton component can reject later copies of itself while it is being created.
 * The first copy takes the static Instance, and each further one, made directly or by a scene
 * recipe, destroys its own object before it is enabled.
 */
namespace Orbwright.Engine.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_second_instance_that_destroys_itself_on_creation_leaves_the_first_alone()
    {
        // Instance is static and would otherwise carry over from an earlier run.
        Keeper.Forget();
        var template = new Template<Keeper>("keeper", () =>
        {
            var root = new SceneObject("keeper");
            new SceneObject("pool", root.Transform).AddComponent<Host>();
            return root.AddComponent<Keeper>();
        });

        var first = template.Instantiate();
        SceneObject.KeepAcrossLoads(first.Object);
        var second = template.Instantiate();
        Assert.False(second.Object.IsAlive);
        Assert.False(second.Object.Transform.GetChild(0).Object.IsAlive);
        Assert.False(second.WasEnabled);
        Assert.Same(first, Keeper.Instance);

        // Repeats the rejection inside a scene load, which must leave the new scene without roots.
        Scenes.Register("game", _ => template.Instantiate());
        Scenes.LoadSingle("game");
        Step();
        Assert.True(first.IsAlive);
        Assert.Same(first, Keeper.Instance);
        Assert.Empty(Scenes.Active!.RootObjects);
    }

    private sealed class Keeper : Component
    {
        public static Keeper? Instance { get; private set; }

        public bool WasEnabled { get; private set; }

        public static void Forget() => Instance = null;

        protected override void OnCreated()
        {
            if (Instance.Exists())
            {
                // Immediate destruction also takes the children and keeps OnEnabled from running.
                // The return that follows keeps Instance pointing at the first copy.
                SceneObject.DestroyImmediate(Object);
                return;
            }

            Instance = this;
        }

        protected override void OnEnabled() => WasEnabled = true;
    }
}
