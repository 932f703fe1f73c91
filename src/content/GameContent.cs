namespace Orbwright.Content;

/// <summary>Everything the game is made of, registered with the engine by key before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>The scene the program opens with: it loads the game scene.</summary>
    public const string BootScene = "Boot";

    /// <summary>The first scene of the look, the hero walking the meadow, kept for developers (F2).</summary>
    public const string MeadowScene = "MeadowPreview";

    public static void Register()
    {
        Fonts.Default = TypefaceLoader.Game;
        Scenes.Register(BootScene, _ => new SceneObject(nameof(LoadingScene)).AddComponent<LoadingScene>());
        Scenes.Register(LoadingScene.GameSceneKey, _ =>
        {
            GameScene.Build();
            SceneToggle.Add(ShowcaseScene.Key);
            SceneToggle.Add(MeadowScene).Key = Key.F2;
        });
        Orbwright.Engine.Assets.Register(MeadowLevel.Key, MeadowLevel.Template);

        // Tab and F2 swap the preview scenes in and out; from either, the same key starts the game again.
        Scenes.Register(MeadowScene, _ =>
        {
            MeadowTestScene.Build();
            SceneToggle.Add(BootScene).Key = Key.F2;
        });
        Scenes.Register(ShowcaseScene.Key, _ => ShowcaseScene.Build());
    }
}
