using System.Collections;

namespace Orbwright.Game;

/// <summary>
/// The boot scene's one component: sets quality and timing for the device, loads the game scene in the
/// background, switches to it and unloads the boot scene.
/// </summary>
public sealed class LoadingScene : Component
{
    public const string GameSceneKey = "GameScene";

    protected override void OnCreated()
    {
        var tier = DeviceInfo.deviceTier;
        Quality.Level = (int)tier;
        Screen.AntiAliasing = 0;
        bool high = tier == DeviceInfo.DeviceTier.High;
        Clock.TargetFrameRate = high ? 60 : 30;
        Clock.FixedDeltaTime = high ? 1f / 60f : 1f / 30f;
        StartSequence(LoadGameScene());
    }

    IEnumerator LoadGameScene()
    {
        var boot = Object.Scene;
        var priority = Application.BackgroundLoadingPriority;
        Application.BackgroundLoadingPriority = LoadPriority.High;
        var load = Scenes.LoadAdditive(GameSceneKey, activateOnLoad: false);
        while (!(load.IsDone && load.Succeeded))
        {
            yield return null;
        }

        // Objects that the game scene makes while it wakes belong to it, not to the boot scene.
        if (load.Scene != null)
        {
            Scenes.SetActive(load.Scene);
        }

        var activation = Scenes.Activate(load);
        while (!activation.IsDone)
        {
            yield return null;
        }

        Application.BackgroundLoadingPriority = priority;
        if (boot != null)
        {
            var unload = Scenes.Unload(boot);
            while (!unload.IsDone)
            {
                yield return null;
            }
        }
    }
}
