using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// The interface of the game scene: one screen canvas holding the screen manager, every screen it
/// keeps (each switched off until opened), the frozen picture behind the pause screen, the input
/// blocker, an unopened debug panel and, drawn over everything, the loading screen, which is on.
/// </summary>
public static class GameInterface
{
    /// <summary>
    /// Builds the tree asleep and switches its root on; inside a scene recipe it wakes with the scene. The
    /// HUD counts the resources of <paramref name="levels"/>; without them it has no counters.
    /// </summary>
    public static GameUI Build(Transform? parent = null, LevelAssetsData? levels = null)
    {
        Fonts.Default ??= TypefaceLoader.Game;
        IconArt.RegisterTextSprites();
        var root = new SceneObject("Interface", parent);
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.Screen;
        var ui = root.AddComponent<GameUI>();
        ui.canvas = canvas;
        ui.canvasRectTransform = canvas.RectTransform;
        var t = root.Transform;

        // Drawn in this order: later siblings lie over earlier ones.
        GameplayHud.Build(t, levels?.resources ?? []);
        MainMenuLayout.Build(t);
        EndScreens.GameOver(t);
        EndScreens.LevelComplete(t);
        ui.overlay = FrozenPicture(t);
        PauseLayout.Build(t);
        PlainPanels.Build(t);
        ui.interactivityBlocker = BlockerLayout.Build(t);
        ui.debugPanel = DebugPanel(t);
        LoadingLayout.Build(t);
        root.SetActive(true);
        return ui;
    }

    /// <summary>The full-screen picture of the world the pause screen freezes; it only shows.</summary>
    static Image FrozenPicture(Transform parent)
    {
        var image = new SceneObject("Frozen world", parent).AddComponent<Image>();
        image.RectTransform.Fill();
        image.PointerTarget = false;
        image.Object.SetActive(false);
        return image;
    }

    static DebugPanel DebugPanel(Transform parent)
    {
        var o = new SceneObject("Debug panel", parent);
        o.SetActive(false);
        o.AddComponent<RectTransform>().Fill();
        return o.AddComponent<DebugPanel>();
    }
}
