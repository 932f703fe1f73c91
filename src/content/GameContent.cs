namespace Orbwright.Content;

/// <summary>Everything the game is made of, registered with the engine by key before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>The scene the program opens with: it loads the game scene.</summary>
    public const string BootScene = "Boot";

    public static void Register()
    {
        Fonts.Default = TypefaceLoader.Game;
        Scenes.Register(BootScene, _ => new SceneObject(nameof(LoadingScene)).AddComponent<LoadingScene>());

        // For developers, Tab swaps the game for the engine showcase and F2 for the interface preview;
        // the same key goes back and starts the game again.
        Scenes.Register(LoadingScene.GameSceneKey, _ =>
        {
            GameScene.Build();
            SceneToggle.Add(ShowcaseScene.Key);
            SceneToggle.Add(InterfacePreviewScene.Key).Key = InterfacePreviewScene.Toggle;
        });
        Orbwright.Engine.Assets.Register(MeadowLevel.Key, MeadowLevel.Template);
        Orbwright.Engine.Assets.Register(GreenwoodLevel.Key, GreenwoodLevel.Template);
        Orbwright.Engine.Assets.Register(ReefLevel.Key, ReefLevel.Template);
        Orbwright.Engine.Assets.Register(SeaTestLevel.Key, SeaTestLevel.Template);
        Scenes.Register(ShowcaseScene.Key, _ => ShowcaseScene.Build());
        Scenes.Register(InterfacePreviewScene.Key, _ => InterfacePreviewScene.Build());
    }
}
