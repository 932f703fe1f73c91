/*
 * Runs the handover from a boot scene holding LoadingScene to the game scene, and checks the
 * quality, frame rate and loading priority left behind.
 */
namespace Orbwright.Game.Tests;

public sealed class LoadingSceneTests : GameTest
{
    /// <summary>Stands for a game-scene manager that makes an object of its own while it wakes.</summary>
    sealed class MakesAnObject : Component
    {
        /// <summary>
        /// Static because the component is built inside the scene factory, out of the test's reach.
        /// </summary>
        public static SceneObject? Made { get; set; }

        protected override void OnCreated() => Made = new SceneObject("Made while waking");
    }

    [Theory]
    [InlineData(1, 30, 1f / 30f)]
    [InlineData(2, 60, 1f / 60f)]
    public void TheBootSceneHandsOverToTheGameScene(int graphicsSetting, int frameRate, float fixedStep)
    {
        PublisherService.Current.Config.graphicsDefaultSetting = graphicsSetting;
        Scenes.Register("Boot", _ => new SceneObject("Loader").AddComponent<LoadingScene>());
        Scenes.Register(LoadingScene.GameSceneKey, _ => new SceneObject("Manager").AddComponent<MakesAnObject>());
        Scenes.LoadSingle("Boot");
        // Waits until the boot scene is gone too, not just until the game scene is active.
        RunUntil(() => Scenes.All.Count == 1 && Scenes.Active?.Key == LoadingScene.GameSceneKey, withinGameSeconds: 1);
        Assert.Equal((graphicsSetting - 1, frameRate, fixedStep), (Quality.Level, Clock.TargetFrameRate, Clock.FixedDeltaTime));
        Assert.Equal(LoadPriority.Normal, Application.BackgroundLoadingPriority);
        Assert.True(MakesAnObject.Made.Exists());
        // An object created during waking must land in the game scene; in the boot scene it would
        // be unloaded with it.
        Assert.Equal(LoadingScene.GameSceneKey, MakesAnObject.Made.Scene?.Key);
    }
}
