namespace Orbwright.Content;

/// <summary>Everything the game is made of, registered with the engine by key before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>The scene the program opens with.</summary>
    public const string BootScene = "Boot";

    public static void Register()
    {
        Fonts.Default = TypefaceLoader.Game;
        // Tab swaps the meadow for the engine showcase and back.
        Scenes.Register(BootScene, _ =>
        {
            MeadowTestScene.Build();
            SceneToggle.Add(ShowcaseScene.Key);
            SceneToggle.Add(InterfacePreviewScene.Key).Key = InterfacePreviewScene.Toggle;
        });
        Scenes.Register(ShowcaseScene.Key, _ => ShowcaseScene.Build());
        Scenes.Register(InterfacePreviewScene.Key, _ => InterfacePreviewScene.Build());
    }
}
