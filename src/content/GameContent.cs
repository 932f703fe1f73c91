namespace Orbwright.Content;

/// <summary>Everything the game is made of, registered with the engine by key before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>The scene the program opens with.</summary>
    public const string BootScene = "Boot";

    public static void Register()
    {
        Fonts.Default = TypefaceLoader.Game;
        Scenes.Register(BootScene, _ => MeadowTestScene.Build());
    }
}
